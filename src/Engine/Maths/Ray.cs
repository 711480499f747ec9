namespace Whirran.Engine;

/// <summary>A half-line; the direction is a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

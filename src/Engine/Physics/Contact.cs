namespace Whirran.Engine.Physics;

/// <summary>Where two solid colliders met. The normal points away from the other one.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

namespace Whirran.Engine.Navigation;

/// <summary>A place on a navigation mesh, in ground coordinates, with the triangle that it lies in.</summary>
internal readonly record struct NavPoint(Vector2 Position, int Triangle);

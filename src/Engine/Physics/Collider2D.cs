namespace Whirran.Engine.Physics;

/// <summary>A flat area in the x-y plane. It needs no body, meets only its own kind and is in no query.</summary>
public abstract class Collider2D : Collider;

namespace Whirran.Engine.Physics;

/// <summary>How a ragdoll's bone slides and bounces; both run from 0 to about 1.</summary>
public sealed record PhysicsMaterial(float Friction = 0.6f, float Bounciness = 0);

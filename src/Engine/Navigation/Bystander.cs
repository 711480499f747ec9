namespace Whirran.Engine.Navigation;

/// <summary>An agent as the others see it at the start of a step.</summary>
internal readonly record struct Bystander(NavAgent Agent, Vector2 Position, float Radius);

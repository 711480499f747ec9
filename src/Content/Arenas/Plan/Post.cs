namespace Whirran.Content.Arenas;

/// <summary>A round obstacle. Its prop is modelled with a radius of 1.</summary>
internal sealed record Post(Prop Prop, float X, float Z, float Radius)
{
    public Vector2 Center => new(X, Z);
}

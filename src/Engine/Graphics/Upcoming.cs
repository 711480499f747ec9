namespace Whirran.Engine.Graphics;

/// <summary>
/// What a scene may call for at any moment. A renderer has it made in the background, since it would otherwise hold
/// up the frame in which it first appears.
/// </summary>
public sealed class Upcoming(Mesh[] meshes, Texture[] textures) : Component
{
    public ReadOnlySpan<Mesh> Meshes => meshes;

    public ReadOnlySpan<Texture> Textures => textures;

    protected override void OnEnable() => Running<Upcoming>.All.Add(this);

    protected override void OnDisable() => Running<Upcoming>.All.Remove(this);
}

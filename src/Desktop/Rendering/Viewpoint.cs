namespace Whirran.Desktop.Rendering;

/// <summary>What every mesh of one pass has in common.</summary>
/// <param name="IsUpsideDown">Textures keep their top row first, so a view into one is flipped.</param>
internal readonly record struct Viewpoint(
    Matrix4x4 WorldToClip, Vector3 Eye, Lighting Lighting, ShadowMap? Shadows, bool IsUpsideDown)
{
    /// <summary>The engine's depth runs from 0 to 1, and OpenGL's from -1 to 1.</summary>
    public static readonly Matrix4x4 WidenDepth = Matrix4x4.CreateScale(1, 1, 2) with { M43 = -1 };

    public static Viewpoint Of(Camera camera, ShadowMap? shadows)
    {
        bool upsideDown = camera.Target != null;
        var worldToClip = camera.View * camera.Projection * WidenDepth
            * Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1);
        return new Viewpoint(worldToClip, camera.Transform.Position, Lighting.For(camera), shadows, upsideDown);
    }
}

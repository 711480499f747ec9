namespace Whirran.Desktop.Rendering;

// Cameras that draw into textures, such as the fighter's picture, are drawn first and only while a picture shows them.
internal sealed partial class Renderer
{
    private GpuTexture? lastTarget;

    /// <param name="spare">The world's anti-aliased surface, which a picture may borrow first.</param>
    private void DrawIntoTextures(Surface? spare)
    {
        GpuTexture? texture = null;
        foreach (var camera in Running<Camera>.All)
        {
            if (camera.Target == null || !IsOnShow(camera.Target))
                continue;

            texture = textures[camera.Target];
            float scale = Math.Min(Canvas.PixelsPerUnit, 1);
            texture.BindForDrawing(
                (int)MathF.Ceiling(camera.Target.Width * scale), (int)MathF.Ceiling(camera.Target.Height * scale),
                spare);
            Clear(camera.Background ?? Color.Clear);
            DrawView(camera, shadows: null);
            texture.Resolve();
        }

        if (texture != lastTarget)
            lastTarget?.FreeSmoothSurface();
        lastTarget = texture;
    }

    private bool IsOnShow(RenderTexture target)
    {
        foreach (var run in ui.VisibleRuns)
        {
            if (run.Brush.Texture == target)
                return true;
        }

        return false;
    }
}

using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

// The surfaces kept for the world: where it is drawn anti-aliased, and the shadow maps. Each is made for the quality,
// and let go of as soon as nothing draws on it.
internal sealed partial class Renderer
{
    private ShadowMap? shadowMap;
    private Surface? smoothScreen;

    /// <summary>Where the world is drawn anti-aliased before it reaches the screen, when it is.</summary>
    private Surface? SmoothScreen(Surface screen)
    {
        int samples = Quality.Current.AntiAliasingSamples;
        if (samples > 1)
        {
            return Camera.Main == null ? null : FitSmoothScreen(screen, samples);
        }

        // The quality may be lowered in the middle of a match.
        FreeSmoothScreen();
        return null;
    }

    /// <summary>
    /// A driver that draws on the processor makes a new surface at once and lets go of a deleted one only some frames
    /// later, so a new surface at each resize would hold two pictures of the world for a while. The world's is made
    /// as large as the display, and the screen takes its corner for as long as it fits.
    /// </summary>
    private Surface FitSmoothScreen(Surface screen, int samples)
    {
        if (smoothScreen is { } kept && kept.Samples == samples && kept.Width >= screen.Width
            && kept.Height >= screen.Height)
        {
            return kept;
        }

        int width = Math.Max(Math.Max(screen.Width, (int)LargestScreen.X), smoothScreen?.Width ?? 0);
        int height = Math.Max(Math.Max(screen.Height, (int)LargestScreen.Y), smoothScreen?.Height ?? 0);
        FreeSmoothScreen();
        return smoothScreen = new Surface(gl, ledger, width, height, samples);
    }

    /// <summary>Clears the depth, and the colour when one is given, as far as the screen reaches.</summary>
    private void ClearAsFarAs(Surface screen, Color? color)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)screen.Width, (uint)screen.Height);
        Clear(color);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void FreeSmoothScreen()
    {
        smoothScreen?.Dispose();
        smoothScreen = null;
    }

    private void FreeShadowMap()
    {
        shadowMap?.Dispose();
        shadowMap = null;
    }

    private ShadowMap? UpdateShadows(Camera camera)
    {
        var quality = Quality.Current;
        var lighting = Lighting.For(camera);
        if (quality.Shadows == ShadowStyle.None)
        {
            FreeShadowMap();
            return null;
        }

        if (lighting.Shadows == ShadowStyle.None)
            return null;

        if (shadowMap?.Side != (int)quality.ShadowResolution)
        {
            FreeShadowMap();
            shadowMap = new ShadowMap(gl, ledger, meshPainter, (int)quality.ShadowResolution);
        }

        BeginSolids();
        shadowMap.IsSoft = quality.Shadows == ShadowStyle.Soft && lighting.Shadows == ShadowStyle.Soft;
        shadowMap.Update(Posed, camera, lighting, isSeen: !IsWorldCovered);
        return shadowMap;
    }
}

namespace Whirran.Desktop.Rendering;

// The surfaces kept for the world: where it is drawn anti-aliased, and the shadow maps. Each is made to fit the window
// and the quality, and let go of as soon as nothing draws on it.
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
            return Camera.Main == null
                ? null
                : Surface.Fit(ref smoothScreen, gl, ledger, screen.Width, screen.Height, samples);
        }

        // The quality may be lowered in the middle of a match.
        FreeSmoothScreen();
        return null;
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

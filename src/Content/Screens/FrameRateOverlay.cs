/*
 * Counts its updates and, about twice a second, writes their average rate to a label and starts a
 * new count.
 */
namespace Whirran.Content.Screens;

/// <summary>Shows the frame rate in a corner while the debug switch is on.</summary>
internal sealed class FrameRateOverlay(Label figure) : Component
{
    private const float SampleSeconds = 0.5f;

    private int frames;
    private float countedSince;

    public static SceneObject Build()
    {
        var figure = Themed.Text("", Theme.SmallText).Tinted(Theme.Green).Anchored(Anchor.BottomLeft, 12, 8);
        return Ui.Canvas(nameof(FrameRateOverlay), Theme.AdOrder + 2, figure)
            .With(new FrameRateOverlay(figure)).Inactive().Object;
    }

    protected override void OnUpdate()
    {
        frames++;
        float elapsed = Time.Real - countedSince;
        // Dividing by the time that really passed allows for overshoot: 31 frames in 0.52 seconds
        // read as 60 FPS.
        if (elapsed >= SampleSeconds)
            (figure.Text, frames, countedSince) = ($"{(int)MathF.Round(frames / elapsed)} FPS", 0, Time.Real);
    }
}

/*
 * Polls a progress delegate on each update and writes the value to the slider and the texts,
 * skipping values already shown.
 */
namespace Whirran.UI;

/// <summary>The start-up screen, whose bar follows the progress that it is given.</summary>
public sealed class Loading : GUIBase
{
    private const int Kilobytes = 150;

    public Slider progressSlider = null!;
    public Label loadingStatusText = null!;
    public Label percentText = null!;

    private Data? data;
    /// <summary>
    /// Null before the first value, so that even a progress of 0 is drawn once.
    /// </summary>
    private float? shownProgress;

    public override bool Show(params object[] parameter)
    {
        loadingStatusText.Object.SetActive(false);
        OnProgressChanged(0);
        // Without a parameter the earlier source stays in use; a first parameter of another type
        // clears it.
        if (parameter is [var first, ..])
            data = first as Data;
        AnalyticService.Instance.LogEventAction("LoadingScreen");
        return base.Show(parameter);
    }

    public void OnProgressChanged(float value)
    {
        if (value == shownProgress)
            return;

        shownProgress = progressSlider.Value = value;
        // The casts round down: 0.5 gives 50% and 75/150kb, and 0.999 still gives 99%.
        percentText.Text = $"{(int)(value * 100)}%";
        loadingStatusText.Text = $"unpacking resource {(int)(value * Kilobytes)}/{Kilobytes}kb";
    }

    protected override void OnUpdate()
    {
        if (data?.GetProgress is { } progress)
            OnProgressChanged(Maths.Clamp01(progress()));
    }

    /// <summary>Where the bar reads its progress, from 0 to 1.</summary>
    public sealed class Data
    {
        public Func<float>? GetProgress;
    }
}

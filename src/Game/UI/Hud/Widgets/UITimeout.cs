/*
 * Asks a yes-or-no question under a six-second countdown. Show starts the clock, OnUpdate runs it
 * down, and a button or the end of the time leads to Answer, which reports through the callback
 * and closes the panel.
 */
using System.Globalization;

namespace Whirran.UI;

/// <summary>Counts down while it asks whether to continue; running out means no.</summary>
public sealed class UITimeout : Component
{
    public Label timeCounterText = null!;
    public SceneObject noGo = null!;

    private const float Seconds = 6;
    private const float RefusalSeconds = 2;

    private Action<bool>? onContinueCallback;
    private bool startCount;
    private float curTime;

    public void Show(Action<bool>? onContinueAction)
    {
        onContinueCallback = onContinueAction;
        noGo.SetActive(false);
        SetTime(Seconds);
        startCount = true;
        Object.SetActive(true);
    }

    /// <summary>
    /// Closes the panel without giving an answer.
    /// </summary>
    public void Hide() => Object.SetActive(false);

    public void OnBuyClicked()
    {
        // Once an answer is given the count is off, so a late click cannot accept.
        if (startCount)
            Answer(true);
    }

    public void OnNoClicked() => Answer(false);

    protected override void OnUpdate()
    {
        if (!startCount)
            return;

        SetTime(curTime - Time.Delta);
        noGo.SetActive(curTime <= RefusalSeconds);
        if (curTime <= 0)
            Answer(false);
    }

    private void SetTime(float seconds)
    {
        curTime = seconds;
        // The fraction is dropped, so 5.9 reads 5 and the last second reads 0.
        timeCounterText.Text = ((int)seconds).ToString(CultureInfo.InvariantCulture);
    }

    private void Answer(bool continues)
    {
        // Cleared before the callback runs, so that the countdown cannot answer a second time.
        startCount = false;
        onContinueCallback?.Invoke(continues);
        Hide();
    }
}

/*
 * Counts down a reveal time while a spinner turns, then shows the flag and name and reports to its
 * owner. Init arms the row, OnUpdate runs it, and both a normal reveal and an early stop end in
 * ForceStop, which reports once.
 */
namespace Whirran.UI;

/// <summary>A row of the matchmaking screen: a spinner that gives way to a flag and a name.</summary>
public sealed class RandomPlayerChild : Component
{
    public SceneObject LoadingGo = null!;
    public SceneObject WaitingGo = null!;
    public Image FlagImage = null!;
    public Label PlayerNameText = null!;

    private const float SpinDegreesPerSecond = -100;
    private const float LatestForcedReveal = 0.75f;

    private float currentTime;
    private float angle;
    /// <summary>
    /// True until Init, so a freshly spawned row does nothing.
    /// </summary>
    private bool isStop = true;
    private Action? onComplete;

    public void Init(string? countryCode, string name, float revealTime, Action? completion)
    {
        SetRevealed(false);
        FlagImage.Sprite = GameConfigManager.Instance.FlagAssetsConfig.GetSpriteByCountryCode(countryCode);
        PlayerNameText.Text = name;
        (onComplete, currentTime, isStop) = (completion, revealTime, false);
    }

    /// <summary>Counts as done without being revealed.</summary>
    public void ForceStop()
    {
        // Taken and cleared before the call, so a second stop reports nothing.
        var completion = onComplete;
        (isStop, onComplete) = (true, null);
        completion?.Invoke();
    }

    /// <summary>
    /// The added Time.Delta makes up for what the next OnUpdate takes off. A row already stopped is
    /// not affected, since OnUpdate returns early.
    /// </summary>
    public void ForceFinish() => currentTime = Time.Delta + Rng.Looks.Range(0, LatestForcedReveal);

    protected override void OnUpdate()
    {
        if (isStop)
            return;

        angle += SpinDegreesPerSecond * Time.Delta;
        LoadingGo.Transform.LocalEuler = new Vector3(0, 0, angle);
        currentTime -= Time.Delta;
        if (currentTime > 0)
            return;

        SetRevealed(true);
        ForceStop();
    }

    private void SetRevealed(bool isRevealed)
    {
        LoadingGo.SetActive(!isRevealed);
        WaitingGo.SetActive(!isRevealed);
        FlagImage.Object.SetActive(isRevealed);
        PlayerNameText.Object.SetActive(isRevealed);
    }
}

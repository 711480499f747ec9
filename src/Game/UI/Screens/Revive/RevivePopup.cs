/*
 * Puts the choice between reviving and skipping to the player while a tween counts down. Show
 * reads the times from the config, picks the paid or the free button and starts the countdown. The
 * video's result, the free button, Skip and the end of the countdown all lead to Answer, where
 * IsLeaving lets only the first one through. HoldCountdown stops the clock once the player has
 * asked to revive, so that time cannot run out during the video.
 */
namespace Whirran.UI;

/// <summary>Offers a fallen player a way back in, against a countdown. The match gets exactly one answer.</summary>
public sealed class RevivePopup : GUIBase
{
    public Label txtCountdown = null!;
    public Button btnRevive = null!;
    public Button btnFreeRevive = null!;
    public Button btnSkip = null!;
    public Slider sliderCountdown = null!;

    private float Countdown;
    private float CountdownSkip;
    private Tween? tCountdown;
    private Data? data;
    private int shownSeconds;

    public override bool Show(params object[] parameter)
    {
        // Called without parameters, the popup keeps the actions of its previous showing.
        if (parameter is [var first, ..])
            data = first as Data;

        AnalyticService.Instance.LogEventAction("ReviveScreen");
        var config = GameConfigManager.Instance.GamePlayConfig;
        (Countdown, CountdownSkip) = (config.TimeoutRevive, config.TimetoSkipRevive);
        FishRenderTexture.Instance.ShowSessionFighter(CharacterAnim.Lose);

        // Until the tutorial is finished the revive costs no video; exactly one of the two revive
        // buttons is shown.
        bool isFree = !GameService.Instance.IsFinishTutorial;
        btnRevive.Object.SetActive(!isFree);
        btnFreeRevive.Object.SetActive(isFree);
        btnSkip.Object.SetActive(false);
        StartCountdown();
        return base.Show(parameter);
    }

    public override void OnBeginShowing() => AdsManager.Instance.ShowBannerAds();

    public override void OnEndShowing()
    {
        AnalyticService.Instance.LogEvent(TrackingName.ads_show_popup_revive);
        AudioController.Instance.PlayBgSoundEnviroment(SoundName.sfxAnimCry);
    }

    public override void OnBeginHidding()
    {
        // Left running, the countdown would end in OnClickSkip.
        tCountdown?.Kill();
        AudioController.Instance.StopBgSoundEnviroment();
        AdsManager.Instance.HideBannerAds();
    }

    public void OnClickRevive()
    {
        HoldCountdown();
        AnalyticService.Instance.LogEvent(TrackingName.ads_click_popup_revive);
        // A video that ends without a reward counts as a skip, not as another chance.
        AdsManager.Instance.ShowRewardVideoAds((isRewarded, _) => Answer(isRewarded), TrackingValue.Revive);
    }

    public void OnClickFreeRevive()
    {
        HoldCountdown();
        Answer(revives: true);
    }

    public void OnClickSkip() => Answer(revives: false);

    protected override void OnDisable() => tCountdown?.Kill();

    private void StartCountdown()
    {
        tCountdown?.Kill();
        // No real count is negative at the start, so -1 makes the first ShowElapsed write the
        // label even if an earlier showing ended on the same number.
        shownSeconds = -1;
        ShowElapsed(0);
        tCountdown = Tween.Value(0, Countdown, Countdown, ShowElapsed).Eased(Ease.Linear).OnComplete(OnClickSkip);
    }

    private void ShowElapsed(float elapsed)
    {
        // With a countdown of 5 and 1.2 elapsed, the bar stands at 0.76 and the label at 4, since
        // 3.8 is rounded up. The label reaches 0 only when the time is up.
        sliderCountdown.Value = Countdown > 0 ? 1 - elapsed / Countdown : 0;
        if (elapsed > CountdownSkip)
            btnSkip.Object.SetActive(true);

        int seconds = (int)MathF.Ceiling(Countdown - elapsed);
        if (seconds != shownSeconds)
            txtCountdown.Text = $"{shownSeconds = seconds}";
    }

    // An abandoned video never answers, so Skip must be there to come back to.
    private void HoldCountdown()
    {
        btnSkip.Object.SetActive(true);
        // Nothing in this popup resumes the clock, so from here a click or the video's result must
        // give the answer.
        tCountdown?.Pause();
    }

    private void Answer(bool revives)
    {
        if (IsLeaving)
            return;

        // Set before the action runs, so that a second answer arriving from within it is turned
        // away.
        IsLeaving = true;
        (revives ? data?.OnRevive : data?.OnSkip)?.Invoke();
        GUIManagerBase.instance?.HideGUI(GUIName.GUI_ReviveHandler);
    }

    /// <summary>What the match does on either answer.</summary>
    public sealed class Data
    {
        public Action? OnSkip;
        public Action? OnRevive;
    }
}

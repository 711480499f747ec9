/*
 * Presents the result that its caller passes in and sends the player on through the callbacks in
 * the same data. Show sets up the result and gives ContentProgression a callback, and OnEndShowing
 * calls FinishAnimEndgame on it once the screen is up. When that callback finds the current ladder
 * step full, it opens the offer popup. The retry, home and shop buttons go through Leave, and Hide
 * asks for the move to the next ladder step.
 */
namespace Whirran.UI;

/// <summary>The end of a match: the result, the ladder's progress, and the ways on.</summary>
public sealed class EndGameV2 : GUIBase
{
    public Label retryTxt = null!;
    public SceneObject homeGo = null!;
    public SceneObject shopGo = null!;
    public SceneObject winGo = null!;
    public SceneObject gameoverGo = null!;
    public GUI_ContentProgression ContentProgression = null!;
    public Button mapButton = null!;

    private Data? data;

    public override bool Show(params object[] parameter)
    {
        if (parameter is [var first, ..])
            data = first as Data;

        // Missing data counts as a loss.
        bool isWin = data is { IsWin: true };
        winGo.SetActive(isWin);
        gameoverGo.SetActive(!isWin);
        retryTxt.Text = isWin ? "NEW GAME" : "TRY AGAIN";
        AudioController.Instance.PlayBgMusic(SoundName.bgMenuLoop);

        // While guided matches remain, home and shop are hidden, and retry is left as the way on.
        bool isPastGuidedMatches = GameService.Instance.TutorialSession <= 0;
        homeGo.SetActive(isPastGuidedMatches);
        shopGo.SetActive(isPastGuidedMatches);
        FishRenderTexture.Instance.ShowSessionFighter(isWin ? CharacterAnim.Victory : CharacterAnim.Lose);
        ContentProgression.Init(isWin, OnFinishAnimCollectFragment);
        AnalyticService.Instance.LogEventAction("EndgameScreen");
        return base.Show(parameter);
    }

    public override void Hide(params object[] parameter)
    {
        base.Hide(parameter);
        ProgressionMapManager.Instance.RefreshProgressStatus(isMoveToNextProgress: true);
        // Undoes the victory or defeat pose from Show, as the home screen uses the same preview.
        FishRenderTexture.Instance.SetAnim(CharacterAnim.IdleWeapon);
    }

    public override void OnEndShowing()
    {
        ContentProgression.FinishAnimEndgame();
        AdsManager.Instance.ShowBannerAds();
        AdsManager.Instance.StartCount = true;
    }

    /// <summary>
    /// Passes its own action, so unlike home and shop it hides the screen even when no OnRetry was
    /// given.
    /// </summary>
    public void OnClickPlayAgain() => Leave(() =>
    {
        Hide();
        data?.OnRetry?.Invoke();
    });

    public void OnClickHome() => Leave(data?.OnHome);

    public void OnClickShop() => Leave(data?.OnShop);

    public void OnMapOceanClicked() =>
        GUIManagerBase.instance?.ShowGUI(GUIName.GUI_MapOceanHandler, OceanTutorial.Placement.EndGame);

    /// <summary>
    /// Without a destination nothing happens, not even the ad. Otherwise the screen is marked as
    /// leaving and the ad is asked for before the way is taken.
    /// </summary>
    private void Leave(Action? way)
    {
        if (way == null)
            return;

        IsLeaving = true;
        AdsManager.Instance.ShowMenuInterstitialIfDue();
        way();
    }

    private void OnFinishAnimCollectFragment()
    {
        var step = UserDataService.Instance.UserData.CurrentDefaultProgressUserInfo;
        // The offer needs an exactly full step: 3 of 3 fragments opens it, 2 of 3 does not, and
        // neither does a finished ladder.
        if (ProgressionMapManager.Instance.isFinishProgressMap
            || step.CurrentFragmentProgression != step.RequireFragmentProgression)
        {
            return;
        }

        GUIManagerBase.instance?.ShowGUI(GUIName.GUI_OfferProgressionHandler, new OfferProgressionPopup.Data
        {
            ProgressionInfo = step,
            ActionClose = CloseOffer,
            ActionFinishWatchVideo = ShowUnlockedItem,
        });
    }

    /// <summary>
    /// Closing the offer and watching the video both move the progress display on, so it does not
    /// stay on the full step.
    /// </summary>
    private void CloseOffer() => ContentProgression.SetNextProgresion();

    private void ShowUnlockedItem() => ContentProgression.SetNextProgresion();

    /// <summary>How the match ended, and where each way on leads.</summary>
    public sealed class Data
    {
        public bool IsWin;
        public Action? OnHome;
        public Action? OnRetry;
        public Action? OnShop;
    }
}

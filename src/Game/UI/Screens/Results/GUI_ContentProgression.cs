/*
 * Shows the match's result and drives the ladder panel through its stages. Init clears what an
 * earlier showing left running, fills in kills and rank, and outside the tutorial goes on to
 * CheckProgressData, which either animates the step or, on a finished ladder, hides it and reports
 * straight away. A watched video adds the kills once more and reports again, and SetNextProgresion
 * moves the ladder on and slides the next step into view. The fragment counts are copies of the
 * save record, so UpdateProgressionUserInfo has to run after anything that changes the ladder.
 */
namespace Whirran.UI;

/// <summary>The end screen's panel: the match's kills and rank, and the ladder step that the kills fill.</summary>
public sealed partial class GUI_ContentProgression : Component
{
    /// <summary>The height at which <see cref="RootProgression"/> is put in its parent.</summary>
    public const float ProgressionY = -250;

    public UiRect RootProgression = null!;
    public float DefaultXValue;
    public float NextXValue = -400;
    public GUI_EndgameSlider sliderCharacter = null!, sliderWeapon = null!, sliderHat = null!, sliderSkin = null!;
    public GUI_EndgameSlider sliderNextCharacter = null!, sliderNextWeapon = null!;
    public GUI_EndgameSlider sliderNextHat = null!, sliderNextSkin = null!;
    public SceneObject doubleRewardGo = null!, progressGo = null!, curRanking = null!;
    public Button rewardBtn = null!, retryBtn = null!, homeBtn = null!, shopBtn = null!;
    public Label rewardTxt = null!, numberKilled = null!, numberCurRanking = null!;

    private const float SlideSeconds = 0.5f;
    private static readonly string[] Podium = ["1st", "2nd", "3rd"];

    private ProgressionUserInfo currentProgressInfo = new();
    private Action? OnFinishAnimCollectHead;
    private int LastFragmentCount;
    private int FragmentRequire;
    private int TotalFragmentCollected;
    private int killCount;
    private bool isShowDoubleReward;
    private bool isFinishAnimEndgame;

    private static ProgressionMapManager Ladder => ProgressionMapManager.Instance;

    /// <summary>
    /// The order is shared with NextSliders and with the numbers in SliderIndex; a change to one
    /// must be made in all three.
    /// </summary>
    private GUI_EndgameSlider[] Sliders => [sliderCharacter, sliderWeapon, sliderHat, sliderSkin];

    private GUI_EndgameSlider[] NextSliders => [sliderNextCharacter, sliderNextWeapon, sliderNextHat, sliderNextSkin];

    private GUI_EndgameSlider StepSlider => Sliders[SliderIndex ?? 0];

    /// <summary>
    /// Null for a map or an unknown type, which callers turn into 0, the character's slider.
    /// </summary>
    private int? SliderIndex => currentProgressInfo.CurrentTypeProgression switch
    {
        ProgressionMapManager.characterType => 0,
        ProgressionMapManager.weaponType => 1,
        ProgressionMapManager.hatType => 2,
        ProgressionMapManager.skinType => 3,
        _ => null,
    };

    /// <param name="onFinishCollectHead">Called whenever the slider has reached its new count.</param>
    public void Init(bool isWin, Action? onFinishCollectHead)
    {
        StopAnimations();
        // Stopping a run halfway skips OnCompleteAnimHead, so the buttons it had locked must be
        // released here. RunAnimProgression locks them again if it starts.
        SetButtonsInteractable(true);
        ShowPlayerResult(isWin);
        // During the tutorial only kills and rank are shown; the callback is neither stored nor
        // called.
        if (GameService.Instance is { IsFinishTutorial: true, TutorialSession: < 0 })
        {
            OnFinishAnimCollectHead = onFinishCollectHead;
            CheckProgressData();
        }
        else
        {
            ShowLadder(false);
        }
    }

    /// <summary>The screen has finished appearing, so the heads may fly.</summary>
    public void FinishAnimEndgame() => isFinishAnimEndgame = true;

    public void CheckProgressData()
    {
        UpdateProgressionUserInfo();
        // With no kills there is nothing to double, and a full step needs no more fragments.
        // OnCompleteAnimHead tests the total again before it shows the button.
        isShowDoubleReward = killCount != 0 && TotalFragmentCollected < FragmentRequire;
        rewardBtn.Object.SetActive(isShowDoubleReward && !Ladder.isFinishProgressMap);
        ShowLadder(!Ladder.isFinishProgressMap);
        // No animation will run on a finished ladder, so the listener is told here instead of by
        // OnCompleteAnimHead.
        if (Ladder.isFinishProgressMap)
            OnFinishAnimCollectHead?.Invoke();
        else
            RunAnimProgression();
    }

    public void UpdateProgressionUserInfo()
    {
        currentProgressInfo = UserDataService.Instance.UserData.CurrentDefaultProgressUserInfo;
        // The slider starts from the last count and ends at the current one; when the two are
        // equal, RunAnimProgression skips the heads.
        LastFragmentCount = currentProgressInfo.LastFragmentProgression;
        FragmentRequire = currentProgressInfo.RequireFragmentProgression;
        TotalFragmentCollected = currentProgressInfo.CurrentFragmentProgression;
    }

    public void OnClickDoubleReward() =>
        AdsManager.Instance.ShowRewardVideoAds(OnCompletedDoubleReward, TrackingValue.Double_Prize);

    public void OnCompletedDoubleReward(bool isSuccess, string error)
    {
        // The flag also guards against a second payment: WithdrawDoubleReward clears it before the
        // fragments are added, so another completion stops here.
        if (!isSuccess || !isShowDoubleReward)
            return;

        WithdrawDoubleReward();
        UserDataService.Instance.AddFragmentToProgress(killCount);
        // The counts are plain copies, so they must be read again before the slider can show the
        // added kills.
        UpdateProgressionUserInfo();
        ShowOnlyStepSlider(Sliders).SetValue(TotalFragmentCollected, FragmentRequire, isAnim: true);
        OnFinishAnimCollectHead?.Invoke();
    }

    public void SetNextProgresion() => Run(ISetNextProgression());

    /// <summary>
    /// Also ends heads in mid-flight, so that none lands on a panel that is no longer active.
    /// </summary>
    protected override void OnDisable() => StopAnimations();

    private IEnumerator<Wait> ISetNextProgression()
    {
        // The ladder must move first: everything read below, from the step's type to its counts,
        // belongs to the new step.
        Ladder.RefreshProgressStatus(isMoveToNextProgress: true);
        yield return Wait.NextFrame;

        UpdateProgressionUserInfo();
        WithdrawDoubleReward();

        // Past the last row the step is only a stand-in, with nothing to work towards.
        if (Ladder.isFinishProgressMap)
        {
            ShowLadder(false);
            yield break;
        }

        // The next step's slider is filled without animation before the root slides from
        // DefaultXValue to NextXValue. The routine ends as the slide begins, and
        // RunAnimProgression puts the root back for the next match.
        ShowOnlyStepSlider(NextSliders).SetValue(LastFragmentCount, FragmentRequire, isAnim: false);
        RootProgression.Transform.MoveLocalXTo(NextXValue, SlideSeconds);
    }

    private void ShowPlayerResult(bool isWin)
    {
        // Without a bot manager, a player or data, the kills count as 0 and the rank as -1.
        var result = Stage.Find<BotManager>()?.PlayerScript?.Data;
        killCount = result?.KillCount ?? 0;
        numberKilled.Text = $"{killCount}";
        rewardTxt.Text = $"+{killCount}";

        // CurRank counts from zero: 0 gives "1st" and 2 gives "3rd". Both -1 and 3 fall outside
        // the array and give null, which empties the label and hides the ranking.
        string? place = Podium.ElementAtOrDefault(result?.CurRank ?? -1);
        numberCurRanking.Text = place ?? "";
        curRanking.SetActive(isWin && place != null);
    }

    private void ShowLadder(bool isShown)
    {
        doubleRewardGo.SetActive(isShown);
        progressGo.SetActive(isShown);
    }

    private void WithdrawDoubleReward()
    {
        // Hiding the button alone would not do, because OnCompleteAnimHead would show it again
        // while the flag is set.
        isShowDoubleReward = false;
        rewardBtn.Object.SetActive(false);
    }

    // A map has no slider of its own. It counts on the character's, which must then be the one in view.
    private GUI_EndgameSlider ShowOnlyStepSlider(GUI_EndgameSlider[] sliders)
    {
        if (SliderIndex == null)
            Log.Error("UnDefine");

        var shown = sliders[SliderIndex ?? 0];
        foreach (var slider in sliders)
            slider.Object.SetActive(slider == shown);
        return shown;
    }

    private void SetButtonsInteractable(bool isOn) =>
        rewardBtn.Interactable = retryBtn.Interactable = homeBtn.Interactable = shopBtn.Interactable = isOn;
}

/*
 * Counts this match's kills onto the ladder step's slider, from LastFragmentCount up to
 * TotalFragmentCollected. RunAnimProgression puts the panel back in its starting place, locks the
 * buttons, and either finishes at once or starts ICollectFragment, which spawns the heads and
 * holds them until isFinishAnimEndgame is set. Each landing goes through CountHead, and the last
 * one also calls OnCompleteAnimHead, which unlocks the buttons and tells the listener.
 */
namespace Whirran.UI;

// The kills fly into the slider as heads. The fragments are in the save record already; this only counts them up.
public sealed partial class GUI_ContentProgression
{
    public Template FragmentTemplate = null!;
    public Transform FragmentStartPos = null!;
    public Transform FragmentEndPos = null!;
    public ParticleEmitter particleFragmentCollected = null!;

    private const int MostHeads = 12;
    private const float FirstInterval = 0.2f, IntervalCutPerHead = 0.01f, FlightSeconds = 0.2f;
    private const float PlainFillDelay = 0.5f, PlainFillSeconds = 0.75f;

    private readonly List<SceneObject> listFragmentGo = [];

    public void RunAnimProgression()
    {
        // Cleared before the routine starts, so the heads wait for a FinishAnimEndgame that comes
        // after this point.
        isFinishAnimEndgame = false;
        RootProgression.Transform.LocalPosition = new Vector3(DefaultXValue, ProgressionY, 0);
        Array.ForEach(NextSliders, slider => slider.Object.SetActive(false));
        ShowOnlyStepSlider(Sliders).SetValue(LastFragmentCount, FragmentRequire, isAnim: false);
        SetButtonsInteractable(false);
        if (LastFragmentCount == TotalFragmentCollected)
            OnCompleteAnimHead();
        else
            Run(ICollectFragment());
    }

    public IEnumerator<Wait> ICollectFragment()
    {
        int heads = Math.Min(killCount, MostHeads), arrived = 0;
        if (heads <= 0)
        {
            OnCompleteAnimHead();
            yield break;
        }

        listFragmentGo.Clear();
        while (listFragmentGo.Count < heads)
        {
            listFragmentGo.Add(Stage.Spawn(FragmentTemplate, FragmentStartPos));
            yield return Wait.NextFrame;
        }

        while (!isFinishAnimEndgame)
            yield return Wait.NextFrame;

        // The loop walks a copy, because CountHead takes landed heads out of listFragmentGo while
        // later ones are still waiting.
        foreach (var head in Enumerable.Reverse(listFragmentGo).ToList())
        {
            // Read afresh for each head, so the gaps shrink as heads land: 0.2 s with none
            // arrived, 0.17 s with three. At most 11 can have landed here, which keeps the wait at
            // 0.09 s or more.
            yield return Wait.Seconds(FirstInterval - IntervalCutPerHead * arrived);
            head.Transform.MoveTo(FragmentEndPos.Position, FlightSeconds).Eased(Ease.InQuart).OnComplete(() =>
            {
                CountHead(head, ++arrived);
                if (arrived == heads)
                    OnCompleteAnimHead();
            });
        }
    }

    /// <summary>A plainer way to fill the slider, without heads.</summary>
    public IEnumerator<Wait> IAnimProgression()
    {
        yield return Wait.Seconds(PlainFillDelay);
        ShowOnlyStepSlider(Sliders).SetValue(TotalFragmentCollected, FragmentRequire, isAnim: true);
        yield return Wait.Seconds(PlainFillSeconds);
        OnCompleteAnimHead();
    }

    public void OnCompleteAnimHead()
    {
        rewardBtn.Object.SetActive(isShowDoubleReward && TotalFragmentCollected < FragmentRequire);
        // Sets the true total, which the heads may not have reached: with 20 kills, 12 heads fly
        // and the rest is added here in one jump.
        StepSlider.SetValue(TotalFragmentCollected, FragmentRequire, isAnim: false);
        SetButtonsInteractable(true);
        isFinishAnimEndgame = true;
        OnFinishAnimCollectHead?.Invoke();
    }

    private void CountHead(SceneObject head, int arrived)
    {
        // Held within the step: from 8 of 10 with five heads, the slider shows 9 and then stays at
        // 10.
        int count = Math.Max(0, Math.Min(LastFragmentCount + arrived, FragmentRequire));
        StepSlider.SetValue(count, FragmentRequire, isAnim: false);
        particleFragmentCollected.Restart();
        AudioController.Instance.PlaySFX(
            int.IsOddInteger(arrived) ? SoundName.sfxCollectFragment2 : SoundName.sfxCollectFragment1);
        listFragmentGo.Remove(head);
        head.Destroy();
    }

    // The map screen can start a match while heads are in the air; their arrival must not open an offer over it.
    private void StopAnimations()
    {
        StopRoutines();
        RootProgression.Transform.KillTweens();
        foreach (var head in listFragmentGo)
        {
            head.Transform.KillTweens();
            head.Destroy();
        }

        listFragmentGo.Clear();
    }
}

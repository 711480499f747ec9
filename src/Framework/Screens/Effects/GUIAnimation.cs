namespace Zorvik;

/// <summary>A small curve-driven effect on one element of a screen: a slide, turn, pulse, blink or count.</summary>
public sealed partial class GUIAnimation : Component
{
    private const float StepSeconds = 0.02f;

    /// <summary>Starts with its screen, unless that is shown without an animation.</summary>
    public bool autoPlay;
    public Curve animCurve = Curve.Empty;
    public GUIAnimPlayType playType;
    public int loopCount;
    public bool isReverseAnim;

    /// <summary>Whether the element goes back to where it started once the play is over.</summary>
    public bool isResetPos = true;

    /// <summary>Steps every 0.02 s in a routine instead of every frame.</summary>
    public bool isPlayRoutine;

    private bool updateAnim;
    private bool isRoutinePlaying;
    private int runsLeft;
    private float startTime;
    private float runTime;
    private float runLength;

    public event Action? AnimationBeginEvent;

    public event Action? AnimationEndEvent;

    private bool CanPlay => animType != GUIAnimType.None && animCurve.KeyCount >= 2;

    /// <param name="parameter">Up to three bools: reverse, reset at the end, play as a routine.</param>
    public void PlayGUIAnimation(params object?[] parameter)
    {
        isReverseAnim = parameter.ElementAtOrDefault(0) as bool? ?? isReverseAnim;
        isResetPos = parameter.ElementAtOrDefault(1) as bool? ?? isResetPos;
        isPlayRoutine = parameter.ElementAtOrDefault(2) as bool? ?? isPlayRoutine;
        InitPos();
        if (!CanPlay)
            return;

        Stop();
        displacement = Displacement();
        runsLeft = playType == GUIAnimPlayType.Several ? loopCount : 1;
        runLength = animCurve.EndTime - (isPlayRoutine ? animCurve.StartTime : 0);
        (startTime, runTime) = (Time.Now, 0);
        AnimationBeginEvent?.Invoke();
        if (isPlayRoutine)
        {
            Run(PlayInSteps());
        }
        else
        {
            updateAnim = true;
            OnLateUpdate();
        }
    }

    /// <summary>Plays nothing when the target is not of the kind that the effect takes.</summary>
    public void PlayGUIAnimation(GUIAnimType type, object? dest, params object?[] parameter)
    {
        animType = type;
        if (TrySetTarget(dest))
            PlayGUIAnimation(parameter);
    }

    public void ForceEndAnim()
    {
        if (!(isPlayRoutine ? isRoutinePlaying : updateAnim) || !CanPlay)
            return;

        Stop();
        AnimationEndEvent?.Invoke();
        runsLeft = 0;
        ShowEnd();
        Settle();
    }

    protected override void OnLateUpdate()
    {
        if (!updateAnim || animType == GUIAnimType.Gradient)
            return;

        if (runsLeft <= 0)
        {
            Stop();
            Settle();
        }
        else if (runTime < runLength)
        {
            ShowStep();
            runTime = Time.Now - startTime;
        }
        else
        {
            EndRun();
        }
    }

    private IEnumerator<Wait> PlayInSteps()
    {
        isRoutinePlaying = true;
        AnimationBeginEvent?.Invoke();
        while (runsLeft > 0 && animType != GUIAnimType.Gradient)
        {
            // Every run waits at least once, or a loop of no length would never let the frame end.
            do
            {
                ShowStep();
                yield return Wait.Seconds(StepSeconds);
                runTime = Time.Now - startTime;
            }
            while (runTime < runLength);

            EndRun();
        }

        isRoutinePlaying = false;
        Settle();
    }

    private void EndRun()
    {
        ShowEnd();
        if (playType != GUIAnimPlayType.Loop)
            runsLeft--;
        (startTime, runTime) = (Time.Now, 0);
        AnimationEndEvent?.Invoke();
        if (runsLeft > 0)
            AnimationBeginEvent?.Invoke();
    }

    private void Stop()
    {
        StopRoutines();
        updateAnim = isRoutinePlaying = false;
    }
}

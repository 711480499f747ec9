namespace Whirran.Match;

/// <summary>An arena object with a default look and a triggered one, which wears off after a while.</summary>
public abstract class EnviromentInteract : Component
{
    private VisualStates? StateSwitcher;
    private Routine? reset;

    public bool isAbletoTrigger { get; protected set; }

    public virtual void DefautState(bool isForce)
    {
        StateSwitcher?.SetState(0, isForce);
        isAbletoTrigger = true;
    }

    public virtual void TriggerState(int state, bool isForce) => StateSwitcher?.SetState(state, isForce);

    /// <summary>Brings the default look back after that many seconds.</summary>
    public virtual void CountdownReset(float seconds)
    {
        reset?.Stop();
        reset = Run(ResetLater());

        IEnumerator<Wait> ResetLater()
        {
            yield return Wait.Seconds(seconds);
            DefautState(isForce: false);
        }
    }

    protected override void OnWake() => StateSwitcher = Get<VisualStates>();

    protected override void OnEnable() => DefautState(isForce: true);
}

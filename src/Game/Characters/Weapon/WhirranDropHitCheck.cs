namespace Whirran.Characters;

/// <summary>A short-lived patch of flame, ice or blast that reports the fighters who step into it.</summary>
public sealed class WhirranDropHitCheck : Component, ITriggerEnter
{
    private Action<CharacterBehavior, WhirranDropHitCheck>? OnContactCharacter;
    private CharacterBehavior? lastHitTargetBehavior;
    private float TimeRecycle;

    /// <summary>The effect that laid the patch; null while it is in its pool.</summary>
    public WhirranDropBehavior? Behavior { get; private set; }

    public void Init(
        WhirranDropBehavior behavior, float Timeout, Action<CharacterBehavior, WhirranDropHitCheck> callback)
    {
        Behavior = behavior;
        TimeRecycle = Timeout;
        OnContactCharacter += callback;
    }

    public void RecycleSelf() => Pools.Return(Object);

    public void OnTriggerEnter(Collider other)
    {
        var fighter = CharacterBehavior.Of(other);
        if (Behavior == null || fighter == null || fighter == lastHitTargetBehavior || Behavior.IsOwnedBy(fighter))
            return;

        lastHitTargetBehavior = fighter;
        OnContactCharacter?.Invoke(fighter, this);
    }

    protected override void OnUpdate()
    {
        if (Behavior != null && (TimeRecycle -= Time.Delta) <= 0)
            RecycleSelf();
    }

    protected override void OnDisable()
    {
        Behavior = null;
        OnContactCharacter = null;
        lastHitTargetBehavior = null;
    }
}

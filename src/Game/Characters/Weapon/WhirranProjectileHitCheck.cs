using static Zorvik.GameConst;

namespace Whirran.Characters;

/// <summary>The trigger on a whirran that decides what a touch means: a catch, a hit, or cut grass.</summary>
public sealed class WhirranProjectileHitCheck : Component, ITriggerEnter, ITriggerStay
{
    /// <summary>The fighter who last survived a touch, and is not hit again until this changes.</summary>
    public CharacterBehavior? lastHitTargetBehavior;

    private readonly HashSet<CharacterBehavior> touchedHarmlessly = [];
    private WhirranProjectileBehavior ProjectileBehavior = null!;

    /// <summary>While false only the owner's catch counts.</summary>
    public bool isActiveCollider { get; private set; }

    public void SetActiveCollider(bool isActive) => isActiveCollider = isActive;

    public void OnTriggerEnter(Collider other)
    {
        if (CharacterBehavior.Of(other) is { } fighter)
            Touch(fighter);
        else if (isActiveCollider && IsScenery(other.Object.Layer))
            other.Get<WhirranInteractable>()?.WhirranInteract(Transform.Position);
    }

    /// <summary>A whirran that turns catchable or harmful while it touches a fighter never enters it again.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (CharacterBehavior.Of(other) is { } fighter
            && (fighter == ProjectileBehavior.Owner || touchedHarmlessly.Contains(fighter)))
            Touch(fighter);
    }

    protected override void OnWake() => ProjectileBehavior = Object.GetInParents<WhirranProjectileBehavior>()!;

    protected override void OnDisable() => touchedHarmlessly.Clear();

    private static bool IsScenery(int layer) =>
        layer is LayerDefine.LEnviromentBlock or LayerDefine.LEnviromentInteract;

    private void Touch(CharacterBehavior fighter)
    {
        if (fighter == ProjectileBehavior.Owner)
            Catch();
        else if (isActiveCollider)
            Hit(fighter);
        else
            touchedHarmlessly.Add(fighter);
    }

    private void Catch()
    {
        if (ProjectileBehavior.IsCatchable)
            ProjectileBehavior.Owner.CollectWhirran(ProjectileBehavior);
    }

    private void Hit(CharacterBehavior fighter)
    {
        touchedHarmlessly.Remove(fighter);
        if (fighter == lastHitTargetBehavior)
            return;

        if (fighter.OnWhirranHit(ProjectileBehavior))
            ProjectileBehavior.Owner.UpdateKill(fighter);
        else
            lastHitTargetBehavior = fighter;
    }
}

/*
 * Records with each living fighter which grass it stands in, and lets a whirran cut that grass.
 * The trigger callbacks pass fighters on to CharacterInside and CharacterOutside. A strike
 * switches the look to state 1 and starts the inherited countdown, which ends in DefautState; that
 * makes the grass ready to be cut again and enables its collider.
 */
using static Zorvik.GameConst;

namespace Whirran.Match;

/// <summary>A piece of a bush. It hides whoever stands in it, until a whirran cuts it down for a while.</summary>
public sealed class InteractableGrass
    : EnviromentInteract, CharacterInteractable, WhirranInteractable, ITriggerEnter, ITriggerExit
{
    private const float RegrowTime = 10;

    /// <summary>1 picks the second kind of leaves.</summary>
    public int GrassParticleType;
    public BoxCollider? mCollider;

    public override void DefautState(bool isForce)
    {
        base.DefautState(isForce);
        mCollider?.Enabled = true;
    }

    public void CharacterInside(CharacterBehavior fighter) => fighter.AddListGrassStayIn(this);

    public void CharacterOutside(CharacterBehavior fighter) => fighter.RemoveListGrassStayIn(this);

    public void WhirranInteract(Vector3 hitPoint)
    {
        // Strikes on grass that is already cut are ignored, so they neither restart the ten-second
        // countdown nor scatter more leaves.
        if (!isAbletoTrigger)
            return;

        TriggerState(1, isForce: false);
        CountdownReset(RegrowTime);
        isAbletoTrigger = false;
        string leaves = GrassParticleType == 1 ? PoolDefine.Grass2Particle : PoolDefine.GrassParticle;
        Pools.Place(leaves, Transform.Parent, Transform.Position);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (CharacterBehavior.Of(other) is { IsAlive: true } fighter)
            CharacterInside(fighter);
    }

    public void OnTriggerExit(Collider other)
    {
        if (CharacterBehavior.Of(other) is { IsAlive: true } fighter)
            CharacterOutside(fighter);
    }
}

using static Zorvik.GameConst;

namespace Whirran.Match;

/// <summary>What a dying fighter drops. Eating it scores, and levels the whirran up.</summary>
public sealed class InteractableMeat : InteractablePickup
{
    /// <inheritdoc cref="InteractablePickup.Drop"/>
    public void Init(float minAngle, float maxAngle) => Drop(minAngle, maxAngle);

    protected override void GiveTo(CharacterBehavior fighter)
    {
        var (parent, position) = (Transform.Parent, Transform.Position);
        fighter.GetMeat(this);
        Pools.Place(PoolDefine.MeatEatparticle, parent, position);
    }
}

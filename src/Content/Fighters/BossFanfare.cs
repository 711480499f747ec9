using Whirran.Content.Effects;

namespace Whirran.Content.Fighters;

/// <summary>Shakes the ground where a boss arrives, and again where it falls.</summary>
internal sealed class BossFanfare(CharacterBehavior boss) : Component
{
    private bool wasAlive;

    protected override void OnEnable() => wasAlive = false;

    protected override void OnLateUpdate()
    {
        if (App.IsDrawn && boss.IsInit && boss.IsAlive != wasAlive)
            Pools.Place(nameof(Bursts.Quake), Transform.Parent, Transform.Position);
        wasAlive = boss.IsAlive;
    }
}

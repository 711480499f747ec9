using Whirran.Content.Models;

namespace Whirran.Content.Fighters;

/// <summary>Stretches the aim arrow so that it ends where the throw will turn, skills included.</summary>
internal sealed class AimReach(CharacterBehavior fighter, SpriteRenderer arrow) : Component
{
    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;

        var stats = fighter.DefaultInfo;
        float charge = fighter.Weapon.ShownCharge;
        float speed = stats.WhirranSpeed + stats.WhirranChargePlusSpeed * charge;
        float seconds = stats.WhirranFlyTime + stats.WhirranChargePlusFlyTime * charge + WhirranModels.CoastSeconds;
        Transform.LocalScale = Transform.LocalScale with { X = speed * seconds / arrow.Size.X };
    }
}

namespace Whirran.UI;

/// <summary>Shows on the aim stick where the player's whirran is.</summary>
public sealed class UIAimButton : Component
{
    public VisualStates aimButton = null!;

    private const int InHand = 0;
    private const int InFlight = 1;
    private const int OnGround = 2;

    public void SetAimStatus(bool isAbleToAttack, bool isWeaponDrop) =>
        aimButton.SetState(isAbleToAttack ? InHand : isWeaponDrop ? OnGround : InFlight);
}

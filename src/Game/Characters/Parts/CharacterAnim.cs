/*
 * Lists the poses that CharacterBody.SetAnim turns into animator triggers, flags and model height.
 */
namespace Whirran.Characters;

/// <summary>What a body is showing.</summary>
public enum CharacterAnim
{
    IdleNoWeapon,
    IdleWeapon,
    MoveWeapon,
    MoveNoWeapon,
    DashNoWeapon,
    DashWeapon,
    ChargeWhirran,
    ThrowWhirran,
    Dead,
    Victory,
    Lose,
}

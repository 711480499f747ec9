namespace Whirran.Characters;

/// <summary>The names by which a <see cref="CharacterBody"/> finds its bones and works its animator.</summary>
public static class BodyNames
{
    public const string Hips = "mixamorig:Hips";
    public const string WeaponRoot = "RootWeapon";
    public const string HatRoot = "RootHeadGo";
    public const string ReplaceHeadRoot = "RootHeadReplaceGo";

    public const string MoveSpeed = "MoveSpeedPercent";
    public const string DashTrigger = "ActivateDash";
    public const string AttackTrigger = "ActivateAttack";
    public const string IsDead = "IsDead";
    public const string IsVictory = "IsVictory";
    public const string IsLose = "IsLose";
}

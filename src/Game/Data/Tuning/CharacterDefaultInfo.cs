/*
 * Holds a fighter's starting statistics as plain mutable fields and hands out separate copies
 * through Clone, so that changing one fighter's numbers leaves the source record alone.
 */
namespace Whirran.Data;

/// <summary>The statistics that all fighters start from.</summary>
public sealed class CharacterDefaultInfo
{
    public string? IDCharacter;
    public float HP = 1;
    public float MoveSpeed = 10;
    public float MoveSpeedBuff;
    public float MoveSpeedDebuff;
    public float MoveSpeedPercentWhileAim = 0.2f;
    public float MoveSpeedPercentWhileThrow;
    public float AccelerationMoveSpeed = 2;
    public float DashSpeed = 10;
    public float DashTime = 0.3f;
    public float DashWithWeaponSpeed = 10;
    public float DashWithWhirranTime = 0.3f;
    public float DashLockInterval = 0.5f;
    public float DashCooldown = 5;
    public float DelayInputAfterThrow = 0.1f;
    public float ATK = 50;
    public float ATK_ReducePerTarget = 30;
    public float WhirranSpeed = 30;
    public float WhirranChargePlusSpeed = 30;
    public float ATK_TotalChargeTime = 1;
    public float WhirranFlyTime = 0.5f;
    public float WhirranChargePlusFlyTime = 0.5f;
    public float ATK_TotalChargePercentScreenDistance = 10;
    public float ATK_MinChargePercentScreenDistance = 5;
    public float TimeForceWhirranComeback = 10;
    public float MeshSize = 1.5f;
    public float ColliderRadius = 0.5f;
    public int DeadForceWidth = 700;
    public int DeadForceHeight = 1;
    public int DeadMass = 3;
    public List<int> ListLevelUpRequire = [5, 10];
    public List<float> WeaponScaleLevelup = [1.3f, 1.5f, 1.5f];

    /// <summary>A fighter's own copy. Five of its fields keep their defaults, whatever this record holds.</summary>
    public CharacterDefaultInfo Clone()
    {
        var defaults = new CharacterDefaultInfo();
        // MemberwiseClone is shallow: at this point the copy still shares both lists with this
        // record, and a new field of a reference type would stay shared unless it is replaced
        // below.
        var copy = (CharacterDefaultInfo)MemberwiseClone();
        copy.MoveSpeedBuff = defaults.MoveSpeedBuff;
        copy.MoveSpeedDebuff = defaults.MoveSpeedDebuff;
        // A record whose DashCooldown was set to 8 still yields a copy with 5, the initial value
        // above.
        copy.DashCooldown = defaults.DashCooldown;
        // The lists come from the instance created in this call, so each copy owns its lists and
        // can change them without affecting another fighter.
        copy.ListLevelUpRequire = defaults.ListLevelUpRequire;
        copy.WeaponScaleLevelup = defaults.WeaponScaleLevelup;
        return copy;
    }
}

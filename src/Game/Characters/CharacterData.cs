namespace Whirran.Characters;

/// <summary>One fighter's state in a match.</summary>
public sealed class CharacterData
{
    public string ID = "";
    public string IDCharacter = "";
    public string IDWhirran = "";
    public string IDHat = "";
    public string IDSkin = "";
    public string CharacterName = "";
    public string CountryCode = "";
    public Color IDColor;
    public bool IsPlayer;
    public bool IsUpdateDirectionWithMove = true;

    public Vector3 CurMoveDirection = Vector3.Forward;
    public Vector3 CurDriffDirection;
    public Vector3 CurLookDirection = -Vector3.Forward;
    public float CurSpeedInput;
    public CharacterStatus CurAnimStatus;

    /// <summary>The speed factor of the current action; skills add to it and ice takes from it.</summary>
    public float MoveSpeedPercent = 1;
    public float MoveSpeedPlus;
    public float MoveSpeedMinus;
    public float Attack_TimeCharge;

    /// <summary>How fast the fighter moves, as a fraction of its walking speed.</summary>
    public float MoveDistanePercent;
    public float DashTimeLock;
    public float DashCooldown;
    public float DashCooldownReduce;
    public float CurHP;

    public bool isLookAndMoveSameDirection = true;
    public bool isLockMove;
    public bool isLockDash;
    public bool isLockAttack;
    public bool isInGrass;
    public int grassGroupId;

    public Vector3 AwareHunterPos;

    /// <summary>Seconds of having been aimed at, which fade once <see cref="AwareCleanDelay"/> is over.</summary>
    public float AwareParameter;
    public float AwareCleanDelay;
    public CharacterBehavior? AwareHunter;
    public bool Visible = true;

    public float TimeoutForceWhirranComeback;
    public float TimeoutLockCallWhirran;

    public int CurCombo;
    public int KillCount;
    public int MeatCollectCount;
    public int CurExpCount;
    public int CurLevelWeapon;

    /// <summary>A level has been earned and waits to be shown on the whirran.</summary>
    public bool IsLevelUp;
    public bool IsGetBonus;
    public int CurPoint;
    public int LastPointAdd;

    /// <summary>0 is first.</summary>
    public int CurRank;
    public List<SkillData> ListSkills = [];

    /// <summary>A snapshot for the results, without the outfit, the skills and what they have changed.</summary>
    public CharacterData Clone()
    {
        var copy = (CharacterData)MemberwiseClone();
        copy.IDHat = copy.IDSkin = "";
        copy.MoveSpeedPlus = copy.MoveSpeedMinus = 0;
        copy.DashTimeLock = copy.DashCooldown = copy.DashCooldownReduce = 0;
        copy.AwareHunter = null;
        copy.IsGetBonus = false;
        copy.LastPointAdd = 0;
        copy.ListSkills = [];
        return copy;
    }
}

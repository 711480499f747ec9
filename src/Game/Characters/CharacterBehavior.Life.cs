namespace Whirran.Characters;

// A fighter on its way from the pool, through a match and back.
public partial class CharacterBehavior
{
    private const int BossLastPointAdd = 10;

    /// <summary>Makes a pooled fighter into the one described. It ends initialised but not ready.</summary>
    public virtual IEnumerator<Wait> IInit(InitData initData)
    {
        isReady = IsInit = isInScript = isDropMeat = false;
        FindChild();

        // An earlier life's effects undo themselves on Data, so they have to end while it is still theirs.
        StopActionTimers();
        CleanSkillEffect();
        ListSkillEffect.Clear();

        var characters = GameConfigManager.Instance.CharacterConfig;
        DefaultInfo = characters.CharacterDefault.Clone();
        Data = new CharacterData
        {
            ID = initData.ID,
            IDCharacter = initData.IDCharacter,
            IDWhirran = initData.IDWhirran,
            IDHat = initData.IDHat,
            IDSkin = initData.IDSkin,
            CharacterName = initData.CharacterName,
            CountryCode = initData.CountryCode,
            IDColor = initData.IDHexColor,
            CurHP = DefaultInfo.HP,
            ListSkills = [.. characters.GetCharacterInfoByID(initData.IDCharacter).ListSkills],
        };
        ForgetInput();

        // A revive keeps the combo going, but a fighter from the pool must not score on an earlier fighter's clock.
        timeCombo = float.PositiveInfinity;

        yield return Wait.For(CRenderer.Init(this));
        Health.Init(this);
        yield return Wait.For(Weapon.Init(this, _isRecyclable: true));
        Movement.Init(this);
        CheckPassiveSkill_StartGame();
        _Collider.Radius = DefaultInfo.ColliderRadius;

        IsDead = false;
        IsInit = true;
        SetCharacterUnready();
    }

    public void FindChild()
    {
        CRenderer = Object.Require<CharacterRenderer>();
        Movement = Object.Require<CharacterMovement>();
        Health = Object.Require<CharacterHealth>();
        Weapon = Object.Require<CharacterWeapon>();
        _Collider = Object.Require<CapsuleCollider>();
    }

    /// <summary>Gives a fighter that joins late, as the boss does, its head start.</summary>
    public void PreAddData(int startPoint, int startWeaponLevel)
    {
        Data.CurPoint = startPoint;
        Data.LastPointAdd = BossLastPointAdd;
        Data.CurLevelWeapon = startWeaponLevel;
        Weapon.SetLevelUp();
    }

    public virtual void SetCharacterUnready()
    {
        // Hiding the aim stick lets go of it, which would throw at fighters who cannot move.
        CancelAim();
        isReady = false;
        SetLocks(true);

        // A corpse stays one: it must not put its costume back on or kick up dust.
        if (!IsDead)
            UpdateRendererStatus(CharacterStatus.Idle);
    }

    public virtual void SetCharacterReady()
    {
        isReady = isDropMeat = true;
        isInScript = false;
        SetLocks(false);
    }

    public void SetVictory()
    {
        UpdateRendererStatus(CharacterStatus.Victory);
        IsInit = false;
        SetCharacterUnready();
    }

    /// <summary>Brings a dead fighter back with its kills, points, combo, level and skills.</summary>
    public virtual void SetRevive(Vector3 position)
    {
        Movement.ToggleAgent(false);
        Transform.Position = position;
        Data.CurHP = DefaultInfo.HP;
        UpdateHealth();
        CRenderer.SetReviveStatus();

        IsDead = false;
        SetLocks(false);
        ForgetInput();
        Movement.OnRevive();
        Data.CurSpeedInput = 0;
        Data.MoveSpeedPercent = 1;

        Weapon.CollectProjectile();
        Movement.ToggleAgent(true);
        UpdateRendererStatus(CharacterStatus.Idle);
        CheckPassiveSkill_Revive();
    }

    /// <summary>Gives back everything that the fighter has borrowed; the caller returns the fighter itself.</summary>
    public virtual void Recycle()
    {
        FindChild();
        DelayAttack?.Complete();
        DelayDash?.Complete();
        CRenderer.Recycle();
        Weapon.Recycle();
        ReturnLevelUpParticles();

        IsInit = isReady = false;
        IsDead = true;
        OnRecycleCharacter = null;
        OnActionPressMove = OnActionReleaseMove = OnActionPressAim = OnActionReleaseAim = OnActionLevelUp = null;
        StopRoutines();
    }

    public virtual void UpdateRemoveCharacter()
    {
        // Cleared first, because the callback may hand this very fighter a new life and a new callback.
        var remove = OnRecycleCharacter;
        OnRecycleCharacter = null;
        remove?.Invoke(this);
    }
}

using static Zorvik.GameConst;

namespace Whirran.Characters;

/// <summary>
/// The base of every fighter. The match creates one with <see cref="IInit"/> and drives it through the virtual
/// operations; the player's controller and the bots' brains are subclasses.
/// </summary>
public partial class CharacterBehavior : Component
{
    private const int BossLastPointAdd = 10;

    public CharacterRenderer CRenderer = null!;
    public CharacterMovement Movement = null!;
    public CharacterHealth Health = null!;
    public CharacterWeapon Weapon = null!;
    public CapsuleCollider _Collider = null!;
    public Transform? SignPos;

    /// <summary>This fighter's own copy of the stats, which its skills may raise.</summary>
    public CharacterDefaultInfo DefaultInfo = new();
    public CharacterData Data = new();

    /// <summary>Created and not yet recycled.</summary>
    public bool IsInit;

    /// <summary>Moved by a direction and a speed, not along navigation paths.</summary>
    public bool isInputControl;
    public bool isPlayerControl;
    public bool isMLControl;
    public bool isBoss;
    public bool IsDead;

    /// <summary>Allowed to act; while false, the fighter's timers stand still too.</summary>
    public bool isReady;

    /// <summary>Under the tutorial's control.</summary>
    public bool isInScript;
    public bool isDropMeat;

    /// <summary>Seconds until a dead fighter is handed to <see cref="OnRecycleCharacter"/>.</summary>
    public float TimeOutRecycle;
    public Action<CharacterBehavior>? OnRecycleCharacter;

    public float PercentSpeed => Data.MoveSpeedPercent + Data.MoveSpeedPlus - Data.MoveSpeedMinus;

    /// <summary>Created and not dead.</summary>
    public bool IsAlive => IsInit && !IsDead;

    /// <summary>The fighter that owns the collider, if it is a fighter's own.</summary>
    public static CharacterBehavior? Of(Collider collider) =>
        collider.Object.Layer == LayerDefine.LCharacter ? collider.Get<CharacterBehavior>() : null;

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

    /// <summary>Brings a dead fighter back with its kills, points, level and skills.</summary>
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

    /// <summary>The only way that a fighter's status changes.</summary>
    public virtual void UpdateRendererStatus(CharacterStatus status)
    {
        Data.CurAnimStatus = status;
        CRenderer.SetCurStatus(status);
    }

    public virtual void TeleportCharacterPosition(Vector3 position, bool isCleanFootprint)
    {
        Transform.Position = position;
        if (isCleanFootprint)
            CRenderer.ClearTrail();
    }

    public virtual void DropWeaponByScript(Vector3 position) => Weapon.DropWeaponAt(position);

    public virtual void CheckToggleSign(bool isOn) => SignPos?.Object.SetActive(isOn);

    public virtual void AddListGrassStayIn(InteractableGrass grass)
    {
        if (!IsDead && !CRenderer.ListGrassStayIn.Contains(grass))
            CRenderer.ListGrassStayIn.Add(grass);
    }

    public virtual void RemoveListGrassStayIn(InteractableGrass grass) => CRenderer.ListGrassStayIn.Remove(grass);

    public bool IsEnemy(CharacterBehavior other) => other.Data.ID != Data.ID;

    public IEnumerator<Wait> IDelayChangeAnimation(float delay, Action? onFinish)
    {
        yield return Wait.Seconds(delay);
        onFinish?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsInit || !isReady)
            return;

        float delta = Time.Delta;
        if (IsDead)
        {
            TimeOutRecycle -= delta;
            if (TimeOutRecycle <= 0)
                UpdateRemoveCharacter();
            return;
        }

        RecallForgottenWhirran(delta);
        CRenderer.CheckInGrassStatus();
        timeCombo += delta;
        Data.DashTimeLock -= delta;
        Data.DashCooldown -= delta;
        CheckSkillEffect(delta);
        CheckAwareHunter();
    }

    private void RecallForgottenWhirran(float delta)
    {
        if (!Weapon.isAllWhirranDrop)
            return;

        Data.TimeoutForceWhirranComeback -= delta;
        if (Data.TimeoutForceWhirranComeback < 0)
        {
            Data.TimeoutForceWhirranComeback = DefaultInfo.TimeForceWhirranComeback;
            Weapon.SetCallWhirranFlyBack();
        }
    }

    private void SetLocks(bool locked) => Data.isLockMove = Data.isLockDash = Data.isLockAttack = locked;
}

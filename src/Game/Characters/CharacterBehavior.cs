using static Zorvik.GameConst;

namespace Whirran.Characters;

/// <summary>
/// The base of every fighter. The match creates one with <see cref="IInit"/> and drives it through the virtual
/// operations; the player's controller and the bots' brains are subclasses.
/// </summary>
public partial class CharacterBehavior : Component
{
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

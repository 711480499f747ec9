using static Whirran.Characters.WhirranProjectileStatus;

namespace Whirran.Characters;

/// <summary>A fighter's one returning weapon: held, thrown, bounced, dropped, called back and caught.</summary>
public sealed partial class WhirranProjectileBehavior : Component
{
    private const int HighestId = 999;
    private const float FlightHeight = 1;

    public WhirranProjectileHitCheck HitCheck = null!;

    /// <summary>The parent of the level meshes; it spins in flight.</summary>
    public Transform MeshRoot = null!;
    public Vector3 OnHandPos;
    public Vector3 OnHandRotation;

    private RigidBody _RigidBody = null!;
    private Collider _Collider = null!;
    private bool isInit;

    /// <summary>Missing only on a whirran that is on show, which does nothing.</summary>
    public CharacterBehavior Owner { get; private set; } = null!;

    public int ID { get; private set; }

    public WhirranProjectileStatus CurPStatus { get; private set; }

    /// <summary>Whether the owner's touch takes it back into the hand.</summary>
    public bool IsCatchable { get; set; }

    public bool IsHeld => CurPStatus is OnHand or OnHandDash;

    public bool IsFlying => CurPStatus is OnFly or OnFlyMax or OnCallback;

    public float ATKDamage { get; private set; }

    public float CurATKDamage { get; private set; }

    public float ReducePerTarget { get; private set; }

    public float GetATKDamage => 10;

    /// <summary>Binds the whirran to its owner, shows the given level and puts it in the hand.</summary>
    public void Init(CharacterBehavior? setOwner, int _CurLevelWeapon)
    {
        Owner = setOwner!;
        isInit = setOwner != null;
        ID = Rng.Range(1, HighestId + 1);
        CurWeaponLevel = _CurLevelWeapon;
        _RigidBody = Object.Require<RigidBody>();
        _Collider = Object.Require<Collider>();

        ListRenderer.Clear();
        Object.GetAllInChildren(includeInactive: true, ListRenderer);
        ToggleTrail(isOn: false, force: true);
        SetWeaponByLevel();
        SwitchMaterialForThrow();
        SetOnHand();
    }

    public void SetOnHand() => SetWhirranStatus(OnHand);

    public void SetUpDashMelee()
    {
        RefreshHit();
        SetWhirranStatus(OnHandDash);
    }

    public void SetUpFinishDash() => SetWhirranStatus(OnHand);

    /// <summary>Lays the whirran on the ground where it is.</summary>
    public void SetDropAt()
    {
        Transform.LocalRotation = Quaternion.Identity;
        ReadPhysicConfig();
        SetWhirranStatus(OnGround);
    }

    public void SetDropOnDead() => SetWhirranStatus(OnDrop);

    public void SetWhirranStatus(WhirranProjectileStatus nextStatus)
    {
        CurPStatus = nextStatus;
        bool isMoving = IsFlying || nextStatus == OnDrop;
        _Collider.Enabled = isMoving;
        _RigidBody.IsKinematic = !isMoving;
        HitCheck.SetActiveCollider(IsFlying || nextStatus == OnHandDash);
        if (nextStatus != OnGround)
            ToggleTrail(isOn: nextStatus != OnHand, force: false);

        Utils.ResetTransform(MeshRoot);
        if (IsFlying)
        {
            MeshRoot.LocalPosition = Vector3.Up * FlightHeight;
        }
        else if (IsHeld)
        {
            IsCatchable = false;
            StopBody();
            Utils.ResetTransform(Transform);
            MeshRoot.LocalPosition = OnHandPos;
            MeshRoot.LocalEuler = OnHandRotation;
        }
        else
        {
            IsCatchable = true;
        }
    }

    /// <summary>Lets the fighter who was touched last be hit again, as every new throw, dash and leg does.</summary>
    public void RefreshHit() => HitCheck.lastHitTargetBehavior = null;

    public void ReduceATK()
    {
        float reduced = CurATKDamage - CurATKDamage * ReducePerTarget / 100;
        CurATKDamage = reduced > 0 ? reduced : 1;
    }

    public void ToggleFlyThroughObject(bool isPassThrough) => _Collider.IsTrigger = isPassThrough;

    /// <summary>The second flag is read the other way round: false makes the body kinematic.</summary>
    public void TogglePhysic(bool isOn, bool isKinematic)
    {
        _Collider.Enabled = isOn;
        HitCheck.SetActiveCollider(isOn);
        _RigidBody.IsKinematic = !isKinematic;
    }

    public void ClearData()
    {
        _RigidBody.Velocity = Vector3.Zero;
        _RigidBody.AngularDrag = 0;
        isInit = false;
    }

    public void RecycleSelf()
    {
        RecycleDropEffect();
        Pools.Return(Object);
    }

    private void StopBody() => _RigidBody.Velocity = _RigidBody.AngularVelocity = Vector3.Zero;
}

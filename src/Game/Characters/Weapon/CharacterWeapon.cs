/*
 * Keeps one whirran tied to its fighter from pool to hand, out into the scene and back. Init has
 * to run first, because the hand, the level and the throw's damage are read through the owner it
 * stores. A throw or a drop unhooks the whirran from the hand before passing it to its own flight
 * code, and a catch hooks it on again. What is allowed at a given moment is decided by the
 * whirran's status, not by a copy kept here.
 */
using static Zorvik.GameConst;

namespace Whirran.Characters;

/// <summary>Holds, fires and catches a fighter's whirran, and shows where it is about to go.</summary>
public sealed class CharacterWeapon : Component
{
    /// <summary>
    /// The width runs from 5 at no charge to 8 at full charge; ShownCharge reverses this, so a
    /// width of 6.5 reads as 0.5.
    /// </summary>
    private const float IndicatorSize = 5;
    private const float IndicatorGrowth = 3;

    /// <summary>The pivot of the charge indicator, turned to where the fighter aims.</summary>
    public Transform RootAim = null!;
    public SpriteRenderer ImgChargeATK = null!;

    private CharacterBehavior Owner = null!;
    private bool isInit;
    private bool isRecyclable;
    private bool isChargeAtkOn;

    /// <summary>
    /// Null until Init has attached one, after recycling, and when the pool yields none.
    /// </summary>
    public WhirranProjectileBehavior? Whirran { get; private set; }

    public bool IsAbleToAttack => isInit && Whirran is { IsHeld: true };

    public bool isAllWhirranDrop => Whirran is { CurPStatus: WhirranProjectileStatus.OnGround };

    public Vector3 PosMyWeapon => (isInit && Whirran != null ? Whirran.Transform : Transform).Position;

    /// <summary>The charge that the indicator stands for, from 0 to 1.</summary>
    public float ShownCharge => (ImgChargeATK.Size.X - IndicatorSize) / IndicatorGrowth;

    /// <summary>
    /// Null while the renderer has no body.
    /// </summary>
    private Transform? Hand => Owner.CRenderer.Body?.WhirranHandRoot;

    /// <param name="_isRecyclable">Whether the whirran comes from its pool; otherwise the present one stays.</param>
    public IEnumerator<Wait> Init(CharacterBehavior parent, bool _isRecyclable)
    {
        // As an iterator, this body runs only once the caller steps the returned enumerator.
        Owner = parent;
        isRecyclable = _isRecyclable;
        if (isRecyclable)
        {
            RecycleWhirran();
            InitWhirran(Owner.Data.CurLevelWeapon);
        }
        else
        {
            Whirran?.Transform.SetParent(Hand);
            SetLevelUp();
        }

        ToggleChargeATKUI(false);
        isInit = true;
        yield break;
    }

    public void InitWhirran(int curLevelWeapon)
    {
        if (Hand is not { } hand)
            return;

        string pool = Owner.Data.IDWhirran + PoolDefine.PoolWhirranProjectile;
        Whirran = Pools.Attach(pool, hand)?.Get<WhirranProjectileBehavior>();
        SetLevelUp();
    }

    public void SetLevelUp()
    {
        // Read beforehand, because the whirran's Init puts it back to OnHand and would cut a
        // running dash short.
        bool wasDashing = Whirran?.CurPStatus == WhirranProjectileStatus.OnHandDash && isInit;
        Whirran?.Init(Owner, Owner.Data.CurLevelWeapon);
        if (wasDashing)
            SetUpDashMelee();
    }

    public void FireProjectileAt(Vector3 curDirection, float flySpeed, float flyTime)
    {
        // Also stops a missing whirran, since null differs from OnHand, and one in the middle of a
        // dash.
        if (Whirran?.CurPStatus != WhirranProjectileStatus.OnHand)
            return;

        LetGo(Whirran, Transform.Position);
        var stats = Owner.DefaultInfo;
        Whirran.SetAttackFlyDirection(curDirection, flySpeed, flyTime, stats.ATK, stats.ATK_ReducePerTarget);
    }

    public void CollectProjectile()
    {
        if (Whirran == null)
            return;

        // The parent comes first: SetOnHand resets the transform, which must already hang from the
        // hand.
        Whirran.Transform.SetParent(Hand, keepWorldPose: false);
        Whirran.SetOnHand();
        if (Owner.Data.IsLevelUp)
            Owner.StartEffectLevelUp(0);
    }

    public void DropWeaponAt(Vector3 pos)
    {
        if (Whirran == null)
            return;

        LetGo(Whirran, pos);
        Whirran.SetDropAt();
    }

    public void SetUpDashMelee()
    {
        if (IsAbleToAttack)
            Whirran!.SetUpDashMelee();
    }

    public void SetUpFinishDash()
    {
        // A dash that ends after the whirran has left the hand must not turn it back into a held
        // one.
        if (IsAbleToAttack)
            Whirran!.SetUpFinishDash();
    }

    public void SetCallWhirranFlyBack() => Whirran?.SetCallback();

    public void ToggleChargeATKUI(bool isActive)
    {
        isChargeAtkOn = isActive;
        ImgChargeATK.Object.SetActive(isActive);
    }

    public void ToggleSilderChargeATK(bool isOn) => ToggleChargeATKUI(isOn);

    public void SliderChargeATKUI(float value) =>
        ImgChargeATK.Size = new Vector2(IndicatorSize + IndicatorGrowth * value, IndicatorSize);

    public void OnDead()
    {
        ToggleChargeATKUI(false);
        DropWhirranOnDead();
    }

    public void DropWhirranOnDead()
    {
        // A held whirran keeps its place but sinks to this object's height; a flying one drops
        // from where it is.
        if (Whirran is { IsHeld: true })
            LetGo(Whirran, Whirran.Transform.Position with { Y = Transform.Position.Y });
        Whirran?.SetDropOnDead();
    }

    public void Recycle()
    {
        // A whirran that is not recyclable stays referenced, ready for the next Init to put back
        // in the hand.
        if (isRecyclable)
            RecycleWhirran();
        isInit = false;
    }

    public void RecycleWhirran()
    {
        Whirran?.RecycleSelf();
        Whirran = null;
    }

    // After every update, so that the indicator never lags a frame behind the aim.
    protected override void OnLateUpdate()
    {
        if (isChargeAtkOn && Owner.CRenderer.CurStatus != CharacterStatus.ThrowWhirran)
            RootAim.LocalEuler = new Vector3(0, Owner.Data.CurLookDirection.Heading, 0);
    }

    private void LetGo(WhirranProjectileBehavior whirran, Vector3 position)
    {
        // Under the hand it would go on following the arm, so it becomes a sibling of this object.
        whirran.Transform.SetParent(Transform.Parent);
        whirran.Transform.LocalRotation = Quaternion.Identity;
        whirran.Transform.Position = position;
    }
}

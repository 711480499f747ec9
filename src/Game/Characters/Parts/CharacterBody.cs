/*
 * Shows a fighter's status on its model: UpdateAnim chooses a pose or the ragdoll, and SetAnim
 * passes the pose to the animator. Init has to run whenever a body is taken from the pool or its
 * fighter revives, because it lifts the lock set by death and victory and restores the animator,
 * the idle pose and the default material. Running needs no status of its own, as OnUpdate feeds
 * the speed to the animator separately.
 */
namespace Whirran.Characters;

/// <summary>An animal's model: its animator, its ragdoll, and the bones that things attach to.</summary>
public sealed partial class CharacterBody : CharacterModelPart
{
    private const float LosePoseHeight = 0.2f;

    public Animator _Animator = null!;
    public Transform WhirranHandRoot = null!;
    public Transform? HatRoot;
    public Transform? ReplaceHeadRoot;
    public Transform? SkinRoot;

    /// <summary>The hips, which the death view follows as the body tumbles.</summary>
    public Transform PivotCamera = null!;
    public SceneObject? CryEffectGo;

    private CharacterBehavior? Owner;

    // Death and victory last until the next Init.
    private bool isOnewayAnimTrigger;

    public CharacterAnim CurAnim { get; private set; } = CharacterAnim.IdleWeapon;

    public void Init(CharacterBehavior owner)
    {
        Owner = owner;
        // Undefined differs from Default, so the SwitchMaterial call below gets past its equality
        // check and really assigns the materials.
        CurrentMaterialIndex = CharacterRendererStatus.Undefined;
        isOnewayAnimTrigger = false;
        EnableAnimator();

        // Anything but an idle pose, so that the idle that follows really resets the animator.
        CurAnim = CharacterAnim.Victory;
        UpdateAnim(CharacterStatus.Idle);
        SwitchMaterial(CharacterRendererStatus.Default);
    }

    public void UpdateAnim(CharacterStatus animStatus)
    {
        if (isOnewayAnimTrigger)
            return;

        // Set before the pose is chosen, so that a Dash arriving after Dead, for example, stops at
        // the check above.
        isOnewayAnimTrigger = animStatus is CharacterStatus.Dead or CharacterStatus.Victory;
        if (animStatus == CharacterStatus.Dead && isDragdollOnDead)
            EnableRagdoll();
        else if (AnimFor(animStatus) is { } anim)
            SetAnim(anim);
        else
            Log.Error("Undefine Anim " + animStatus);
    }

    public void SetAnim(CharacterAnim anim)
    {
        // A repeated pose is dropped, so a dash trigger fires again only after another pose has
        // come between.
        if (anim == CurAnim)
            return;

        CurAnim = anim;
        CryEffectGo?.SetActive(anim == CharacterAnim.Lose);
        // Any other pose sets the height back to zero, which undoes the lift of the lose pose.
        Transform.LocalPosition = anim == CharacterAnim.Lose ? Vector3.Up * LosePoseHeight : Vector3.Zero;
        switch (anim)
        {
            case CharacterAnim.DashNoWeapon or CharacterAnim.DashWeapon:
                _Animator.SetTrigger(BodyNames.DashTrigger);
                break;
            case CharacterAnim.ChargeWhirran or CharacterAnim.ThrowWhirran:
                _Animator.SetTrigger(BodyNames.AttackTrigger);
                break;
            case CharacterAnim.Dead:
                _Animator.SetBool(BodyNames.IsDead, true);
                break;
            default:
                // Writing all three flags lets one pose replace another: Victory clears IsLose,
                // and an idle pose clears everything.
                _Animator.SetBool(BodyNames.IsDead, false);
                _Animator.SetBool(BodyNames.IsVictory, anim == CharacterAnim.Victory);
                _Animator.SetBool(BodyNames.IsLose, anim == CharacterAnim.Lose);
                break;
        }
    }

    /// <summary>No body has a head that comes off, so a hat that replaces it simply covers it.</summary>
    public void ToggleHeadReplace(bool v) { }

    protected override void OnUpdate()
    {
        if (Owner != null && App.IsDrawn)
            _Animator.SetFloat(BodyNames.MoveSpeed, Owner.Data.MoveDistanePercent);
    }

    /// <summary>
    /// The guarded Idle arm has to come before the plain one. Without an owner or a weapon its
    /// pattern fails, which gives IdleWeapon. Null marks a status that has no pose, and UpdateAnim
    /// logs it.
    /// </summary>
    private CharacterAnim? AnimFor(CharacterStatus status) => status switch
    {
        CharacterStatus.Idle when Owner is { Weapon.IsAbleToAttack: false } => CharacterAnim.IdleNoWeapon,
        CharacterStatus.Idle => CharacterAnim.IdleWeapon,
        CharacterStatus.Dash => CharacterAnim.DashNoWeapon,
        CharacterStatus.DashWithWhirran => CharacterAnim.DashWeapon,
        CharacterStatus.ThrowWhirran => CharacterAnim.ThrowWhirran,
        CharacterStatus.Dead => CharacterAnim.Dead,
        CharacterStatus.Victory => CharacterAnim.Victory,
        _ => null,
    };
}

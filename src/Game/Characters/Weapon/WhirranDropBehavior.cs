using static Zorvik.GameConst;

namespace Whirran.Characters;

/// <summary>
/// A bonus effect on a whirran. Flame and ice lay harmful patches behind it as it flies; the blast lays one, a second
/// after it has come to rest.
/// </summary>
public sealed class WhirranDropBehavior : Component
{
    private const float TrailCooldown = 10;
    private const float TrailInterval = 0.1f;
    private const float BlastInterval = 100;
    private const float BlastFuse = 1;
    private const float BlastTime = 0.2f;

    public ParticleEmitter Particle = null!;

    /// <summary>Its particles live as long as the patches that they show.</summary>
    public ParticleEmitter ParticleTrail = null!;

    /// <summary>Seconds until a throw lays a trail again.</summary>
    public float TimeDelayActiveBonusTrail;

    /// <summary>Told every frame how much of the wait for the next use is left, from 1 down to 0.</summary>
    public Action<float>? OnUpdateReadyValue;

    private readonly List<WhirranDropHitCheck> ListHitCheck = [];
    private WhirranProjectileBehavior Whirran = null!;
    private SkillData Skill = null!;
    private bool IsInit;
    private bool isTrailReady;
    private float CurTimer;

    private bool IsBlast => Skill.Skill == SkillBEnum.BonusWhirranExplose;

    private float TimerInterval => IsBlast ? BlastInterval : TrailInterval;

    /// <summary>Arms the effect for one throw.</summary>
    public void Init(WhirranProjectileBehavior behavior, SkillData skillData)
    {
        Whirran = behavior;
        Skill = skillData;
        ParticleTrail.Lifetime = Skill.Value(0);
        Particle.Object.SetActive(true);
        CurTimer = IsBlast ? BlastInterval - BlastFuse : 0;
        isTrailReady = IsBlast || TimeDelayActiveBonusTrail <= 0;
        if (isTrailReady)
        {
            RecyclePatches();
            if (!IsBlast)
                TimeDelayActiveBonusTrail = TrailCooldown;
        }

        IsInit = true;
    }

    public void RecycleSelf()
    {
        // The patches report to this effect, which is about to become someone else's.
        RecyclePatches();
        IsInit = false;
        TimeDelayActiveBonusTrail = 0;
        OnUpdateReadyValue = null;
        Pools.Return(Object);
    }

    public void OnDropHitContact(CharacterBehavior fighter, WhirranDropHitCheck volume)
    {
        if (!fighter.IsAlive || Whirran.Owner.IsDead)
            return;

        if (Skill.Skill == SkillBEnum.BonusWhirranTrailIce)
            Freeze(fighter, slowdown: Skill.Value(1), duration: Skill.Value(2));
        else
            fighter.OnGetHitByWhirranMelee(Whirran);
    }

    internal bool IsOwnedBy(CharacterBehavior fighter) => Whirran.Owner == fighter;

    protected override void OnUpdate()
    {
        if (!IsInit)
            return;

        var status = Whirran.CurPStatus;
        TimeDelayActiveBonusTrail -= Time.Delta;
        OnUpdateReadyValue?.Invoke(IsBlast
            ? status == WhirranProjectileStatus.OnHand ? 0 : 1
            : TimeDelayActiveBonusTrail / TrailCooldown);

        bool isActive = isTrailReady && (IsBlast ? status == WhirranProjectileStatus.OnGround : Whirran.IsFlying);

        // A dead owner's effect harms nobody, so it must not look as if it would.
        isActive &= !Whirran.Owner.IsDead;
        if (isActive && !Particle.IsPlaying)
            Particle.Play();
        else if (!isActive && Particle.IsPlaying)
            Particle.Stop();

        if (isActive && (CurTimer += Time.Delta) > TimerInterval)
        {
            CurTimer -= TimerInterval;
            LayPatch();
        }
    }

    private static void Freeze(CharacterBehavior fighter, float slowdown, float duration)
    {
        if (!fighter.StartOrExtendEffect(SkillBEnum.BonusWhirranTrailIce, duration, Thaw))
            return;

        fighter.Data.MoveSpeedMinus += slowdown;
        fighter.CRenderer.SetDefaultRenderer(CharacterRendererStatus.Freezing);

        void Thaw()
        {
            fighter.Data.MoveSpeedMinus -= slowdown;
            fighter.CRenderer.SetDefaultRenderer(CharacterRendererStatus.Default);
        }
    }

    private void LayPatch()
    {
        string pool = IsBlast ? PoolDefine.DropExploseHitCheck : PoolDefine.DropTrailHitCheck;
        var arena = Whirran.Owner.Transform.Parent;
        if (Pools.Place(pool, arena, Transform.Position)?.Get<WhirranDropHitCheck>() is not { } patch)
            return;

        ListHitCheck.Add(patch);
        patch.Init(this, IsBlast ? BlastTime : Skill.Value(0), OnDropHitContact);
    }

    private void RecyclePatches()
    {
        foreach (var patch in ListHitCheck)
        {
            // One that has run out may since have been lent to another effect.
            if (patch.Behavior == this)
                patch.RecycleSelf();
        }

        ListHitCheck.Clear();
    }
}

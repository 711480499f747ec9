/*
 * Takes a fighter from a touch to its death. OnWhirranHit lets a whirran through in three of its
 * states, OnGetHitByWhirran then asks whether its owner may kill this fighter, and Hurt lowers
 * Data.CurHP and calls SetDead at zero or below. OnGetHitByWhirranMelee goes straight to Hurt.
 * SetDead also scatters the meat, which stays listed in ListMeat for CleanMeat.
 */
using static Zorvik.GameConst;

namespace Whirran.Characters;

public partial class CharacterBehavior
{
    private const float ThrownDamage = 100;
    private const float SpeedPerUnitOfPush = 25;
    private const int FewestMeats = 2;
    private const int MostMeats = 5;
    private const float PlayerCorpseTime = 100;
    private const float BotCorpseTime = 2;

    private readonly List<InteractableMeat> ListMeat = [];

    /// <summary>A whirran has touched this fighter. Returns whether that killed it.</summary>
    public virtual bool OnWhirranHit(WhirranProjectileBehavior whirran) =>
        !IsDead
        && whirran.CurPStatus is WhirranProjectileStatus.OnFly
            or WhirranProjectileStatus.OnCallback
            or WhirranProjectileStatus.OnHandDash
        && OnGetHitByWhirran(whirran);

    public virtual bool OnGetHitByWhirran(WhirranProjectileBehavior whirran)
    {
        if (!IsAlive || !CanBeKilledFrom(whirran.Owner))
            return false;

        bool killed = Hurt(ThrownDamage);
        // The push comes after Hurt, when SetDead has already given the renderer its Dead status.
        // A velocity of 50 becomes a push of 2.
        if (killed)
            CRenderer.Body?.AddForceBody(whirran.EndVelocityCalculated / SpeedPerUnitOfPush);
        return killed;
    }

    /// <summary>Flame or blast: no shield stops it and nobody is credited with the kill.</summary>
    public virtual void OnGetHitByWhirranMelee(WhirranProjectileBehavior whirran) =>
        Hurt(whirran.Owner.DefaultInfo.ATK);

    public virtual void UpdateHealth() => Health.UpdateHealthBar(Data.CurHP);

    public virtual void SetDead()
    {
        if (!IsAlive)
            return;

        Pools.Place(PoolDefine.HitParticle, Transform.Parent, Transform.Position);
        // Emptied even when nothing will drop, so that CleanMeat cannot recycle pieces from an
        // earlier death.
        ListMeat.Clear();
        if (isDropMeat)
            DropMeat();

        IsDead = true;
        SetLocks(true);
        // A dash timer left running would reach OnFinishDash, which sets the locks anew and puts
        // the corpse back to Idle.
        StopActionTimers();
        TimeOutRecycle = isPlayerControl ? PlayerCorpseTime : BotCorpseTime;
        Movement.OnDead();
        Weapon.OnDead();
        UpdateRendererStatus(CharacterStatus.Dead);
        CleanSkillEffect();
    }

    /// <summary>Takes away the meat that this fighter dropped when it died.</summary>
    public virtual void CleanMeat()
    {
        foreach (var meat in ListMeat)
            meat.RecycleSelf();
    }

    private bool Hurt(float damage)
    {
        Data.CurHP -= damage;
        UpdateHealth();
        if (Data.CurHP > 0)
            return false;

        SetDead();
        return true;
    }

    private void DropMeat()
    {
        // One kill at weapon level 1 gives 1 + 1 + 2 = 4 pieces of 90 degrees each: 0 to 90, 90 to
        // 180 and so on. The counts 2 to 5 all divide 360 evenly, so the sectors close the circle.
        int count = Math.Min(Data.KillCount + Data.CurLevelWeapon + FewestMeats, MostMeats);
        int sector = 360 / count;
        for (int i = 0; i < count; i++)
        {
            if (Pools.Place(MeatPool(i), Transform.Parent, Transform.Position)?.Get<InteractableMeat>() is { } meat)
            {
                meat.Init(i * sector, (i + 1) * sector);
                ListMeat.Add(meat);
            }
        }
    }

    /// <summary>A costume bursts into its own parts; whoever has none drops plain meat.</summary>
    private string MeatPool(int piece)
    {
        // With 3 parts, pieces 0 to 4 use parts 0, 1, 2, 0, 1.
        var skin = GameConfigManager.Instance.AssetConfig.SkinAssets.Find(row => row.Id == Data.IDSkin);
        return skin is { SkinPartTemplates.Count: > 0 and var parts }
            ? $"{skin.Id}{PoolDefine.PoolSkinPart}{piece % parts}"
            : PoolDefine.InteractableMeat;
    }
}

/*
 * Turns kills and meat into points and weapon levels. Each award adds to Data.CurPoint, leaves its
 * size in Data.LastPointAdd and then asks for a new ranking. Meat also counts towards the next
 * level: CheckLevelUp raises the level at once and sets Data.IsLevelUp, but the level is shown by
 * IStartEffectLevelup only while the weapon is able to attack. If it is not, the flag waits for
 * OnCollectOwnWhirran to start the routine again.
 */
using static Zorvik.GameConst;

namespace Whirran.Characters;

// Points, combos, and the whirran levels that meat earns.
public partial class CharacterBehavior
{
    private const float LevelUpDelay = 0.15f;
    private const float LevelUpParticleTime = 3;

    public Action? OnActionLevelUp;

    private readonly List<SceneObject> levelUpParticles = [];
    private float timeCombo;

    private static GamePlayConfig Rules => GameConfigManager.Instance.GamePlayConfig;

    public virtual void UpdateKill(CharacterBehavior victim)
    {
        Data.KillCount++;
        // This sets LastPointAdd afresh and UpdateCombo adds to it, so the order matters: 10 for
        // the kill and a bonus of 5 leave 15. The ranking is asked for after both.
        Data.CurPoint += Data.LastPointAdd = Rules.PointFromKillValue;
        UpdateCombo();
        AnnouncePoints();
        CheckPassiveSkill_KillOtherCharacter(victim.Data);
    }

    /// <summary>Steps run from 1 to the table's last entry and start again; entry 0 is never used.</summary>
    public virtual void UpdateCombo()
    {
        var combo = Rules.ComboInfo;
        // With four entries, quick kills give steps 1, 2, 3 and then 1 again. The infinite time
        // set by IInit fails the first test, so a new life starts at step 1. The table therefore
        // needs an entry 1.
        bool continues = timeCombo <= combo.ComboDuration && Data.CurCombo + 1 < combo.PointPerCombo.Count;
        Data.CurCombo = continues ? Data.CurCombo + 1 : 1;

        int bonus = combo.PointPerCombo[Data.CurCombo];
        Data.CurPoint += bonus;
        Data.LastPointAdd += bonus;
        timeCombo = 0;
        CheckMaxCombo();
    }

    public virtual void GetMeat(InteractableMeat meat)
    {
        Data.MeatCollectCount++;
        Data.CurPoint += Data.LastPointAdd = Rules.PointFromMeatValue;
        AnnouncePoints();
        if (Data.CurLevelWeapon < DefaultInfo.ListLevelUpRequire.Count)
        {
            Data.CurExpCount++;
            CheckLevelUp();
        }

        CheckPassiveSkill_CollectedMeat();
    }

    /// <summary>
    /// The level must be below the length of ListLevelUpRequire, which GetMeat checks first;
    /// otherwise the lookup is out of range.
    /// </summary>
    public virtual void CheckLevelUp()
    {
        var meatsPerLevel = DefaultInfo.ListLevelUpRequire;
        if (Data.CurExpCount < meatsPerLevel[Data.CurLevelWeapon])
            return;

        Data.IsLevelUp = true;
        Data.CurLevelWeapon++;
        // At the last level the count stays full. With requirements 3 and 5, the third meat resets
        // it to 0, and five more leave it at 5.
        if (Data.CurLevelWeapon < meatsPerLevel.Count)
            Data.CurExpCount = 0;
        if (Weapon.IsAbleToAttack)
            StartEffectLevelUp(LevelUpDelay);
    }

    public void StartEffectLevelUp(float delay) => Run(IStartEffectLevelup(delay));

    public IEnumerator<Wait> IStartEffectLevelup(float delay)
    {
        yield return Wait.Seconds(delay);

        // Showing the new level puts the whirran in the hand, so one that is out again waits for its catch.
        if (!Weapon.IsAbleToAttack)
            yield break;

        Data.IsLevelUp = false;
        Weapon.SetLevelUp();
        LevelUpEffect();
        if (Pools.Place(PoolDefine.LevelUpParticle, Transform, Transform.Position) is not { } particle)
            yield break;

        // Listed while it is on loan, because Recycle returns what is listed and stops this
        // routine before it can do so itself.
        levelUpParticles.Add(particle);
        yield return Wait.Seconds(LevelUpParticleTime);
        levelUpParticles.Remove(particle);
        Pools.Return(particle);
    }

    public void CollectWhirran(WhirranProjectileBehavior whirran)
    {
        Weapon.CollectProjectile();
        CheckPassiveSkill_CollectedWhirran();
    }

    public virtual void OnCollectOwnWhirran(WhirranProjectileBehavior whirran)
    {
        CollectWhirran(whirran);
        if (Data.IsLevelUp)
            StartEffectLevelUp(0);
    }

    private static void AnnouncePoints() => MessageBus.Annouce(new Message(MessageBusType.RequestUpdateRanking));

    private void ReturnLevelUpParticles()
    {
        foreach (var particle in levelUpParticles)
            Pools.Return(particle);
        levelUpParticles.Clear();
    }
}

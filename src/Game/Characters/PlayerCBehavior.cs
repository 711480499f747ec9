/*
 * Runs the fighter that a person controls, on top of CharacterBehavior. The overrides for kills,
 * combos and meat call the base first, so the HUD and the point texts read Data after it has been
 * updated. SetCharacterReady applies the movement input that was cached while the fighter was
 * held. OnUpdate reports weapon and dash state through two callbacks, which UnbindHud drops when
 * the fighter dies or is removed.
 */
using static Zorvik.GameConst;

namespace Whirran.Characters;

/// <summary>The human player's fighter: it adds sounds, haptics and the HUD to what every fighter does.</summary>
public sealed partial class PlayerCBehavior : CharacterBehavior
{
    private const float FaintestKillDistance = 20;
    private const float FaintestKillVolume = 0.5f;
    private const int KillTextSize = 20;
    private const int MeatTextSize = 10;
    private const int LevelThatCountsAsBonus = 2;

    /// <summary>Told every frame whether the whirran is in the hand, and whether it lies on the ground.</summary>
    public Action<bool, bool>? OnUIAttackUpdate;

    /// <summary>Told every frame how ready the dash is, from 0 to 1.</summary>
    public Action<float>? OnUIDashUpdate;

    private static UIGamePlay Hud => GameplayBManager.Instance.UIGame;

    private static AudioController Audio => AudioController.Instance;

    public override IEnumerator<Wait> IInit(InitData initData)
    {
        // The base routine has to finish first, as the facing and the energy bar are set on top of
        // what it leaves.
        yield return Wait.For(base.IInit(initData));
        Data.CurMoveDirection = -Vector3.Forward;
        UpdateCurrentEnergy();
    }

    public override void SetCharacterReady()
    {
        // Read before the base call, which may change it; a fighter that was already ready skips
        // the catching up below.
        bool wasHeld = !isReady;
        base.SetCharacterReady();
        if (!wasHeld)
            return;

        // Keys send nothing more while they stay down or up, so catch up with what they did during the wait.
        if (CacheInput.IsNegligible)
            Data.CurSpeedInput = 0;
        else
            OnDragMoveInput(CacheInput);
    }

    public void UpdateCurrentEnergy()
    {
        var meatsPerLevel = DefaultInfo.ListLevelUpRequire;
        // Levels past the end of the list use its last entry: with 3, 5 and 8, level 1 needs 5 and
        // level 7 needs 8. The list must not be empty, because Math.Clamp throws when its maximum
        // is below its minimum.
        int needed = meatsPerLevel[Math.Clamp(Data.CurLevelWeapon, 0, meatsPerLevel.Count - 1)];
        Hud.UpdateEnergy(Data.CurExpCount, needed, Data.CurLevelWeapon);
    }

    public override void OnDash(bool isHoldInput)
    {
        base.OnDash(isHoldInput);
        Audio.PlaySFX(SoundName.sfxDash);
    }

    public override void OnAttack(Vector3 direction, float percent)
    {
        base.OnAttack(direction, percent);
        Audio.PlaySFX(SoundName.sfxThrow);
    }

    public override void UpdateKill(CharacterBehavior victim)
    {
        base.UpdateKill(victim);
        float distance = Vector3.Distance(Transform.Position, victim.Transform.Position);
        Audio.HapticKill();
        // The volume falls from 1 towards 0.5 with distance: a victim 10 units away is heard at
        // 0.75, one 20 units away at 0.5.
        Audio.PlaySFX(SoundName.sfxDie, Maths.Lerp(1, FaintestKillVolume, distance / FaintestKillDistance));
        Hud.UpdateKill(Data.KillCount);
        if (victim.isBoss)
            BotManager.Instance.OnPlayerKillBoss();
        else
            BotManager.Instance.OnPlayerKillBot();
        ShowPointsAt(victim.Transform, KillTextSize);
    }

    public override void UpdateCombo()
    {
        base.UpdateCombo();
        Hud.UpdateCombo(Data.CurCombo);
    }

    public override void GetMeat(InteractableMeat meat)
    {
        base.GetMeat(meat);
        UpdateCurrentEnergy();
        ShowPointsAt(meat.Transform, MeatTextSize);
    }

    public override void LevelUpEffect()
    {
        Audio.PlaySFX(SoundName.sfxLevelUp);
        OnActionLevelUp?.Invoke();
        // Tests for equality, so a call at level 3 or above grants no bonus skill.
        if (Data.CurLevelWeapon == LevelThatCountsAsBonus)
            GetBonusSkill();
    }

    public override void GetSkill(InteractableSkillDrop skillDrop)
    {
        base.GetSkill(skillDrop);
        SkillDropManager.Instance.ResetSkillDatas();
    }

    public override void AddBonusSkill(SkillData skill, string id)
    {
        base.AddBonusSkill(skill, id);
        // Without a whirran the HUD is given null for the drop behaviour.
        Hud.UIBonusSkills.Init(this, Weapon.Whirran?.DropBehavior);
    }

    public override void SetDead()
    {
        // Keeps a repeated call from playing the haptics and the sound and reporting the death
        // again.
        if (!IsAlive)
            return;

        base.SetDead();
        Audio.HapticDead();
        GameplayBManager.Instance.OnPlayerDead();
        Audio.PlaySFX(SoundName.sfxDie);
        UnbindHud();
    }

    public override void UpdateRemoveCharacter()
    {
        base.UpdateRemoveCharacter();
        UnbindHud();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        OnUIAttackUpdate?.Invoke(Weapon.IsAbleToAttack, Weapon.isAllWhirranDrop);
        // The share of the cooldown that has passed: with 0.5 left of 2 it is 0.75, and with
        // nothing left it is 1.
        OnUIDashUpdate?.Invoke(Maths.Clamp01(1 - Data.DashCooldown / DefaultInfo.DashCooldown));
        KeepAiming();
    }

    private void UnbindHud()
    {
        // Null removes all subscribers at once, so a HUD that wants updates after a revival has to
        // subscribe again.
        OnUIAttackUpdate = null;
        OnUIDashUpdate = null;
    }

    /// <summary>
    /// The text is placed under the source's parent, not the source itself, so it doesn't depend on
    /// a victim or a piece of meat staying active. If the pool yields nothing, no text appears.
    /// Data.LastPointAdd is read here, so callers run their base method first.
    /// </summary>
    private void ShowPointsAt(Transform source, int size) =>
        Pools.Place(PoolDefine.TxtPoint, source.Parent, source.Position)?.Get<TxtPointPlus>()
            ?.Init(Data.LastPointAdd, size, null);
}

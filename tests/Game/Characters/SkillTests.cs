/*
 * Checks what skills and bonus pickups do to a fighter's speed, shield, dash and throws, and when
 * their effects end. The tests build skills from a kind and a few numbers, set them off through
 * the fighter's own hooks or through real throws, and let game time pass. The times chosen lie
 * just before or after the moment when an effect should end.
 */
using static Whirran.Data.SkillBEnum;
using static Whirran.Harness.Sparring;

namespace Whirran.Tests.Game.Characters;

public sealed class SkillTests
{
    [Theory]
    [InlineData(Rally)]
    [InlineData(Warfare)]
    [InlineData(BonusSpeedAfterDash)]
    public void A_timed_speed_bonus_never_stacks_and_ends_with_time_or_with_death(SkillBEnum kind)
    {
        using var game = Start(character: "pig");
        var player = game.Player;
        // The numbers are a duration of 2 seconds and a bonus of 0.5, which makes a speed of 1 +
        // 0.5 = 1.5.
        player.AddSkill(Skill(kind, 2, 0.5f));

        SetOff();
        game.RunFor(1.5f);
        SetOff();
        game.RunFor(1.5f);
        // At 3 seconds the first bonus would have ended at 2, so the second start at 1.5 must have
        // extended it. Stacking would show as 2 instead of 1.5.
        Assert.Equal(1.5f, player.PercentSpeed);
        // This passes 3.5 seconds, the end of the 2 seconds counted from the second start.
        game.RunFor(0.6f);
        Assert.Equal(1, player.PercentSpeed);

        SetOff();
        player.SetDead();
        Assert.Equal(1, player.PercentSpeed);

        // Sets off the skill under test by its own trigger: grass for Warfare, a kill for Rally,
        // the end of a dash for the last.
        void SetOff()
        {
            player.Data.isInGrass = kind == Warfare;
            player.CRenderer.CheckInGrassStatus();
            if (kind == Rally)
                player.CheckPassiveSkill_KillOtherCharacter(new CharacterData());
            if (kind == BonusSpeedAfterDash)
                player.OnFinishDash();
        }
    }

    [Fact]
    public void Skills_change_their_own_fighter_only_and_nothing_of_them_follows_it_through_the_pool()
    {
        using var game = Start();
        var config = GameConfigManager.Instance.CharacterConfig;
        var row = config.GetCharacterInfoByID("shark");
        row.ListSkills =
            [Skill(Runner, 1), Skill(DashMaster, 2), Skill(AimMaster, 3), Skill(Rally, 9, 1), Skill(Warfare)];
        var usual = config.CharacterDefault;

        var first = game.AddTarget(new Vector3(5, 0, 0), "shark");
        // The expected side reads the shared defaults after the skills were applied. If the
        // fighter used that same object, the sums could not match.
        Assert.Equal(
            (usual.MoveSpeed + 1, usual.DashSpeed + 2, usual.WhirranFlyTime + 3),
            (first.DefaultInfo.MoveSpeed, first.DefaultInfo.DashSpeed, first.DefaultInfo.WhirranFlyTime));
        // The fighter already has Rally from its row. Adding it again with other values must not
        // write into the row's list, which later fighters read too.
        first.AddSkill(Skill(Rally, 5, 0.5f));
        Assert.Equal([9, 1], row.ListSkills[3].SkillValue);

        first.CheckPassiveSkill_OutOfGrass();
        first.CheckPassiveSkill_KillOtherCharacter(new CharacterData());
        first.AddBonusSkill(Skill(BonusWhirranTrailFlame, 1), "");
        // A second IInit on the same fighter, now as a tiger, stands for its next life. It runs as
        // a coroutine, so its results count only once it has finished.
        var creation = first.Run(first.IInit(new InitData { IDCharacter = "tiger", IDWhirran = first.Data.IDWhirran }));
        game.RunUntil("the fighter has its second life", () => !creation.IsRunning);

        Assert.Equal((1, usual.MoveSpeed), (first.PercentSpeed, first.DefaultInfo.MoveSpeed));
        Assert.Empty(first.ListSkillEffect);
        Assert.Null(Stage.Find<WhirranDropBehavior>());
    }

    [Fact]
    public void A_barrier_stops_throws_for_a_while_and_waits_out_its_cooldown()
    {
        using var game = Start();
        var target = game.AddTarget(new Vector3(4, 0, 0));
        // The shield lasts 3 seconds and can't come back until 10 have passed.
        target.AddSkill(Skill(SkillBEnum.Barrier, 3, 10));
        target.CheckPassiveSkill_KillOtherCharacter(new CharacterData());

        game.Throw(heading: 90);
        game.RunUntilCaught();
        Assert.False(target.IsDead);
        Assert.NotNull(target.Object.GetInChildren<SkillEffectDefault>());

        game.RunFor(3);
        // The shield has run out but its cooldown has not, so this kill must bring no new one and
        // the next throw is deadly.
        target.CheckPassiveSkill_KillOtherCharacter(new CharacterData());
        Assert.Null(target.Object.GetInChildren<SkillEffectDefault>());
        game.Throw(heading: 90);
        game.RunUntil("the target is dead", () => target.IsDead, timeoutSeconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Aiming_slows_a_fighter_unless_it_moves_swiftly(bool isSwift)
    {
        using var game = Start();
        var player = game.Player;
        if (isSwift)
            player.AddSkill(Skill(SwiftMove));

        InputFeed.Gamepad(GamepadControl.RightTrigger, 1);
        InputFeed.Gamepad(GamepadControl.RightStick, Vector2.UnitX);
        game.RunFor(1.5f);
        // The slowed speed is read after 1.5 seconds of aiming and with some tolerance. With
        // SwiftMove it stays at 1 throughout.
        Assert.Equal(isSwift ? 1 : player.DefaultInfo.MoveSpeedPercentWhileAim, player.PercentSpeed, 0.01f);

        InputFeed.Gamepad(GamepadControl.RightTrigger, 0);
        game.RunFor(0.7f);
        Assert.Equal(1, player.PercentSpeed, 0.001f);
    }

    [Fact]
    public void Bonus_pickups_apply_once_each()
    {
        using var game = Start();
        game.Player.AddBonusSkill(Skill(BonusTotalSpeed, 0.25f), nameof(BonusTotalSpeed));
        game.Player.AddBonusSkill(Skill(BonusTotalRushCooldown, 0.5f), nameof(BonusTotalRushCooldown));
        game.Player.OnReleaseDashInput();

        // Speed is 1 + 0.25, and the dash cooldown is half of the 5 seconds that a cloned
        // CharacterDefaultInfo has.
        Assert.Equal((1.25f, 2.5f), (game.Player.PercentSpeed, game.Player.Data.DashCooldown));
    }

    [Theory]
    [InlineData(BonusWhirranTrailFlame)]
    [InlineData(BonusWhirranExplose)]
    public void Flame_and_blast_kill_through_a_shield_and_credit_nobody(SkillBEnum kind)
    {
        using var game = Start();
        // The target waits off the line of the throw, so the whirran can't touch it and only what
        // the throw leaves behind can kill it.
        var target = game.AddTarget(new Vector3(0, 0, -7));
        target.StartOrExtendEffect(SkillBEnum.Barrier, 100);
        game.Player.AddBonusSkill(Skill(kind, 3), kind.ToString());

        game.Throw(heading: 90, charge: 0.3f);
        // A throw can end in two ways: the flaming whirran comes home, while the exploding one
        // stays on the ground.
        game.RunUntil("the throw is over", () => game.Whirran.IsHeld || game.Player.Weapon.isAllWhirranDrop);
        Assert.Equal(kind == BonusWhirranExplose, game.Player.Weapon.isAllWhirranDrop);
        // Only now does the target enter the danger: on the flames along the path at x = 4, or
        // beside the whirran that is about to blow up.
        target.Transform.Position = game.Whirran.IsHeld ? new Vector3(4, 0, 0) : game.Player.Weapon.PosMyWeapon;
        game.RunFor(1.2f);

        // The shield of 100 seconds is still up, so the kill went through it, and the player's
        // count stays at 0.
        Assert.Equal((true, 0), (target.IsDead, game.Player.Data.KillCount));
    }

    [Fact]
    public void Ice_slows_once_thaws_and_is_laid_only_every_ten_seconds_even_by_a_frozen_thrower()
    {
        using var game = Start();
        var target = game.AddTarget(new Vector3(5, 0, 0));
        // The shield keeps the throws themselves from killing the target, which has to live to be
        // slowed.
        target.StartOrExtendEffect(SkillBEnum.Barrier, 100);
        // The thrower is under the ice effect for the whole test, which must not upset the
        // ten-second wait for its own trail.
        game.Player.StartOrExtendEffect(BonusWhirranTrailIce, 100);
        game.Player.AddBonusSkill(Skill(BonusWhirranTrailIce, 1, 0.4f, 2), nameof(BonusWhirranTrailIce));

        game.Throw(heading: 90);
        game.RunUntilCaught();
        // A slowdown of 0.4 leaves 0.6. Slowing twice, say on the way out and back, would leave
        // less.
        Assert.Equal(0.6f, target.PercentSpeed, 0.001f);
        Assert.Equal(CharacterRendererStatus.Freezing, target.CRenderer.Body!.CurrentMaterialIndex);

        // The ice holds for 2 seconds, so the target has thawed by now. The next throw comes well
        // inside the ten seconds and must leave its speed at 1.
        game.RunFor(2.1f);
        game.Throw(heading: 90);
        game.RunUntilCaught();
        Assert.Equal(1, target.PercentSpeed, 0.001f);
        Assert.Equal(CharacterRendererStatus.Default, target.CRenderer.Body.CurrentMaterialIndex);
    }
}

/*
 * Drives a fighter through a pause, a death with revive, or a return to the pool, and checks which
 * state ends there and which goes on. A revive keeps the combo, while a trip through the pool
 * clears it along with held input, callbacks and costume. Every test starts from its own sparring
 * game.
 */
using static Whirran.Harness.Sparring;

namespace Whirran.Tests.Game.Characters;

/// <summary>What must not carry over a pause, a death or a trip through the pool.</summary>
public sealed class FighterLifeTests : IDisposable
{
    private readonly LaunchedGame game = Start();

    private PlayerCBehavior Player => game.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("aim")]
    [InlineData("throw")]
    [InlineData("dash")]
    public void An_action_that_a_pause_interrupts_does_not_let_the_player_throw_in_it(string action)
    {
        // Each case leaves a different action unfinished when the pause begins: a held trigger, a
        // throw just started, or a dash.
        if (action == "aim")
            InputFeed.Gamepad(GamepadControl.RightTrigger, 1);
        else if (action == "throw")
            Player.OnAttack(Vector3.Right, 0);
        else
            Player.OnReleaseDashInput();
        game.Step();
        game.Match.SetPauseGame(true);
        game.RunFor(4);

        // A full press and release during the pause would throw if input still got through, so the
        // whirran must stay in the hand.
        InputFeed.Gamepad(GamepadControl.RightTrigger, 1);
        InputFeed.Gamepad(GamepadControl.RightTrigger, 0);
        game.RunFor(0.3f);
        Assert.True(game.Whirran.IsHeld);

        game.Match.SetPauseGame(false);
        // The same fighter must be able to throw again after the pause, which rules out a lock
        // that is never lifted.
        game.Throw(heading: 90);
        Assert.Equal((false, 0), (game.Whirran.IsHeld, Player.Data.CurSpeedInput));
    }

    [Fact]
    public void Death_in_mid_dash_leaves_a_corpse_and_a_revive_keeps_the_combo()
    {
        Player.UpdateCombo();
        Player.UpdateCombo();
        Player.OnReleaseDashInput();
        Player.SetDead();
        game.RunFor(1.5f);
        // By now the dash would have run its course, and its end must not replace the Dead status.
        Assert.Equal((CharacterStatus.Dead, true), (Player.Data.CurAnimStatus, Player.Weapon.isAllWhirranDrop));

        Player.SetRevive(Vector3.Zero);
        Player.UpdateCombo();
        // Two steps before the death and one after the revive make 3.
        Assert.Equal(3, Player.Data.CurCombo);
    }

    // A revive neither runs the combo's clock out nor starts it again.
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(0.6f, 0.2f, 3)]
    [InlineData(0.6f, 0.6f, 1)]
    public void A_revive_keeps_the_combo_and_its_clock(float shareBefore, float shareAfter, int nextStep)
    {
        // Counting only the time alive, 0.6 + 0.2 = 0.8 of the duration is still inside the combo,
        // so the next step is 3. With 0.6 + 0.6 = 1.2 it has run out, and the count starts again
        // at 1.
        float duration = GameConfigManager.Instance.GamePlayConfig.ComboInfo.ComboDuration;
        var bot = game.AddTarget(new Vector3(5, 0, 0));
        bot.UpdateCombo();
        bot.UpdateCombo();
        game.RunFor(shareBefore * duration);
        bot.SetDead();
        game.RunFor(1);

        bot.SetRevive(Vector3.Right);
        Assert.Equal(2, bot.Data.CurCombo);
        game.RunFor(shareAfter * duration);
        bot.UpdateCombo();
        Assert.Equal(nextStep, bot.Data.CurCombo);
    }

    [Fact]
    public void A_fighter_from_the_pool_starts_its_combo_afresh()
    {
        var bot = game.AddTarget(new Vector3(5, 0, 0));
        bot.UpdateCombo();
        bot.UpdateCombo();
        game.Match.botManager.RecycleBot(bot);

        // Same proves that this is the recycled object and not a new one, without which the zero
        // below would show nothing.
        Assert.Same(bot, game.AddBot(Vector3.Right));
        Assert.Equal(0, bot.Data.CurCombo);
        bot.UpdateCombo();
        Assert.Equal(1, bot.Data.CurCombo);
    }

    [Fact]
    public void The_first_throw_after_a_revive_replaces_the_drop_effect()
    {
        Player.AddBonusSkill(Skill(SkillBEnum.BonusWhirranTrailFlame, 1), nameof(SkillBEnum.BonusWhirranTrailFlame));
        Player.SetDead();
        Player.SetRevive(Vector3.Zero);
        game.Throw(heading: 90);

        // Death and revive must not leave an older effect on the whirran beside the one in use.
        Assert.Single(game.Whirran.Object.GetAllInChildren<WhirranDropBehavior>());
    }

    [Fact]
    public void A_fighter_recycled_in_mid_aim_gives_back_its_costume_and_returns_with_nothing_held()
    {
        var bot = game.AddTarget(new Vector3(5, 0, 0), skin: "melon");
        var costume = bot.CRenderer.Skin!;
        bot.SetCharacterReady();
        // A callback left over from the first life would fail the test when called; the check at
        // the end also wants it to be null.
        bot.OnActionLevelUp = () => Assert.Fail("This belongs to the first life.");
        bot.OnDragMoveInput(Vector2.UnitX);
        bot.OnPressAimInput();
        bot.OnDragAimInput(Vector2.UnitY, 1);

        game.Match.botManager.RecycleBot(bot);
        // The costume has to be back under the pool's root as soon as the bot is recycled, before
        // anyone takes the bot out again.
        Assert.Same(Pools.Root, costume.Transform.Parent);

        game.Match.botManager.SetAllCharactersToggleReady(false);
        Assert.Same(bot, game.AddBot(Vector3.Right));
        Assert.True(bot is { isStartAim: false, isStartSlowdown: false, isDropMeat: false, OnActionLevelUp: null });
        Assert.Equal(Vector2.Zero, bot.CacheInput);
    }
}

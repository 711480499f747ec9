/*
 * Checks throws, dashes, hits, death and hiding in grass in a running arena. Tests throw through
 * the harness or call the fighter's input handlers directly, then run the game until a state is
 * reached or a time limit fails them. A throw ends with the whirran held again or lying on the
 * ground, and RunUntilCaught brings it back before the next.
 */
using static Zorvik.GameConst;

namespace Whirran.Tests.Game.Characters;

public sealed class ThrowingTests
{
    [Theory, ClassData(typeof(EveryMap))]
    public void A_whirran_stays_in_the_arena_and_always_comes_home_or_to_rest(string map)
    {
        using var game = Sparring.Start(map);
        // The fixed seed repeats the same draws on each run, so the throw number in a failure
        // message can be found again.
        var random = new RandomStream(7);
        var arena = EnviromentMap.Instance;
        // The borders are widened by 1 on each side, so a whirran may touch or slightly pass a
        // wall without failing.
        var floor = new Rect(
            new Vector2(arena.Left.Position.X, arena.Bottom.Position.Z) - Vector2.One,
            new Vector2(arena.Right.Position.X, arena.Top.Position.Z) + Vector2.One);
        var walls = Stage.FindAll<InteractableWall>();
        HashSet<Vector3> bouncedOff = [];

        for (int i = 0; i < 150; i++)
        {
            // By turns: point-blank at a wall, wedged in a corner, and anywhere.
            var corner = new Vector2(random.Pick([floor.Min.X, floor.Max.X]), random.Pick([floor.Min.Y, floor.Max.Y]));
            var goal = random.Pick([
                random.Pick(walls).Transform.Position with { Y = 0 }, corner.OnGround(),
                (random.InUnitCircle() * floor.Size / 2).OnGround()]);
            // The goal may lie in a wall, so the fighter stands on the nearest walkable point and
            // throws towards the goal, up to 50 degrees off.
            var stand = NavQueries.Nearest(goal);
            game.Player.TeleportCharacterPosition(stand, isCleanFootprint: true);
            // The charge climbs in tenths, from 0 for throw 0 to 1 for throw 10, and starts again
            // at 0 with throw 11.
            game.Throw((goal - stand).Heading + random.Range(-50f, 50f), charge: i % 11 / 10f);

            game.RunUntil($"throw {i} is over", () =>
            {
                // The bounds are checked at every test of the condition and not just at the end,
                // so a whirran that leaves and comes back is caught out too.
                Assert.True(floor.Contains(game.Whirran.Transform.Position.XZ) || game.Whirran.IsHeld, $"Throw {i}");
                return game.Whirran.IsHeld || game.Player.Weapon.isAllWhirranDrop;
            }, timeoutSeconds: 5);
            bouncedOff.Add(game.Whirran.NormalContact);
            game.RunUntilCaught();
        }

        // Without this the test could pass on throws that never met a wall.
        Assert.True(bouncedOff.Count >= 4, "The throws should have met walls on every side.");
    }

    [Fact]
    public void A_hit_kills_scores_a_combo_and_drops_meat_that_levels_the_whirran_up_once_it_is_caught()
    {
        using var game = Sparring.Start();
        var rules = GameConfigManager.Instance.GamePlayConfig;
        var near = game.AddTarget(new Vector3(4, 0, 0), skin: "melon");
        var far = game.AddTarget(new Vector3(8, 0, 0));
        far.Data.KillCount = 9;
        game.RunFor(rules.ComboInfo.ComboDuration);

        game.Throw(heading: 90);
        game.RunUntil("both targets are dead", () => near.IsDead && far.IsDead);
        // The range [1..3] takes entries 1 and 2, the bonuses for the first and second combo step,
        // and adds them to the points for two kills.
        Assert.Equal(
            2 * rules.PointFromKillValue + rules.ComboInfo.PointPerCombo[1..3].Sum(), game.Player.Data.CurPoint);
        var meats = Stage.FindAll<InteractableMeat>();
        Assert.Equal(2 + 5, meats.Count);

        // Five meats are enough for the first level. Calling the hook directly spares the player
        // the walk.
        foreach (var meat in meats[..5])
            meat.CharacterInside(game.Player);
        game.Step(12);
        // The player has its level at once, but the whirran is still out and keeps level 0 until
        // it is caught.
        Assert.Equal(
            (1, 0, false), (game.Player.Data.CurLevelWeapon, game.Whirran.CurWeaponLevel, game.Whirran.IsHeld));

        game.RunUntilCaught();
        game.Step(2);
        Assert.Equal(1, game.Whirran.CurWeaponLevel);
    }

    [Fact]
    public void A_level_earned_during_the_wind_up_does_not_snatch_the_whirran_back()
    {
        using var game = Sparring.Start();
        game.Player.OnAttack(Vector3.Right, 1);
        game.RunFor(0.1f);
        // Only 0.1 seconds after the attack began the whirran is still in the hand, and 5 is just
        // enough experience for a level.
        game.Player.Data.CurExpCount = 5;
        game.Player.CheckLevelUp();
        game.RunFor(0.3f);

        // Showing the new level must wait, or it would take the whirran out of the throw that is
        // under way.
        Assert.Equal(WhirranProjectileStatus.OnFly, game.Whirran.CurPStatus);
        game.RunUntil("the new level shows", () => game.Whirran.CurWeaponLevel == 1);
    }

    [Fact]
    public void A_whirran_that_hits_a_wall_on_its_way_back_drops_and_is_called_home_through_it()
    {
        using var game = Sparring.Start();
        game.Throw(heading: 90, charge: 0.3f);
        game.RunUntil("the whirran turns", () => game.Whirran.IsCatchable);
        // The wall goes up only after the turn, since the way out would otherwise be blocked. It
        // stands at x = 3, between the whirran and its owner.
        Stage.Add(new SceneObject("Wall", new BoxCollider { Size = new Vector3(1, 4, 8) })
            .At(3, 1, 0).OnLayer(LayerDefine.LEnviromentBlock));
        game.RunUntil("the whirran lies on the ground", () => game.Player.Weapon.isAllWhirranDrop);

        InputFeed.Gamepad(GamepadControl.RightTrigger, 1);
        // With the whirran on the ground the trigger calls it home and does not start aiming. On
        // this way back the wall no longer stops it.
        game.Step();
        Assert.Equal((WhirranProjectileStatus.OnCallback, false), (game.Whirran.CurPStatus, game.Player.isStartAim));
        game.RunUntilCaught();
    }

    [Fact]
    public void A_whirran_that_turns_without_ever_leaving_its_owner_is_caught()
    {
        using var game = Sparring.Start();
        // At 0.5 per second for 0.1 seconds it travels 0.05 units, so it never gets clear of its
        // owner, and the catch can't rely on a fresh contact.
        game.Player.Weapon.FireProjectileAt(Vector3.Right, flySpeed: 0.5f, flyTime: 0.1f);
        game.RunUntil("the whirran is back in the hand", () => game.Whirran.IsHeld, timeoutSeconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_throw_or_a_dash_kills_a_fighter_that_the_held_whirran_already_touches(bool isThrown)
    {
        using var game = Sparring.Start();
        game.Player.Data.CurMoveDirection = Vector3.Right;
        var target = game.AddTarget(new Vector3(1, 0, 0));
        game.RunFor(0.5f);
        // Half a second of touching shows that a whirran merely held does not kill.
        Assert.False(target.IsDead);

        if (isThrown)
            game.Throw(heading: 90);
        else
            game.Dash(Key.D);
        // The contact began before the attack, so the kill must come from a touch that already
        // exists. The short limit rules out a hit on a later pass.
        game.RunUntil("the target is dead", () => target.IsDead, timeoutSeconds: 0.2f);
    }

    [Fact]
    public void A_dash_runs_straight_kills_with_the_held_whirran_and_then_cools_down()
    {
        using var game = Sparring.Start();
        var target = game.AddTarget(new Vector3(4, 0, 0));

        game.Dash(Key.D);
        game.RunFor(0.6f);
        Assert.True(target.IsDead);
        Assert.InRange(game.Player.Transform.Position.X, 7, 10);

        float stoppedAt = game.Player.Transform.Position.X;
        game.Dash(Key.A);
        game.RunFor(0.6f);
        // The second dash falls within the cooldown, so the player must stay about where the first
        // one ended.
        Assert.Equal(stoppedAt, game.Player.Transform.Position.X, 0.5f);
    }

    [Fact]
    public void Death_in_mid_throw_leaves_a_corpse_and_a_revive_starts_afresh()
    {
        using var game = Sparring.Start();
        var player = game.Player;
        player.OnDragMoveInput(Vector2.UnitX);
        player.OnPressAimInput();
        player.OnDragAimInput(Vector2.UnitY, 1);
        player.OnReleaseAimInput(Vector2.UnitY, 1);
        // Death comes right after the release, while the throw is still winding up.
        player.SetDead();
        game.RunFor(1.5f);
        // The throw's remaining steps must not overwrite the Dead status, and the whirran must end
        // up dropped.
        Assert.Equal(CharacterStatus.Dead, player.Data.CurAnimStatus);
        Assert.True(player.Weapon.isAllWhirranDrop);

        player.SetRevive(Vector3.Zero);
        Assert.True(player is { isStartSlowdown: false, Weapon.IsAbleToAttack: true, CacheInput.X: 0 });
        Assert.False(player.CanBeKilledFrom(player));
    }

    [Fact]
    public void A_bot_in_a_bush_is_hidden_until_the_player_joins_it_or_a_whirran_cuts_the_grass()
    {
        using var game = Sparring.Start("world_03");
        var grass = EnviromentMap.Instance.ListGrassGroup[0].Object.GetInChildren<InteractableGrass>()!;
        var inside = grass.Transform.Position with { Y = 0 };
        var bot = game.AddTarget(inside);
        // A few steps let the bush notice who stands in it before visibility is read.
        game.Step(3);
        Assert.False(bot.Data.Visible);

        game.Player.TeleportCharacterPosition(inside, isCleanFootprint: true);
        game.Step(3);
        Assert.True(bot.Data.Visible);

        // Each piece the bot stands in is cut, since one left standing could still hide it.
        bot.CRenderer.ListGrassStayIn.ForEach(piece => piece.WhirranInteract(inside));
        game.RunFor(9.5f);
        Assert.False(bot.Data.isInGrass);
        // Cut grass grows back between 9.5 and 10.5 seconds after the cut, and the bot is in it
        // again without having moved.
        game.RunFor(1);
        Assert.True(bot.Data.isInGrass);
    }
}

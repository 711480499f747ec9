/*
 * Checks that the parts of the match HUD keep clear of each other and of the window's edge, by
 * driving a real match and measuring what is on screen. Tests share a pattern: set the window
 * size, let frames pass, place rivals with PutUnder, trigger notices or calls, then read the
 * visible panels through Shown. Faults turns that list into messages about overlaps and panels
 * outside the window, which are gathered and asserted together at the end. The match is made on
 * first use and disposed with the test class. Time must be run after each change, because layout
 * and fades are measured as they stand at that moment.
 */
using Whirran.Content.Screens.Hud;

namespace Whirran.Tests.Game.UI;

public sealed partial class HudLayoutTests : IDisposable
{
    // The longest words of any pick-up.
    private const string LongestNotice = "BonusWhirranTrailIce";
    /// <summary>
    /// Leeway on each side of the window, so that a panel lying flush with the edge is not reported
    /// for a rounding error.
    /// </summary>
    private const float SlackInPixels = 1;

    /// <summary>
    /// Opacity below this counts as not drawn. Two nested groups at 0.2 leave 0.04, for example,
    /// which is hidden.
    /// </summary>
    private const float Faint = 0.05f;

    /// <summary>
    /// Null until the game property is first read. Dispose goes through this field and not the
    /// property, so a test that made no match does not start one just to end it.
    /// </summary>
    private LaunchedGame? match;

    // Made on first use, so that the lesson's case does not run a match beside its own.
    private LaunchedGame game => match ??= MatchOfStillRivals();

    private UIGamePlay Hud => game.Match.UIGame;

    /// <summary>
    /// Built anew on each read from the current fighters, so an index means the same rival only
    /// while the fighters stay the same.
    /// </summary>
    private List<CharacterBehavior> Bots => [.. game.Fighters.Except([game.Player])];

    public void Dispose() => match?.Dispose();

    private static LaunchedGame MatchOfStillRivals()
    {
        var game = Launch.InMatch(bots: 4);
        game.Host.Draws = true;
        // The rivals are made unready so that they stay where a test puts them. PutUnder and the
        // checks after it depend on that.
        foreach (var bot in game.Fighters.Except([game.Player]))
            bot.SetCharacterUnready();
        return game;
    }

    [Fact]
    public void No_two_panels_of_a_full_hud_overlap_or_leave_the_window_at_any_size()
    {
        List<string> faults = [];
        foreach (var size in ScreenTour.WindowSizes)
        {
            game.Host.ScreenSize = size;
            game.Step(2);

            // Rivals that pick up a skill at the window's edge and under the leaderboard, as well as the player.
            var (edge, corner) = (Bots[0], Bots[1]);
            // Sidesteps run along the edge here, so a retry for a hidden rival still leaves it 40
            // pixels from the window's side.
            PutUnder(edge, new Vector2(size.X - 40, size.Y / 2), sidestep: new Vector2(0, -40));
            PutUnder(corner, size - new Vector2(120), sidestep: new Vector2(-30, 0));
            CharacterBehavior[] wearers = [game.Player, edge, corner];
            foreach (var fighter in wearers)
                fighter.CRenderer.ActiveCollectSkill(LongestNotice);
            // Comes after the placing, which takes game time, so that notices, gauges, boss
            // warning and combo are up together when the panels are read.
            ShowEverything();
            game.RunFor(0.7f);
            faults.AddRange(wearers.Where(CoversOwnName)
                .Select(fighter => $"playing at {size}: {fighter.Data.CharacterName}'s notice lies on the name"));

            var shown = Shown();
            // Without this the overlap check could pass on a HUD that shows too little. The
            // expected names must be among those shown, and further names are allowed.
            Assert.Superset(Expected.ToHashSet(), shown.Select(panel => panel.Name).ToHashSet());
            // One notice for each of the three wearers.
            Assert.True(shown.Count(panel => panel.Name == LongestNotice) >= 3);
            Assert.Contains(shown, panel => panel.Name.StartsWith("boss_", StringComparison.Ordinal));
            faults.AddRange(Faults(shown).Select(fault => $"playing at {size}: {fault}"));
        }

        // Ends the match, so it has to wait until the playing HUD has been checked at the last
        // size.
        game.Match.SetEndgame(isPlayerDead: false);
        foreach (var size in ScreenTour.WindowSizes)
        {
            game.Host.ScreenSize = size;
            // Started again for each size, so that the effect is at the same age, 0.7 seconds,
            // whenever it is measured.
            Hud.StartWinEffect();
            game.RunFor(0.7f);
            Assert.Contains("Victory!", Shown().Select(panel => panel.Name));
            faults.AddRange(Faults(Shown()).Select(fault => $"won at {size}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_name_tag_fades_where_it_meets_a_panel_and_shows_elsewhere()
    {
        var (covered, open) = (Bots[0], Bots[1]);
        var board = Assert.Single(Shown(), panel => panel.Name == "Leaderboard").Parts.Single();
        var middle = App.ScreenSize / 2;
        PutUnder(covered, board.Center, sidestep: new Vector2(-30, 0));
        PutUnder(open, middle - new Vector2(250, 150), sidestep: new Vector2(0, -40));
        game.RunFor(1);

        // Makes sure the name really stands behind the leaderboard, so that the fade below is down
        // to the panel.
        Assert.True(HudPanel.ScreenArea(TagOf(covered).NameText.Rect).Overlaps(board));
        // Exact values are expected, so one second has to be enough for both fades to finish.
        Assert.Equal((0f, 1f), (Fade(covered), Fade(open)));

        // The same rival is moved into the open to show that the fade is undone and not left at
        // zero.
        PutUnder(covered, middle + new Vector2(250, -150), sidestep: new Vector2(0, -40));
        game.RunFor(1);
        Assert.Equal(1f, Fade(covered));
    }

    [Fact]
    public void A_name_at_the_window_edge_is_kept_whole_inside_at_any_size()
    {
        var edge = Bots[0];
        List<string> faults = [];
        foreach (var size in ScreenTour.WindowSizes)
        {
            game.Host.ScreenSize = size;
            game.Step(2);
            // The first height is tried in any case, then the rival climbs by tenths of the
            // window's height until it is visible. Comparing a float for equality works because
            // the first value is the untouched literal.
            for (float up = 0.3f; up < 0.7f && (up == 0.3f || !edge.Data.Visible); up += 0.1f)
            {
                var ray = CameraManager.Instance.mCamera.ScreenToRay(new Vector2(size.X - 4, size.Y * up));
                // Where the ray through the pixel meets the ground at height 0, worked out as in
                // PutUnder. There is no correction for the name here, since it is the fighter that
                // must stand at the edge.
                edge.Transform.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                game.RunFor(0.3f);
            }

            Assert.True(edge.Data.Visible, $"At {size} the rival at the edge is hidden.");
            // The area is taken around what shows beneath the name's parent, so neighbours of the
            // text count too. Only left and right are checked.
            var name = HudPanel.AroundShown(TagOf(edge).NameText.Transform.Parent!);
            if (name.Min.X < 0 || name.Max.X > size.X)
                faults.Add($"at {size}: the name at {name} is cut by the window's edge");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_player_s_marker_stays_clear_of_every_call_at_any_size()
    {
        TagMarks marks = TagOf(game.Player).Object.Require<TagMarks>();
        // The call is inactive once play has begun, so the search has to include inactive objects.
        var getReady = Hud.Object.GetAllInChildren<HudPanel>(includeInactive: true).Single(panel =>
            panel.Name == "Get ready!").Object;
        List<string> faults = [];

        // Early in the match, before it sends a boss of its own, whose warning fades the other calls.
        foreach (var size in ScreenTour.WindowSizes)
        {
            game.Host.ScreenSize = size;

            // Once play has begun the call is not made again, but it stands where it did.
            game.Player.SetCharacterUnready();
            getReady.SetActive(true);
            game.RunFor(0.7f);
            Check("Get ready!");
            // The first call is taken down before the combo is raised, so the second check sees
            // the combo's call without it.
            game.Player.SetCharacterReady();
            getReady.SetActive(false);
            Hud.UpdateCombo(6);
            game.RunFor(0.5f);
            Check("Unstoppable!");
        }

        var view = CameraManager.Instance.CameraGameplay;
        // Kept because the loop below shifts the view. It is put back at the start of each size,
        // so that the shifts do not add up.
        var (offset, aim) = (view.Offset, view.AimOffset);
        foreach (var size in ScreenTour.WindowSizes)
        {
            game.Host.ScreenSize = size;
            (view.Offset, view.AimOffset) = (offset, aim);
            Hud.StartBossAppearEffect();
            game.RunFor(0.7f);
            Check("boss_brakkon");

            // The view lags behind the player and stops at the arena's edge, which leaves the marks higher up.
            (view.Offset, view.AimOffset) = (offset + Lower, aim + Lower);
            // Time for the camera to settle at the shifted offset. The warning is then 2.2 seconds
            // old and must still show, which Check asserts.
            game.RunFor(1.5f);
            Check("boss_brakkon");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Check(string call)
        {
            // A marker is trivially clear when no call is up, so the call's presence is asserted
            // before the marker is judged.
            Assert.Contains(call, Shown().Select(panel => panel.Name));
            if (marks.IsUnderPanel)
                faults.Add($"at {App.ScreenSize}: the player's marker at {marks.Area} is under {Covering()}");
        }

        string Covering() => string.Join(", ", Shown().Where(panel => panel.Parts.Any(marks.Area.Overlaps))
            .Select(panel => panel.Name));
    }

    [Fact]
    public void An_off_screen_pointer_keeps_clear_of_a_notice_at_the_window_edge()
    {
        var (near, far) = (Bots[0], Bots[1]);
        var size = App.ScreenSize;
        PutUnder(near, new Vector2(size.X - 60, size.Y / 2), sidestep: new Vector2(0, -40));
        near.CRenderer.ActiveCollectSkill(LongestNotice);
        game.RunFor(0.5f);

        // A rival straight beyond the right edge, moved up the edge past the notice.
        List<string> faults = [];
        var player = game.Player.Transform.Position;
        // Half steps are exact in a float, so the loop makes 17 stops and does reach 4.
        for (float across = -4; across <= 4; across += 0.5f)
        {
            far.Transform.Position = player + new Vector3(40, 0, across);
            game.Step(2);
            var shown = Shown();
            // The notice has to last through the whole sweep, two frames a stop, or the later
            // stops would prove nothing.
            Assert.Contains(shown, panel => panel.Name == LongestNotice);
            var pointers = game.Match.Minimap.Object.GetAllInChildren<MapPlayerIcon>()
                .Where(pointer => pointer.icon.Enabled).Select(pointer => HudPanel.ScreenArea(pointer.icon.Rect));
            foreach (var pointer in pointers)
            {
                faults.AddRange(shown.Where(panel => panel.Parts.Any(pointer.Overlaps))
                    .Select(panel => $"{across} across: a pointer at {pointer} lies on {panel.Name}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Hidden while the notice shows, it comes back at the edge once the notice is gone.
        far.Transform.Position = player + new Vector3(40, 0, 0);
        // Long enough for the notice to run out, which the next line confirms before the pointer
        // is looked for.
        game.RunFor(4);
        Assert.DoesNotContain(Shown(), panel => panel.Name == LongestNotice);
        // Exactly one pointer may sit in the rightmost 15 percent of the window: at 1000 pixels
        // wide, with its centre beyond 850.
        var back = Assert.Single(game.Match.Minimap.Object.GetAllInChildren<MapPlayerIcon>(), pointer =>
            pointer.icon.Enabled && HudPanel.ScreenArea(pointer.icon.Rect).Center.X > size.X * 0.85f);
        Assert.InRange(HudPanel.ScreenArea(back.icon.Rect).Center.Y, size.Y * 0.3f, size.Y * 0.7f);
    }

    // Along the ground towards the bottom of the screen.
    private static readonly Vector3 Lower = new(0, 0, -2.5f);

    /// <summary>
    /// Panel names that must be found while playing. They are compared with HudPanel.Name, so
    /// renaming a panel means changing this list.
    /// </summary>
    private static readonly string[] Expected =
        ["Pause", "Progress", "Timer", "Leaderboard", "MoveStick", "AimStick", "Dash", "Gauges"];

    /// <summary>
    /// The gauges are switched on directly, whether or not a skill is running. Some of what is
    /// raised here is timed, so read the panels soon after calling this.
    /// </summary>
    private void ShowEverything()
    {
        Hud.UpdateKill(99);
        Hud.UpdateEnergy(1, 2, 98);
        foreach (var gauge in Hud.UIBonusSkills.ListTrackingItems)
            gauge.Object.SetActive(true);
        Hud.StartBossAppearEffect();
        Hud.UpdateCombo(6);
    }

    /// <summary>The panels that show, with the parts of each that show.</summary>
    private static List<(string Name, Rect[] Parts)> Shown() => [.. HudPanel.Running.Select(panel =>
    {
        // A panel writes its visible parts into the buffer and returns how many there are. The
        // slice copies just those, and a panel that returns 0 is left out of the list.
        var parts = new Rect[HudPanel.MostParts];
        return (panel.Name, parts[..panel.ShownParts(parts)]);
    }).Where(panel => panel.Item2.Length > 0)];

    /// <summary>
    /// Compares panels pair by pair, each pair once. Parts of one panel may overlap each other, as
    /// they are not compared.
    /// </summary>
    private static IEnumerable<string> Faults(List<(string Name, Rect[] Parts)> shown)
    {
        var window = new Rect(new Vector2(-SlackInPixels), App.ScreenSize + new Vector2(SlackInPixels));
        foreach (var (index, (name, parts)) in shown.Index())
        {
            foreach (var area in parts)
            {
                // Cutting a rectangle to the window leaves it unchanged only if it lies wholly
                // inside. In a window 1000 wide, a right edge at 1001 passes and one at 1001.5 is
                // reported.
                if (area.Intersect(window) != area)
                    yield return $"{name} at {area} leaves the window";
                foreach (var (other, otherParts) in shown.Skip(index + 1))
                {
                    foreach (var otherArea in otherParts.Where(otherArea => otherArea.Overlaps(area)))
                        yield return $"{name} at {area} overlaps {other} at {otherArea}";
                }
            }
        }
    }

    /// <summary>
    /// Uses the notice's full rectangle and the marks' area on the tag, so it catches a notice over
    /// its own wearer's name, which the comparison of panels does not look for.
    /// </summary>
    private static bool CoversOwnName(CharacterBehavior fighter)
    {
        var name = TagOf(fighter).Object.Require<TagMarks>().Area;
        var notices = TagOf(fighter).SkillCollectedGo.GetAllInChildren<HudPanel>();
        return notices.Any(notice => HudPanel.ScreenArea(notice.Object.UiRect).Overlaps(name));
    }

    private static CharacterNameUI TagOf(CharacterBehavior fighter) => fighter.CRenderer.UserName!;

    /// <summary>
    /// The alpha of the one group around the name, without the groups above it that Opacity would
    /// multiply in.
    /// </summary>
    private static float Fade(CharacterBehavior fighter) =>
        TagOf(fighter).NameText.Transform.Parent!.Object.Require<UiGroup>().Alpha;

    /// <summary>Moves a fighter until its name tag stands near a point of the screen, out of the bushes.</summary>
    private void PutUnder(CharacterBehavior fighter, Vector2 screenPoint, Vector2 sidestep = default)
    {
        // At least one try is made, and up to eight while the fighter stays hidden. From y 500
        // with a sidestep of -40, the third try aims at 420. A full try runs 0.9 seconds of game
        // time, so start timed effects after this call.
        for (int tries = 0; tries == 0 || !fighter.Data.Visible && tries < 8; tries++, screenPoint += sidestep)
        {
            var camera = CameraManager.Instance.mCamera;
            var aim = screenPoint;
            for (int pass = 0; pass < 3; pass++)
            {
                var ray = camera.ScreenToRay(aim);
                // Follows the ray to height 0. With the origin at height 10 and a direction of
                // -0.5 in Y, the quotient is -20, so the point lies 20 along the ray and its
                // height is 10 - 10 = 0.
                fighter.Transform.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                game.RunFor(0.3f);
                // The name stands apart from the spot aimed at, so the miss is fed back into the
                // aim. If y 300 is wanted and the name lands at 360, the next aim is 60 lower, and
                // the repeated passes close what is left.
                aim += screenPoint - TagOf(fighter).NameText.Rect.LocalToScreen(Vector2.Zero);
            }
        }

        Assert.True(fighter.Data.Visible, $"A fighter at {screenPoint} is hidden.");
    }
}

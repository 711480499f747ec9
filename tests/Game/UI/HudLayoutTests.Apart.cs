/*
 * Checks that name tags, the player's ring, notices and edge pointers keep clear of each other on
 * the HUD. The tests move rivals to chosen points on the screen, let the layout run for a moment
 * and compare the rectangles drawn. Areas are in pixels, so distances given in canvas units are
 * multiplied by Canvas.PixelsPerUnit. The tests that go through the window sizes collect their
 * faults and assert at the end, so one run lists them all.
 */
using Whirran.Content.Screens.Hud;

namespace Whirran.Tests.Game.UI;

public sealed partial class HudLayoutTests
{
    // In canvas units, about a letter of a name's font: closer side by side, two names read as one word.
    private const float Letter = 12;

    /// <summary>
    /// Positive Z is behind the player; a rival ahead is placed with a negative Z.
    /// </summary>
    private static readonly Vector3 FarBehind = new(0, 0, 30);

    [Fact]
    public void Names_stand_a_letter_apart_keep_off_the_player_s_ring_and_never_show_through_another_at_any_size()
    {
        var (beside, inFront, onPlayer, alsoOnPlayer) = (Bots[0], Bots[1], Bots[2], Bots[3]);
        var ownMarks = TagOf(game.Player).Object.Require<TagMarks>();
        var camera = CameraManager.Instance.mCamera;
        List<string> faults = [];
        foreach (var size in ScreenTour.WindowSizes)
        {
            game.Host.ScreenSize = size;
            // Clears the scene for each size, so that rivals placed for the last one do not push
            // the names about. The player's position it returns is the base for the placements
            // below.
            var player = SendBotsFarBehind();
            game.RunFor(0.5f);

            // The rival's name just past the player's on the same line, as close as two tags that merely miss.
            PutUnder(beside, size / 2 + new Vector2(-300, -150) * Canvas.PixelsPerUnit, new Vector2(0, -40));
            // The distance from the rival's feet to the left edge of its tag, negative where the
            // tag reaches out to the left. Subtracting it from the goal puts that edge two gaps
            // past the player's marks. If those end at 700, the gap is 2 and the distance is -60,
            // the feet go to 764 and the tag starts at 704.
            float left = MarksOf(beside).Area.Min.X - Feet(beside).X;
            var goal = new Vector2(ownMarks.Area.Max.X + 2 * PlacedOnScreen.Apart - left, Feet(game.Player).Y);
            var ray = camera.ScreenToRay(goal);
            // The point where the ray meets the ground at Y 0. From a height of 10 with a
            // direction of -0.5 the quotient is -20, and taking away -20 directions moves 20 along
            // the ray. The ray must not run level with the ground.
            beside.Transform.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
            game.RunFor(0.5f);
            // A hidden rival has no name on the screen, and the check after it would pass without
            // testing anything.
            Assert.True(beside.Data.Visible, $"At {size} the rival beside the player is hidden.");
            faults.AddRange(TooClose().Select(fault => $"at {size}, beside the player: {fault}"));

            // Two rivals that come onto the player at once, which cannot both find a free place near.
            onPlayer.Transform.Position = player;
            alsoOnPlayer.Transform.Position = player + new Vector3(0.2f, 0, 0.1f);
            // Short on purpose: names must not overlap even while they are still making room for
            // one another.
            game.RunFor(0.1f);
            faults.AddRange(TooClose().Select(fault => $"at {size}, just come onto the player: {fault}"));

            // A rival stepping out in front of the player, whose name passes over the player's ring.
            var ring = ownMarks.RingArea;
            // Makes sure that the ring was measured where the player stands, since the loop below
            // relies on its area.
            Assert.True(ring.Contains(Feet(game.Player)), $"At {size} the ring at {ring} is not around the player.");
            for (float ahead = 0.6f; ahead <= 3; ahead += 0.6f)
            {
                inFront.Transform.Position = player + new Vector3(1, 0, -ahead);
                game.RunFor(0.4f);
                var name = MarksOf(inFront).Area;
                // A name that has been faded out may lie on the ring; a fault needs one that is
                // drawn.
                if (IsDrawn(TagOf(inFront).NameText.Transform) && name.Overlaps(ring))
                    faults.Add($"at {size}, {ahead} ahead: the name at {name} lies on the player's ring at {ring}");
            }

            faults.AddRange(TooClose().Select(fault => $"at {size}, settled: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        Vector2 Feet(CharacterBehavior fighter) => camera.WorldToScreen(fighter.Transform.Position).XY;
    }

    [Fact]
    public void A_name_faded_under_a_panel_takes_no_room_from_the_name_after_it()
    {
        var (hidden, after) = (Bots[0], Bots[1]);
        // The leaderboard is the panel that will hide the earlier name. Single also fails if it is
        // shown in several parts, for which the sums below would not hold.
        var board = Assert.Single(Shown(), panel => panel.Name == "Leaderboard").Parts.Single();
        var (width, height) = (MarksOf(after).Area.Width, MarksOf(after).Area.Height);

        // Alone, the later name rests just left of the board's lower corner.
        var corner = new Vector2(board.Min.X - 8 - width / 2, board.Min.Y + 0.8f * height);
        PutUnder(after, corner, sidestep: new Vector2(-40, 0));
        var alone = MarksOf(after).Area;
        Assert.False(MarksOf(after).IsHidden || board.Overlaps(alone), $"The name at {alone} by {board} is hidden.");

        // The earlier name, lower, lies on the board's edge, faded, and where it rests it would lie on the later one;
        // its wearer stands far enough aside that the two do not jostle.
        var aim = new Vector2(alone.Max.X - 8 + width / 2, alone.Center.Y - height / 2);
        PutUnder(hidden, aim);
        // The first placement serves to measure. The text's origin and the centre of the marks
        // differ by an amount known once the tag is laid out, and adding that difference to the
        // aim brings the marks where they are wanted.
        PutUnder(hidden, aim + TagOf(hidden).NameText.Rect.LocalToScreen(Vector2.Zero) - MarksOf(hidden).Area.Center);
        game.RunFor(0.5f);
        // Confirms the situation itself: without a hidden name that overlaps the later one's
        // place, the later name would have no reason to move and the test would prove nothing.
        Assert.True(MarksOf(hidden).IsHidden && MarksOf(hidden).Area.Overlaps(alone),
            $"The earlier name at {MarksOf(hidden).Area} is not hidden on the board at {board} under {alone}.");

        var now = MarksOf(after).Area;
        float moved = (now.Center - alone.Center).Length();
        Assert.True(moved < SlackInPixels, $"The later name moved to {now} from {alone}.");
        Assert.Equal(1f, Fade(after));
    }

    [Fact]
    public void A_pointer_never_lies_on_the_name_of_a_rival_just_past_the_edge_at_any_size()
    {
        var edge = Bots[0];
        List<string> faults = [];
        foreach (var size in ScreenTour.WindowSizes)
        {
            game.Host.ScreenSize = size;
            var player = SendBotsFarBehind();
            game.Step(2);
            var camera = CameraManager.Instance.mCamera;
            // Goes from 20 canvas units inside the right edge to 200 beyond it in steps of 15, and
            // so through the stretch where a tag leaves the screen and a pointer takes over.
            for (float past = -20; past <= 200; past += 15)
            {
                var ray = camera.ScreenToRay(new Vector2(size.X + past * Canvas.PixelsPerUnit, size.Y * 0.55f));
                edge.Transform.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                game.Step(3);
                // Kept as a list, so that all pointers of this frame are compared with the same
                // areas.
                var names = DrawnTags();
                foreach (var pointer in Pointers())
                {
                    faults.AddRange(names.Where(tag => tag.Area.Overlaps(pointer))
                        .Select(tag => $"at {size}, {past} past: a pointer at {pointer} lies on {tag.Name}"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_rival_s_notice_never_speaks_to_the_player_while_the_player_s_own_does()
    {
        var rival = Bots[0];
        PutUnder(rival, App.ScreenSize / 2 + new Vector2(-300, -150) * Canvas.PixelsPerUnit, new Vector2(0, -40));
        // Both collect the same skill at once, so a difference in the texts comes from who wears
        // the notice. The player's speaks to its reader, while the rival's gives the name of the
        // skill.
        foreach (var fighter in new[] { game.Player, rival })
            fighter.CRenderer.ActiveCollectSkill(LongestNotice);
        game.RunFor(0.5f);

        Assert.Contains("Your whirran leaves ice that slows rivals.", NoticeTexts(game.Player));
        var rivals = NoticeTexts(rival);
        Assert.Contains("Ice Trail", rivals);
        Assert.DoesNotContain(rivals, text => text.Contains("Your", StringComparison.OrdinalIgnoreCase));
    }

    private static TagMarks MarksOf(CharacterBehavior fighter) => TagOf(fighter).Object.Require<TagMarks>();

    /// <summary>
    /// Labels that are not drawn are left out, so a text that is present but hidden does not count
    /// as spoken.
    /// </summary>
    private static List<string> NoticeTexts(CharacterBehavior fighter) => [.. TagOf(fighter).SkillCollectedGo
        .GetAllInChildren<Label>().Where(label => IsDrawn(label.Transform)).Select(label => label.Text)];

    /// <summary>
    /// Fighters without a tag drop out at OfType, and tags wholly off the screen at the last
    /// filter. The areas are those of the moment of the call, so it has to come after the frames
    /// that move the tags.
    /// </summary>
    private List<(string Name, Rect Area)> DrawnTags() => [.. game.Fighters
        .Select(fighter => fighter.CRenderer.UserName).OfType<CharacterNameUI>()
        .Where(tag => tag.NameText.Object.IsActiveInScene && IsDrawn(tag.NameText.Transform))
        .Select(tag => (tag.Object.Name, tag.Object.Require<TagMarks>().Area))
        .Where(tag => tag.Area.Overlaps(new Rect(Vector2.Zero, App.ScreenSize)))];

    private List<Rect> Pointers() => [.. game.Match.Minimap.Object.GetAllInChildren<MapPlayerIcon>()
        .Where(pointer => pointer.icon.Enabled).Select(pointer => Bounds(pointer.icon.Rect))];

    /// <summary>Names drawn that overlap, or that stand side by side on one line closer than a letter.</summary>
    private IEnumerable<string> TooClose()
    {
        // The body runs when the result is enumerated. Callers add the faults to their list at
        // once, before the game goes on, so the areas belong to the frame being judged.
        var tags = DrawnTags();
        float letter = Letter * Canvas.PixelsPerUnit;
        foreach (var (index, (name, area)) in tags.Index())
        {
            // Starting after the current tag gives each pair once and keeps a tag from being
            // compared with itself.
            foreach (var (other, otherArea) in tags.Skip(index + 1))
            {
                bool oneLine = area.Min.Y < otherArea.Max.Y && otherArea.Min.Y < area.Max.Y;
                // One of the two differences is the free space between the names, and the result
                // is negative where they overlap from side to side. Names from 100 to 180 and from
                // 190 to 260 give the larger of 10 and -160. At one pixel per unit, 10 is less
                // than a letter, so on one line they are at fault.
                float gap = Math.Max(otherArea.Min.X - area.Max.X, area.Min.X - otherArea.Max.X);
                if (area.Overlaps(otherArea) || oneLine && gap < letter)
                    yield return $"the names of {name} at {area} and {other} at {otherArea} are {gap} apart";
            }
        }
    }

    // Each rival a long way behind the player and the next, so that none of them stands in a case's way.
    private Vector3 SendBotsFarBehind()
    {
        var player = game.Player.Transform.Position;
        // The bots end up 30, 60, 90 and so on behind the player, as the index starts at 0.
        foreach (var (index, bot) in Bots.Index())
            bot.Transform.Position = player + FarBehind * (index + 1);
        return player;
    }
}

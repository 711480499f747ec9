/*
 * Stages crowded moments of the HUD in a running game, one window size after another, and lists
 * what lies over something it should not. The first test places six rivals, raises notices on
 * three and lets PilingFaults measure tags, notices, panels and pointers in screen pixels. The
 * second runs a lesson of its own and compares the areas of clickable widgets pair by pair. Both
 * collect faults as text and assert on the list after the last size, so one failure shows the
 * whole picture. What counts as visible rests on Opacity, the product of the group alphas from a
 * node up to its root.
 */
using Whirran.Content.Fighters;
using Whirran.Content.Screens.Hud;

namespace Whirran.Tests.Game.UI;

public sealed partial class HudLayoutTests
{
    /// <summary>
    /// Opacity at or above this counts as not faded. It sits just under 1 because Opacity is a
    /// product of floats, which need not come out at exactly 1.
    /// </summary>
    private const float Whole = 0.99f;

    [Fact]
    public void Tags_notices_and_pointers_never_pile_up_and_the_player_s_marks_stay_on_top_at_any_size()
    {
        // One rival on the player, two that meet, one beside the controls, and two far off the same way.
        var (onPlayer, meeting, alsoMeeting, byControls) = (Bots[0], Bots[1], Bots[2], Bots[3]);
        var player = game.Player.Transform.Position;
        // Added after the four bots are picked, so that the new fighters cannot shift the indexes
        // used above.
        var (farOff, alsoFarOff) = (game.AddTarget(player), game.AddTarget(player));
        List<string> faults = [];
        foreach (var size in ScreenTour.WindowSizes)
        {
            game.Host.ScreenSize = size;
            // The frames let the canvas take up the new window size before its scale is read on
            // the next line.
            game.Step(2);
            float pixels = Canvas.PixelsPerUnit;
            onPlayer.Transform.Position = game.Player.Transform.Position;
            // The offset is in canvas units, so it grows with the scale: at 2 pixels per unit it
            // is 640 by 360 pixels from the middle. The sidestep is in plain pixels.
            PutUnder(meeting, size / 2 + new Vector2(320, 180) * pixels, sidestep: new Vector2(0, -40));
            // Placed from where PutUnder left the other rival, so this line must follow that call.
            // The small offset makes the two tags compete for one spot.
            alsoMeeting.Transform.Position = meeting.Transform.Position + new Vector3(0.4f, 0, 0.2f);
            PutUnder(byControls, new Vector2(330, 330) * pixels, sidestep: new Vector2(40, 0));
            // Seen from the player these two lie about 19.3 and 20.1 degrees off the same axis, so
            // their pointers want nearly the same place at the border.
            farOff.Transform.Position = player + new Vector3(-40, 0, -14);
            alsoFarOff.Transform.Position = player + new Vector3(-40, 0, -14.6f);
            // Raised only once the rivals stand in place, because each PutUnder runs the game for
            // at least 0.9 seconds, which would use up part of a notice's time.
            foreach (var rival in new[] { onPlayer, meeting, byControls })
                rival.CRenderer.ActiveCollectSkill(LongestNotice);
            game.RunFor(0.7f);

            faults.AddRange(PilingFaults().Select(fault => $"at {size}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_that_can_be_clicked_lies_over_another_in_the_lesson_s_fight_at_any_size(bool isPopupUp)
    {
        // This test must not read the shared game property, since the first read would start a
        // second match beside the lesson.
        using var lesson = Launch.FirstTime();
        lesson.Host.Draws = true;
        lesson.ClickWhenReady("Next");
        lesson.RunUntil("the lesson asks for a move", () => lesson.Texts.Contains("Move"));
        lesson.Drag("AimStick", new Vector2(-100, 0));
        lesson.RunUntil("the lesson's fight is on", () => lesson.CanClick("Skip"));
        if (isPopupUp)
        {
            lesson.Player.SetDead();

            // As the popup springs open its buttons already show and take clicks, so Skip is gone from its first frame.
            lesson.RunUntil("the revive starts to open", () => lesson.Texts.Contains("FREE REVIVE"));
            // Both are asked because a button can stop taking clicks while it is still drawn, or
            // take them while too faint to see.
            bool isSkipShown = lesson.CanClick("Skip") || IsDrawn(Pointing.Widget("Skip").Transform);
            Assert.False(isSkipShown, "Skip shows as it opens");
            lesson.RunUntil("the revive offers a way out", () => lesson.Texts.Contains("No thanks"));
        }
        else
        {
            // The ad strip can stand without the popup that brought it up, and Skip stays to be clicked over it.
            AdsManager.Instance.ShowBannerAds();
            lesson.Step(2);
            Assert.True(lesson.CanClick("Skip") && lesson.CanClick("AdBanner"), "Skip or the ad strip is not shown");
        }

        List<string> faults = [];
        foreach (var size in ScreenTour.WindowSizes)
        {
            lesson.Host.ScreenSize = size;
            lesson.Step(2);
            // Guards the case itself: if the popup closed or opened on a resize, the overlaps
            // below would be measured on the wrong screen.
            Assert.Equal(isPopupUp, lesson.Texts.Contains("FREE REVIVE"));
            var shown = Pointing.Widgets<Operable>().Where(widget => widget.Responds && IsDrawn(widget.Transform))
                .Select(widget => (widget.Object, Area: HudPanel.ScreenArea(widget.Object.UiRect))).ToList();
            foreach (var (index, (widget, area)) in shown.Index())
            {
                // Skipping past the current index compares a pair once and keeps a widget from
                // being compared with itself.
                faults.AddRange(shown.Skip(index + 1)
                    .Where(other => other.Area.Overlaps(area) && !Nested(widget, other.Object))
                    .Select(other => $"at {size}: {widget.Name} at {area} and {other.Object.Name} at {other.Area}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // A clickable thing inside another overlaps its container by design, so such a pair is let
        // through, whichever of the two is the outer one.
        static bool Nested(SceneObject one, SceneObject other) =>
            one.Transform.IsInside(other.Transform) || other.Transform.IsInside(one.Transform);
    }

    /// <summary>What lies over the player's marks, over another name, or under a notice or a pointer.</summary>
    private IEnumerable<string> PilingFaults()
    {
        // The checks run lazily as the caller enumerates, so the game must not be stepped until
        // the result has been read to the end.
        var own = TagOf(game.Player);
        var ownMarks = own.Object.Require<TagMarks>();
        var arrow = own.Transform.Find("Lift/PlayerArrow")!;
        if (Opacity(own.NameText.Transform) < Whole || !arrow.Object.IsActiveInScene || Opacity(arrow) < Whole)
            yield return "the player's name or arrow is faded";
        // Later siblings are drawn over earlier ones, so the player's tag has to be the last child
        // of its parent.
        if (own.Transform.Parent!.Children[^1] != own.Transform)
            yield return "a rival's tag is drawn over the player's";
        if (own.NameText.Color != PlayerTag.Color)
            yield return $"the player's name is {own.NameText.Color}, not the player's own colour";
        var ring = ownMarks.Ring?.GetAllInChildren<SpriteRenderer>().FirstOrDefault();
        // The pattern fails on a missing ring as well as on a disabled one, and tone is compared
        // only when it has matched.
        if (ownMarks.RingArea.Width <= 0 || ring is not { Enabled: true, Color: var tone } || tone != PlayerTag.Color)
            yield return "the player's ring is not shown whole in the player's own colour";

        // Fighters without a tag drop out at OfType, and tags that are inactive or faded below
        // Faint are skipped, so a name hidden to make room is no fault.
        var tags = game.Fighters.Select(fighter => fighter.CRenderer.UserName).OfType<CharacterNameUI>()
            .Where(tag => tag.NameText.Object.IsActiveInScene && IsDrawn(tag.NameText.Transform))
            .Select(tag => (tag.Object.Name, tag.Object.Require<TagMarks>().Area)).ToList();
        foreach (var (index, (name, area)) in tags.Index())
        {
            foreach (var other in tags.Skip(index + 1).Where(other => other.Area.Overlaps(area)))
                yield return $"the names of {name} at {area} and {other.Name} at {other.Area} overlap";
        }

        foreach (var fault in TooClose())
            yield return fault;

        var shown = Shown();
        foreach (var fault in Faults(shown))
            yield return fault;
        var notices = HudPanel.Running.Where(panel => panel.Object.GetInParents<CharacterNameUI>() != null)
            .Select(panel => (panel.Name, Area: HudPanel.ScreenArea(panel.Object.UiRect))).ToList();
        foreach (var (notice, area) in notices)
        {
            // A notice is held against the shown names of all fighters, its wearer's own included.
            foreach (var tag in tags.Where(tag => tag.Area.Overlaps(area)))
                yield return $"a notice {notice} at {area} lies on the name of {tag.Name} at {tag.Area}";
        }

        foreach (var rival in Bots)
        {
            // A rival's notice must not speak to the player. The comparison is ordinal, so only
            // this capitalisation is caught.
            foreach (var text in NoticeTexts(rival).Where(text => text.Contains("Your", StringComparison.Ordinal)))
                yield return $"{rival.Data.CharacterName}'s notice says \"{text}\"";
        }

        // Pointers can be turned, so their area is taken from the four corners by Bounds.
        var pointers = game.Match.Minimap.Object.GetAllInChildren<MapPlayerIcon>()
            .Where(pointer => pointer.icon.Enabled).Select(pointer => Bounds(pointer.icon.Rect)).ToList();
        foreach (var (index, pointer) in pointers.Index())
        {
            foreach (var (name, _) in shown.Where(panel => panel.Parts.Any(pointer.Overlaps)))
                yield return $"a pointer at {pointer} lies on {name}";
            foreach (var other in pointers.Skip(index + 1).Where(pointer.Overlaps))
                yield return $"pointers at {pointer} and {other} overlap";
        }

        // Overlap is enough here: marks that are partly cut by the window's edge still pass.
        if (!ownMarks.Area.Overlaps(new Rect(Vector2.Zero, App.ScreenSize)))
            yield return "the player's marks are out of the window";
    }

    /// <summary>Around all four corners of a rectangle that may be turned.</summary>
    private static Rect Bounds(UiRect rect)
    {
        var (min, max) = (rect.Area.Min, rect.Area.Max);
        // Two opposite corners would not do for a turned rectangle. A square 10 wide turned by 45
        // degrees needs a box about 14.1 wide, which only the minimum and maximum over the four
        // corners give.
        Vector2[] corners = [.. new[] { min, max, new(min.X, max.Y), new(max.X, min.Y) }.Select(rect.LocalToScreen)];
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool IsDrawn(Transform node) => Opacity(node) >= Faint;

    /// <summary>What the groups that it lies in leave of it.</summary>
    private static float Opacity(Transform? node)
    {
        // Alphas multiply on the way up: a node in a group at 0.5 inside another at 0.5 comes out
        // at 0.25. Nodes without a group leave the product alone, and a null node gives 1.
        float alpha = 1;
        for (; node != null; node = node.Parent)
            alpha *= node.Object.Components.OfType<UiGroup>().Aggregate(1f, (product, group) => product * group.Alpha);
        return alpha;
    }
}

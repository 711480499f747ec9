/*
 * Checks small helpers for angles, clock text, geometry, layout, weighted choice and type lookup.
 * Only the rectangle and wheel tests launch a game; the others call static methods with plain
 * values.
 */
namespace Whirran.Tests.Framework.Helpers;

public sealed class HelperTests
{
    /// <summary>
    /// Angles grow from (0, 1) through (-1, 0), and straight ahead gives 360 rather than 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 360)]
    [InlineData(-1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(1, 0, 270)]
    public void Angles_turn_against_headings(float x, float y, float angle) =>
        Assert.Equal(angle, Utils.ToAngle(new Vector2(x, y)), tolerance: 1e-3f);

    /// <summary>
    /// Fractions of a second are cut off, not rounded. Hours appear once there are any: 3661 is
    /// 3600 + 60 + 1.
    /// </summary>
    [Theory]
    [InlineData(59.9, "00:59")]
    [InlineData(3661, "01:01:01")]
    public void Time_reads_like_a_clock(double seconds, string text) => Assert.Equal(text, Utils.CalTime(seconds));

    /// <summary>
    /// The polygon is a diamond with corners 2 from the centre. Points at y 0 or 2 are level with a
    /// corner, where two edges meet and could be counted twice. (1, 1) lies on an edge and counts
    /// as inside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(-3, 0, false)]
    [InlineData(-1, 2, false)]
    public void A_point_level_with_a_corner_is_judged_rightly(float x, float y, bool inside) =>
        Assert.Equal(inside, PolygonUtils.isInside([new(0, 2), new(2, 0), new(0, -2), new(-2, 0)], 4, new(x, y)));

    [Fact]
    public void Segments_cross_only_strictly_inside()
    {
        Assert.True(PolygonUtils.IsIntersecting(out var at, new(0, 0, 0), new(4, 0, 0), new(1, 0, -1), new(1, 0, 3)));
        Assert.Equal(new Vector3(1, 0, 0), at);
        // The second segment now starts on the first one, and touching is not crossing.
        Assert.False(PolygonUtils.IsIntersecting(out _, new(0, 0, 0), new(4, 0, 0), new(1, 0, 0), new(1, 0, 3)));
    }

    [Fact]
    public void A_stretched_rectangle_is_inset_on_each_side()
    {
        using var game = new Launched();
        var inset = Ui.Node("Inset").Stretched();
        Stage.Add(Ui.Canvas("Canvas", 0, inset).Object);
        var rect = inset.UiRect;

        PolygonUtils.SetRect(rect, left: 30, top: 0, right: 0, bottom: 150);
        game.Step();

        // The canvas is 1920 by 1080 units: 1920 - 30 = 1890 and 1080 - 150 = 930.
        Assert.Equal(new Vector2(1890, 930), rect.Size);
        // The screen is two thirds of the canvas size, so the corner at (30, 150) units appears at
        // pixel (20, 100).
        Assert.True(Vector2.Distance(new Vector2(20, 100), rect.LocalToScreen(-rect.Size / 2)) < 0.1f);
    }

    [Fact]
    public void The_wheel_picks_by_weight_and_never_an_item_without_a_chance()
    {
        using var game = new Launched();
        ItemPercent[] items = [new(), new() { chance = 1 }, new() { chance = 3 }];
        var picks = Enumerable.Range(0, 1000).Select(_ => ProportionalWheelSelection.SelectItem(items)).ToList();
        // Weights 1 and 3 give the last item 3/4 of the picks, about 750 in 1000; the range leaves
        // room for chance.
        Assert.InRange(picks.Count(items[2].Equals), 700, 800);
        Assert.All(picks, pick => Assert.True(pick!.chance > 0));
        Assert.Null(ProportionalWheelSelection.SelectItem(items[..1]));
    }

    [Fact]
    public void Types_are_found_by_their_full_name()
    {
        Assert.Equal(typeof(UserData), Types.GetType("Whirran.Data.UserData"));
        Assert.Null(Types.GetType("No.Such.Type"));
    }
}

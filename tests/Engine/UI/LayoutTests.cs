/*
 * Checks where the UI places and draws things, using a launched game with a fake host whose screen
 * size can be set. Each test builds a small tree with the Ui helpers, adds its canvas to the
 * Stage, changes something and compares positions or sizes within a small tolerance. Drawing is
 * checked through a TriangleBatch that Canvas.DrawAll fills, both for where the vertices land and
 * for the memory a frame takes.
 */
namespace Whirran.Tests.Engine.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// The canvas scale is the smaller of width / 1920 and height / 1080. For 1024 by 768 that is
    /// 0.533, which gives a canvas of 1920 by 1440 and puts the corner at (960 - 15, 720 - 20),
    /// measured from the middle.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void Anchors_follow_the_window_and_keep_a_move_made_through_the_transform(
        int width, int height, float canvasWidth, float canvasHeight)
    {
        using var game = new Launched();
        var corner = Ui.Node("Corner").Sized(100).Anchored(Anchor.TopRight, -10, -20);
        Stage.Add(Ui.Canvas("Screen", 0, Ui.Group(corner)).Object);
        // The move goes past the anchor settings, yet has to end up in them: -10 becomes -15.
        // Otherwise the next layout, caused by the new window size, would undo it.
        corner.Transform.LocalPosition += new Vector3(-5, 0, 0);

        game.Host.ScreenSize = new Vector2(width, height);
        game.Step();

        AssertNear(new(-15, -20), corner.AnchoredPosition);
        AssertNear(new(canvasWidth / 2 - 15, canvasHeight / 2 - 20), corner.Transform.Position.XY);
    }

    [Fact]
    public void A_canvas_with_a_flat_camera_shares_its_world_points()
    {
        using var game = new Launched();
        // The camera stands off the origin so that a canvas which ignored the camera's place would
        // miss the point.
        var camera = Stage.Add(new SceneObject("Camera").At(3, 4, -10)).Add(new Camera { FlatHalfHeight = 5 });
        var tag = Ui.Node("Tag");
        Stage.Add(Ui.Make(new Canvas { Camera = camera }, tag).Object);

        tag.Transform.Position = camera.ScreenToWorld(new Vector3(200, 600, 1)) with { Z = 0 };

        AssertNear(new(200, 600), tag.LocalToScreen(Vector2.Zero));
    }

    [Fact]
    public void Nested_layouts_close_up_when_a_child_goes_or_grows()
    {
        using var game = new Launched();
        UiRect first, middle, last;
        var column = Ui.Column(
            gap: 10,
            Ui.Row(gap: 20, first = Ui.Node("A"), middle = Ui.Node("B"), last = Ui.Node("C")),
            Ui.Grid(columns: 2, gap: 0, Ui.Node("D"), Ui.Node("E"), Ui.Node("F")));
        Stage.Add(Ui.Canvas("Screen", 0, column).Object);
        // Nodes are 100 by 100 by default. The row is 3 * 100 + 2 * 20 = 340 wide, the grid has
        // two rows, and the height is 100 + 10 + 200 = 310. A's middle is at -170 + 50 = -120 and
        // 155 - 50 = 105.
        AssertNear(new(340, 310), column.Rect.Size);
        AssertNear(new(-120, 105), first.Transform.Position.XY);

        middle.Object.SetActive(false);
        last.Size = new Vector2(200, 100);

        // The hidden B takes its gap with it: 100 + 20 + 200 = 320, and C's middle is at -160 +
        // 120 + 100 = 60. No Step runs in between, so the layout has to be up to date when it is
        // read.
        AssertNear(new(320, 310), column.Rect.Size);
        AssertNear(new(60, 105), last.Transform.Position.XY);
    }

    [Theory]
    [InlineData("Averyveryverylongname", false)]
    [InlineData("Several words that need more than one line to fit", true)]
    [InlineData("日本語 😀 \ud83d missing", false)]
    public void Text_is_drawn_inside_its_rectangle(string text, bool wraps)
    {
        using var game = new Launched();
        // At the design size one canvas unit is one pixel, so the vertices can be compared with
        // the label's rectangle directly.
        game.Host.ScreenSize = Canvas.DesignSize;
        var label = Ui.Label(text, 60, wraps: wraps).Sized(300, 100);
        label.Outline = Color.Clear;
        Stage.Add(Ui.Canvas("Screen", 0, label).Object);
        var batch = new TriangleBatch();

        Canvas.DrawAll(batch);

        var reach = new Vector2(150, 50) + new Vector2(label.FittedSize / 3);
        var allowed = new Rect(Canvas.DesignSize / 2 - reach, Canvas.DesignSize / 2 + reach);
        // A glyph is two triangles, six vertices, and spaces draw nothing. An emoji counts as one
        // rune and so does a lone surrogate, which makes 12 glyphs and 72 vertices for the third
        // text.
        Assert.Equal(text.EnumerateRunes().Count(rune => rune.Value != ' ') * 6, batch.Vertices.Length);
        Assert.All(batch.Vertices.ToArray(), vertex => Assert.True(allowed.Contains(vertex.Position.XY)));
        Assert.InRange(label.FittedSize, 20, 50);
    }

    [Fact]
    public void A_running_display_allocates_nothing_whether_drawn_or_not()
    {
        using var game = new Launched();
        var bar = Ui.Slider(Ui.Box(Color.Black), Ui.Box(Color.White));
        var row = Ui.Row(10, bar, Ui.Button("Pause", null, Ui.Label("Pause", 40)), Ui.Scroll(Ui.Column(0)));
        Stage.Add(Ui.Canvas("Hud", 0, row).Object);
        var batch = new TriangleBatch();
        // The first run takes what is allocated only once, such as the growth of the batch, out of
        // the measurement.
        Play();

        // What a frame allocates shows in every stretch; what the runtime adds on its own account does not.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => AllocatedByPlaying()));

        long AllocatedByPlaying()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Play();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Play()
        {
            for (int frame = 0; frame < 50; frame++)
            {
                bar.Value = frame / 50f;
                game.Point(PointerPhase.Move, new Vector2(600 + frame, 360));
                batch.Clear();
                Canvas.DrawAll(batch);
            }
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}

/*
 * Draws small scenes with the real renderer and checks single pixels, draw calls and the bytes
 * held in the driver. The constructor aims a flat camera straight down at a screen of 200 by 200
 * pixels, and each test adds its objects to the shared stage. ColorAt and PhotographOnceHeld both
 * draw through Studio.Photograph, so the counters must be read after the drawing they describe.
 * Exact byte sums show which surfaces and pictures are held or let go.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using Whirran.Desktop;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Tests.Desktop;

[Collection(nameof(InProcessDisplay))]
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The top of the slab lies at height 0, the plane on which ColorAt looks up its points.
    /// </summary>
    private static readonly Mesh Slab = Model(() => Box(20, 1, 20).At(0, -0.5f, 0).Painted(Color.White));
    private static readonly Mesh Cube = Model(() => Box(2, 2, 2).Painted(new Color(1, 0, 0)));
    /// <summary>
    /// Without lighting, a red cube gives exactly SKColors.Red, so tests can compare for equality.
    /// </summary>
    private static readonly Material Plain = new() { Unlit = true };

    private readonly Launched game = new();
    private readonly Studio studio;
    /// <summary>
    /// Twenty units fill the height of the screen, so at 200 pixels one unit is ten pixels. The
    /// mask of 1 shows layer 0 only.
    /// </summary>
    private readonly Camera camera = new() { FlatHalfHeight = 10, Background = Color.Black, LayerMask = 1 };

    public RendererTests(VirtualDisplay display)
    {
        // The display and driver have to be chosen before the studio is made, since SDL settles on
        // them when it opens its video.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        game.Host.ScreenSize = new Vector2(200);
        studio = new Studio(game.Runtime);
        Stage.Add(new SceneObject("Camera", camera).At(0, 20, 0).Turned(pitch: 90));
    }

    /// <summary>
    /// Levels on both sides of the threshold are tried, and at level 2 also a caster marked as
    /// still, whose shadow must follow a move all the same.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void From_level_two_a_shadow_follows_its_caster_and_leaves_nothing_behind(int level, bool still)
    {
        Quality.Current.Level = level;
        Stage.Add(new SceneObject("Sun", new Lighting { SunDirection = new Vector3(1, -1, 0) }));
        Stage.Add(new SceneObject("Ground", new MeshRenderer(Slab) { IsStill = true }));
        var caster = Stage.Add(new SceneObject("Cube", new MeshRenderer(Cube) { IsStill = still }).At(0, 4, 5));
        // The sun falls one unit sideways for each unit down, so a cube at height 4 and x 0 shades
        // the ground at x 4. Ground at x -8 is lit and serves as the measure; a drop of more than
        // 30 counts as shade.
        bool IsShaded(float z) => ColorAt(4, z).Red < ColorAt(-8, 0).Red - 30;

        Assert.Equal((level >= 2, false), (IsShaded(5), IsShaded(-5)));
        caster.At(0, 4, -5);
        Assert.Equal((false, level >= 2), (IsShaded(5), IsShaded(-5)));
        // A hidden caster must take its shadow along at the next drawing.
        caster.SetActive(false);
        Assert.False(IsShaded(-5));
    }

    [Fact]
    public void Lowering_the_quality_in_a_match_lets_go_of_the_surfaces_it_no_longer_draws_on()
    {
        Quality.Current.Level = 4;
        Stage.Add(new SceneObject("Sun", new Lighting { SunDirection = new Vector3(1, -1, 0) }));
        Stage.Add(new SceneObject("Cube", new MeshRenderer(Cube, Plain)));
        Assert.Equal(SKColors.Red, ColorAt(0, 0));
        // Read only after a drawing at level 4, when the surfaces of that level exist.
        long high = studio.DriverBytes;

        // Two maps of 16-bit depths, and four samples of colour and of depth for each pixel of the screen.
        Quality.Current.Level = 0;
        Assert.Equal(SKColors.Red, ColorAt(0, 0));
        // The maps come to 37,748,736 bytes and the samples to 1,280,000, so exactly 39,028,736
        // bytes must be gone.
        Assert.Equal(high - 2 * 2 * 3072 * 3072 - 200 * 200 * 4 * (4 + 4), studio.DriverBytes);
    }

    [Fact]
    public void A_resize_within_the_display_keeps_the_worlds_smooth_surface_and_draws_the_world_in_its_corner()
    {
        // The driver would hold a surface deleted at a resize for some frames, beside the one made for the new size.
        Quality.Current.Level = 4;
        // Each size tried below fits within this one, so the surface need not be made again and
        // the byte count must stay equal.
        studio.LargestScreen = new Vector2(300, 260);
        Stage.Add(new SceneObject("Cube", new MeshRenderer(Cube, Plain)).At(3, 0, 3));
        Assert.Equal(SKColors.Red, ColorAt(3, 3));
        long held = studio.DriverBytes;

        foreach (var (width, height) in new[] { (180, 150), (300, 260), (240, 200) })
        {
            game.Host.ScreenSize = new Vector2(width, height);
            // The cube's point is found anew for each size, and the opposite point must show plain
            // background, so a picture stretched or left over from the last size would fail.
            Assert.Equal((SKColors.Red, SKColors.Black), (ColorAt(3, 3), ColorAt(-3, -3)));
            Assert.Equal(held, studio.DriverBytes);
        }
    }

    [Fact]
    public void A_mesh_is_drawn_where_its_bones_are_and_skipped_when_they_leave_the_view()
    {
        var bone = Stage.Add(new SceneObject("Bone").At(5, 0, 5));
        // The object itself stands at x 99, far outside the ten units in view, so red at the
        // bone's place can come only from following the bone.
        Stage.Add(new SceneObject("Body", new MeshRenderer(Cube, Plain) { Bones = [bone.Transform] }).At(99, 0, 0));
        Assert.Equal(SKColors.Red, ColorAt(5, 5));

        bone.At(99, 0, 0);
        Assert.Equal(SKColors.Black, ColorAt(5, 5));
        // The count belongs to the drawing just made by ColorAt: the mesh was skipped, not merely
        // drawn out of sight.
        Assert.Equal(0, studio.Counts.DrawCalls);
    }

    [Fact]
    public void A_texture_camera_shows_its_own_layer_upright_on_a_clear_background()
    {
        var picture = new RenderTexture(640, 640);
        // Mask 2 is the bit of layer 1, where the cube below is put; the world's camera has mask 1
        // and must not see it.
        var preview = new Camera { FlatHalfHeight = 2, LayerMask = 2, Target = picture };
        Stage.Add(new SceneObject("Preview", preview).At(0, 0, -5));
        // The cube fills the upper right quarter of a view that reaches two units from its middle,
        // so a picture turned over would show it elsewhere.
        Stage.Add(new SceneObject("Top right", new MeshRenderer(Cube, Plain)).At(1, 1, 0).OnLayer(1));
        Stage.Add(Ui.Canvas("Screen", 0, Ui.Image(new Sprite("Picture", picture)).Stretched()).Object);
        camera.Background = new Color(0, 0, 1);

        Assert.Equal(SKColors.Red, ColorAt(5, 5));
        // Blue is the world's background seen through the clear parts of the picture. The last
        // point lies where the world's camera would see the cube from above if it ignored the
        // layers.
        Assert.All([ColorAt(5, -5), ColorAt(-5, 5), ColorAt(1, -0.7f)], color => Assert.Equal(SKColors.Blue, color));
    }

    /// <summary>
    /// At level 2 the picture needs 36 bytes a pixel, 4 for its colour and 32 for four samples of
    /// colour and depth. At level 4 it borrows the world's surface and adds only its 4.
    /// </summary>
    [Theory]
    [InlineData(2, 4 + (4 + 4) * 4)]
    [InlineData(4, 4)]
    public void A_picture_is_smoothed_on_the_worlds_surface_when_the_world_has_one(int level, int bytesPerPixel)
    {
        // The fighter's picture over a match's results would hold four samples of colour and of depth of its own.
        Quality.Current.Level = level;
        camera.Background = new Color(0, 0, 1);
        Stage.Add(new SceneObject("Cube", new MeshRenderer(Cube, Plain)).At(-5, 0, -5));
        // Draws the world alone first, so that the later difference in bytes belongs to the
        // picture.
        studio.Photograph().Dispose();
        long world = studio.DriverBytes;

        var picture = new RenderTexture(640, 640);
        var preview = new Camera { FlatHalfHeight = 2, LayerMask = 2, Target = picture };
        Stage.Add(new SceneObject("Preview", preview).At(0, 0, -5));
        Stage.Add(new SceneObject("Top right", new MeshRenderer(Cube, Plain)).At(1, 1, 0).OnLayer(1));
        Stage.Add(Ui.Canvas("Screen", 0, Ui.Image(new Sprite("Picture", picture)).Stretched()).Object);

        Assert.Equal(SKColors.Red, ColorAt(5, 5));
        // The world's own cube, seen through the clear part, must survive the shared use of the
        // surface.
        Assert.Equal(SKColors.Red, ColorAt(-5, -5));
        Assert.Equal(SKColors.Blue, ColorAt(-5, 5));

        // The picture is drawn at the scale of the screen, 200 pixels for 1920.
        int side = (int)MathF.Ceiling(640 * 200 / 1920f);
        // The side is 66.7 rounded up to 67, so the picture adds 161,604 bytes at level 2 and
        // 17,956 at level 4.
        Assert.Equal(world + (long)side * side * bytesPerPixel, studio.DriverBytes);
    }

    [Fact]
    public void An_opaque_screen_spares_what_is_behind_it_until_it_fades_or_shrinks()
    {
        var black = new PaintedTexture(4, 4, canvas => canvas.Clear(SKColors.Black)) { IsOpaque = true };
        var cover = Ui.Image(new Sprite("Cover", black)).Stretched();
        // Casting no shadow, the cube costs a single draw call, which the count below relies on.
        Stage.Add(new SceneObject("Cube", new MeshRenderer(Cube, Plain) { CastsShadow = false }));
        Stage.Add(Ui.Canvas("Screen", 0, Ui.Box(Color.Black).Sized(10).Moved(500, 500), cover).Object);
        Assert.Equal(SKColors.Black, ColorAt(0, 0));
        Assert.Equal(SKColors.Black, ColorAt(0, 0));
        int covered = studio.Counts.DrawCalls;

        cover.Color = Color.White.WithAlpha(0.5f);
        // Half of the cube's red, 255, comes through the black cover, about 127.
        Assert.InRange(ColorAt(0, 0).Red, 120, 135);
        // The one extra call is the cube, which has to be drawn again once the cover lets it
        // through.
        Assert.Equal(covered + 1, studio.Counts.DrawCalls);

        cover.Color = Color.White;
        // The cover is opaque again but no longer reaches the middle of the screen, so being
        // opaque alone must not hide the cube.
        cover.Stretched(0, 0, 1500, 0);
        Assert.Equal(SKColors.Red, ColorAt(0, 0));
    }

    /// <summary>
    /// Geometry kept always is built once; geometry kept for the scene is let go after it is handed
    /// over, so asking for it later costs a second build.
    /// </summary>
    [Theory]
    [InlineData(Retention.Always, 1)]
    [InlineData(Retention.ForScene, 2)]
    public void Scenery_that_goes_with_its_scene_is_drawn_from_the_drivers_copy_alone(Retention retention, int builds)
    {
        int built = 0;
        // Counts how often the triangles are asked of the builder, while the shape itself is the
        // shared cube's.
        var cube = new Mesh(() =>
        {
            built++;
            return Cube.Data;
        })
        { Retention = retention };
        Stage.Add(new SceneObject("Cube", new MeshRenderer(cube, Plain)));

        Assert.Equal(SKColors.Red, ColorAt(0, 0));
        Assert.Equal(SKColors.Red, ColorAt(0, 0));
        Assert.Equal(1, built);

        // Asked for again, the triangles that were let go are built anew.
        _ = cube.Data;
        Assert.Equal(builds, built);
    }

    [Fact]
    public void A_menu_lets_go_of_the_worlds_smooth_surface_and_of_the_pictures_that_only_the_last_scene_showed()
    {
        Quality.Current.Level = 4;
        var icon = new PaintedTexture(64, 64, canvas => canvas.Clear(SKColors.White));
        var banner = new PaintedTexture(256, 128, canvas => canvas.Clear(SKColors.Blue))
        {
            Retention = Retention.ForScene,
        };
        var menu = Ui.Canvas("Menu", 0, Ui.Image(new Sprite("Icon", icon)).Sized(40)).Object;
        var shop = Ui.Canvas("Shop", 0, Ui.Image(new Sprite("Banner", banner)).Sized(100)).Object;
        Stage.Add(new SceneObject("Cube", new MeshRenderer(Cube, Plain)));
        Stage.Add(menu);
        Stage.Add(shop);
        studio.Photograph().Dispose();
        long inWorld = studio.DriverBytes;

        // The world's camera goes, and so does the shop.
        camera.Object.SetActive(false);
        shop.SetActive(false);
        // Comes after the camera and shop are switched off, so that their surface and banner count
        // as left over; the drawing after it shows what the menu still needs.
        studio.FreeLeftovers();
        studio.Photograph().Dispose();

        // What is left is the icon and the cube's few triangles.
        long smoothScreen = 200 * 200 * 4 * 4 * 2, bannerBytes = Chain(256, 128) * 4, iconBytes = Chain(64, 64) * 4;
        // The first sum is a lower bound of 1,476,608 bytes, proving that all three were really
        // held. Afterwards the icon's 21,844 must remain, with 4096 bytes of room for the cube.
        Assert.InRange(inWorld, smoothScreen + bannerBytes + iconBytes, long.MaxValue);
        Assert.InRange(studio.DriverBytes, iconBytes, iconBytes + 4096);
    }

    [Fact]
    public void A_picture_behind_a_cover_is_handed_to_the_driver_before_the_cover_lifts()
    {
        // Handed over in the frame that first shows it, a large picture adds to whatever else that frame must do.
        camera.Object.SetActive(false);
        var hidden = new PaintedTexture(64, 64, canvas => canvas.Clear(SKColors.White));
        var curtain = new PaintedTexture(8, 8, canvas => canvas.Clear(SKColors.Black)) { IsOpaque = true };
        Stage.Add(Ui.Canvas("Below", 0, Ui.Image(new Sprite("Hidden", hidden)).Sized(40)).Object);
        Stage.Add(Ui.Canvas("Cover", 1, Ui.Image(new Sprite("Curtain", curtain)).Stretched()).Object);
        // 5461 and 85 pixels at four bytes each make 22,184 bytes; with the camera off, no world
        // adds to them.
        long bothBytes = (Chain(64, 64) + Chain(8, 8)) * 4;

        var waited = Stopwatch.StartNew();
        // Draws at least once and gives up after ten seconds, leaving the assertion below to
        // report the count reached.
        do
            studio.Photograph().Dispose();
        while (studio.DriverBytes < bothBytes && waited.Elapsed < TimeSpan.FromSeconds(10));

        Assert.Equal(bothBytes, studio.DriverBytes);
        using var shown = studio.Photograph();
        // The curtain still covers the middle, so the hidden picture arrived without ever having
        // been visible there.
        Assert.Equal(SKColors.Black, shown.GetPixel(100, 100));
    }

    [Fact]
    public void White_lettering_is_kept_at_a_byte_a_pixel_and_drawn_as_it_would_be_in_full_colour()
    {
        // Only the edges of a letter are partly covered, and a whole colour for each pixel would spend four bytes.
        camera.Object.SetActive(false);
        static void Ring(SKCanvas canvas)
        {
            using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true };
            pen.StrokeWidth = 5;
            canvas.DrawCircle(29.3f, 34.6f, 21.5f, pen);
        }

        // An odd width, since a row of single bytes need not end on a word.
        var inColour = new PaintedTexture(61, 64, Ring);
        var inWhite = new PaintedTexture(61, 64, Ring) { IsWhite = true };
        var letter = Ui.Image(new Sprite("Ring", inWhite)).Sized(170).Tinted(new Color(1, 0.8f, 0.2f, 0.9f));
        Stage.Add(Ui.Canvas("Letters", 0, letter).Object);
        // The ring and its smaller pictures have 5175 pixels, so this waits for 5175 bytes at one
        // byte each.
        using var white = PhotographOnceHeld(Chain(61, 64));
        letter.Sprite = new Sprite("Ring", inColour);
        // The white ring's bytes are still counted beside the 20,700 of the coloured one.
        using var colour = PhotographOnceHeld(Chain(61, 64) + Chain(61, 64) * 4);

        Assert.Equal(colour.Pixels, white.Pixels);
        // Guards against two equal but empty photographs: some pixel must be partly covered and
        // carry the tint, which has less blue than green.
        Assert.Contains(white.Pixels, pixel => pixel.Red is > 20 and < 200 && pixel.Blue < pixel.Green);
        // The sprite no longer refers to the white ring, so this keeps it from being collected
        // while its bytes are being counted.
        GC.KeepAlive(inWhite);
    }

    [Fact]
    public void A_packed_picture_takes_an_eighth_and_is_drawn_as_in_full_colour_large_and_small()
    {
        camera.Object.SetActive(false);
        static void Spot(SKCanvas canvas)
        {
            canvas.Clear(new SKColor(240, 160, 40));
            using var paint = new SKPaint { Color = new SKColor(60, 30, 20), IsAntialias = true };
            canvas.DrawCircle(30.5f, 15, 11, paint);
        }

        // Wider than it is tall, as a coat is, so that each smaller picture halves both sides in turn.
        var packed = new PaintedTexture(64, 32, Spot) { IsPacked = true };
        var image = Ui.Image(new Sprite("Spot", packed)).Sized(170);
        // At this size the smaller pictures of the chain are drawn, so their blocks are compared
        // too.
        var small = Ui.Image(new Sprite("Spot", packed)).Sized(12);
        Stage.Add(Ui.Canvas("Spots", 0, image, small).Object);

        // Blocks of eight bytes: 16 × 8 of them, then 8 × 4, 4 × 2, 2 × 1 and one for each of the last three.
        const int Blocks = 8 * (128 + 32 + 8 + 2 + 1 + 1 + 1);
        // Holds 173 blocks, 1384 bytes, against 10,924 for the same chain in full colour.
        using var inBlocks = PhotographOnceHeld(Blocks);
        var full = new PaintedTexture(64, 32, Spot);
        (image.Sprite, small.Sprite) = (new Sprite("Spot", full), new Sprite("Spot", full));
        using var inFull = PhotographOnceHeld(Blocks + Chain(64, 32) * 4);

        // A block has four colours on the line between two, so a pixel that mixes them may be off by a sixth of the
        // difference; that shows only where a picture is drawn small, and only on such pixels.
        var differences = inBlocks.Pixels.Zip(inFull.Pixels, (packedPixel, fullPixel) => new[]
        {
            packedPixel.Red - fullPixel.Red, packedPixel.Green - fullPixel.Green, packedPixel.Blue - fullPixel.Blue,
        }.Max(Math.Abs)).ToArray();
        // The red of the spot and its ground differ by 180, a sixth of which is 30, and 2 more are
        // allowed for rounding.
        Assert.InRange(differences.Max(), 0, (240 - 60) / 6 + 2);
        // Of the 40,000 pixels at most 40 may differ by more than 4.
        Assert.InRange(differences.Count(difference => difference > 4), 0, differences.Length / 1000);
        // The dark spot must be there, or two plain pictures would agree as well.
        Assert.Contains(inBlocks.Pixels, pixel => pixel.Red < 80);
        GC.KeepAlive(packed);
    }

    [Fact]
    public void A_model_that_fails_to_build_is_logged_once_and_the_rest_is_drawn()
    {
        Stage.Add(new SceneObject("Broken", new MeshRenderer(new Mesh(() => throw new FormatException()))));
        Stage.Add(new SceneObject("Cube", new MeshRenderer(Cube, Plain)));

        // The failure comes out of the first drawing as an exception that names its cause. The
        // second drawing must not throw again, and shows the cube.
        Assert.Contains(nameof(FormatException), Assert.Throws<InvalidOperationException>(studio.Photograph).Message);
        Assert.Equal(SKColors.Red, ColorAt(0, 0));
    }

    public void Dispose()
    {
        // The studio was built on the game's runtime, so it goes first.
        studio.Dispose();
        game.Dispose();
    }

    /// <summary>The pixels of a picture and of each smaller one, with both sides halved in turn down to one.</summary>
    private static long Chain(int width, int height) =>
        (long)width * height + (width * height > 1 ? Chain(Math.Max(1, width / 2), Math.Max(1, height / 2)) : 0);

    /// <summary>Pictures are painted on other threads, and reach the driver some frames after they are asked.</summary>
    private SKBitmap PhotographOnceHeld(long bytes)
    {
        // Each turn draws a frame, which gives finished pictures a chance to be handed over. The
        // ten seconds keep a picture that never arrives from hanging the test.
        var waited = Stopwatch.StartNew();
        while (studio.DriverBytes < bytes && waited.Elapsed < TimeSpan.FromSeconds(10))
            studio.Photograph().Dispose();

        // Holding more than was asked fails too, so callers must count everything the driver
        // holds.
        Assert.Equal(bytes, studio.DriverBytes);
        // Drawn once more after the bytes are reached, so the result shows the pictures as held.
        // The caller disposes of it.
        return studio.Photograph();
    }

    private SKColor ColorAt(float x, float z)
    {
        using var photograph = studio.Photograph();
        var pixel = camera.WorldToScreen(new Vector3(x, 0, z));
        // The camera counts pixels from the bottom and the bitmap from the top: at 200 pixels, a
        // point 130 up is read in row 69.
        return photograph.GetPixel((int)pixel.X, photograph.Height - 1 - (int)pixel.Y);
    }
}

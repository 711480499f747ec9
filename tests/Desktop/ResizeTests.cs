/*
 * Measures how far the memory of the process rises when the screen is resized during a match. A
 * scene is drawn until its surfaces exist, then each resize is bracketed by a reading of resident
 * memory and a reading of its peak. The rise must stay below what a second surface for the world
 * would take.
 */
using SDL;
using SkiaSharp;
using Whirran.Desktop;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Tests.Desktop;

/// <summary>Tests that read the memory of the whole process, and so run when no other test does.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

[Collection(nameof(Alone))]
public sealed class ResizeTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>
    /// Eight mebibytes of room for whatever else the process allocates during a resize.
    /// </summary>
    private const long Slack = 8 << 20;

    [Fact]
    public void A_resize_in_a_match_at_the_highest_level_never_holds_two_pictures_of_the_world()
    {
        NativeHeap.ReturnLargeBlocksAtOnce();
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        using var game = new Launched();
        game.Host.ScreenSize = new Vector2(1920, 1080);
        using var studio = new Studio(game.Runtime);
        Quality.Current.Level = Quality.HighestLevel;
        var camera = new Camera { FlatHalfHeight = 10, Background = Color.Black, LayerMask = 1 };
        var icon = new PaintedTexture(64, 64, canvas => canvas.Clear(SKColors.White));
        Stage.Add(new SceneObject("Camera", camera).At(0, 20, 0).Turned(pitch: 90));
        Stage.Add(new SceneObject("Cube", new MeshRenderer(Model(() => Box(2, 2, 2).Painted(Color.White)))));
        var hud = Ui.Canvas("Hud", 0, Ui.Box(Color.White).Sized(10), Ui.Image(new Sprite("Icon", icon)).Sized(40));
        Stage.Add(hud.Object);
        for (int frame = 0; frame < 3; frame++)
            studio.Photograph().Dispose();

        var (width, height) = (1920L, 1080L);
        foreach (var (newWidth, newHeight) in new[] { (1900L, 1060L), (1920L, 1080L) })
        {
            long before = Status("VmRSS");
            // On Linux, writing 5 here resets the peak, VmHWM, to the present use, so earlier
            // peaks do not count.
            File.WriteAllText("/proc/self/clear_refs", "5");
            game.Host.ScreenSize = new Vector2(newWidth, newHeight);
            studio.Photograph().Dispose();
            studio.Photograph().Dispose();

            // The studio's own film, a colour and a depth for each pixel, is made afresh as well.
            long film = newWidth * newHeight * 8, grown = Math.Max(0, newWidth * newHeight - width * height) * 4 * 8;
            // Growing back to 1920 by 1080 allows 26,884,608 bytes, while a second world's surface
            // would alone take 66,355,200.
            Assert.InRange(Status("VmHWM") - before, 0, film + grown + Slack);
            (width, height) = (newWidth, newHeight);
        }
    }

    /// <summary>
    /// The kernel gives these fields in units of 1024 bytes, as in "VmRSS: 1234 kB", so the second
    /// word is scaled to bytes.
    /// </summary>
    private static long Status(string field) =>
        1024 * long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith(field + ':'))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}

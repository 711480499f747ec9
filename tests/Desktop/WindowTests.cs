/*
 * Runs the built game as a process on a virtual display and judges it from outside: by pixels,
 * window bounds, files in its data folder, exit code and standard error. One display is shared by
 * the whole class, while each test gets a fresh data folder. A test first prepares the folder or
 * environment, then launches, waits for a visible sign, sends input and ends the process. Refused
 * launches go through AssertRefused, which closes the box before it waits for the exit.
 */
namespace Whirran.Tests.Desktop;

public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly DataFolder folder = new();

    /// <summary>
    /// Each row sets one environment variable for the launch. The complaint is a fragment of the
    /// expected line, so a change of wording in the program can break a row.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("WHIRRAN_Seed", "many", "Seed")]
    [InlineData("WHIRRAN_Scene", "Nowhere", "Scene")]
    [InlineData("WHIRRAN_DataFolder", "/dev/null/whirran", "Cannot write")]
    public void A_bad_condition_stops_the_launch_with_one_line(string variable, string value, string complaint)
    {
        using var game = new RealProgram(display, folder, (variable, value));
        AssertRefused(game, complaint, isBoxed: variable != "DISPLAY");
    }

    [Theory]
    [InlineData("a folder named launch.lock")]
    [InlineData("a read-only disk")]
    public void A_data_folder_that_cannot_serve_says_why_in_a_box(string obstacle)
    {
        // A folder takes the lock file's name, so the lock cannot be opened as a file there. In
        // that case the obstacle's own text doubles as the expected complaint, which ties the row
        // to the real file name.
        using var disk = new SmallDisk(readOnly: obstacle == "a read-only disk");
        if (obstacle != "a read-only disk")
            Directory.CreateDirectory(Path.Combine(disk.Path, DataFolderLock.FileName));

        using var game = new RealProgram(display, folder, ("WHIRRAN_DataFolder", disk.Path));

        AssertRefused(game, obstacle == "a read-only disk" ? "Read-only file system" : obstacle);
    }

    [Fact]
    public void A_second_launch_on_one_data_folder_is_refused_and_the_first_plays_on()
    {
        using var first = new RealProgram(display, folder);
        // The first game must be up before the second starts, or the two would race for the folder
        // and either could be the one refused.
        first.WaitForPicture();
        using var second = new RealProgram(display, folder);
        AssertRefused(second, "in use");

        first.Terminate();
        // An orderly end means exit code 0 and nothing at all on standard error.
        Assert.Equal((0, ""), first.WaitForExit());
    }

    [Fact]
    public void The_window_answers_an_instant_click_follows_its_size_and_quits_in_order()
    {
        // Written before the launch, so that the game finds these values when it starts.
        File.WriteAllText(Path.Combine(folder.Path, "prefs.json"), """{"IsFinishTutorial":1,"USER_PLAYED_COUNT":2}""");
        using var game = new RealProgram(display, folder);
        game.WaitUntil("the home screen's Play shows", () => game.ColorAt(925, 590) is { R: > 0.9f, B: < 0.4f });
        game.Click(1199, 65);
        // The same pixel had more than 0.9 of red while Play was bright. Below 0.5 shows that the
        // click opened something over it.
        game.WaitUntil("the settings dim it", () => game.ColorAt(925, 590).R < 0.5f);

        game.Resize(1400, 780);
        // The settings are still open here, so Play is looked for in its dimmed colour: the bound
        // for red is 0.15 and not 0.9.
        game.WaitUntil("Play follows the corner", () => game.ColorAt(1335, 640) is { R: > 0.15f, B: < 0.4f });

        game.Terminate();
        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Fact]
    public void On_a_small_display_the_window_opens_within_it_in_the_same_shape()
    {
        // The shared display is 1600x900, too large for this case, so the test starts a server of
        // its own. Being declared first, it is disposed after the game.
        using var small = VirtualDisplay.Sized(1024, 768);
        using var game = new RealProgram(small, folder);
        game.WaitForPicture();
        var (x, y, width, height) = game.Bounds;
        Assert.True(x >= 0 && y >= 0 && x + width <= 1024 && y + height <= 768, $"The window is at {game.Bounds}.");
        // The shape is 16 to 9: a window 1024 wide, for instance, would have to be about 576 high.
        Assert.Equal(16 / 9f, (float)width / height, tolerance: 0.01f);
        game.Terminate();
        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Fact]
    public void F11_and_Alt_Enter_switch_full_screen_while_the_name_field_keeps_its_desktop_keys()
    {
        File.WriteAllText(Path.Combine(folder.Path, "prefs.json"), """{"IsFinishTutorial":1,"USER_PLAYED_COUNT":2}""");

        // Copied before the launch: the window learns of a change of the clipboard a moment after it happens, and
        // a paste in between would find the clipboard as it was.
        display.Copy("Fox\nTrot");
        using var game = new RealProgram(display, folder);
        game.WaitUntil("the home screen's Play shows", () => game.ColorAt(925, 590) is { R: > 0.9f, B: < 0.4f });
        // Kept to prove that leaving full screen restores both the place and the size.
        var windowed = game.Bounds;
        game.Click(600, 612);
        // Selects the name already in the field, so that typing replaces it.
        game.Press("ctrl+a");
        game.Type("Max Lynn");

        game.Press("alt+Return");
        game.WaitUntil("the window covers the display", () => game.Bounds == (0, 0, 1600, 900));
        // Full screen is 1.25 times the window: 925 x 1.25 is about 1156 and 590 x 1.25 about 737,
        // the same spot on the button.
        game.WaitUntil("Play follows the size", () => game.ColorAt(1156, 737) is { R: > 0.9f, B: < 0.4f });
        // Takes off the last word, leaving "Max " with its space. The paste then adds "Fox Trot",
        // its line break turned into a space, which gives the name awaited at the end.
        game.Press("ctrl+BackSpace");
        game.Press("ctrl+v");
        game.Press("F11");
        game.WaitUntil("the window is back where it was", () => game.Bounds == windowed);
        game.Press("Return");
        // This point is right for the windowed size, so the click has to come after the wait for
        // the old bounds.
        game.Click(925, 590);

        game.WaitUntil("the match takes the name", () => game.Read("prefs.json").Contains("Max Fox Trot"));
    }

    [Fact]
    public void Silent_servers_neither_stop_the_start_nor_keep_the_process_alive()
    {
        // Takes requests and never answers them, so whatever the game asks of these endpoints
        // stays open.
        using var silent = new LoopbackServer(_ => Reply.Never);
        string[] endpoints = ["Geolocation", "RemoteConfig", "Warehouse", "AbGateway", "Sheets"];
        using var game = new RealProgram(display, folder,
        [
            ("WHIRRAN_Network__Reachable", "true"),
            .. endpoints.Select(name => ($"WHIRRAN_Endpoints__{name}", silent.Url)),
        ]);
        string prefs = Path.Combine(folder.Path, Prefs.FileName);
        // Proves that a request is really under way. Without this wait the test could pass before
        // the network was touched.
        game.WaitUntil("the gateway is asked", () => silent.Requests.Any(request => request.Method == "POST"));
        // The game creates this file itself, so its existence is checked before it is read.
        game.WaitUntil("a match is chosen", () => File.Exists(prefs) && File.ReadAllText(prefs).Contains("tiger"));

        game.Terminate();

        Assert.Equal((0, ""), game.WaitForExit());
        // Read after the exit, so what the game writes while shutting down counts too.
        Assert.Contains("FIRST_DATE", File.ReadAllText(Path.Combine(folder.Path, "data", "Sdk", "Data.txt")));
    }

    public void Dispose() => folder.Dispose();

    // Without a display there is nowhere to show the box, and the line on standard error is all there is.
    private void AssertRefused(RealProgram game, string complaint, bool isBoxed = true)
    {
        // The bounds checked here are those of the shared display. A game on a display made by
        // Sized would be measured against the wrong size.
        if (isBoxed)
        {
            var box = game.WaitForBox("Whirran cannot start");
            bool fits = box is { X: >= 0, Y: >= 0 }
                && box.X + box.Width <= display.Width && box.Y + box.Height <= display.Height;
            Assert.True(fits, $"The box lies at {box} on a display of {display.Width}x{display.Height}.");
            game.CloseBox(box.Id);
        }

        var (code, errors) = game.WaitForExit();
        // The trimmed line end would otherwise count as a second, empty line. Empty output still
        // splits into one empty string, so it is the check for the complaint that catches silence.
        string line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains(complaint, line);
        Assert.Equal(1, code);
    }
}

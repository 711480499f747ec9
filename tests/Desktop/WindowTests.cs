namespace Whirran.Tests.Desktop;

public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly DataFolder folder = new();

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("WHIRRAN_Seed", "many", "Seed")]
    [InlineData("WHIRRAN_Scene", "Nowhere", "Scene")]
    [InlineData("WHIRRAN_DataFolder", "/dev/null/whirran", "Cannot write")]
    public void A_bad_condition_stops_the_launch_with_one_line(string variable, string value, string complaint)
    {
        using var game = new RealProgram(display, folder, (variable, value));
        AssertRefused(game, complaint);
    }

    [Fact]
    public void A_second_launch_on_one_data_folder_is_refused_and_the_first_plays_on()
    {
        using var first = new RealProgram(display, folder);
        first.WaitForPicture();
        using var second = new RealProgram(display, folder);
        AssertRefused(second, "in use");

        first.Terminate();
        Assert.Equal((0, ""), first.WaitForExit());
    }

    [Fact]
    public void The_window_answers_an_instant_click_follows_its_size_and_quits_in_order()
    {
        using var game = new RealProgram(display, folder);
        game.WaitUntil("the button shows", () => game.ColorAt(640, 610) is { R: > 0.9f, B: < 0.4f });
        var before = game.ColorAt(20, 20);
        game.Click(640, 640);
        game.WaitUntil("the sky changes", () => game.ColorAt(20, 20) != before);

        var sky = game.ColorAt(20, 20);
        game.Resize(1400, 780);
        game.WaitUntil("the picture fills the larger window", () => game.ColorAt(1390, 20) == sky);

        game.Terminate();
        Assert.Equal((0, ""), game.WaitForExit());
    }

    public void Dispose() => folder.Dispose();

    private static void AssertRefused(RealProgram game, string complaint)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, code);
    }
}

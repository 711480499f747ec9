/*
 * Checks the small helpers around the game: text encryption, files, the tiny table reader,
 * weighted picks, type lookup, main-thread work, screenshots and script cloning. xUnit builds the
 * class anew for each test, so each gets its own launched game, with "sesame" as the text password
 * that EncodeData uses.
 */
using SkiaSharp;
using Whirran.Engine.Net;

namespace Whirran.Tests.Framework;

public sealed class UtilityTests : IDisposable
{
    private readonly Launched game = new(configure: settings => settings.TextPassword = "sesame");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_text_encrypts_differently_every_time_and_only_its_key_reads_it()
    {
        const string Text = "héllo, world";
        string encoded = FileUtilities.EncodeData(Text);
        // Equal texts give different results, so encoded strings can't be compared to find out
        // whether their contents match.
        Assert.NotEqual(encoded, FileUtilities.EncodeData(Text));
        Assert.Equal(Text, Encryption.Decrypt(encoded, "sesame"));
        // Input that isn't an encrypted text comes back unchanged, the empty string included.
        Assert.All(["plain!", "", "YWJj"], plain => Assert.Equal(plain, FileUtilities.DecodeData(plain)));

        string checkedText = Encryption.EncryptWithChecksum(Text, "key");
        Assert.Equal((true, Text), (Encryption.DecryptWithChecksum(checkedText, "key", out string read), read));
        Assert.False(Encryption.DecryptWithChecksum(checkedText, "other", out _));
        // The right password is not enough here: text from EncodeData carries no checksum, so this
        // reader refuses it.
        Assert.False(Encryption.DecryptWithChecksum(encoded, "sesame", out _));
    }

    [Fact]
    public void Files_live_under_the_data_folder()
    {
        // With isSaveResource the path gains a Resources folder, which the load below has to name.
        Assert.StartsWith(game.DataFolder, FileUtilities.SaveTextFile("a\nb", "notes/one.txt", isSaveResource: true));
        Assert.Equal(["a", "b"], FileUtilities.LoadTextFile("Resources/notes/one.txt")!);
        FileUtilities.CreateDirectory("notes");
        Assert.Single(FileUtilities.GetFiles("notes")!);

        // Creating the folder without replace left its one file in place; with replace the file is
        // gone. An empty path combined with replace throws.
        FileUtilities.CreateDirectory("notes", replace: true);
        Assert.Null(FileUtilities.LoadFile("notes/one.txt"));
        Assert.Throws<ArgumentException>(() => FileUtilities.CreateDirectory("", replace: true));
    }

    [Fact]
    public void A_bad_cell_costs_the_tiny_reader_only_its_field()
    {
        // The second row has a bad cell in nearly every column. "x" is logged and leaves Count at
        // its initial -1, "yes" reads as false, and "1,2" lacks a part and gives Zero, not the
        // initial One. Its sixth cell has no header, while the Spare column has no field and
        // passes without a log line.
        var rows = TinyReader.Read<Row>("n|On|At|Day|Spare\r\n 7 |1|1,2.5,3|Friday|?\r\nx|yes|1,2|Monday|?|?\r\n", '|');
        Assert.Equal(
            [(7, true, new Vector3(1, 2.5f, 3), DayOfWeek.Friday), (-1, false, Vector3.Zero, DayOfWeek.Monday)],
            rows.Select(row => (row.Count, row.On, row.At, row.Day)));
        Assert.Equal(["Songthing wrong, value out of attribute range", "Parse int fail: val x"], game.LogLines);
        // The split is at the first separator, so later ones stay in the value, and a line without
        // one is dropped.
        Assert.Equal([new("a", "b = c")], TinyReader.GetHorizontalData(" a = b = c\nnone", '='));
    }

    [Fact]
    public void The_wheel_picks_by_weight_and_never_an_item_without_a_chance()
    {
        ItemPercent[] items = [new(), new() { chance = 1 }, new() { chance = 3 }];
        var picks = Enumerable.Range(0, 1000).Select(_ => ProportionalWheelSelection.SelectItem(items)).ToList();
        // A weight of 3 out of 1 + 3 makes 750 of 1000 picks likely, with 50 either way left to
        // luck.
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

    [Fact]
    public void Work_from_other_threads_and_awaited_requests_carry_on_on_the_main_thread()
    {
        var gate = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => new Reply("pong") { After = gate.Task });
        Stage.Add(new SceneObject("Tasks", new DoOnMainThread()));
        List<(string, int)> done = [];
        int main = Environment.CurrentManagedThreadId;

        _ = Task.Run(() => DoOnMainThread.QueueOnMainThread(() => Note("queued")));
        _ = Fetch();
        game.RunWithThreadsUntil("the work has run", () => done.Count == 1);
        // Releasing the reply only after the queued work has been noted fixes the order of the two
        // entries.
        gate.SetResult();
        game.RunWithThreadsUntil("the answer has come", () => done.Count == 2);
        Assert.Equal([("queued", main), ("pong", main)], done);

        async Task Fetch() => Note((await WebRequest.Get(server.Url)).Text);

        void Note(string what) => done.Add((what, Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void Screenshots_never_overwrite_each_other()
    {
        List<string> saved = [];
        var camera = new TakingScreenShot();
        camera.CaptureScreenshot(saved.Add);
        camera.CaptureScreenshot(saved.Add);
        using var frame = new SKBitmap(4, 2);
        // One frame answers both requests. The size in the names is the same, so the number at the
        // end has to tell them apart.
        ScreenCapture.Deliver(frame);
        Assert.Equal(["screen_4x2_0.png", "screen_4x2_1.png"], saved.Select(Path.GetFileName));
    }

    [Fact]
    public void A_cloned_script_is_renamed_and_overwrites_nothing()
    {
        string source = FileUtilities.SaveTextFile("class Shop : ShopBase;", "Shop.cs")!;
        var tool = new CloneScript { newName = "Bank" };
        // Only the whole word Shop changes; ShopBase, which merely begins with it, stays. The
        // second call meets the file written by this one and throws.
        Assert.Equal("class Bank : ShopBase;", File.ReadAllText(tool.Clone(source, game.DataFolder)));
        Assert.Throws<IOException>(() => tool.Clone(source, game.DataFolder));
    }

    public sealed class Row
    {
        [TinyName("n")]
        public int Count = -1;

        public bool On;
        /// <summary>
        /// Starting at One shows whether a bad cell left the field alone or wrote Zero to it.
        /// </summary>
        public Vector3 At = Vector3.One;
        public DayOfWeek Day;
    }
}

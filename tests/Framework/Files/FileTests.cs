/*
 * Checks the file helpers: text encryption, reading and writing below the data folder, refusal of
 * paths that leave it, and screenshot names. Both refusal tests work alike: they build a temporary
 * tree with the data folder beside a sibling, list it, run an array of calls, then expect the same
 * listing and one "not inside the data folder" log line per call. A call added to either array
 * must therefore log exactly one refusal.
 */
using SkiaSharp;

namespace Whirran.Tests.Framework.Files;

public sealed class FileTests : IDisposable
{
    /// <summary>
    /// EncodeData uses this configured password, so the tests can decrypt its output directly with
    /// the same word.
    /// </summary>
    private readonly Launched game = new(configure: settings => settings.TextPassword = "sesame");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_text_encrypts_differently_every_time_and_only_its_key_reads_it()
    {
        const string Text = "héllo, world";
        string encoded = FileUtilities.EncodeData(Text);
        // Equal texts give unequal outputs, so encoded strings cannot be compared to find out
        // whether their contents match.
        Assert.NotEqual(encoded, FileUtilities.EncodeData(Text));
        Assert.Equal(Text, Encryption.Decrypt(encoded, "sesame"));
        // DecodeData returns what it cannot decrypt unchanged, even "YWJj", which is well-formed
        // Base64.
        Assert.All(["plain!", "", "YWJj"], plain => Assert.Equal(plain, FileUtilities.DecodeData(plain)));

        string checkedText = Encryption.EncryptWithChecksum(Text, "key");
        // Tuple elements are evaluated left to right, so the call has set read before read is
        // taken as the second element.
        Assert.Equal((true, Text), (Encryption.DecryptWithChecksum(checkedText, "key", out string read), read));
        Assert.False(Encryption.DecryptWithChecksum(checkedText, "other", out _));
        // Text encrypted without a checksum is rejected even though the password is right.
        Assert.False(Encryption.DecryptWithChecksum(encoded, "sesame", out _));
    }

    [Fact]
    public void Files_live_under_the_data_folder()
    {
        Assert.StartsWith(game.DataFolder, FileUtilities.SaveTextFile("a\nb", "notes/one.txt", isSaveResource: true));
        Assert.Equal(["a", "b"], FileUtilities.LoadTextFile("Resources/notes/one.txt")!);
        // Without replace an existing folder keeps its contents, as the one file found next shows;
        // with replace it is emptied.
        FileUtilities.CreateDirectory("notes");
        Assert.Single(FileUtilities.GetFiles("notes")!);

        FileUtilities.CreateDirectory("notes", replace: true);
        Assert.Null(FileUtilities.LoadFile("notes/one.txt"));
        // An empty name stands for the data folder itself in GetWritablePath, so here it must
        // throw rather than let replace wipe everything.
        Assert.Throws<ArgumentException>(() => FileUtilities.CreateDirectory("", replace: true));
    }

    [Fact]
    public void A_path_that_leads_out_of_the_data_folder_is_refused_and_touches_nothing()
    {
        // The data folder sits one level down, so a path that climbs out lands in a place the test
        // can list.
        using var outer = new DataFolder();
        string data = Path.Combine(outer.Path, "data"), sibling = Path.Combine(outer.Path, "sibling");
        using var launch = new Launched(configure: settings => settings.DataFolder = data);
        // Refusals are still counted below with this switch off, so they have to be reported
        // regardless of it.
        Log.Enabled = false;
        foreach (string folder in (string[])[outer.Path, sibling, data])
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "keep.txt"), "kept");
        string[] before = Tree(outer.Path);
        string outside = Path.Combine(outer.Path, "new");

        // The first group would replace the data folder itself (".", "x/.."), one of its parents
        // or a sibling, so each name is judged after its ".." parts are resolved. A relative name
        // flagged as absolute is refused too, and so is "." as the target of a file. Calls without
        // an assertion of their own are covered by the listing and the log count.
        Action[] refused =
        [
            .. ((string[])[".", "./", "x/..", "..", "../sibling", "x/../../sibling", "/", sibling])
                .Select(name => (Action)(() => FileUtilities.CreateDirectory(name, replace: true))),
            .. ((string[])["../x", "x/../../sibling/keep.txt", "..", "/", sibling])
                .Select(name => (Action)(() => Assert.Null(FileUtilities.GetWritablePath(name)))),
            () => FileUtilities.CreateDirectory("../new"),
            () => FileUtilities.CreateDirectory(outside),
            () => Assert.Null(FileUtilities.SaveTextFile("x", "../new.txt")),
            () => Assert.Null(FileUtilities.SaveTextFile("x", outside + ".txt", isAbsolutePath: true)),
            () => Assert.Null(FileUtilities.SaveTextFile("x", "new.txt", isAbsolutePath: true)),
            () => Assert.Null(FileUtilities.SaveFile([1], ".")),
            () => FileUtilities.SaveFileOtherThread([1], outside + ".bin"),
            () => FileUtilities.SaveFileToResource("x", "../../new.txt"),
            () => Assert.False(FileUtilities.DeleteFile("../keep.txt")),
            () => Assert.False(FileUtilities.DeleteFile(Path.Combine(sibling, "keep.txt"), isAbsolutePath: true)),
            () => Assert.Null(FileUtilities.LoadFile("../sibling/keep.txt")),
            () => Assert.Null(FileUtilities.LoadTextFile(Path.Combine(sibling, "keep.txt"))),
            () => Assert.Null(FileUtilities.GetFiles("..")),
            () => Assert.False(FileUtilities.IsFileExist("../new/file.txt")),
        ];
        foreach (var call in refused)
            call();

        Assert.Equal(before, Tree(outer.Path));
        Assert.Equal(refused.Length, launch.LogLines.Count(line => line.Contains("not inside the data folder")));
        // The same "." that was refused with replace is accepted here, since nothing gets deleted.
        FileUtilities.CreateDirectory(".");
        Assert.Contains(Path.Combine(data, "keep.txt"), FileUtilities.GetFiles(".")!);
        // An accepted name is joined as written, not normalised: "x/../keep.txt" keeps its "x/.."
        // although it is judged by where it leads.
        Assert.Equal([$"{data}/", $"{data}/.", $"{data}/x/../keep.txt"], ((string[])["", ".", "x/../keep.txt"])
            .Select(FileUtilities.GetWritablePath));
        // The count has not moved, so the accepted calls logged no refusal.
        Assert.Equal(refused.Length, launch.LogLines.Count(line => line.Contains("not inside the data folder")));

        // Sorted, because the order in which the file system enumerates entries is not guaranteed.
        static string[] Tree(string root) =>
            [.. Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories).Order()];
    }

    [Fact]
    public void A_link_out_of_the_data_folder_and_a_NUL_in_a_name_are_refused_and_touch_nothing()
    {
        using var outer = new DataFolder();
        string data = Path.Combine(outer.Path, "data"), sibling = Path.Combine(outer.Path, "sibling");
        using var launch = new Launched(configure: settings => settings.DataFolder = data);
        Log.Enabled = false;
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(sibling).FullName, "keep.txt"), "kept");
        Directory.CreateDirectory(Path.Combine(sibling, "deep"));
        Directory.CreateDirectory(Path.Combine(data, "sub"));
        Directory.CreateSymbolicLink(Path.Combine(data, "away"), sibling);
        // A relative target starts from the link's own folder, so sub/back leads to data/away and
        // from there to the sibling: two links to follow.
        Directory.CreateSymbolicLink(Path.Combine(data, "sub", "back"), "../away");
        Directory.CreateSymbolicLink(Path.Combine(data, "deep"), Path.Combine(sibling, "deep"));
        // Read as text, "deep/.." is the data folder. Followed as a link, deep leads to
        // sibling/deep, whose parent is the sibling. A check that collapses ".." before following
        // links would let esc/escaped.txt out.
        Directory.CreateSymbolicLink(Path.Combine(data, "esc"), "deep/..");
        File.CreateSymbolicLink(Path.Combine(data, "secret.txt"), Path.Combine(sibling, "keep.txt"));
        // Points at itself, so it never resolves; the check must end and refuse instead of going
        // round forever.
        File.CreateSymbolicLink(Path.Combine(data, "loop"), Path.Combine(data, "loop"));
        // This link stays inside the data folder and is the one that must keep working.
        Directory.CreateSymbolicLink(Path.Combine(data, "inner"), Path.Combine(data, "sub"));
        string[] before = Tree(outer.Path);

        // Each kind of call meets a link that leads out, whether the link is a parent folder or
        // the file itself. The last four cover names with a NUL character, which must be refused
        // with a log line and not an exception.
        Action[] refused =
        [
            () => Assert.Null(FileUtilities.SaveTextFile("x", "away/inside.txt")),
            () => Assert.Null(FileUtilities.SaveTextFile("x", "sub/back/keep.txt")),
            () => Assert.Null(FileUtilities.SaveTextFile("x", "esc/escaped.txt")),
            () => Assert.Null(FileUtilities.LoadTextFile("esc/keep.txt")),
            () => Assert.Null(FileUtilities.SaveFile([1], "secret.txt")),
            () => Assert.Null(FileUtilities.SaveFile([1], "loop/x")),
            () => FileUtilities.SaveFileOtherThread([1], Path.Combine(data, "away", "new.bin")),
            () => Assert.Null(FileUtilities.LoadTextFile("away/keep.txt")),
            () => Assert.Null(FileUtilities.LoadFile("secret.txt")),
            () => Assert.False(FileUtilities.DeleteFile("away/keep.txt")),
            () => Assert.Null(FileUtilities.GetFiles("away")),
            () => Assert.False(FileUtilities.IsFileExist("away/new/file.txt")),
            () => FileUtilities.CreateDirectory("away/new"),
            () => Assert.Null(FileUtilities.GetWritablePath("away/x")),
            () => Assert.Null(FileUtilities.SaveTextFile("x", "name\0.txt")),
            () => Assert.Null(FileUtilities.LoadFile("name\0.txt")),
            () => Assert.Null(FileUtilities.GetWritablePath("\0")),
            () => FileUtilities.CreateDirectory("new\0"),
        ];
        foreach (var call in refused)
            call();

        Assert.Equal(before, Tree(outer.Path));
        Assert.Equal(refused.Length, launch.LogLines.Count(line => line.Contains("not inside the data folder")));
        // SaveTextFile returns an absolute path, hence the true when it is read back through the
        // inner link.
        Assert.Equal(["a"], FileUtilities.LoadTextFile(FileUtilities.SaveTextFile("a", "inner/ok.txt"), true)!);

        static string[] Tree(string root) =>
            [.. Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories).Order()];
    }

    [Fact]
    public void Screenshots_never_overwrite_each_other()
    {
        List<string> saved = [];
        var camera = new TakingScreenShot();
        // Both captures are requested before a frame exists, and one delivered frame serves both.
        // The names take its size, 4x2, and a counter that keeps them apart.
        camera.CaptureScreenshot(saved.Add);
        camera.CaptureScreenshot(saved.Add);
        using var frame = new SKBitmap(4, 2);
        ScreenCapture.Deliver(frame);
        Assert.Equal(["screen_4x2_0.png", "screen_4x2_1.png"], saved.Select(Path.GetFileName));
    }
}

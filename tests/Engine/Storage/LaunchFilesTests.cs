/*
 * Covers the files a launch depends on: the settings file with its environment overrides, the lock
 * on the data folder, the bounded log and the JSON form of records. The tests work in a temporary
 * folder of their own, and Load writes the settings file there before reading it back. Refusals
 * are LaunchExceptions, whose messages have to name the cause.
 */
using System.Text.Json.Serialization;

namespace Whirran.Tests.Engine.Storage;

public sealed class LaunchFilesTests : IDisposable
{
    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_environment_overrides_the_settings_file()
    {
        // Two underscores stand for one level of nesting, so this sets Endpoints:Warehouse. The
        // variable lasts for the whole process, hence a prefix that no other test loads with.
        Environment.SetEnvironmentVariable("OVERRIDE_TEST_Endpoints__Warehouse", "http://127.0.0.1:9");

        var settings = Load("""{"Seed": 4, "Endpoints": {"Warehouse": "https://a.example"}}""", "OVERRIDE_TEST_");

        Assert.Equal((4, "http://127.0.0.1:9"), (settings.Seed, settings.Endpoints.Warehouse));
    }

    /// <summary>
    /// Where the JSON itself is unusable, there is no setting to name, so the message names the
    /// file. The value with a line break checks that quoting bad input cannot split the message.
    /// </summary>
    [Theory]
    [InlineData("""{"Seed": "four"}""", "Seed")]
    [InlineData("""{"Network": {"Reachable": "per\nhaps"}}""", "Network:Reachable")]
    [InlineData("""{"DataFolder": " "}""", "DataFolder")]
    [InlineData("""{"Endpoints": {"Sheets": "/etc/passwd"}}""", "Endpoints:Sheets")]
    [InlineData("""{"Endpoints": {"Warehouse": "http://a.example"}}""", "Endpoints:Warehouse")]
    [InlineData("""{"Endpoints": {"AbGateway": "http://a.example"}}""", "Endpoints:AbGateway")]
    [InlineData("""{"Seed": """, SettingsLoader.FileName)]
    [InlineData("[]", SettingsLoader.FileName)]
    public void A_bad_setting_gives_one_line_that_names_it(string json, string name)
    {
        string message = Assert.Throws<LaunchException>(() => Load(json)).Message;

        Assert.Contains(name, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_data_folder_must_be_writable_and_serves_one_launch_at_a_time()
    {
        using (DataFolderLock.Acquire(folder.Path))
            Assert.Contains("in use", Refusal(folder.Path));
        // Succeeds only if disposing the first lock has released the folder.
        DataFolderLock.Acquire(folder.Path).Dispose();

        // This path leads through the lock file left by the calls above, and no folder can be
        // created beneath a file.
        Assert.Contains("Cannot write", Refusal(Path.Combine(folder.Path, "launch.lock", "inside a file")));

        static string Refusal(string path) =>
            Assert.Throws<LaunchException>(() => DataFolderLock.Acquire(path)).Message;
    }

    [Fact]
    public void A_settings_file_over_its_bound_is_refused_unread()
    {
        // Trailing spaces are valid JSON, so the two megabytes of padding leave size as the only
        // reason to refuse.
        string message = Assert.Throws<LaunchException>(() => Load("""{"Seed": 4}""" + new string(' ', 2 << 20)))
            .Message;

        Assert.Contains(SettingsLoader.FileName, message);
        Assert.Contains("bytes are more than", message);
    }

    [Fact]
    public void A_folder_where_the_lock_goes_is_named_as_the_cause()
    {
        Directory.CreateDirectory(Path.Combine(folder.Path, DataFolderLock.FileName));

        string message = Assert.Throws<LaunchException>(() => DataFolderLock.Acquire(folder.Path)).Message;

        Assert.Contains($"a folder named {DataFolderLock.FileName}", message);
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound()
    {
        using var log = new LogFile(folder.Path, TimeProvider.System, maxBytes: 1000);
        for (int i = 0; i < 500; i++)
            log.Write(new LogEntry(LogLevel.Info, $"line {i}"));

        Assert.EndsWith("line 499\n", File.ReadAllText(log.Path));
        // The 500 lines come to at least 4,390 bytes, so old ones must have been dropped. The
        // total may reach twice the bound but not fall below it.
        Assert.InRange(new FileInfo(log.Path).Directory!.GetFiles().Sum(file => file.Length), 1000, 2000);
    }

    [Fact]
    public void Records_are_their_public_fields_in_order_and_keep_defaults_for_what_is_missing()
    {
        Assert.Equal("""{"Version":1,"Name":"Zoë","Day":2,"ids":[3]}""", RecordJson.Write(new Record()));

        // Null keeps the default name, and the list is replaced, not appended to. Twice is a
        // property and is ignored; applied, it would set Version to 4.
        var read = RecordJson.Read<Record>("""{"Name": null, "ids": [4], "Twice": 9, "Unknown": {}}""");

        Assert.Equal(("Zoë", 1, 4), (read.Name, read.Version, Assert.Single(read.Ids)));
    }

    /// <summary>
    /// The default prefix matches no expected variable, which keeps the machine's environment out
    /// of the result.
    /// </summary>
    private Settings Load(string json, string prefix = "NOT_SET_")
    {
        File.WriteAllText(Path.Combine(folder.Path, SettingsLoader.FileName), json);
        return SettingsLoader.Load(folder.Path, prefix);
    }

    public class RecordBase
    {
        public int Version = 1;
    }

    public sealed class Record : RecordBase
    {
        public string Name = "Zoë";
        public DayOfWeek Day = DayOfWeek.Tuesday;
        [JsonPropertyName("ids")] public List<int> Ids = [3];

        public int Twice { get => Version * 2; set => Version = value / 2; }
    }
}

using System.Text.Json.Nodes;
using Veskor;

namespace Whirran.Tests.Sdk.Analytics;

/// <summary>A warehouse drops copies by id, so an id that named two reports would lose one of them.</summary>
public sealed class IdTests : IDisposable
{
    private const string Path = "/property-log";

    private readonly SdkLaunch sdk = new();

    public void Dispose() => sdk.Dispose();

    [Theory]
    [InlineData("no folder", false)]
    [InlineData("no folder", true)]
    [InlineData("a folder where the backup goes", false)]
    [InlineData("a folder where the backup goes", true)]
    public void No_id_names_two_reports_whatever_the_store_can_write(string trouble, bool killed)
    {
        sdk.Start();
        sdk.Receive("/retention-log");
        string backup = sdk.StorePath + ".bak";
        bool strayFolder = trouble != "no folder";
        if (strayFolder)
            PutFolderAt(backup);
        else
        {
            App.Settings.DataFolder = "no\0folder";
        }

        Report("unwritten 1");
        Report("unwritten 2");
        sdk.Pass(seconds: 7);

        // The quit cannot write either. The next launch can: its settings name the folder again, and a kill leaves
        // no empty folder in the copy that it starts from.
        if (killed)
            sdk.Game.RelaunchAfterKill();
        else
            sdk.Game.Relaunch();
        if (strayFolder && Directory.Exists(backup))
            Directory.Delete(backup);

        sdk.Start();
        Report("later 1");
        Report("later 2");
        sdk.Until("the later ones arrive", () => Values().Contains("later 2"));

        Assert.All(
            sdk.Received(Path).GroupBy(report => (int)report["apiId"]!),
            named => Assert.Single(named.Select(report => (string?)report["pValue"]).Distinct()));
    }

    // The store's writer may put its backup back between the deletion and the folder's making.
    private static void PutFolderAt(string path)
    {
        var trying = System.Diagnostics.Stopwatch.StartNew();
        while (!Directory.Exists(path))
        {
            Assert.True(trying.Elapsed < TimeSpan.FromSeconds(10), $"No folder could be made at {path}.");
            try
            {
                File.Delete(path);
                Directory.CreateDirectory(path);
            }
            catch (IOException)
            {
                // The writer was quicker; try again.
            }
        }
    }

    [Theory]
    [InlineData("\"abc\"", "", true, 3000, false)]
    [InlineData("\"-5\"", "", true, 3000, false)]
    [InlineData("\"abc\"", "", false, 42, false)]
    [InlineData("true", "", false, 42, false)]
    [InlineData("1e999", "", false, 42, false)]
    [InlineData("\"2999\"", ", \"X\": true, \"Y\": 1e999", false, 2999, true)]
    public void A_count_that_cannot_be_read_resumes_above_every_id_kept(
        string count, string others, bool backup, int lowest, bool exact)
    {
        // The file holds a report of id 41 that is yet to be sent, and the backup a count of 2999.
        var stored = new JsonArray(new JsonObject
        {
            ["data"] = """{"apiId":41,"pValue":"stored"}""",
            ["URL"] = sdk.Warehouse.Url + Path,
            ["FailCount"] = 0,
        });
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(sdk.StorePath)!);
        File.WriteAllText(sdk.StorePath, $$"""
            {"DwhPropertyLogapp_id": {{count}}, "Request_Queue": {{JsonValue.Create(stored.ToJsonString())}}{{others}}}
            """);
        if (backup)
            File.WriteAllText(sdk.StorePath + ".bak", """{"DwhPropertyLogapp_id": "2999"}""");

        sdk.Start();
        Report("new");
        sdk.Until("both arrive", () => Values().Contains("stored") && Values().Contains("new"));

        int id = (int)sdk.Received(Path).Single(report => (string?)report["pValue"] == "new")["apiId"]!;
        if (exact)
            Assert.Equal(lowest, id);
        else
            Assert.True(id >= lowest, $"{id} is not above every id kept");
    }

    private static void Report(string value) => DWHLog.Log.PropertyLog(0, "name", value, 0);

    private List<string?> Values() => [.. sdk.Received(Path).Select(report => (string?)report["pValue"])];
}

/*
 * Checks which remote values the game accepts, from a fetch as well as from the snapshot it stored
 * earlier. A prepare callback writes the snapshot and installs a FixedClient before the services
 * start. AdsFirstShow then tells which source was used: 30 comes from the fetch, 7 from the
 * snapshot and 2 is left when neither is taken. Stored shows whether the snapshot was replaced.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.Services;

public sealed class RemoteValueTests
{
    private const string Snapshot = """{"AdsFirstShow":7}""";
    /// <summary>
    /// Ten entries are the most that is accepted; the list of eleven below is refused.
    /// </summary>
    private const string TenGuided = """{"CharacterID":["a","b","c","d","e","f","g","h","i","j"]}""";
    private const string ElevenGuided = """{"CharacterID":["a","b","c","d","e","f","g","h","i","j","k"]}""";

    private static RemoteConfig Remote => GameService.Instance.RemoteConfig;

    private static string Stored => Prefs.GetString(RemoteConfigManager.CONFIG_REMOTE_LOCAL);

    // The values refused are ones the game was once handed; those taken sit on the bounds.
    [Theory]
    [InlineData("max_camera_zoom", "3e38", true)]
    [InlineData("GamePlayMinScaleSpeed", "1e30", true)]
    [InlineData("BossSpawnTimeRequire", "-5", true)]
    [InlineData("TotalRevivePerMap", "2147483647", true)]
    [InlineData("AdsInterval", "-1", true)]
    [InlineData("AdsInterval", "\"-1\"", true)]
    [InlineData("sessionTutorial", ElevenGuided, true)]
    [InlineData("AdsInterval", "3600", false)]
    [InlineData("BossSpawnTimeRequire", "0", false)]
    [InlineData("TotalRevivePerMap", "20", false)]
    [InlineData("GamePlayMinScaleSpeed", "0.1", false)]
    [InlineData("sessionTutorial", TenGuided, false)]
    public void A_value_out_of_its_range_is_neither_used_nor_stored(string key, string value, bool refused)
    {
        // The callback captures this variable and the fetched list and runs again at Restart, so
        // assigning them later changes what the second launch finds.
        string stored = Snapshot;
        (string, string)[] fetched = [("AdsFirstShow", "30"), (key, value)];
        using var game = new ServicesLaunch(settings => settings.Debug = true, () =>
        {
            Prefs.SetString(RemoteConfigManager.CONFIG_REMOTE_LOCAL, stored);
            ProviderSet.Current.RemoteValues = new FixedClient(fetched);
        }).Started();

        // One bad value spoils the whole fetch: the valid 30 that came with it isn't used either.
        Assert.Equal(refused ? 7 : 30, Remote.AdsFirstShow);
        Assert.Equal(refused, Stored == Snapshot);
        Assert.Equal(refused ? 1 : 0, Logged(game, "GetRemoteConfigJson: ", $"$.{key}"));

        // Now the same value sits in the snapshot and nothing is fetched. A refused value again
        // takes its good neighbour with it, so 2 applies instead of 7.
        stored = $$"""{"AdsFirstShow":7,"{{key}}":{{value}}}""";
        fetched = [];
        game.Restart();
        Assert.Equal(refused ? 2 : 7, Remote.AdsFirstShow);
        Assert.Equal(refused ? 1 : 0, Logged(game, "ParseConfig: error: ", $"$.{key}"));
    }

    // Keys that the game does not know, each holding a text of the given length in all.
    [Theory]
    [InlineData(1, 12 * 1024 * 1024, true)]
    [InlineData(1, RemoteConfigManager.MaxValueChars + 1, true)]
    [InlineData(4, RemoteConfigManager.MaxValueChars, true)]
    [InlineData(1, RemoteConfigManager.MaxValueChars, false)]
    [InlineData(3, RemoteConfigManager.MaxValueChars, false)]
    public void Values_too_long_to_keep_are_neither_used_nor_stored(int count, int length, bool refused)
    {
        // The two quotes count towards the length, so the filler is two characters shorter.
        var unknown = Enumerable.Range(0, count).Select(i => ($"u{i}", $"\"{new string('x', length - 2)}\""));
        using var game = new ServicesLaunch(settings => settings.Debug = true, () =>
        {
            Prefs.SetString(RemoteConfigManager.CONFIG_REMOTE_LOCAL, Snapshot);
            ProviderSet.Current.RemoteValues = new FixedClient([("AdsFirstShow", "30"), .. unknown]);
        }).Started();

        Assert.Equal(refused ? 7 : 30, Remote.AdsFirstShow);
        Assert.Equal(refused, Stored == Snapshot);
        Assert.Equal(refused ? 1 : 0, Logged(game, "GetRemoteConfigJson: Refused ", ""));
    }

    [Fact]
    public void A_stored_snapshot_too_long_to_keep_is_dropped()
    {
        // The filler alone reaches the limit, so the JSON around it takes the snapshot over.
        string stored = $$"""{"AdsFirstShow":7,"u":"{{new string('x', RemoteConfigManager.MaxSnapshotChars)}}"}""";
        using var game = new ServicesLaunch(settings => settings.Debug = true, () =>
        {
            Prefs.SetString(RemoteConfigManager.CONFIG_REMOTE_LOCAL, stored);
            ProviderSet.Current.RemoteValues = new FixedClient();
        }).Started();

        Assert.Equal((2, ""), (Remote.AdsFirstShow, Stored));
        Assert.Equal(1, Logged(game, "Dropped a stored snapshot", ""));
    }

    /// <summary>
    /// Matches the start of a line and a text anywhere in it, so that a case can ask for the path
    /// of the refused key.
    /// </summary>
    private static int Logged(Launched game, string start, string text) =>
        game.LogLines.Count(line => line.StartsWith(start) && line.Contains(text));
}

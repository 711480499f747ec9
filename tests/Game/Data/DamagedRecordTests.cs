/*
 * Checks how a stored user record with wrong or impossible values is read at the next launch. The
 * tests build a sound record through the services, change one value in its JSON, put that text
 * back into the preferences and restart the game. They then compare what was loaded, what was
 * logged and what the backup file holds. Get and Set reach a field by its dotted path, so one test
 * body serves plain and nested fields.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Whirran.Providers;
using Whirran.Tests.Game.Services;

namespace Whirran.Tests.Game.Data;

public sealed class DamagedRecordTests : IDisposable
{
    private const string Key = UserDataService.USER_DATA_PREF;

    private readonly ServicesLaunch game;

    /// <summary>
    /// Raised before use in the prepare callback, so launches within one test hand out "1", "2" and
    /// so on.
    /// </summary>
    private int launches;

    // Each launch fetches another remote value, so that the preferences are saved before the record is read.
    public DamagedRecordTests() => game = new ServicesLaunch(prepare: () => ProviderSet.Current.RemoteValues =
        new FixedClient(("AdsFirstShow", (++launches).ToString(CultureInfo.InvariantCulture)))).Started();

    private static UserDataService Saves => UserDataService.Instance;

    /// <summary>
    /// Reading throws if no backup has been written yet, so a test must quit or save first.
    /// </summary>
    private string Backup => File.ReadAllText(Path.Combine(game.DataFolder, Prefs.FileName) + ".bak");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The damage is well-formed JSON of the wrong kind or shape, such as 12.5 for the whole-number
    /// Level. The document as a whole still parses, and the fault stays within one field.
    /// </summary>
    [Theory]
    [InlineData("Level", "12.5")]
    [InlineData("Level", "\"twelve\"")]
    [InlineData("PlayerName", "7")]
    [InlineData("EnableMusic", "\"no\"")]
    [InlineData("listCharacterUnlocked", "\"pig\"")]
    [InlineData("listWeaponUnlocked", "[[\"zelquin\"]]")]
    [InlineData("CurrentDefaultProgressUserInfo.CurrentFragmentProgression", "true")]
    public void A_field_that_cannot_be_read_takes_its_default_and_costs_nothing_else(string field, string damage)
    {
        (game.Record.Level, game.Record.PlayerName, game.Record.EnableMusic) = (20, "Zoë", false);
        // These unlocks and the values above differ from a new record, so losing a neighbour of
        // the damaged field would show in the comparison.
        Saves.ShopDataUnlock("pig", ShopItemType.Character);
        Saves.ShopDataUnlock("zelquin", ShopItemType.Weapon);
        Saves.AddFragmentToProgress(2);
        // Kept as text and parsed afresh for each use, because Set changes a tree in place.
        string sound = game.Record.ToJson();
        var damaged = JsonNode.Parse(sound)!.AsObject();
        Set(damaged, field, JsonNode.Parse(damage));
        Prefs.SetString(Key, damaged.ToJsonString());
        game.Quit();
        string backup = Backup;

        game.Restart();

        var expected = JsonNode.Parse(sound)!.AsObject();
        // The default comes from a new UserData. DeepClone is needed because a JsonNode that
        // already has a parent cannot be put into another tree.
        Set(expected, field, Get(JsonNode.Parse(new UserData().ToJson())!.AsObject(), field)!.DeepClone());
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(game.Record.ToJson())), game.Record.ToJson());
        Assert.Equal(damaged.ToJsonString(), Prefs.GetString(Key + "_DAMAGED"));
        Assert.Single(game.LogLines, line => line.Contains("is damaged") && line.Contains(field));

        // The backup holds the whole record until a launch finds a sound one.
        Saves.Save(force: true);
        // Two forced saves with a changed level between them: a backup that followed every save
        // would differ by now.
        Saves.AddLevel(1, won: true);
        Saves.Save(force: true);
        Assert.Equal(backup, Backup);
        // This launch reads a sound record, which lets the next save replace the backup.
        game.Restart();
        Saves.AddLevel(1, won: true);
        Saves.Save(force: true);
        Assert.NotEqual(backup, Backup);
    }

    /// <summary>
    /// The stored numbers parse, but lie out of range. Both 99999 and -3 come back as index 2,
    /// which the step held before the damage, and a last count of 1000000 comes back as the 12
    /// fragments the step requires.
    /// </summary>
    [Theory]
    [InlineData("Level", "-4", "0")]
    [InlineData("WinMatch", "-2", "0")]
    [InlineData("GraphicLevel", "99", "4")]
    [InlineData("CurrentDefaultProgressUserInfo.CurrentIndexProgression", "99999", "2")]
    [InlineData("CurrentDefaultProgressUserInfo.CurrentIndexProgression", "-3", "2")]
    [InlineData("CurrentDefaultProgressUserInfo.CurrentFragmentProgression", "-7", "0")]
    [InlineData("CurrentDefaultProgressUserInfo.LastFragmentProgression", "1000000", "12")]
    [InlineData("CurrentDefaultProgressUserInfo.RequireFragmentProgression", "99999", "50")]
    public void A_value_that_no_play_reaches_is_brought_into_range_with_one_line(
        string field, string stored, string read)
    {
        game.Record.CurrentDefaultProgressUserInfo = new()
        {
            CurrentIndexProgression = 2,
            CurrentIDProgression = "banana",
            CurrentTypeProgression = ProgressionMapManager.skinType,
            RequireFragmentProgression = 12,
        };
        Saves.Save(force: true);
        var record = JsonNode.Parse(game.Record.ToJson())!.AsObject();
        Set(record, field, JsonNode.Parse(stored));
        Prefs.SetString(Key, record.ToJsonString());

        game.Restart();

        var loaded = JsonNode.Parse(game.Record.ToJson())!.AsObject();
        Assert.Equal(read, Get(loaded, field)!.ToJsonString());
        // Assert.Single returns the one matching line, so this also proves that the line names the
        // field, by the last part of its path.
        Assert.Contains(field.Split('.')[^1], Assert.Single(game.LogLines, line => line.Contains("into range")));
        string[] passed = [.. game.Record.listCharacterPassProgression, .. game.Record.listWeaponPassProgression];
        // Index 2 means two rows passed. The joined lists must hold just those, so the current
        // step's own item, banana, must not count as passed.
        Assert.Equal(["shark", "zelquin"], passed.Concat(game.Record.listSkinPassProgression));
    }

    // Past the last row the finished step moves one index on for each fill, and a match fills it twice at most.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(1, 3, 2)]
    [InlineData(40, 80, 80)]
    [InlineData(40, 99999, 80)]
    public void A_finished_ladder_keeps_every_index_that_play_reaches_past_its_end(int played, int past, int read)
    {
        var rows = ProgressionMapManager.Instance.progressMap.ListProgressUnlockInOrder;
        game.Record.CurrentDefaultProgressUserInfo = new()
        {
            CurrentIndexProgression = rows.Count + past,
            CurrentIDProgression = rows[^1].id,
            CurrentTypeProgression = ProgressionMapManager.hatType,
            RequireFragmentProgression = rows[^1].fragmentRequire,
        };
        // The count of matches sets the limit: after 40 matches an index 80 past the end stays,
        // while 99999 is cut to 80.
        Saves.UserPlayedCount = played;
        Saves.Save(force: true);

        game.Restart();

        Assert.Equal(rows.Count + read, game.Record.CurrentDefaultProgressUserInfo.CurrentIndexProgression);
        Assert.Equal(past == read ? 0 : 1, game.LogLines.Count(line => line.Contains("into range")));
    }

    /// <summary>
    /// A missing last name gives null, but a missing name before it makes the next step throw.
    /// </summary>
    private static JsonNode? Get(JsonObject record, string path) =>
        path.Split('.').Aggregate((JsonNode?)record, (node, name) => node![name]);

    /// <summary>
    /// The owners along the path must exist as objects; the last name is replaced or added. For
    /// "Level" there is no owner to walk to, so the record itself is changed.
    /// </summary>
    private static void Set(JsonObject record, string path, JsonNode? value)
    {
        string[] names = path.Split('.');
        var owner = names[..^1].Aggregate(record, (node, name) => node[name]!.AsObject());
        owner[names[^1]] = value;
    }
}

/*
 * Builds a GameConfigManager from JSON and CSV resources embedded in the assembly. Load reads the
 * tables through Json and Csv, which both get their stream from Open, then derives the levels and
 * lets TableAssets add models and pictures to the finished rows. A missing file or an unknown JSON
 * member stops the load with an exception.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Whirran.Content.Tables;

/// <summary>Reads the data files of this folder, which are built into the program.</summary>
public static class GameTables
{
    /// <summary>
    /// Disallow makes a misspelt member name in a data file throw, where the serializer would by
    /// default skip it and leave the member unset.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A holder with its own copy of every table, ready to be put on a scene object.</summary>
    public static GameConfigManager Load()
    {
        // The nested braces without new fill objects that GameConfigManager has already made, so
        // those members must not be null after its construction.
        var config = new GameConfigManager
        {
            DataConfig = Catalogue(),
            CharacterConfig = Json<CharacterInfoConfig>("fighters.json"),
            GamePlayConfig = Json<GamePlayConfig>("gameplay.json"),
            MapConfig = { MapDatas = Json<List<MapData>>("maps.json") },
            BotNameConfig = { BotNameList = Json<List<BotName>>("bot-names.json") },
            BotLevelConfig =
            {
                BotCLevels = Csv<BotBehaviorBase>("bot-levels.csv"),
                BotProfile = Csv<ReadBotProfile>("bot-profiles.csv").ConvertAll(row => row.ToProfile()),
            },
            ProgressionDataConfig =
            {
                Data = { ListProgressUnlockInOrder = Csv<ProgressionDataConfig.ProgressUnlockInOrder>("ladder.csv") },
            },
        };
        // Comes after the initializer because the ladder rows have to be in place; Attach likewise
        // walks lists that are filled above.
        config.ProgressionDataConfig.UpdateLevel();
        TableAssets.Attach(config);
        return config;
    }

    /// <summary>
    /// The JSON file creates the object, so it is read first; the CSV lists then replace whatever
    /// it held in those five members.
    /// </summary>
    private static DataConfig Catalogue()
    {
        var catalogue = Json<DataConfig>("skills.json");
        catalogue.CharacterShopDatas = Csv<CharacterShopData>("characters.csv");
        catalogue.BossCharacterShopData = Csv<CharacterShopData>("bosses.csv");
        catalogue.WeaponShopDatas = Csv<WeaponShopData>("whirrans.csv");
        catalogue.SkinShopDatas = Csv<SkinShopData>("skins.csv");
        catalogue.HatShopDatas = Csv<HatShopData>("hats.csv");
        return catalogue;
    }

    private static T Json<T>(string file)
    {
        using var stream = Open(file);
        // Null comes from a file that holds just the JSON word null. A file without any text
        // throws a JsonException instead.
        return JsonSerializer.Deserialize<T>(stream, Format) ?? throw new InvalidDataException($"{file} is empty.");
    }

    private static List<T> Csv<T>(string file) where T : class, new()
    {
        using var reader = new StreamReader(Open(file));
        return CsvUtil.LoadObjects<T>(reader, strict: true);
    }

    /// <summary>
    /// The type's namespace is put before the file name, as in Whirran.Content.Tables.maps.json, so
    /// moving this class to another namespace would lose the files.
    /// </summary>
    private static Stream Open(string file) =>
        typeof(GameTables).Assembly.GetManifestResourceStream(typeof(GameTables), file)
        ?? throw new FileNotFoundException("No such table is built in.", file);
}

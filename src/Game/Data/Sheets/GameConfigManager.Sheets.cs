/*
 * Downloads the configuration sheets one after another, writes each to the data folder, parses
 * that file as CSV and swaps the resulting rows into the live configuration. At start-up this
 * happens only when debugging is enabled, while ApplyCharacterInfoOnline starts it on demand.
 * Download ties the steps together and calls its replace action only for a sheet that gave at
 * least one row.
 */
using Whirran.Engine.Net;

namespace Whirran.Data;

// The designers' way of trying new tables without a build: they are downloaded from an online spreadsheet.
public sealed partial class GameConfigManager
{
    public static IEnumerator<Wait> GetText(string url, Action<bool, string> result)
    {
        var request = WebRequest.Get(url);
        yield return request.Completion;
        if (request.Error != null)
            Log.Error(request.Error);
        // Called on failure as well; the text is then the error message if there is one, so check
        // the flag before using it as content.
        result(request.Succeeded, request.Error ?? request.Text);
    }

    /// <summary>Writes a file in the data folder and gives its full path; null for a name that leads out.</summary>
    public static string? SaveFile(string fileName, string text) =>
        FileUtilities.GetWritablePath(fileName) is { } path
            ? FileUtilities.SaveTextFile(text, path, isAbsolutePath: true)
            : null;

    public IEnumerator<Wait> IInit()
    {
        isUsingOnlineConfig = GameConfig.EnableDebug;
        if (isUsingOnlineConfig)
            yield return Wait.For(GetUrlOnline());
    }

    /// <summary>
    /// Returns without waiting for the downloads, and does not look at the debug setting.
    /// </summary>
    public void ApplyCharacterInfoOnline() => Run(GetUrlOnline());

    /// <summary>Replaces seven lists for the rest of the launch. A sheet that fails leaves its list alone.</summary>
    public IEnumerator<Wait> GetUrlOnline(Action? onComplete = null)
    {
        // Each yield waits for its sheet to finish, so the lists change one by one and code
        // running in between can see new rows beside old ones.
        var sheets = App.Settings.Sheets;
        // A character may fill several rows of this sheet, one for each skill, hence the merge.
        yield return Download<CharacterGameplayInfoParse>(
            sheets.CharacterSkills, "CharacterGameplayInfo.text",
            rows => CharacterConfig.ListInfoCharacters = MergeByCharacter(rows));
        yield return Download<SkillShopDataParse>(
            sheets.BonusSkills, "BonusSkillGameplayInfo.text", rows => DataConfig.ListSkillBonusDatas = Skills(rows));
        yield return Download<ProgressionDataConfig.ProgressUnlockInOrder>(
            sheets.Ladder, "ProgressionData.text", rows => ProgressionDataConfig.Data.ListProgressUnlockInOrder = rows);
        yield return Download<SkinShopData>(
            sheets.Skins, "SkinData.text",
            rows => DataConfig.SkinShopDatas = WithPictures(rows, DataConfig.SkinShopDatas));
        yield return Download<WeaponShopData>(
            sheets.Whirrans, "WhirranData.text",
            rows => DataConfig.WeaponShopDatas = WithPictures(rows, DataConfig.WeaponShopDatas));
        yield return Download<CharacterShopData>(
            sheets.Characters, "CharacterData.text",
            rows => DataConfig.CharacterShopDatas = WithPictures(rows, DataConfig.CharacterShopDatas));
        yield return Download<SkillShopDataParse>(
            sheets.Skills, "SkillGameplayInfo.text", rows => DataConfig.ListSkillNormalDatas = Skills(rows));

        // Reached even when some sheets failed, so neither this line nor onComplete means that
        // every list was replaced.
        Log.Info("Finish Load All Config");
        onComplete?.Invoke();
    }

    private static Wait Download<TRow>(string sheetId, string fileName, Action<List<TRow>> replace)
        where TRow : class, new()
    {
        string url = Utils.GetGoogleSheetLink(App.Settings.Sheets.Document, sheetId);
        return Wait.For(GetText(url, (succeeded, text) =>
        {
            // A failed download, an unreadable text and a sheet without rows all end here, before
            // the current list is touched.
            if (!succeeded || ReadRows<TRow>(fileName, text) is not { Count: > 0 } rows)
                return;

            replace(rows);
            Log.Info("Success " + fileName);
        }));
    }

    private static List<TRow>? ReadRows<TRow>(string fileName, string text) where TRow : class, new()
    {
        try
        {
            // The parser takes a path, so the text is saved first; a file name that leads out of
            // the data folder gives null and nothing is parsed.
            return SaveFile(fileName, text) is { } path ? CsvUtil.LoadObjects<TRow>(path, strict: true) : null;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception)
            || exception is ArgumentException or FormatException or NotSupportedException)
        {
            // A refused file or a malformed sheet costs only that sheet, as the null makes
            // Download skip it. Other exceptions are not caught here.
            Log.Error($"{fileName} was not loaded: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Characters keep the order of their first row, and skills the order of their rows: rows for
    /// A, B and A again give A with two skills, then B with one.
    /// </summary>
    private static List<CharacterGameplayInfo> MergeByCharacter(List<CharacterGameplayInfoParse> rows) =>
    [
        .. rows.GroupBy(row => row.IDCharacter).Select(character => new CharacterGameplayInfo
        {
            IDCharacter = character.Key,
            ListSkills = [.. character.SelectMany(row => row.TryParse().ListSkills)],
        }),
    ];

    // A sheet cannot carry pictures, so its rows take those of the rows that they replace.
    private static List<T> WithPictures<T>(List<T> rows, List<T> current) where T : ShopData
    {
        // Matched by id, so a row whose id is not in the current list ends up without a picture.
        foreach (var row in rows)
            row.ImgInShop = current.Find(old => old.ID == row.ID)?.ImgInShop;
        return rows;
    }

    private List<SkillShopData> Skills(List<SkillShopDataParse> rows) =>
        WithPictures(rows.ConvertAll(row => row.TryParse()), DataConfig.ListSkillBonusDatas);
}

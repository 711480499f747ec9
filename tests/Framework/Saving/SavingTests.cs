/*
 * Checks when a user record is written, what survives a quit or a damaged save, and where settings
 * go on the web. Tests load the record through a small service, change it and mark it with
 * SetDirty, then let time pass, go to the background or quit. Saves are counted from log lines,
 * and stored results are read back from Prefs, the disk file or a relaunched game.
 */
using Whirran.Engine.Hardware;

namespace Whirran.Tests.Framework.Saving;

public sealed class SavingTests : IDisposable
{
    private const string Key = Service.USER_DATA_PREF;

    private readonly Launched game = new();

    private int Saves => game.LogLines.Count(line => line.StartsWith("-----> save! "));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_record_marked_as_changed_is_saved_and_each_save_reaches_the_disk()
    {
        var service = Load();
        Assert.True(service.IsNewUser);
        // Changed without SetDirty, so neither the passing time nor the move to the background
        // saves it.
        service.UserData.Coins = 71;
        game.RunFor(6);
        App.SetInBackground(true);
        Assert.Equal(0, Saves);

        service.SetDirty();
        // Two marks before the timed save still cause one save.
        service.SetDirty();
        game.RunFor(11);
        Assert.Equal(1, Saves);
        Assert.Contains("71", File.ReadAllText(Path.Combine(game.DataFolder, Prefs.FileName)));

        service.SetDirty();
        // Going to the background saves a marked record without waiting for the timer. The forced
        // save after it writes although nothing is marked, which makes 3.
        App.SetInBackground(true);
        service.Save(force: true);
        Assert.Equal(3, Saves);
    }

    [Fact]
    public void A_change_made_while_quitting_is_saved()
    {
        Load();
        // Changes and marks the record in OnQuit, so the final save has to run after the
        // components have been told of the quit.
        Stage.Add(new SceneObject("Late", new RewardAtQuit()));

        game.Relaunch();

        // Load runs first, as tuple elements are evaluated in order, so IsNewUser is read from the
        // reloaded service.
        Assert.Equal((5, false), (Load().UserData.Coins, Service.Instance.IsNewUser));
    }

    /// <summary>
    /// The rows are a cut-off text, malformed JSON, and a valid "null" that yields no record; all
    /// three count as damaged.
    /// </summary>
    [Theory]
    [InlineData("{\"Coins\": ")]
    [InlineData("{\"Coins\": [}")]
    [InlineData("null")]
    public void A_save_that_does_not_parse_is_kept_and_a_new_record_starts(string damaged)
    {
        Prefs.SetString(Key, damaged);

        Assert.True(Load().IsNewUser);
        // Overwrites the main key, so the damaged text can be found after the relaunch only if it
        // was copied to the other key.
        Service.Instance.Save(force: true);

        Assert.Contains(game.Host.Lines, line => line.Level == LogLevel.Fault);
        game.Relaunch();
        Assert.Equal(damaged, Prefs.GetString(Key + "_DAMAGED"));
    }

    [Fact]
    public void Only_a_web_build_keeps_its_settings_in_the_page_cache()
    {
        var page = new PageCache { storedSettings = { ["word"] = "abc", ["blank"] = "" }, userData = "record" };
        StoredSettingsHelper.WebCache = () => page;
        // Written before the platform becomes Web, so it goes to Prefs; later calls use the page
        // cache.
        StoredSettingsHelper.SetInt("native", 1);
        Device.Platform = Platform.Web;
        StoredSettingsHelper.SetFloat("share", 0.25f);

        Assert.Equal(("0.25", 0.25f), (page.storedSettings["share"], StoredSettingsHelper.GetFloat("share")));
        // Text that is not a number gives the default, and so does a blank string below.
        Assert.Equal(7, StoredSettingsHelper.GetInt("word", 7));
        Assert.Equal("none", StoredSettingsHelper.GetString("blank", "none"));
        Assert.Equal((false, true), (StoredSettingsHelper.HasKey("native"), Prefs.HasKey("native")));

        // Clears both stores, including the page's user record and the native key that HasKey
        // could not see.
        StoredSettingsHelper.DeleteAll();
        Assert.Equal((0, "", false), (page.storedSettings.Count, page.userData, Prefs.HasKey("native")));
    }

    /// <summary>
    /// Init is a routine that needs game steps to finish, so UserData must not be touched until
    /// IsInited is true.
    /// </summary>
    private Service Load()
    {
        Service.Instance.Run(Service.Instance.Init());
        game.RunUntil("the record is loaded", () => Service.Instance.IsInited);
        return Service.Instance;
    }

    public sealed class Purse : UserDataBase
    {
        public int Coins;
    }

    private sealed class Service : UserDataServiceBase<Service, Purse>;

    private sealed class RewardAtQuit : Component
    {
        protected override void OnQuit()
        {
            Service.Instance.UserData.Coins = 5;
            Service.Instance.SetDirty();
        }
    }

    private sealed class PageCache : IWebSettingsCache
    {
        public Dictionary<string, string> storedSettings { get; } = [];

        public string userData { get; set; } = "";

        public void AddStoredSetting(string key, string value) => storedSettings[key] = value;

        public void DeleteStoredSettingKey(string key) => storedSettings.Remove(key);

        public void SaveStoredSetting() { }
    }
}

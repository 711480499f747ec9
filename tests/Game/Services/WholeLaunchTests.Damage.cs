/*
 * Starts the whole game on a damaged preferences file or a damaged player's record and plays on
 * into a match, which shows that the loaded state is usable and not merely accepted. Text that
 * cannot be read must also survive unchanged in a place of its own.
 */
namespace Whirran.Tests.Game.Services;

// Launches on a save that was damaged between them.
public sealed partial class WholeLaunchTests
{
    [Fact]
    public void Damaged_preferences_are_set_aside_and_their_backup_is_played_on()
    {
        const string Damaged = "{\"USER_DATA_PREF\": \"{\\\"Lev";
        using var game = Launch.AtHome();
        string path = Path.Combine(game.DataFolder, Prefs.FileName);
        UserDataService.Instance.ShopDataUnlock("pig", ShopItemType.Character);
        UserDataService.Instance.Save();
        // Changes the record after the save, so that the quit has something new to write and the
        // pig is already in the earlier text.
        UserDataService.Instance.AddLevel(1, won: true);
        game.Quit();
        // Written after the quit, which could otherwise store good preferences over the damage.
        File.WriteAllText(path, Damaged);

        game.Relaunch();
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.Equal(["pig"], game.Record.listCharacterUnlocked);
        game.StartMatch(bots: 1);
        game.Quit();

        Assert.Equal(Damaged, File.ReadAllText(path + ".damaged"));
    }

    /// <summary>
    /// A record is set aside when it cannot be read as one: cut short, or with a text where a list
    /// belongs. Nulls, unknown names and numbers out of range can be read, so they must be coped
    /// with and leave no copy.
    /// </summary>
    [Theory]
    [InlineData("""{"Level":14,"PlayerName":"Cut sh""", true)]
    [InlineData("""{"listCharacterUnlocked":"pig"}""", true)]
    [InlineData("""{"PlayerName":null,"listSkinUnlocked":[null],"CurrentDefaultProgressUserInfo":null}""", false)]
    [InlineData("""
        {"Level":-4,"GraphicLevel":99,"CharacterIdSelected":"gone","WeaponIdSelected":"gone",
         "HatIdSelected":"gone","SkinIdSelected":"gone","MapIdSelected":"gone","CurrentDefaultProgressUserInfo":
         {"CurrentIndexProgression":-3,"CurrentIDProgression":"gone","CurrentTypeProgression":"pet",
          "RequireFragmentProgression":5}}
        """, false)]
    public void A_damaged_record_still_leads_to_a_match_and_up_the_ladder(string record, bool isSetAside)
    {
        using var game = Launch.AtHome(prepare: () => Prefs.SetString(UserDataService.USER_DATA_PREF, record));
        game.ClickWhenReady("Play");
        RunUntilInPlay(game);
        // Half the largest int is more than a prize needs, and adding it to a small number of
        // fragments does not overflow.
        UserDataService.Instance.AddFragmentToProgress(int.MaxValue / 2);
        ProgressionMapManager.Instance.RefreshProgressStatus(isMoveToNextProgress: true);

        Assert.NotNull(game.Player.Object.GetInChildren<CharacterBody>());
        Assert.NotNull(game.Player.Weapon.Whirran);
        string prize = game.Record.CurrentDefaultProgressUserInfo.CurrentIDProgression;
        Assert.Contains(prize, (string[])["zelquin", "shark"]);
        Assert.Equal(isSetAside ? record : "", Prefs.GetString("USER_DATA_PREF_DAMAGED"));
    }
}

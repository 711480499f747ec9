/*
 * Checks that CSV sheets fetched over HTTP replace the lists in the game's tables. The constructor
 * starts a local server that answers from the sheets dictionary, points the game's settings at it
 * and loads the built-in tables. A test may alter the replies until it calls Download, which turns
 * debugging on, runs the tables' start-up and waits for the closing log line.
 */
using Whirran.Content.Tables;

namespace Whirran.Tests.Game.Data;

public sealed class OnlineSheetTests : IDisposable
{
    /// <summary>
    /// Keyed by the sheet ids set in the constructor. Quoted cells may hold commas, as in
    /// "10;word;3,5".
    /// </summary>
    private readonly Dictionary<string, Reply> sheets = new()
    {
        ["1"] = new("IDCharacter,SkillName,SkillValue\npig,Rally,\"10;word;3,5\"\nfox,Rally,5\npig,Warfare,\" \""),
        ["2"] = new("ID,DisplayNameInShop,SkillName,SkillValue\nbonus,Bonus,Rally,2.5"),
        ["3"] = new("id,type,fragmentRequire\npig,character,7"),
        ["4"] = new("ID,UnlockType\nbanana,Free\nkiwi,Free"),
        ["5"] = new("ID\naxe"),
        ["6"] = new("ID\nfox"),
        ["7"] = new("ID,SkillName\nnormal,Warfare"),
    };

    private readonly LoopbackServer server;
    private readonly Launched game;
    private readonly GameConfigManager tables;

    public OnlineSheetTests()
    {
        // The ids are single digits, so the last character of the path picks the sheet. The server
        // comes first because the settings need its address.
        server = new LoopbackServer(request => sheets[request.Path[^1..]]);
        game = new Launched(configure: settings =>
        {
            var ids = settings.Sheets;
            (settings.Endpoints.Sheets, ids.Document) = (server.Url, "doc");
            (ids.CharacterSkills, ids.BonusSkills, ids.Ladder, ids.Skins) = ("1", "2", "3", "4");
            (ids.Whirrans, ids.Characters, ids.Skills) = ("5", "6", "7");
        });
        Stage.Add(new SceneObject("Tables", tables = GameTables.Load()));
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void All_seven_sheets_replace_their_lists_in_order_but_only_for_a_developer()
    {
        // Run before Download has set EnableDebug, so no sheets may be loaded here.
        tables.Run(tables.IInit());
        Assert.DoesNotContain("Finish Load All Config", game.LogLines);
        var shop = tables.DataConfig;
        var banana = shop.GetSkinShopByID("banana").ImgInShop;

        Download();

        Assert.Equal(
            sheets.Keys.Select(id => "/spreadsheets/d/doc/export?format=csv&id=doc&gid=" + id),
            server.Requests.Select(request => request.Path));
        var characters = tables.CharacterConfig.ListInfoCharacters;
        Assert.Equal(["pig", "fox"], characters.Select(row => row.IDCharacter));
        // The two pig rows become one character with two skills. In "10;word;3,5" the 10 becomes
        // 1, the word is dropped, and 3,5 is read as 3.5 and becomes 0.35. The blank cell gives an
        // empty list.
        Assert.Equal([[1, 0.35f], []], characters[0].ListSkills.Select(skill => skill.SkillValue));
        Assert.Equal([0.25f], Assert.Single(shop.ListSkillBonusDatas).SkillInfo.SkillValue);
        Assert.Equal(7, Assert.Single(tables.ProgressionDataConfig.Data.ListProgressUnlockInOrder).fragmentRequire);
        // The sheet has no image column: banana keeps the image of its earlier row, and kiwi,
        // which the sheet gives none, has null.
        Assert.Equal([banana!, null], shop.SkinShopDatas.Select(row => row.ImgInShop));
        Assert.Equal("axe", Assert.Single(shop.WeaponShopDatas).ID);
        Assert.Equal("fox", Assert.Single(shop.CharacterShopDatas).ID);
        Assert.Equal(SkillBEnum.Warfare, Assert.Single(shop.ListSkillNormalDatas).SkillInfo.Skill);
        Assert.Equal(sheets["4"].Body, File.ReadAllText(Path.Combine(game.DataFolder, "SkinData.text")));
    }

    [Fact]
    public void A_failing_malformed_or_empty_sheet_keeps_its_list_and_the_later_ones_load()
    {
        // Four ways to fail: an error status, an unknown skill name after a good row, a number too
        // large for a 32-bit integer, and a header without rows.
        sheets["1"] = new(Status: 500);
        sheets["2"] = new("ID,SkillName\ngood,Rally\nbad,NoSuchSkill");
        sheets["3"] = new("id,fragmentRequire\npig,99999999999");
        sheets["4"] = new("ID,UnlockType");
        object[] before = Lists();

        Download();

        // Compares references, so a list rebuilt with equal content would fail too.
        Assert.All(Lists(), (list, i) => Assert.Same(before[i], list));
        Assert.Contains(game.LogLines, line => line.Contains("500"));
        Assert.Contains(game.LogLines, line => line.Contains("NoSuchSkill"));
        // Sheets 5, 6 and 7 still succeed after the four failures.
        Assert.Equal(3, game.LogLines.Count(line => line.StartsWith("Success ")));

        object[] Lists() =>
        [
            tables.CharacterConfig.ListInfoCharacters, tables.DataConfig.ListSkillBonusDatas,
            tables.ProgressionDataConfig.Data.ListProgressUnlockInOrder, tables.DataConfig.SkinShopDatas,
        ];
    }

    private void Download()
    {
        GameConfig.EnableDebug = true;
        tables.Run(tables.IInit());
        game.RunWithThreadsUntil("the sheets are in", () => game.LogLines.Contains("Finish Load All Config"));
    }
}

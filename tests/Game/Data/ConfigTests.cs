/*
 * Checks the rules by which configuration is looked up, copied and drawn from, above all what
 * comes back when there is no exact match. Some tests read the loaded game tables, others build a
 * small table in place.
 */
using Whirran.Content.Tables;

namespace Whirran.Tests.Game.Data;

public sealed class ConfigTests
{
    [Fact]
    public void Lookups_fall_back_as_their_callers_expect()
    {
        using var game = new Launched();
        var tables = GameTables.Load();

        // A missing weapon falls back to "whirran" and is logged, a missing hat gives null, and an
        // empty character ID can give different characters. Bot levels outside the table take its
        // first or last row.
        Assert.Equal("whirran", tables.DataConfig.GetWeaponShopByID("spoon").ID);
        Assert.Contains("f is Null as WeaponShopDataspoon", game.LogLines);
        Assert.Null(tables.DataConfig.GetHatShopByID("crown"));
        Assert.Contains(Enumerable.Range(0, 20), _ => tables.DataConfig.GetCharacterShopByID("").ID != "tiger");
        Assert.Equal("1", tables.BotLevelConfig.GetCurrentProfiler(0).LevelID);
        Assert.Equal("24", tables.BotLevelConfig.GetCurrentProfiler(30).LevelID);
    }

    [Fact]
    public void A_fighters_copy_keeps_the_default_cooldown_and_thresholds()
    {
        // Only MoveSpeed survives the copy; the cooldown of 2 and the threshold of 1 give way to
        // the defaults.
        var copy = new CharacterDefaultInfo { MoveSpeed = 7, DashCooldown = 2, ListLevelUpRequire = [1] }.Clone();

        Assert.Equal((7, 5), (copy.MoveSpeed, copy.DashCooldown));
        Assert.Equal([5, 10], copy.ListLevelUpRequire);
    }

    [Fact]
    public void A_profile_draws_only_levels_with_a_chance()
    {
        using var game = new Launched();
        var profile = new BotLevelProfile { ListPercentEarly = [0, 0, 100], ListPercent = [0, 50] };

        // The flag picks the list: false reads the early one. A level is the index of its chance,
        // and when the chances add up to only 50, the remaining draws give level 5.
        Assert.Equal([2], Enumerable.Range(0, 300).Select(_ => profile.GetBotLevel(false)).Distinct());
        Assert.Equal([1, 5], Enumerable.Range(0, 300).Select(_ => profile.GetBotLevel(true)).Distinct().Order());
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(4, 5)]
    public void A_short_name_list_borrows_before_it_repeats(int americans, int distinct)
    {
        using var game = new Launched();
        var names = new BotNameConfig
        {
            BotNameList =
            [
                new() { Country = "fr", NameList = ["Solo"] },
                new() { Country = "us", NameList = [.. Enumerable.Range(0, americans).Select(i => $"Sam{i}")] },
            ],
        };

        names.RandomNewBotName("zz");

        // "zz" has no list of its own, yet 20 names are drawn. With four Sams and Solo there are
        // only 5 to share, so they repeat.
        Assert.Equal((20, 10), (names.GetBotNames().Count, names.GetDistinctBotName().Count));
        Assert.Equal(distinct, names.GetBotNames().DistinctBy(drawn => drawn.Name).Count());
        Assert.All(names.GetBotNames(), drawn => Assert.Matches("FR|US|ZZ", drawn.Country));
    }

    [Theory]
    [InlineData("1.10", "new")]
    [InlineData("1.9", "middle")]
    [InlineData("0.1", "old")]
    public void A_versioned_value_compares_numbers(string version, string value)
    {
        // The entries are out of order on purpose. Compared as numbers, 1.9 lies between 1.2 and
        // 1.10; compared as text it would come after both. A version below them all gets the
        // lowest entry.
        var config = new ConfigByVersion<string>();
        foreach (var (from, text) in new[] { ("1.10", "new"), ("1.0", "old"), ("1.2", "middle") })
            config.configs.Add(new() { version = from, value = text });

        Assert.Equal(value, config.GetValueGreaterEqualTo(version));
    }
}

namespace Whirran.Match;

/// <summary>Decides what a match's fighters are called and what they look like.</summary>
internal sealed class FighterIdentities
{
    private const string NoSkin = "nonskin";
    private const int NoSkinPercent = 76;

    private readonly List<NameInfo> botNameList = [];

    private static bool ShowsCountries => GameService.Instance.GameplayMode == GameMode.OnlineDefault;

    public static Color RandomColor() => Color.FromHsv(Rng.Looks.Value, Rng.Looks.Value, Rng.Looks.Value);

    public static InitData ForPlayer()
    {
        // The ids come from a save or from remote values, and may name rows that this version does not have.
        var (session, models) = (GameService.Instance.CurrentSession, GameConfigManager.Instance.AssetConfig);
        return new InitData
        {
            IDCharacter = models.GetCharacterModelByID(session.CharacterID).IDCharacter,
            IDWhirran = models.GetWhirranModelByID(session.WeaponID).IDWhirran,
            IDHat = models.GetHatModelByID(session.HatID).IDHat,
            IDSkin = models.GetSkinAssetByID(session.SkinID).Id,
            CharacterName = UserDataService.Instance.UserData.PlayerName,
            CountryCode = ShowsCountries ? LocationService.Instance.GetCountryCode() : "",
            IDHexColor = RandomColor(),
        };
    }

    public static InitData ForBoss(BossData boss) => new()
    {
        IDCharacter = boss.BossID,
        IDWhirran = boss.BossWeaponID,
        IDHat = boss.BossHatID,
        CharacterName = boss.BossName,
        IDHexColor = RandomColor(),
    };

    /// <summary>A new record with what is wanted, and a random choice for the rest. A hat is never drawn.</summary>
    public InitData ForBot(InitData wanted)
    {
        // The shop gives a random row for an empty id.
        var shop = GameConfigManager.Instance.DataConfig;
        var drawn = GetBotName();
        return new InitData
        {
            IDCharacter = Given(wanted.IDCharacter) ?? shop.GetCharacterShopByID("").ID,
            IDWhirran = Given(wanted.IDWhirran) ?? shop.GetWeaponShopByID("").ID,
            IDHat = Given(wanted.IDHat) ?? "",
            IDSkin = Given(wanted.IDSkin) ?? (Rng.Range(0, 100) < NoSkinPercent ? NoSkin : shop.GetSkinShopByID("").ID),
            CharacterName = Given(wanted.CharacterName) ?? drawn.Name,
            CountryCode = ShowsCountries ? drawn.Country : "",
            IDHexColor = RandomColor(),
        };
    }

    private static string? Given(string? text) => string.IsNullOrEmpty(text) ? null : text;

    // No name comes twice until all have been used.
    private NameInfo GetBotName()
    {
        if (botNameList.Count == 0)
            botNameList.AddRange(GameConfigManager.Instance.BotNameConfig.GetBotNames());

        int index = Rng.Range(0, botNameList.Count);
        var name = botNameList[index];
        botNameList.RemoveAt(index);
        return name;
    }
}

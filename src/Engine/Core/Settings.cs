namespace Whirran.Engine;

/// <summary>What the person launching the game may configure.</summary>
public sealed class Settings
{
    /// <summary>Holds the preferences, the telemetry store and the logs.</summary>
    public string DataFolder { get; set; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Whirran");

    public string Scene { get; set; } = "Main";

    public int? Seed { get; set; }

    public bool Debug { get; set; }

    public NetworkSettings Network { get; } = new();

    public EndpointSettings Endpoints { get; } = new();

    /// <summary>The app's identifier in the store that the rate-us popup opens.</summary>
    public string StoreId { get; set; } = App.Identifier;

    /// <summary>Opens the pages of the developer panel.</summary>
    public string AccessCode { get; set; } = "305142";

    /// <summary>The key with which the framework's file helpers encode texts.</summary>
    public string TextPassword { get; set; } = "";

    public SheetSettings Sheets { get; } = new();

    public AdSettings Ads { get; } = new();

    public WebHostSettings WebHost { get; } = new();

    /// <summary>The ids of the designers' online spreadsheet and of its seven sheets.</summary>
    public sealed class SheetSettings
    {
        public string Document { get; set; } = "";

        public string CharacterSkills { get; set; } = "";

        public string BonusSkills { get; set; } = "";

        public string Ladder { get; set; } = "";

        public string Skins { get; set; } = "";

        public string Whirrans { get; set; } = "";

        public string Characters { get; set; } = "";

        public string Skills { get; set; } = "";
    }

    public sealed class AdSettings
    {
        public string AppKey { get; set; } = "5d2e8fa04";

        /// <summary>The mediation platform's name, as reported with every impression.</summary>
        public string Platform { get; set; } = "placeholder";
    }

    /// <summary>For the page that hosts a web build.</summary>
    public sealed class WebHostSettings
    {
        public string PlayerName { get; set; } = "Player";

        public string InterstitialAdUnitId { get; set; } = "";

        public string RewardedAdUnitId { get; set; } = "";

        public string BannerAdUnitId { get; set; } = "";

        /// <summary>A PNG picture as a data URL.</summary>
        public string InviteImage { get; set; } = "";
    }

    public sealed class NetworkSettings
    {
        /// <summary>Overrides what the system says.</summary>
        public bool? Reachable { get; set; }

        /// <summary>The site that the telemetry SDK's connection test asks; when empty, the test fails.</summary>
        public string ProbeSite { get; set; } = "";

        /// <summary>Takes the place of <see cref="ProbeSite"/> on a system set to Persian.</summary>
        public string ProbeSitePersian { get; set; } = "";

        /// <summary>Takes the place of <see cref="ProbeSite"/> on a system set to Chinese.</summary>
        public string ProbeSiteChinese { get; set; } = "";
    }

    /// <summary>Base URLs. A request to an empty one fails at once, without opening a socket.</summary>
    public sealed class EndpointSettings
    {
        public string Geolocation { get; set; } = "";

        public string RemoteConfig { get; set; } = "";

        public string Warehouse { get; set; } = "";

        public string AbGateway { get; set; } = "";

        public string Sheets { get; set; } = "";
    }
}

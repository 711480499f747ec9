namespace Whirran.Content.Screens.Kit;

/// <summary>The colours and sizes that every screen shares. Sizes are in canvas units.</summary>
internal static class Theme
{
    public const float Gap = 24, Margin = 40;

    /// <summary>The strip along the bottom of the window that is kept free for the ad banner.</summary>
    public const float BannerHeight = 72;

    public const float ButtonWidth = 380, ButtonHeight = 120, IconButtonSize = 116;
    public const float HugeText = 110, TitleText = 68, ButtonText = 52, BodyText = 40, SmallText = 30;

    /// <summary>Canvas orders; the HUD lies below them all.</summary>
    public const int ScreenOrder = 100, PopupOrder = 200, LoadingOrder = 300, AdOrder = 400;

    public static readonly Color Ink = Label.DefaultOutline;
    public static readonly Color Night = Color.Hex(0x16277A);
    public static readonly Color Dim = Color.Hex(0x081150, 0.78f);
    public static readonly Color Mist = Color.Hex(0xC4DBFF);
    public static readonly Color Gold = Color.Hex(0xFFD234);
    public static readonly Color Orange = Color.Hex(0xFF9330);
    public static readonly Color Green = Color.Hex(0x74E24A);
    public static readonly Color Red = Color.Hex(0xFF5560);
    public static readonly Color Sky = Color.Hex(0x55CCFF);
    public static readonly Color Violet = Color.Hex(0xB27BFF);

    /// <summary>Yellow, for the one main action of a screen.</summary>
    public static readonly Tone Primary = new(Color.Hex(0xFFE03D), Color.Hex(0xFFAE17), Color.Hex(0xD06F0B));

    public static readonly Tone Secondary = new(Color.Hex(0x4CCBFF), Color.Hex(0x2490F5), Color.Hex(0x1759C4));
    public static readonly Tone Reward = new(Color.Hex(0x93EE45), Color.Hex(0x3FC433), Color.Hex(0x1E8A33));
    public static readonly Tone Danger = new(Color.Hex(0xFF7A70), Color.Hex(0xF03A4F), Color.Hex(0xAC1C44));
    public static readonly Tone Special = new(Color.Hex(0xCB8BFF), Color.Hex(0x9450F2), Color.Hex(0x5F2BB8));
    public static readonly Tone Muted = new(Color.Hex(0x8C9CCB), Color.Hex(0x6575AB), Color.Hex(0x424E82));
}

/*
 * Builds the object tree of the home screen around one ChoseFish, which is the only state its
 * parts share. Build creates that view and passes it down; the methods that take it make their
 * part, store in its fields the pieces to be changed later, and give buttons its methods as click
 * actions. Twinkle, ShopButton and Badge know nothing of the view, so their callers do the wiring.
 * The unlock popup is made with the rest but starts inactive, beside the canvas group instead of
 * inside it.
 */
using Whirran.Content.Models;

namespace Whirran.Content.Screens;

/// <summary>The home screen: the shop on the left, the fighter in the middle and Play on the right.</summary>
internal static class HomeTemplate
{
    private const int LongestName = 16;
    private const float Side = 64, PlayWidth = 500, PlayHeight = 190, ShopWidth = 470, ShopHeight = 136;

    /// <summary>
    /// X and Y shift a star from its resting place in the node; Size is multiplied by 1.5 in
    /// Twinkle, so 44 gives an icon of 66.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Twinkles =
        [(-270, 180, 44), (330, 300, 58), (385, 40, 36), (-345, -20, 30), (215, 410, 28)];

    public static SceneObject Build()
    {
        // The view has to exist before any part does, since the calls below write into its fields
        // and bind its methods. All of them must get this same instance.
        var view = new ChoseFish();
        return Themed.Screen(
            view,
            view.ChoseFishCanvas = Ui.Group(
                Fighter(view),
                Logo.Build(640).Anchored(Anchor.TopLeft, 16, -Theme.Margin),
                Shop(view).Anchored(Anchor.BottomLeft, Side, Theme.Margin),
                Ui.Row(Theme.Margin, Rank(view), Themed.IconButton(
                        "Settings", Icons.Settings, Theme.Secondary, view.OnSettingClicked))
                    .Anchored(Anchor.TopRight, -Side, -Theme.Margin),
                Ui.Column(Theme.Gap, FastUnlock(view), Map(view), Play(view))
                    .Anchored(Anchor.BottomRight, -Side, Theme.Margin),
                WebButtons(view).Anchored(Anchor.Top, y: -Theme.Margin)),
            view.PopupUnlock = UnlockPopup(view).Inactive().Object);
    }

    /// <summary>
    /// Sets YourNameInput and FishRenderImg on the view. The field is made ahead of the tree
    /// because its limit has to be set before it goes into the row with the edit button.
    /// </summary>
    private static UiRect Fighter(ChoseFish view)
    {
        view.YourNameInput = Themed.TextField("Name", "Your name", 440);
        view.YourNameInput.CharacterLimit = LongestName;
        return Ui.Node(
            "Fighter",
            Themed.Rays(1150).Moved(0, 90),
            Ui.Node("Twinkles", Twinkles.Select(Twinkle)),
            view.FishRenderImg = PreviewTemplate.View(920).Moved(0, 92),
            Ui.Row(
                    12, view.YourNameInput,
                    Themed.IconButton("EditName", Icons.Edit, Theme.Secondary, view.OnEditNameClicked, 96))
                .Moved(0, -414));
    }

    /// <summary>
    /// Select passes the index as the number, and it shifts the phase by 0.37 a star: 0, 0.37, 0.74
    /// and so on. With one phase for all, the stars would pulse together.
    /// </summary>
    private static Image Twinkle((float X, float Y, float Size) star, int number) =>
        Themed.Icon(Plates.Glint, star.Size * 1.5f).Moved(star.X, star.Y)
            .With(new Fidget { Pulse = 0.4f, Period = 2.2f, Phase = number * 0.37f });

    /// <summary>
    /// The badges are assigned to the view in the middle of the expression, so the object held by a
    /// button is the one the view updates. The costumes button has none.
    /// </summary>
    private static LineLayout Shop(ChoseFish view) => Ui.Column(
        Theme.Gap,
        Ui.Row(12, Themed.Icon(Icons.Shop, 76), Themed.Text("Shop", 50).Tinted(Theme.Gold)),
        ShopButton("Animals", Portraits.Head("fox"), () => view.OnClickOpenShop(ShopScreen.CharacterTab))
            .Holding(view.fishNoti = Badge()),
        ShopButton("Whirrans", Portraits.Whirran("whirran"), () => view.OnClickOpenShop(ShopScreen.WeaponTab))
            .Holding(view.bladeNoti = Badge()),
        ShopButton("Costumes", Portraits.Skin("melon"), () => view.OnClickOpenShop(ShopScreen.SkinTab)));

    /// <summary>
    /// The picture, 156 wide and centred 92 from the left edge, spans 14 to 170, which leaves 8
    /// before the text at 178. It is taller than the key's 136 and sticks out, so a change to one
    /// size affects the others.
    /// </summary>
    private static Button ShopButton(string text, Sprite picture, Action onClick) => Themed.Key(
        text, Theme.Secondary, onClick, ShopWidth, ShopHeight,
        Themed.Icon(picture, 156).Centered(Anchor.Left, 92, 8),
        Themed.Text(text, 50).Anchored(Anchor.Left, 178));

    /// <summary>
    /// The order matters: the plate is built around the label, the component is attached to the
    /// plate, and only then does Init run, with both of its references set.
    /// </summary>
    private static NotificationIcon Badge()
    {
        var badge = new NotificationIcon { txtNumberNotify = Themed.Text("", 34) };
        badge.imgBg = Themed.Badge(badge.txtNumberNotify);
        badge.imgBg.With(badge);
        badge.Init(0);
        return badge;
    }

    /// <summary>
    /// The trophy is larger than the glass and centred 16 from its left edge, so it hangs out on
    /// that side; the row is moved 28 right to make room. The level reads 1 until txtRank is
    /// written.
    /// </summary>
    private static Image Rank(ChoseFish view) => Themed.Glass(
        290, 84,
        Themed.Icon(Icons.Trophy, 124).Centered(Anchor.Left, 16),
        Ui.Row(14, Themed.Text("Level").Tinted(Theme.Mist), view.txtRank = Themed.Text("1", 54)).Moved(28, 0));

    /// <summary>
    /// The pulse is attached to the pill, not to the cell, so the shop item itself stays still.
    /// </summary>
    private static GUI_ShopItem FastUnlock(ChoseFish view) => view.shopItemFastUnlock = ShopTemplate.Cell()
        .Named("FastUnlock")
        .Holding(Themed.Pill(Theme.Danger, 190, 56, Themed.Text("Unlock!", 32)).Centered(Anchor.Top, y: 22)
            .With(new Fidget { Pulse = 0.05f }));

    private static Button Map(ChoseFish view)
    {
        // The label goes both to the component and into the badge, so what MapButtonCount writes
        // is what the badge shows.
        var count = new MapButtonCount { CountText = Themed.Text("1", 34) };
        return view.MapButton = Themed.Button("Maps", Theme.Special, view.OnMapOceanClicked, Icons.Map, PlayWidth)
            .Holding(Themed.Badge(count.CountText)).With(count);
    }

    /// <summary>
    /// Only the row with the icon and the word pulses; the key keeps its size under the pointer.
    /// </summary>
    private static Button Play(ChoseFish view) => view.btnPlay = Themed.Key(
        "Play", Theme.Primary, view.OnPlayClicked, PlayWidth, PlayHeight,
        Ui.Row(8, Themed.Icon(Icons.Play, 108), Themed.Text("PLAY", 94)).With(new Fidget { Pulse = 0.03f }));

    /// <summary>
    /// Neither button gets a click action here. The view's two fields are the way to reach them.
    /// </summary>
    private static LineLayout WebButtons(ChoseFish view) => Ui.Row(
        Theme.Gap,
        view.btnCreateShortcut = Themed.IconButton("Shortcut", Icons.Plus, Theme.Reward, onClick: null),
        view.btnInviteFriend = Themed.IconButton("Invite", Icons.Heart, Theme.Reward, onClick: null));

    private static Image UnlockPopup(ChoseFish view) => Themed.Dimmer(Theme.Dim, Themed.Popup(
        "Unlock", 820, 520, view.CloseUnlockPopup,
        Themed.Icon(Icons.Gift, 180).Moved(0, 60),
        Themed.Paragraph("Knock out rivals to earn fragments and unlock new prizes.", 680, 130).Moved(0, -110)));
}

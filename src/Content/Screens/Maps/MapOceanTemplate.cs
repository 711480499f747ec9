/*
 * Builds the canvas of the map screen: a page with a row of cards, one for each id in
 * MapPictures.Ids, a hidden popup on that page, and a hidden guide over both. Tile and Popup each
 * create their component first, then bind buttons to its methods and lay out the widgets that its
 * fields hold. Labels and pictures start out empty, so the layout relies on fixed sizes and not on
 * content.
 */
namespace Whirran.Content.Screens;

/// <summary>The map screen: a picture card for each arena, and the popup that tells of one.</summary>
internal static partial class MapOceanTemplate
{
    /// <summary>
    /// The cover is 4:3 and leaves (570 - 532) / 2 = 19 on either side, the same as its offset from
    /// the top; change these together.
    /// </summary>
    private const float TileWidth = 570, TileHeight = 446, CoverWidth = 532, CoverHeight = 399, BadgeSize = 150;
    private const float TilesY = 58;

    private static readonly Color LockedTint = new(0.42f, 0.47f, 0.66f);

    public static SceneObject Build()
    {
        var view = new MapOcean();
        // Must be set before the page is built, because the row below takes its cards from this
        // list.
        view.OceanChilds = [.. MapPictures.Ids.Select(Tile)];
        // The root keeps its content clear of the banner strip, so the backdrop reaches down by
        // the same height to fill the window again.
        var page = Ui.Node(
            "Page",
            Themed.Backdrop().Stretched(0, -Theme.BannerHeight, 0, 0),
            Themed.Ribbon(Themed.Title("Choose a Map"), 820).Anchored(Anchor.Top, y: -Theme.Gap),
            Themed.IconButton("Back", Icons.Back, Theme.Secondary, view.OnCloseClicked)
                .Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Gap),
            Ui.Row(Theme.Margin, view.OceanChilds).Moved(0, TilesY),
            view.choseMapPopup = Popup().Inactive()).Stretched();
        // The guide needs the finished page as its control, and goes in after it to lie above the
        // popup as well.
        view.tutorial = Guide(page.Object).Inactive();
        return Themed.Overlay(view, page, view.tutorial).Ordered(Theme.PopupOrder + 10);
    }

    private static OceanChild Tile(string mapId)
    {
        var tile = new OceanChild
        {
            mapId = mapId,
            HiddenColor = LockedTint,
            MapCoverImg = Themed.Icon(null, 0).Sized(CoverWidth, CoverHeight).Anchored(Anchor.Top, y: -19),
            AvatarImg = Themed.Icon(null, BadgeSize - 14),
            LockImg = Themed.Icon(Icons.Lock, 150).Moved(0, 110),
            LevelUnlockText = Themed.Title("").Moved(0, 4),
            mapTitle = Themed.Text("", 54),
            DescriptionText = Themed.Paragraph("", 480, 100, 36).Tinted(Theme.Mist).Centered(Anchor.Bottom, y: -205),
            selectedGo = Themed.Pill(
                    Theme.Special, 250, 64, Ui.Row(6, Themed.Icon(Icons.Tick, 48), Themed.Text("Selected", 34)))
                .Centered(Anchor.Top, y: -6).Object,
        };
        // The card gets its size from the stretch, not from the zeros. It comes first so that the
        // lock, the level text, the tick and the boss lie over the cover.
        tile.OceanButton = Ui.Button(
                "Cover", tile.OnChildClicked,
                Themed.Card(Theme.Secondary, 0, 0, tile.MapCoverImg).Stretched(),
                tile.LockImg, tile.LevelUnlockText, tile.selectedGo,
                BossBadge(tile.AvatarImg, BadgeSize).Centered(Anchor.BottomRight, -100, 116))
            .Sized(TileWidth, TileHeight);
        tile.OceanButton.Squash = 0.04f;
        // Title and cover share one click handler. This key hangs 14 to 134 below the tile's
        // rectangle and the description 155 to 255 below it, outside the size that the row lays
        // out.
        tile.OceanButton2 = Themed.Key("Title", Theme.Primary, tile.OnChildClicked, 500, 120, tile.mapTitle)
            .Centered(Anchor.Bottom, y: -74);
        return Ui.Make(tile, tile.OceanButton, tile.OceanButton2, tile.DescriptionText)
            .Named(mapId).Sized(TileWidth, TileHeight);
    }

    /// <summary>
    /// The caller sizes the head. The medal's face is 28 smaller than the badge, so the tile's head
    /// of 136 overlaps the rim of its 122 face, while the popup's 260 fits within 262.
    /// </summary>
    private static Image BossBadge(Image head, float size) => Themed.Medal(Theme.Gold, Theme.Danger.Lip, size)
        .Holding(head, Themed.Pill(Theme.Danger, 116, 42, Themed.Text("BOSS", 26)).Centered(Anchor.Bottom, y: 2));

    private static ChoseOceanPopup Popup()
    {
        const float Width = 1060, Height = 880;
        var popup = new ChoseOceanPopup
        {
            titleText = Themed.Title(""),
            messageText = Themed.Paragraph("", Width - 120, 110, 38),
            BossNameText = Themed.Text("", 44).Tinted(Theme.Gold),
            CoverImg = Themed.Icon(null, 0).Sized(580, 435),
            BossImg = Themed.Icon(null, 260),
        };
        popup.playButton = Themed.Button("Play", Theme.Primary, popup.OnPlayClicked, Icons.Play, 440, 140);
        // The dimmer belongs to the popup, so the two show and hide together. The well leaves 12
        // beside the 4:3 cover and 14 above and below it.
        return Ui.Make(
            popup,
            Themed.Dimmer(Theme.Dim),
            Themed.Popup(
                    popup.titleText, Width, Height, popup.OnCloseClicked,
                    Ui.Row(
                            Theme.Margin, Themed.Well(604, 463, popup.CoverImg),
                            Ui.Column(Theme.Gap, BossBadge(popup.BossImg, 290), popup.BossNameText))
                        .Moved(0, 115),
                    popup.messageText.Moved(0, -180),
                    popup.playButton.Anchored(Anchor.Bottom, y: 50))
                .Moved(0, -20)).Stretched();
    }
}

/*
 * Builds one shop card and wires it to its GUI_ShopItem, which keeps references to the parts that
 * change. Shelf hands Cell to its grid as a factory, so a card starts out blank, with empty texts
 * and no pictures. Three full-size buttons made by Face lie on top of one another, one for each
 * state of the item, and the pictures, name and outline are shared by them all.
 */
namespace Whirran.Content.Screens;

internal static partial class ShopTemplate
{
    private const float CellWidth = 250, CellHeight = 300, FooterWidth = 176, FooterHeight = 58, FooterLift = 20;
    private const float CardSquash = 0.04f;

    /// <summary>One item's card: blue when owned, yellow when worn, violet for a video and grey when locked.</summary>
    public static GUI_ShopItem Cell()
    {
        // The click handlers belong to the cell, which cannot be named inside its own initializer,
        // so the buttons are made after it. They also take up the cards and the level text set
        // here.
        var cell = new GUI_ShopItem
        {
            ImgUnlocked = Picture(),
            ImgLocked = Picture(),
            ImgOutlinePreview = Themed.Plate(Plates.Frame, 0, 0).Stretched(-5),
            NameText = Themed.Text("", 34).Spanning(Anchor.Top, 46, margin: 16).Moved(0, -14),
            LevelUnlockText = Themed.Text("", 28),
            SelectedGO = Card(Theme.Primary, Footer(null, Icons.Tick, Themed.Text("Selected", 26))).Object,
            UnSelectGO = Card(Theme.Secondary, Footer(Theme.Primary, null, Themed.Text("Select", 30))).Object,
            specialEffectGo = Themed.Rays(CellWidth, Color.White.WithAlpha(0.6f)).Inactive().Object,
        };
        // This button has a click handler of its own inside a face that previews: pressing it asks
        // for the video, pressing the card around it only previews.
        var unlock = Themed.Button("Free", Theme.Reward, cell.OnClickWatchVideo, Icons.Video, FooterWidth, 76)
            .Named("Unlock").Anchored(Anchor.Bottom, y: FooterLift - 6);
        // Two of the faces are both named Preview, so position is what tells them apart: owned,
        // then video, then locked. The first holds both the worn and the unworn card.
        cell.UnlockByTemplates =
        [
            Face("Select", cell.OnClickSelected, cell.UnSelectGO, cell.SelectedGO),
            Face("Preview", cell.OnClickPreview, Card(Theme.Special), unlock),
            Face("Preview", cell.OnClickPreview, Card(Theme.Muted, Footer(null, Icons.Lock, cell.LevelUnlockText))),
        ];
        return Ui.Make(
                cell,
                [
                    .. cell.UnlockByTemplates, cell.specialEffectGo, cell.ImgUnlocked, cell.ImgLocked, cell.NameText,
                    cell.ImgOutlinePreview,
                ])
            .Sized(CellWidth, CellHeight);
    }

    /// <summary>
    /// Negative margins let the picture hang 8 over each side: 266 wide on a card of 250, and 300 -
    /// 86 - 54 = 160 tall.
    /// </summary>
    private static Image Picture() => Ui.Image(null).Stretched(-8, 86, -8, 54);

    private static Image Card(Tone tone, params IEnumerable<ISceneNode> children) =>
        Themed.Card(tone, 0, 0, children).Stretched();

    private static SceneObject Face(string name, Action onClick, params IEnumerable<ISceneNode> children)
    {
        var face = Ui.Button(name, onClick, children).Stretched();
        face.Squash = CardSquash;
        return face.Object;
    }

    /// <summary>
    /// Without a tone the plate is plain glass, as on the worn and locked cards; without an icon
    /// the text stands alone instead of in a row.
    /// </summary>
    private static Image Footer(Tone? tone, Sprite? icon, Label text)
    {
        ISceneNode face = icon == null ? text : Ui.Row(2, Themed.Icon(icon, 36), text);
        var plate = tone == null
            ? Themed.Glass(FooterWidth, FooterHeight, face)
            : Themed.Pill(tone, FooterWidth, FooterHeight, face);
        return plate.Anchored(Anchor.Bottom, y: FooterLift);
    }
}

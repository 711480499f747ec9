namespace Whirran.Content.Screens.Kit;

/// <summary>The pieces of <see cref="Ui"/> in the game's own look: screens, surfaces and lettering.</summary>
internal static partial class Themed
{
    private const float RibbonHeight = 144, RibbonEnds = 280, CloseSize = 100, DimmerOverhang = 300;

    /// <summary>The root of a whole screen on the patterned backdrop. Its children stay clear of the banner.</summary>
    public static SceneObject Screen(GUIBase view, params IEnumerable<ISceneNode> children) =>
        Root(view, Theme.ScreenOrder, new Image { Sprite = Backdrops.Night }, children).With(new Wallpaper());

    /// <summary>The root of a screen that dims whatever is behind it.</summary>
    public static SceneObject Overlay(GUIBase view, params IEnumerable<ISceneNode> children) =>
        Root(view, Theme.PopupOrder, new Image { Color = Theme.Dim }, children);

    /// <summary>Raises or lowers a root from the order of its kind.</summary>
    public static SceneObject Ordered(this SceneObject root, int sortingOrder)
    {
        root.Require<Canvas>().SortingOrder = sortingOrder;
        return root;
    }

    /// <summary>The patterned backdrop as a piece of its own.</summary>
    public static Image Backdrop() =>
        Ui.Make(new Image { Sprite = Backdrops.Night }).Stretched().Blocking().With(new Wallpaper());

    /// <summary>Covers the whole window, banner strip included, even while a transition shrinks its screen.</summary>
    public static Image Dimmer(Color shade, params IEnumerable<ISceneNode> children) =>
        Ui.Box(shade, children).Stretched(-DimmerOverhang).Blocking();

    /// <summary>A panel under a ribbon, with a button named "Close" if it has an action for one.</summary>
    public static Image Popup(
        string title, float width, float height, Action? onClose, params IEnumerable<ISceneNode> children) =>
        Popup(Title(title), width, height, onClose, children);

    public static Image Popup(
        Label title, float width, float height, Action? onClose, params IEnumerable<ISceneNode> children)
    {
        var panel = Panel(width, height, children)
            .Holding(Ribbon(title, Math.Min(width - CloseSize * 2, 760)).Centered(Anchor.Top, y: -8));
        return onClose == null ? panel : panel.Holding(
            IconButton("Close", Icons.Close, Theme.Danger, onClose, CloseSize).Centered(Anchor.TopRight, -26, -26));
    }

    public static Image Panel(float width, float height, params IEnumerable<ISceneNode> children) =>
        Plate(Plates.Panel, width, height, children).Named("Panel").Blocking();

    /// <summary>A dark hollow that holds a list, a picture or a figure.</summary>
    public static Image Well(float width, float height, params IEnumerable<ISceneNode> children) =>
        Plate(Plates.Well, width, height, children);

    public static Image Card(Tone tone, float width, float height, params IEnumerable<ISceneNode> children) =>
        Plate(tone.Card, width, height, children);

    public static Image Pill(Tone tone, float width, float height, params IEnumerable<ISceneNode> children) =>
        Plate(tone.Pill, width, height, children).Rounder(height / 56);

    /// <summary>Dark glass, for figures that lie over the arena or the backdrop.</summary>
    public static Image Glass(float width, float height, params IEnumerable<ISceneNode> children) =>
        Plate(Plates.Rounded, width, height, children).Tinted(Theme.Ink.WithAlpha(0.6f));

    public static Image Plate(Sprite sprite, float width, float height, params IEnumerable<ISceneNode> children) =>
        Ui.Make(new Image { Sprite = sprite }, children).Sized(width, height);

    public static Image Ribbon(Label title, float width, Tone? tone = null) => Plate(
        (tone ?? Theme.Special).Ribbon, Math.Max(width, RibbonEnds), RibbonHeight, title.Stretched(84, 44, 84, 10));

    /// <summary>An icon that overlaps the left end of a figure on glass.</summary>
    public static Image Counter(Sprite icon, Label figure, float width = 220, float height = 68) => Glass(
        width, height, Icon(icon, height * 1.4f).Centered(Anchor.Left, height * 0.2f),
        figure.Stretched(height * 0.9f, 0, height * 0.25f, 0));

    /// <summary>A count on the top right corner of a button.</summary>
    public static Image Badge(Label figure) => Pill(Theme.Danger, 56, 56, figure).Centered(Anchor.TopRight, -12, -12);

    /// <summary>A round badge with a rim, to lay a picture on.</summary>
    public static Image Medal(Color rim, Color face, float size) => Icon(Plates.Disc, size).Tinted(Theme.Ink)
        .Holding(Icon(Plates.Disc, size - 12).Tinted(rim), Icon(Plates.Disc, size - 28).Tinted(face));

    public static Image Icon(Sprite? icon, float size) => Ui.Image(icon).Sized(size);

    /// <summary>Slowly turning light, for behind whatever is the star of the screen.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Icon(Backdrops.Rays, size).Tinted(color ?? Theme.Sky.WithAlpha(0.5f)).With(new Fidget { Spin = -7 });

    public static Image Glow(float width, float height, Color color) => Plate(Plates.Glow, width, height).Tinted(color);

    public static Label Huge(string text) => Ui.Label(text, Theme.HugeText);

    public static Label Title(string text) => Ui.Label(text, Theme.TitleText);

    public static Label Text(string text, float size = Theme.BodyText) => Ui.Label(text, size);

    public static Label Caption(string text) => Ui.Label(text, Theme.SmallText).Tinted(Theme.Mist);

    public static Label Paragraph(string text, float width, float height, float size = Theme.BodyText) =>
        Ui.Label(text, size, wraps: true).Sized(width, height);

    private static Image Rounder(this Image plate, float scale)
    {
        plate.BorderScale = scale;
        return plate;
    }

    // The ground is on the canvas itself, because a handler's animation moves the canvas's children.
    private static SceneObject Root(GUIBase view, int order, Image ground, IEnumerable<ISceneNode> children)
    {
        var group = new UiGroup();
        var content = Ui.Node("Content", children).Stretched(0, Theme.BannerHeight, 0, 0);
        return Ui.Canvas(view.GetType().Name, order, content).Blocking().Object
            .With(group, ground, view, new ScreenFade(view, group));
    }
}

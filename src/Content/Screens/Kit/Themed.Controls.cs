namespace Whirran.Content.Screens.Kit;

internal static partial class Themed
{
    // A button's face is above its lip, so what is written on it sits this share of the height above the middle.
    private const float FaceLift = 0.075f;
    private const float SwitchWidth = 190, SwitchHeight = 84;
    private const float SelectionAlpha = 0.6f;

    // The count stands just above the field's right end, clear of the text, and has room for "99/99".
    private const float CountWidth = 130, CountHeight = 40, CountLift = CountHeight / 2 + 2;

    /// <summary>A button named after its text, which an icon may precede.</summary>
    public static Button Button(
        string text, Tone tone, Action? onClick, Sprite? icon = null,
        float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
    {
        float iconSize = icon == null ? 0 : height * 0.66f, room = width - iconSize - height * 0.5f;
        var label = Ui.Label(text, Theme.ButtonText * height / Theme.ButtonHeight);
        if (label.PreferredWidth > room)
            label.Sized(room, label.Rect.Size.Y);
        return Key(
            text, tone, onClick, width, height,
            icon == null ? label : Ui.Row(height * 0.08f, Icon(icon, iconSize), label));
    }

    public static Button IconButton(
        string name, Sprite icon, Tone tone, Action? onClick, float size = Theme.IconButtonSize) =>
        Key(name, tone, onClick, size, size, Icon(icon, size * 0.68f));

    /// <summary>A button with anything on its face.</summary>
    public static Button Key(
        string name, Tone tone, Action? onClick, float width, float height, params IEnumerable<ISceneNode> face)
    {
        var plate = new Image { Sprite = tone.Button, BorderScale = Math.Min(1.3f, height / Theme.ButtonHeight) };
        var key = Ui.Button(name, onClick, Ui.Node("Face", face).Stretched(0, 2 * FaceLift * height, 0, 0));
        return key.Sized(width, height).With(plate, new ClickSound(), new MutedWhenLocked(key, plate, tone));
    }

    /// <summary>Bare words, for the way out that should not compete with the main action.</summary>
    public static Button Link(string text, Action? onClick)
    {
        var label = Text(text).Tinted(Theme.Mist);
        return Ui.Button(text, onClick, label).Sized(label.PreferredWidth + 2 * Theme.Margin, 80)
            .With(new ClickSound());
    }

    /// <summary>A switch that a view sets: state 0 is on and state 1 is off.</summary>
    public static VisualStates Switch(string name, Action onClick)
    {
        SceneObject on = SwitchFace(isOn: true).Object, off = SwitchFace(isOn: false).Inactive().Object;
        return Ui.Button(name, onClick, on, off).Sized(SwitchWidth, SwitchHeight).Object
            .Add(new VisualStates([on], [off]));
    }

    /// <summary>A switch that keeps its own state.</summary>
    public static Toggle Toggle(string name, Action<bool>? onChange = null) =>
        Ui.Toggle(name, SwitchFace(isOn: false), SwitchFace(isOn: true), onChange).Sized(SwitchWidth, SwitchHeight);

    public static Slider Bar(Tone tone, float width, float height = 56) =>
        Ui.Slider(Groove(height), Pill(tone, width, height), margin: height * 0.06f).Sized(width, height);

    public static TextField TextField(string name, string placeholder, float width, float height = 92)
    {
        var field = Ui.TextField(
            name, Well(width, height), Ui.Label(placeholder, height / 2).Stretched(Theme.Gap, 4, Theme.Gap, 4));
        field.Selection?.Color = Theme.Sky.WithAlpha(SelectionAlpha);
        field.Count = Ui.Label("", CountHeight - 6, Anchor.Right).Sized(CountWidth, CountHeight)
            .Centered(Anchor.TopRight, -Theme.Gap - CountWidth / 2, CountLift).Inactive();
        return field.Holding(field.Count).With(new LimitCue()).Sized(width, height);
    }

    public static Dropdown Dropdown(string name, float width, float height = 72)
    {
        var frame = Well(width, height, Icon(Icons.Down, height * 0.55f).Centered(Anchor.Right, -height / 2));
        return Ui.Dropdown(name, frame, Line("").Stretched(Theme.Gap, 0, height, 0), Option).Sized(width, height);

        Label Line(string text) => Ui.Label(text, height * 0.45f, Anchor.Left);

        ISceneNode Option(string text) =>
            Ui.Box(Theme.Ink, Pill(Theme.Special, width, height, Line(text).Stretched(Theme.Gap, 0, Theme.Gap, 0)));
    }

    private static Image Groove(float height) => Well(height, height).Rounder(height / 56);

    private static Image SwitchFace(bool isOn)
    {
        const float Side = 44;
        float towards = isOn ? 1 : -1;
        var word = Ui.Label(isOn ? "ON" : "OFF", 32).Tinted(isOn ? Color.White : Theme.Mist);
        return Pill(
            isOn ? Theme.Reward : Theme.Muted, SwitchWidth, SwitchHeight - 12,
            word.Moved(-towards * 34, 0),
            Icon(Icons.Knob, SwitchHeight + 16).Moved(towards * (SwitchWidth / 2 - Side + 4), -1));
    }
}

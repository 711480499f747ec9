/*
 * Builds the settings popup and the pause popup round the same four switches. Each public method
 * makes its view first, because the controls are wired to that view's handlers, and some are
 * stored back in its fields while the tree is being built. Switches and DeveloperEntrance take the
 * shared type SwitchesPopup, so one change to them reaches both popups.
 */
namespace Whirran.Content.Screens;

/// <summary>The two popups that carry the switches.</summary>
internal static class SettingsTemplates
{
    private const float Width = 900, RowWidth = 760, RowHeight = 112;

    public static SceneObject Settings()
    {
        var view = new UI.Settings();
        return Themed.Overlay(view, Themed.Popup(
            "Settings", Width, 690, view.OnClose, Switches(view).Moved(0, -14), DeveloperEntrance(view)).Moved(0, -40));
    }

    /// <summary>
    /// Unlike Settings, this passes no close handler; Home and Resume carry the handlers for
    /// leaving. Only Home's object is kept in the view, so that the view can reach it later.
    /// </summary>
    public static SceneObject Pause()
    {
        var view = new PauseGame();
        return Themed.Overlay(view, Themed.Popup(
            "Paused", Width, 830, onClose: null,
            Switches(view).Moved(0, 62),
            Ui.Row(
                    Theme.Gap,
                    view.HomeGo = Themed.Button("Home", Theme.Secondary, view.OnHomeClicked, Icons.Home, 316).Object,
                    Themed.Button("Resume", Theme.Primary, view.OnResumeClicked, Icons.Play, 420))
                .Anchored(Anchor.Bottom, y: 66),
            DeveloperEntrance(view)).Moved(0, -20));
    }

    /// <summary>
    /// Four rows of 112 and three gaps of 16 make the column 496 tall, which a fifth row would
    /// raise to 624 in both popups.
    /// </summary>
    private static LineLayout Switches(SwitchesPopup view) => Ui.Column(
        16,
        Row(Icons.Music, view.MusicState = Themed.Switch("Music", view.OnMusicClicked)),
        Row(Icons.Sound, view.SoundState = Themed.Switch("Sound", view.OnSoundClicked)),
        Row(Icons.Haptics, view.HapticState = Themed.Switch("Rumble", view.OnHapticClicked)),
        Row(Icons.Graphics, view.GraphicState = Themed.Switch("High quality", view.OnGraphicClicked)));

    /// <summary>
    /// The label is read from the name of the lever's object, so renaming that object changes what
    /// the player sees.
    /// </summary>
    private static Image Row(Sprite icon, VisualStates lever) => Themed.Well(
        RowWidth, RowHeight,
        Themed.Icon(icon, 84).Centered(Anchor.Left, 72),
        Themed.Text(lever.Object.Name, 48).Anchored(Anchor.Left, 136),
        lever.Anchored(Anchor.Right, -Theme.Gap));

    /// <summary>Unseen, over the title.</summary>
    private static Button DeveloperEntrance(SwitchesPopup view) =>
        Ui.Button("DeveloperEntrance", view.OnShowConfigClicked).Sized(320, 110).Centered(Anchor.Top);
}

/*
 * Builds the revive popup and gives RevivePopup the bar, the countdown text and the buttons it
 * works with. The popup has no close handler, so the way to decline is the link, which hangs below
 * the popup on the overlay.
 */
using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens;

/// <summary>The revive offer: the fallen fighter above a bar that runs out.</summary>
internal static class ReviveTemplate
{
    private const float Width = 820, ButtonWidth = 560, ButtonHeight = 136, BarY = -145, ButtonY = -278;

    public static SceneObject Build()
    {
        var view = new RevivePopup();
        // The square picture of 620 is taller than the 400 of the well, so clipping cuts it to a
        // close-up.
        var closeUp = Ui.Node("CloseUp", PreviewTemplate.View(620).Moved(0, -4)).Stretched(12, 18, 12, 12).Clipping();
        var stage = Well(Width - 120, 400, Glow(680, 390, Theme.Violet.WithAlpha(0.6f)), Rays(390), closeUp);
        var popup = Popup(
            "KNOCKED OUT!", Width, 800, onClose: null,
            stage.Moved(0, 115),
            view.sliderCountdown = Bar(Theme.Danger, Width - 200).Moved(40, BarY),
            Icon(Icons.Heart, 170).Moved(-280, BarY).With(new Fidget { Pulse = 0.06f, Period = 1 })
                .Holding(view.txtCountdown = Text("", 76).Moved(0, 4)),
            view.btnRevive = Choice("REVIVE", Icons.Video, view.OnClickRevive),
            view.btnFreeRevive = Choice("FREE REVIVE", Icons.Heart, view.OnClickFreeRevive));
        return Overlay(view, popup.Moved(0, 4), view.btnSkip = Link("No thanks", view.OnClickSkip).Moved(0, -440));
    }

    /// <summary>
    /// Both choices land on the same spot, so only one of them should be visible at a time.
    /// </summary>
    private static Button Choice(string text, Sprite icon, Action onClick) =>
        Button(text, Theme.Reward, onClick, icon, ButtonWidth, ButtonHeight).Moved(0, ButtonY);
}

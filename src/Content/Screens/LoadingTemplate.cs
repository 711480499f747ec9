/*
 * Builds two canvases: the start-up screen with its progress bar and texts, and a dimming popup
 * with a spinner, ordered one higher so that it lies on top.
 */
using Whirran.Content.Models;

namespace Whirran.Content.Screens;

/// <summary>The start-up screen, and the spinner that covers the wait for an ad.</summary>
internal static class LoadingTemplate
{
    private const float BarWidth = 1000;

    private static readonly string[] Greeters = ["frog", "shark", "tiger", "pig", "penguin"];

    public static SceneObject Build()
    {
        // The view comes first because the argument list below stores the slider and the labels in
        // its fields while they are placed on the screen.
        var view = new Loading();
        return Themed.Screen(
            view,
            Themed.Rays(1300).Moved(0, 190),
            Logo.Build(1140).Moved(0, 230),
            Ui.Row(-50, Greeters.Select(Greeter)).Moved(0, -140),
            view.progressSlider = Themed.Bar(Theme.Primary, BarWidth, 68).Moved(0, -300),
            view.percentText = Themed.Text("0%").Moved(0, -300),
            Themed.Text(Tips.Any().Text).Tinted(Theme.Mist).Moved(0, -395),
            view.loadingStatusText = Themed.Caption("").Moved(0, -460))
            .Ordered(Theme.LoadingOrder);
    }

    public static SceneObject ForAds() => Themed.Overlay(
        new LoadingAdsPopup(),
        Themed.Glow(520, 520, Theme.Sky.WithAlpha(0.45f)).Moved(0, 40),
        Themed.Icon(Icons.Throw, 200).Moved(0, 40).With(new Fidget { Spin = -540 }),
        Themed.Title("Loading...").Moved(0, -150))
        .Ordered(Theme.LoadingOrder + 1);

    /// <summary>
    /// A box of 250 and the row's gap of -50 set the figures 200 apart; the phase steps by 0.3 so
    /// that neighbours do not bob together.
    /// </summary>
    private static UiRect Greeter(string id, int place) => Ui.Node(
        id, Themed.Icon(Portraits.Character(id), 270).With(new Fidget { Bob = 9, Period = 0.7f, Phase = place * 0.3f }))
        .Sized(250);
}

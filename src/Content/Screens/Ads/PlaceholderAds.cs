/*
 * Draws a banner and a full-screen cover that stand in for ads, each with a tip picked from Tips.
 * Build creates both hidden, and OnWake registers the component as the local provider's view,
 * through which it is driven by the IAdView methods. Clicks go the other way: the buttons call
 * Click or Dismiss on LocalAds.Current and do not close anything themselves.
 */
using Whirran.Content.Screens.Hud;
using Whirran.Providers;

namespace Whirran.Content.Screens;

/// <summary>What the local ad provider shows where a real one would show an ad: a tip about the game.</summary>
internal sealed class PlaceholderAds : Component, IAdView
{
    private const string Disclaimer = "Placeholder ad";

    /// <summary>
    /// Build, Banner and Cover assign all of these while they assemble the tree, so an instance
    /// made without Build would fail on its first call.
    /// </summary>
    private SceneObject banner = null!, cover = null!, countdown = null!, forfeit = null!;
    private Label bannerTip = null!, coverTip = null!, seconds = null!;
    private Image bannerIcon = null!, coverIcon = null!;
    private Slider watched = null!;
    private Button close = null!, onward = null!;
    /// <summary>
    /// The whole second last written to the label, which lets Refresh skip building the same text
    /// again.
    /// </summary>
    private int shownSeconds;

    public static SceneObject Build()
    {
        var view = new PlaceholderAds();
        return Ui.Canvas(
            nameof(PlaceholderAds), Theme.AdOrder,
            view.banner = view.Banner().Inactive().Object,
            view.cover = view.Cover().Inactive().Object).With(view).Object;
    }

    public void SetBannerVisible(bool visible)
    {
        // A new tip is picked on showing, before the banner becomes active, so the old one does
        // not flash up; hiding leaves it alone.
        if (visible)
            (bannerIcon.Sprite, bannerTip.Text) = Tips.Any();
        banner.SetActive(visible);
    }

    public void Open(AdKind kind)
    {
        (coverIcon.Sprite, coverTip.Text) = Tips.Any();
        // The countdown and the Continue button occupy the same spot, so exactly one of them is
        // switched on: the countdown for a rewarded video, Continue for other kinds.
        countdown.SetActive(kind == AdKind.RewardedVideo);
        forfeit.SetActive(kind == AdKind.RewardedVideo);
        onward.Object.SetActive(kind != AdKind.RewardedVideo);
        cover.SetActive(true);
    }

    public void Refresh(float secondsLeft, bool canClose)
    {
        // Both ways out are locked together, whichever of them this kind of ad shows.
        close.Interactable = onward.Interactable = canClose;
        // The bar fills as time runs out: 0 with the full VideoSeconds left, 1 with none.
        watched.Value = 1 - secondsLeft / LocalAds.VideoSeconds;
        // Rounding up makes 4.2 seconds read as 5, and 0 appears only when no time is left.
        int whole = (int)MathF.Ceiling(secondsLeft);
        if (whole != shownSeconds)
            (shownSeconds, seconds.Text) = (whole, $"Reward in {whole}");
    }

    public void Close() => cover.SetActive(false);

    protected override void OnWake() => LocalAds.Current.View = this;

    private static Image Tag(float height) => Themed.Plate(
        Plates.Rounded, height * 5.4f, height, Themed.Text(Disclaimer, height * 0.58f)).Tinted(Theme.Muted.Bottom);

    private void OnTipClicked()
    {
        LocalAds.Current.Click();
        (coverIcon.Sprite, coverTip.Text) = Tips.Any();
    }

    private Button Banner()
    {
        var strip = Themed.Glass(
            1220, Theme.BannerHeight - 12,
            Tag(44).Anchored(Anchor.Left, 10),
            Ui.Row(12, bannerIcon = Themed.Icon(null, 52), bannerTip = Themed.Caption("")).Moved(120, 0));
        var button = Ui.Button("AdBanner", () => LocalAds.Current.Click(), strip);
        // The button covers the whole strip, so the strip is built first and lends it its width.
        button.Squash = 0;
        return button.Sized(strip.Rect.Size.X, Theme.BannerHeight).Anchored(Anchor.Bottom).With(new HudPanel());
    }

    /// <summary>
    /// The popup gets no close handler of its own, so leaving goes through Continue or the corner
    /// button, which Refresh can lock. A click on the popup counts as a click on the ad and brings
    /// up another tip.
    /// </summary>
    private Image Cover() => Themed.Backdrop().Named("Ad").Tinted(Color.Hex(0x8F7FD0)).Holding(
        Tag(64).Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
        Themed.Popup(
            "Did you know?", 1100, 600, onClose: null,
            Themed.Glow(520, 400, Theme.Sky.WithAlpha(0.7f)).Moved(0, 80),
            coverIcon = Themed.Icon(null, 230).Moved(0, 80).With(new Fidget { Bob = 8, Sway = 4 }),
            coverTip = Themed.Paragraph("", 920, 160, 58).Moved(0, -140))
            .Moved(0, 40).Named("AdTip").With(new Button { OnClick = OnTipClicked, Squash = 0 }),
        countdown = Ui.Node(
            "Countdown",
            watched = Themed.Bar(Theme.Reward, 760, 72),
            Themed.Icon(Icons.Gift, 130).Moved(390, 8),
            seconds = Themed.Text("")).Moved(0, -370).Object,
        onward = Themed.Button("Continue", Theme.Primary, () => LocalAds.Current.Dismiss(), Icons.Play, width: 460)
            .Moved(0, -370),
        Ui.Row(
                Theme.Gap,
                forfeit = Themed.Caption("Close now and lose the reward").Object,
                close = Themed.IconButton("CloseAd", Icons.Close, Theme.Danger, () => LocalAds.Current.Dismiss()))
            .Anchored(Anchor.TopRight, -Theme.Margin, -Theme.Margin));
}

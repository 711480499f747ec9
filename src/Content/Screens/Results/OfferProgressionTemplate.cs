using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens;

/// <summary>The unlock offer: the prize alone in a burst of light.</summary>
internal static class OfferProgressionTemplate
{
    private const float PrizeY = 100, PrizeSize = 440, MapWidth = 640;

    public static SceneObject Build()
    {
        var (view, name) = (new OfferProgressionPopup(), Title("").Tinted(Theme.Gold));
        var prize = Ui.Node(
            "Prize",
            view.imgHeroProgress = Icon(null, PrizeSize),
            view.imgGloveProgress = Icon(null, PrizeSize).Sized(MapWidth, PrizeSize - 40),
            view.imgHatProgress = Icon(null, PrizeSize));
        return Screen(
            view,
            Rays(1400, Theme.Sky.WithAlpha(0.8f)).Moved(0, PrizeY),
            Glow(800, 800, Color.White.WithAlpha(0.55f)).Moved(0, PrizeY),
            view.particleEffect = Ui.Make(new ParticleEmitter(Celebration.Fireworks)).Moved(0, PrizeY),
            prize.Moved(0, PrizeY).With(new Fidget { Bob = 10, Period = 2.6f }),
            Ribbon(view.txtUnlocked = Title(""), 1120).Moved(0, 394),
            name.Moved(0, -160).With(new LadderPrize { Name = name }),
            view.txtDescription = Paragraph("", 1500, 64).Moved(0, -232),
            view.btnClaim = Button("CLAIM", Theme.Reward, view.OnClickAdsReward, Icons.Video, 480, 136).Moved(0, -346),
            Link("No thanks", view.OnClickClose).Moved(0, -458))
            .Ordered(Theme.PopupOrder + 5);
    }
}

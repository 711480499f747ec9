/*
 * Builds the offer screen and hands its images, texts and claim button to OfferProgressionPopup.
 * Two small components work beside the popup when enabled: LadderPrize writes the item's name, and
 * FramedIfMap shows the frame only when the step is a map.
 */
using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Screens;

/// <summary>The unlock offer: the prize alone in a burst of light.</summary>
internal static class OfferProgressionTemplate
{
    private const float PrizeY = 100, PrizeSize = 440, MapWidth = 480, MapHeight = 360;

    public static SceneObject Build()
    {
        var (view, name) = (new OfferProgressionPopup(), Title("").Tinted(Theme.Gold));
        // The three images share one spot. The glove's is 480 by 360 instead of square, the 4 to 3
        // shape of the arena postcards.
        var prize = Ui.Node(
            "Prize",
            MapFrame(),
            view.imgHeroProgress = Icon(null, PrizeSize),
            view.imgGloveProgress = Icon(null, PrizeSize).Sized(MapWidth, MapHeight),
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

    private static UiRect MapFrame()
    {
        // The card is 520 by 408 and sits 4 low, so it shows 20 at the top and sides and 28 below.
        const float Rim = 20, Lip = 8;
        var card = Card(Theme.Primary, MapWidth + 2 * Rim, MapHeight + 2 * Rim + Lip).Moved(0, -Lip / 2);
        return Ui.Node("MapFrame", card).With(new FramedIfMap(card.Object));
    }

    /// <summary>A map shares its picture's place with the whirrans, which stand free.</summary>
    private sealed class FramedIfMap(SceneObject frame) : Component
    {
        /// <summary>
        /// Switches the card and not the node that carries this component, so hiding the frame does
        /// not disable the check.
        /// </summary>
        protected override void OnEnable() => frame.SetActive(
            UserDataService.Instance.UserData.CurrentDefaultProgressUserInfo.CurrentTypeProgression
            == ProgressionMapManager.mapType);
    }
}

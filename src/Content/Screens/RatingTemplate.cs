/*
 * Builds the popup around a Rating component, whose fields it fills on the way. The stars must be
 * in StarGroup before the popup is put together, because the row is made from that same array.
 */
namespace Whirran.Content.Screens;

/// <summary>The rate-us popup.</summary>
internal static class RatingTemplate
{
    private const float StarSize = 148;

    public static SceneObject Build()
    {
        var view = new Rating { StarGroup = [.. Enumerable.Range(1, Rating.StarCount).Select(Star)] };
        return Themed.Overlay(view, Themed.Popup(
            "Rate us", 980, 640, view.OnCloseClicked,
            Themed.Text("Are you enjoying Whirran?", 54).Moved(0, 170),
            Themed.Well(840, 196, Ui.Row(8, view.StarGroup)).Moved(0, 10),
            view.rateButton = Themed.Button("Rate", Theme.Primary, view.OnRateClicked).Anchored(Anchor.Bottom, y: 70))
            .Moved(0, -40));
    }

    /// <summary>
    /// Both icons lie in one place under the names that Rating defines. The phase grows by -0.12 a
    /// star, so they sway one after another.
    /// </summary>
    private static SceneObject Star(int number) => Ui.Button(
        $"Star{number}", onClick: null,
        Themed.Icon(Icons.EmptyStar, StarSize).Named(Rating.UnlitName),
        Themed.Icon(Icons.Star, StarSize).Named(Rating.LitName).With(new Fidget { Sway = 5, Phase = number * -0.12f }))
        .Sized(StarSize).Object;
}

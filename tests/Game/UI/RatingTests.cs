/*
 * Checks when the player is asked for a rating and what an answer leads to. The first test walks
 * through levels to find where the question is due; the second answers it with stars and watches
 * whether a review client is created.
 */
namespace Whirran.Tests.Game.UI;

public sealed class RatingTests
{
    [Fact]
    public void Each_step_waits_for_its_level_and_the_last_counts_as_rated()
    {
        using var game = Launch.AtHome();
        Assert.Equal(0, Rating.CurRateStep);

        (int Level, bool IsDue)[] visits =
            [(0, true), (3, false), (5, true), (5, false), (6, true), (7, false), (8, true), (20, false)];
        foreach (var (level, isDue) in visits)
        {
            game.Record.Level = level;
            // Asking has an effect: at level 5 the first call says yes and the second no, so each
            // visit makes exactly one call. The level is part of the compared pair so that a
            // failure names the visit.
            Assert.Equal((level, isDue), (level, Rating.IsShowRate()));
        }

        game.Relaunch();
        Assert.True(Rating.IsRated);
    }

    [Theory]
    [InlineData("Star4", false)]
    [InlineData("Star5", true)]
    public void Any_rating_is_final_and_only_five_stars_lead_to_the_review(string star, bool reviews)
    {
        using var game = Launch.AtHome();
        GameService.Instance.RemoteConfig.EnableRating = true;
        GameService.Instance.Home();
        game.RunUntilShown(GUIName.GUI_RatingHandler);
        Assert.False(game.CanClick("Rate"));

        bool wasAsked = false;
        var (providers, local) = (Providers.ProviderSet.Current, Providers.ProviderSet.Current.CreateReviewClient);
        // Wraps the factory instead of replacing it: the call is noted and the local client is
        // still created, so the flow runs to its end.
        providers.CreateReviewClient = () =>
        {
            wasAsked = true;
            return local();
        };
        game.Click(star);
        game.Click("Rate");
        game.RunUntil("home is in reach again", () => game.CanClick("Play"));
        Assert.Equal(reviews, wasAsked);
        Assert.False(Rating.IsShowRate());
    }
}

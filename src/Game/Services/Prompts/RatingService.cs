using Whirran.Providers;

namespace Whirran.Services;

/// <summary>Runs the store's in-app review flow.</summary>
public sealed class RatingService : SingletonComponent<RatingService>
{
    /// <summary>The ticket of the review that is under way.</summary>
    public string? playReviewInfo { get; private set; }

    /// <summary>The store knows which app is asking, so the id goes unused.</summary>
    public void Rating(string appId) => Run(RequestReview());

    public IEnumerator<Wait> RequestReview()
    {
        var client = ProviderSet.Current.CreateReviewClient();
        bool answered = false;
        client.RequestFlow(ticket => (playReviewInfo, answered) = (ticket, true));
        yield return Wait.Until(() => answered);
        if (playReviewInfo == null)
            yield break;

        bool finished = false;
        client.LaunchFlow(playReviewInfo, () => finished = true);
        yield return Wait.Until(() => finished);
        playReviewInfo = null;
    }
}

namespace Whirran.Providers;

/// <summary>The store's in-app review flow. The store decides whether the player sees anything.</summary>
public interface IReviewClient
{
    /// <summary>Completes with a ticket, or with null after an error.</summary>
    void RequestFlow(Action<string?> completed);

    void LaunchFlow(string ticket, Action completed);
}

namespace Whirran.Providers;

/// <summary>A desktop has no store to review in, so the flow completes unseen.</summary>
internal sealed class LocalReviewClient : IReviewClient
{
    public void RequestFlow(Action<string?> completed) => completed("local");

    public void LaunchFlow(string ticket, Action completed) => completed();
}

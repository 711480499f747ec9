namespace Whirran.Providers;

/// <summary>The outside services of a launch. Each starts as the local one; replace it before start-up.</summary>
public sealed class ProviderSet
{
    public static ProviderSet Current => Runtime.State<ProviderSet>();

    public IRemoteValues RemoteValues { get; set; } = Runtime.State<LocalRemoteValues>();

    public IAdProvider Ads { get; set; } = LocalAds.Current;

    public IAnalytics EngineAnalytics { get; set; } = new LocalAnalytics("engine", EventJournal.Current);

    public IAnalytics ServiceAnalytics { get; set; } = new LocalAnalytics("service", EventJournal.Current);

    public IAttribution Attribution { get; set; } = new LocalAttribution(EventJournal.Current);

    public Func<IReviewClient> CreateReviewClient { get; set; } = () => new LocalReviewClient();

    public ISocial Social { get; set; } = new LocalSocial();
}

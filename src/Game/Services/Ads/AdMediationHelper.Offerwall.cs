using Whirran.Providers;

namespace Whirran.Services;

// The game has no offerwall and takes its revenue from OnImpression, so nothing subscribes these.
public sealed partial class AdMediationHelper
{
    public static void OnOfferwallOpened() => Development.Log("Ads: Offerwall Opened");

    public static void OnOfferwallClosed() => Development.Log("Ads: Offerwall Closed");

    public static void OnOfferwallShowFailed(AdError error) => Development.Log($"Ads: Offerwall ShowFailed {error}");

    public static void OnOfferwallCredited(IReadOnlyDictionary<string, object> reward) =>
        Development.Log($"Ads: Offerwall Credited {reward.GetValueOrDefault("credits")} "
            + $"of {reward.GetValueOrDefault("totalCredits")}");

    public static void OnOfferwallCreditsFailed(AdError error) =>
        Development.Log($"Ads: Offerwall CreditsFailed {error}");

    public static void OnOfferwallAvailable(bool isAvailable) =>
        Development.Log($"Ads: Offerwall Available {isAvailable}");

    public static void OnImpressionSuccess(AdImpression impression) => Development.Log($"Ads: Impression {impression}");
}

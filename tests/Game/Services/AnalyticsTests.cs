/*
 * Checks what analytics calls leave in the journal, where each line names its back end, the event
 * and its values. The cases cover the choice of back ends, the conversion of names and parameters,
 * and the revenue that is carried over between launches. A launch does nothing until Started is
 * called, which lets a test log events before the back ends are up.
 */
using static Whirran.Services.ANALYTIC_MODULE;

namespace Whirran.Tests.Game.Services;

public sealed class AnalyticsTests
{
    private static AnalyticService Analytics => AnalyticService.Instance;

    /// <summary>
    /// Only the service back end gets spaces and hyphens turned into underscores. ENGINE_SOCIAL
    /// reaches none of the back ends in the journal.
    /// </summary>
    [Theory]
    [InlineData(SOCIAL, "engine:a b-c service:a_b_c attribution:a b-c")]
    [InlineData(ENGINE_SOCIAL, "")]
    [InlineData(ENGINE_SOCIAL_SERVICE, "engine:a b-c service:a_b_c")]
    [InlineData(SERVICE_ATTRIBUTION, "service:a_b_c attribution:a b-c")]
    public void An_event_reaches_the_back_ends_of_its_module(ANALYTIC_MODULE module, string expected)
    {
        using var game = new ServicesLaunch().Started();
        // Start-up may write lines of its own, so only those after this point are judged.
        int before = game.Journal.Count;

        Analytics.LogEvent("a b-c", null, module);

        var sent = game.Journal.Skip(before).Select(line => $"{line["backEnd"]}:{line["name"]}");
        Assert.Equal(expected, string.Join(' ', sent));
    }

    [Fact]
    public void Parameters_are_converted_and_early_attribution_events_are_sent_later()
    {
        using var game = new ServicesLaunch();
        Analytics.LogEvent("early", null, ATTRIBUTION);
        // Names and values alternate. The int arrives as text and the long as a number, while the
        // null value and the last name, which has no value, are dropped.
        Analytics.LogNormalAnalyticMultipleKeyValue("typed", "an int", 5, "long", 5L, "half", 0.5f, "no", null, "odd");
        Assert.Empty(game.EventsOf("attribution"));
        game.Started();

        Assert.Equal("""{"an_int":"5","long":5,"half":0.5}""", ValuesOf(game, "typed").Single());
        Assert.Equal("""{"test":"test"}""", ValuesOf(game, "early").Single());
    }

    [Fact]
    public void Revenue_is_summed_across_launches_until_it_is_large_or_old()
    {
        using var game = new ServicesLaunch().Started();
        // Returns the number of reports so far, across restarts, and not just those caused by this
        // call.
        int ReportsAfter(double revenue)
        {
            Analytics.LogEventRevenue(new ImpressionData { Revenue = revenue }, "interstitial");
            return ValuesOf(game, "ad_impression_threshold").Count();
        }

        Assert.Equal(0, ReportsAfter(0.5));
        game.Restart(after: TimeSpan.FromDays(3));
        // 0.5 from before the restart and 0.75 now make the 1.25 that is reported. The sum then
        // starts again, so the next 0.25 sends nothing until a day has passed, when even a revenue
        // of zero brings the report.
        Assert.Equal(1, ReportsAfter(0.75));
        Assert.Contains("\"value\":1.25", ValuesOf(game, "ad_impression_threshold").Single());
        Assert.Equal(1, ReportsAfter(0.25));
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(2, ReportsAfter(0));
    }

    private static IEnumerable<string> ValuesOf(ServicesLaunch game, string name) =>
        game.Journal.Where(line => (string?)line["name"] == name).Select(line => line["values"]!.ToJsonString());
}

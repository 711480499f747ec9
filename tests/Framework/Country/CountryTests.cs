/*
 * Checks where the country code comes from: an HTTP lookup's answer, or the device language when
 * that lookup fails. Tests launch the game against a loopback server, or with an empty endpoint,
 * and step it until the log holds the expected count of lines starting with "RefeshLocation". Such
 * a line is the sign that a lookup has ended, whether it succeeded or failed, so the code is read
 * after that wait.
 */
using Whirran.Engine.Hardware;

namespace Whirran.Tests.Framework.Country;

public sealed class CountryTests
{
    private const string Found = """{"status": "success", "country": "Peru", "countryCode": "PE", "city": "Lima"}""";

    /// <summary>
    /// PE is accepted when the reply is HTTP 200 and its JSON says "success". A 503, a "fail"
    /// status, a body that is not JSON and bytes that are not HTTP each give GR, the country of the
    /// Greek device language.
    /// </summary>
    [Theory]
    [InlineData(Found, 200, false, "PE")]
    [InlineData(Found, 503, false, "GR")]
    [InlineData("""{"status": "fail", "countryCode": "PE"}""", 200, false, "GR")]
    [InlineData("<html>", 200, false, "GR")]
    [InlineData("no protocol at all\r\n\r\n", 200, true, "GR")]
    public void The_language_stands_in_unless_the_lookup_succeeds(string body, int status, bool raw, string expected)
    {
        using var server = new LoopbackServer(_ => new Reply(body, status) { IsRaw = raw });
        using var game = Launch(server.Url);
        // While the lookup is still running the code is empty, not GR; the language is used once
        // the lookup has failed.
        Assert.Equal("", LocationService.Instance.GetCountryCode());

        game.RunWithThreadsUntil("the lookup has ended", () => Lookups(game) == 1);

        Assert.Equal(expected, LocationService.Instance.GetCountryCode());
        Assert.Equal("/json", Assert.Single(server.Requests).Path);
    }

    [Fact]
    public void Without_an_endpoint_the_lookup_fails_at_once()
    {
        using var game = Launch("");
        var service = LocationService.Instance;

        game.Step(2);

        Assert.Equal((1, "GR"), (Lookups(game), service.GetCountryCode()));
    }

    [Fact]
    public void An_answer_is_final_even_when_a_slower_lookup_then_fails()
    {
        // Holds back the first reply, so that lookup stays in flight until SetResult is called.
        var release = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => new Reply(Status: 500) { After = release.Task });
        using var game = Launch(server.Url);
        var service = LocationService.Instance;
        game.RunWithThreadsUntil("the first lookup has arrived", () => server.Requests.Count == 1);
        // The responder is swapped after the first request has arrived; any earlier and the first
        // lookup would receive the good answer as well.
        server.Respond = _ => new Reply(Found);
        service.RefeshLocation();
        game.RunWithThreadsUntil("the second is answered", () => Lookups(game) == 1);

        // With an answer in hand this call sends no request, which is why the server still counts
        // 2 at the end.
        service.RefeshLocation();
        release.SetResult();
        game.RunWithThreadsUntil("the first has failed", () => Lookups(game) == 2);

        Assert.Equal(("PE", 2), (service.GetCountryCode(), server.Requests.Count));
    }

    /// <summary>
    /// The language decides, not the region: zh-Hant-TW gives CN. Russian and the empty culture
    /// both end at US.
    /// </summary>
    [Theory]
    [InlineData("bg-BG", "BG")]
    [InlineData("cs", "CZ")]
    [InlineData("fo-FO", "FO")]
    [InlineData("sr-Latn-RS", "RS")]
    [InlineData("zh-Hant-TW", "CN")]
    [InlineData("ru-RU", "US")]
    [InlineData("", "US")]
    public void A_culture_gives_the_country_of_its_language(string culture, string country) =>
        Assert.Equal(country, SystemLanguages.Of(culture).ToCountryCode());

    /// <summary>
    /// Greek gives GR, which differs from both the served PE and the US default, so each result
    /// shows its source.
    /// </summary>
    private static Launched Launch(string endpoint) => new(
        configure: settings => settings.Endpoints.Geolocation = endpoint,
        start: () => Device.Language = SystemLanguage.Greek);

    private static int Lookups(Launched game) => game.LogLines.Count(line => line.StartsWith("RefeshLocation"));
}

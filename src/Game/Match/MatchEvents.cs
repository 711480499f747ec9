namespace Whirran.Match;

/// <summary>What a match tells analytics.</summary>
internal static class MatchEvents
{
    private const string FirstDayPrefix = "d0_";

    public static void Action(string name) => AnalyticService.Instance.LogEventAction(name);

    public static void Send(string name, Dictionary<string, object>? parameters = null) =>
        AnalyticService.Instance.LogEvent(name, parameters, ANALYTIC_MODULE.SERVICE);

    /// <summary>On the player's first day a twin follows, named after the event or after another one.</summary>
    public static void SendWithTwin(string name, Dictionary<string, object>? parameters = null, string? twinOf = null)
    {
        Send(name, parameters);
        if (UserDataService.Instance.DayUserPlayed < 1)
            Send(FirstDayPrefix + (twinOf ?? name), parameters);
    }
}

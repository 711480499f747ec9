/*
 * Turns attribution calls into journal lines under one back-end name, with ad revenue recorded
 * only after StartAdRevenue has been called.
 */
using Whirran.Engine.Hardware;

namespace Whirran.Providers;

/// <summary>Keeps attribution events in the journal, and sends nothing.</summary>
internal sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    private const string BackEnd = "attribution";

    private bool reportsRevenue;

    public string DeviceId => Device.UniqueId;

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write(BackEnd, "event", name, parameters);

    public void StartAdRevenue() => reportsRevenue = true;

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters)
    {
        if (!reportsRevenue)
            return;

        // The copy leaves the caller's dictionary unchanged, and its object values let the amount
        // stay a number beside the texts. A parameter named like one of the three keys below is
        // overwritten.
        var values = parameters.ToDictionary(entry => entry.Key, object (entry) => entry.Value);
        values["mediation"] = revenue.Mediation;
        values["revenue"] = revenue.Amount;
        values["currency"] = revenue.Currency;
        journal.Write(BackEnd, "revenue", revenue.Network, values);
    }
}

using System.Collections;

namespace Whirran.Services;

/// <summary>
/// The bounds, both included, that play can live with for one key of a record of remote values: the value of a
/// number, the length of a text, the number of entries of a list.
/// </summary>
internal sealed record RemoteRange(Type Record, string Key, double Min, double Max)
{
    public static RemoteRange? Find(Type record, string key) =>
        Array.Find(RemoteConfig.Ranges, range => range.Record == record && range.Key == key);

    public bool Holds(object value) => Measure(value) is not { } measure || (measure >= Min && measure <= Max);

    public string Refusal(object value) => value switch
    {
        string text => FormattableString.Invariant($"{Key} of {text.Length} characters is outside {Min} to {Max}."),
        ICollection list => FormattableString.Invariant($"{Key} of {list.Count} entries is outside {Min} to {Max}."),
        _ => FormattableString.Invariant($"{Key} {value} is outside {Min} to {Max}."),
    };

    // Null for a kind of value that a range does not bound.
    private static double? Measure(object value) => value switch
    {
        int number => number,
        float number => number,
        double number => number,
        string text => text.Length,
        ICollection list => list.Count,
        _ => null,
    };
}

using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Veskor;

/// <summary>The envelope of one report, as it is posted and stored.</summary>
public sealed partial class DataWrapper
{
    internal const string Mask = "***";

    private const int AllowedFailures = 2;

    [JsonPropertyName("data")]
    public string Data = "";
    public string URL = "";
    public int FailCount;

    private readonly DwhMessage? message;

    public DataWrapper()
    {
    }

    internal DataWrapper(DwhMessage message) =>
        (this.message, Data, URL) = (message, RecordJson.Write(message), message.GetAPI());

    /// <summary>The store's version once this report's id was counted: the file holds that before it is sent.</summary>
    internal long StoreVersion { get; init; }

    /// <summary>An attempt to send it has failed since it was made or reloaded.</summary>
    public bool Sent { get; private set; }

    /// <summary>Blocks until the report is delivered, or throws.</summary>
    public void Send()
    {
        VeskorData.Instance.WriteThrough(StoreVersion);
        string answer = Warehouse.Post(URL, this);
        VeskorLogUtils.Info($"Message is sent to {URL}:{Masked(answer)}", LogColors.Analytics);
    }

    public void OnSendFail()
    {
        Sent = true;
        FailCount++;
    }

    /// <summary>Whether it is still worth keeping.</summary>
    public bool IsLegal() => message is DwhRetentionLog or DwhSessionLog || FailCount < AllowedFailures;

    /// <summary>
    /// A fresh envelope for a stored one, or null when that is not a report or is too long to be one. The file
    /// decides only the kind of report; the host is always the configured one.
    /// </summary>
    internal static DataWrapper? Reload(JsonElement stored)
    {
        try
        {
            return stored.Deserialize<DataWrapper>(RecordJson.Options) is { } envelope
                && envelope.Data.Length <= SizeBounds.EnvelopeChars
                && Warehouse.PathOf(envelope.URL) is { } path
                ? new DataWrapper { Data = envelope.Data, URL = Warehouse.UrlOf(path) }
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text without this report's purchase token, which a server may well echo.</summary>
    internal string Masked(string text) =>
        PurchaseToken().Match(Data) is { Success: true } token ? text.Replace(token.Groups[1].Value, Mask) : text;

    [GeneratedRegex("""\"purchaseToken":"((?:[^"\\]|\\.)+)""")]
    private static partial Regex PurchaseToken();
}

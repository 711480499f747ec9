using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Veskor.Exceptions;

namespace Veskor;

/// <summary>The envelope of one report, as it is posted and stored.</summary>
public sealed partial class DataWrapper
{
    internal const string Mask = "***";

    private const int AllowedFailures = 2;

    // The digits that a failure count can come to take in the file beyond the one it has when it is counted.
    private const int FailCountRoom = 9;

    [JsonPropertyName("data")]
    public string Data = "";
    public string URL = "";
    public int FailCount;

    private readonly DwhMessage? message;
    private int storedLength;

    public DataWrapper()
    {
    }

    internal DataWrapper(DwhMessage message) =>
        (this.message, Data, URL) = (message, RecordJson.Write(message), message.GetAPI());

    /// <summary>The store's version once this report's id was counted: the file holds that before it is sent.</summary>
    internal long StoreVersion { get; init; }

    /// <summary>An attempt to send it has failed since it was made or reloaded.</summary>
    public bool Sent { get; private set; }

    /// <summary>What it takes of the store's file, at most.</summary>
    internal int StoredLength => storedLength > 0
        ? storedLength
        : storedLength = DataSaveLoad.WrittenLength(RecordJson.Write(this)) + FailCountRoom;

    /// <summary>
    /// Blocks until the report is delivered, or throws. A report leaves only once the file counts its id, or a later
    /// launch could give that id to another.
    /// </summary>
    /// <exception cref="StoreBehindException">The file cannot be written.</exception>
    public void Send()
    {
        if (!VeskorData.Instance.WriteThrough(StoreVersion))
            throw new StoreBehindException();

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

    /// <summary>The envelope as the store gives it back: for a fresh attempt, knowing nothing of its message.</summary>
    internal DataWrapper Reloaded() =>
        new() { Data = Data, URL = URL, StoreVersion = StoreVersion, storedLength = StoredLength };

    /// <summary>The id in the report, if it can be read.</summary>
    internal int? ApiId()
    {
        try
        {
            using var report = JsonDocument.Parse(Data);
            return report.RootElement.ValueKind == JsonValueKind.Object
                && report.RootElement.TryGetProperty("apiId", out var id) && id.TryGetInt32(out int value)
                    ? value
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

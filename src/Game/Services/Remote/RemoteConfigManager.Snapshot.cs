using System.Text.Json;

namespace Whirran.Services;

// The snapshot is written with the preferences at every save, so it is kept far below what would slow a save down.
public sealed partial class RemoteConfigManager
{
    public const string CONFIG_REMOTE_LOCAL = "CONFIG_REMOTE_LOCAL";

    /// <summary>The longest value taken, in characters; the largest record the game reads is well under 4K.</summary>
    public const int MaxValueChars = 16 * 1024;

    /// <summary>The longest snapshot taken or kept, in characters.</summary>
    public const int MaxSnapshotChars = 64 * 1024;

    /// <summary>The active values as one JSON object, or the empty text when there are none.</summary>
    public string GetRemoteConfigJson()
    {
        var members = Client.ActiveValues.Select(entry => $"\"{JsonEncodedText.Encode(entry.Key)}\":{entry.Value}");
        return Client.ActiveValues.Count == 0 ? "" : $"{{{string.Join(',', members)}}}";
    }

    /// <summary>Takes the active values over and stores them for the next launch.</summary>
    public void ShowAllConfigs()
    {
        try
        {
            string json = TakeBoundedJson();
            Log.Info("ShowAllConfigs::: " + json);
            if (json != "")
            {
                // Throws for values of the wrong kind, not finite or out of range, before they can replace a good
                // snapshot.
                RemoteJson.Read<RemoteConfig>(json);
                DefaultsRemoteConfig = json;
            }

            StoredSettingsHelper.SetString(CONFIG_REMOTE_LOCAL, DefaultsRemoteConfig);
            StoredSettingsHelper.Save();
        }
        catch (Exception exception)
        {
            Log.Error("GetRemoteConfigJson: " + exception.Message);
        }
    }

    // Keys that the game does not know are stored too, so they are measured as well.
    private string TakeBoundedJson()
    {
        foreach (var (key, value) in Client.ActiveValues)
        {
            if (value.Length > MaxValueChars)
                throw new JsonException($"Refused {key}, of {value.Length} characters; the most is {MaxValueChars}.");
        }

        string json = GetRemoteConfigJson();
        return json.Length <= MaxSnapshotChars
            ? json
            : throw new JsonException($"Refused values of {json.Length} characters; the most is {MaxSnapshotChars}.");
    }

    private void LoadLocalValues()
    {
        string? stored = StoredSettingsHelper.HasKey(CONFIG_REMOTE_LOCAL)
            ? StoredSettingsHelper.GetString(CONFIG_REMOTE_LOCAL)
            : null;
        if (stored?.Length > MaxSnapshotChars)
        {
            // Refused as a fetched one would be; dropping it keeps every later save quick.
            Log.Warning($"Dropped a stored snapshot of remote values of {stored.Length} characters.");
            StoredSettingsHelper.DeleteKey(CONFIG_REMOTE_LOCAL);
            stored = null;
        }

        DefaultsRemoteConfig = stored ?? TextResources.Load(DefaultsResource) ?? "";
    }
}

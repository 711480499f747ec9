using Microsoft.Extensions.Configuration;

namespace Whirran.Engine.Storage;

/// <summary>Reads the settings from the file beside the program, then from the environment, and checks them.</summary>
public static class SettingsLoader
{
    public const string FileName = "appsettings.json";

    // Far more than any settings take; a longer file is damage, and is refused before it is read.
    private const long MostBytes = 1 << 20;

    /// <exception cref="LaunchException">The file is unreadable, or a value is bad.</exception>
    public static Settings Load(string programFolder, string environmentPrefix = "WHIRRAN_")
    {
        var settings = new Settings();
        string path = Path.GetFullPath(FileName, programFolder);
        try
        {
            var sources = new ConfigurationBuilder();
            if (File.Exists(path))
                sources.AddJsonStream(new MemoryStream(AtomicFile.ReadAll(path, MostBytes)));
            sources.AddEnvironmentVariables(environmentPrefix).Build().Bind(settings);
        }
        catch (InvalidOperationException exception)
        {
            // The binder's message names the key.
            throw new LaunchException($"Bad setting: {exception.Message}");
        }
        catch (Exception exception) when (
            AtomicFile.IsRefusal(exception) || exception is System.Text.Json.JsonException or FormatException)
        {
            throw new LaunchException($"Cannot read {path}: {exception.Message}");
        }

        Check(settings);
        return settings;
    }

    /// <summary>The error for a value that only the caller can judge, such as the name of a scene.</summary>
    public static LaunchException BadSetting(string key, string complaint) => new($"Bad setting: {key} {complaint}.");

    private static void Check(Settings settings)
    {
        if (string.IsNullOrWhiteSpace(settings.DataFolder) || settings.DataFolder.Contains('\0'))
            throw BadSetting(nameof(Settings.DataFolder), "must name a folder");
        settings.DataFolder = Path.GetFullPath(settings.DataFolder);

        var endpoints = settings.Endpoints;
        endpoints.Geolocation = Endpoint(nameof(endpoints.Geolocation), endpoints.Geolocation);
        endpoints.RemoteConfig = Endpoint(nameof(endpoints.RemoteConfig), endpoints.RemoteConfig);
        endpoints.Sheets = Endpoint(nameof(endpoints.Sheets), endpoints.Sheets);
        endpoints.Warehouse = Endpoint(nameof(endpoints.Warehouse), endpoints.Warehouse, confidential: true);
        endpoints.AbGateway = Endpoint(nameof(endpoints.AbGateway), endpoints.AbGateway, confidential: true);
    }

    private static string Endpoint(string name, string? value, bool confidential = false)
    {
        if (string.IsNullOrWhiteSpace(value))
            return "";

        string key = $"{nameof(Settings.Endpoints)}:{name}";
        if (!Uri.TryCreate(value, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            throw BadSetting(key, "must be an http or https URL");
        if (confidential && url.Scheme != "https" && !url.IsLoopback)
            throw BadSetting(key, "must be https unless it is on loopback");
        return value.Trim();
    }
}

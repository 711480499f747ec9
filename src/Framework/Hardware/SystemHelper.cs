using Whirran.Engine.Hardware;

namespace Zorvik;

/// <summary>The identifiers that the device goes by.</summary>
public static class SystemHelper
{
    public static string deviceUniqueID => Runtime.State<Ids>().Own;

    /// <summary>The device's own identifier, until a replacement is set.</summary>
    public static string deviceNetworkUniqueID
    {
        get => Runtime.State<Ids>().Replacement is { Length: > 0 } replacement ? replacement : deviceUniqueID;
        set => Runtime.State<Ids>().Replacement = value;
    }

    private sealed class Ids
    {
        public readonly string Own = "ANR_" + Device.UniqueId.Replace("-", "").ToLowerInvariant();
        public string? Replacement;
    }
}

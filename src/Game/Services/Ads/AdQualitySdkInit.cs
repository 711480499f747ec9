namespace Whirran.Services;

/// <summary>Hears how the start of the ad-quality add-on went.</summary>
internal static class AdQualitySdkInit
{
    public static void OnSuccess() => Development.Log("Ad quality started");

    public static void OnFailure(string error, string message) =>
        Development.Log($"Ad quality failed to start: {error} {message}");
}

namespace Whirran.Providers;

/// <summary>How the add-on that watches over ad quality starts. A failure gives a name and a message.</summary>
public sealed record AdQualityConfig(string UserId, LogLevel LogLevel, Action Succeeded, Action<string, string> Failed);

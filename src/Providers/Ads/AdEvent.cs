namespace Whirran.Providers;

/// <summary>Something that happened to an ad. The two failures carry an error.</summary>
public readonly record struct AdEvent(AdKind Kind, AdStage Stage, AdError? Error = null);

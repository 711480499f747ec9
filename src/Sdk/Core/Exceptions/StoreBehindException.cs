namespace Veskor.Exceptions;

/// <summary>The store's file cannot yet hold what must be on the disk before a report may leave.</summary>
internal sealed class StoreBehindException() : IOException("The telemetry store cannot keep this report's id yet");

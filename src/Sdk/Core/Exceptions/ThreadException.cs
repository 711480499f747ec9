namespace Veskor.Exceptions;

/// <summary>For an operation called on the wrong thread.</summary>
public sealed class ThreadException(string message) : Exception(message);

namespace Veskor.Exceptions;

/// <summary>For a key that the SDK's store lacks.</summary>
public sealed class KeyNotFoundException(string message) : Exception(message);

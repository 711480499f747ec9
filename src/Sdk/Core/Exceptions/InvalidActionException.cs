namespace Veskor.Exceptions;

/// <summary>For an operation that is not allowed in the SDK's present state.</summary>
public sealed class InvalidActionException(string message) : Exception(message);

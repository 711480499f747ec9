namespace Zorvik;

/// <summary>One notice on the bus.</summary>
public readonly record struct Message(MessageBusType messageType, object? data = null);

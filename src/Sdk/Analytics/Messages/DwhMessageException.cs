namespace Veskor;

/// <summary>Refuses a report; the message names the rule that it broke.</summary>
public sealed class DwhMessageException(string message) : Exception(message);

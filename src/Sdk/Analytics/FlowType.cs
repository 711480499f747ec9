namespace Veskor;

/// <summary>Whether the player gains or spends a resource.</summary>
public enum FlowType
{
    Source,
    Sink,
}

using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>A named value as it is sent to the A/B gateway.</summary>
public sealed class ConfigObject(string name, object? value)
{
    [JsonPropertyName("name")] public readonly string Name = name;
    [JsonPropertyName("value")] public readonly object? Value = value;

    public ConfigObject(ReceiveConfigObject received) : this(received.Name, received.Value)
    {
    }

    /// <summary>The form that reports carry.</summary>
    /// <exception cref="FormatException">The value is, or reads as, a number that is not finite.</exception>
    public override string ToString() => $"{Name}:{ConfigValue.ToReported(Value)}";
}

namespace Zorvik;

/// <summary>The name of the column that <see cref="TinyReader"/> reads into a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TinyName(string name) : Attribute
{
    public string Name => name;
}

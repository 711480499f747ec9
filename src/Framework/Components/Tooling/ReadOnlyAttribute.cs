namespace Zorvik;

/// <summary>Marks a field that tools should show but not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

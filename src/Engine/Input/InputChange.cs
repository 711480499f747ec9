namespace Whirran.Engine.Input;

/// <summary>One entry of the input queue; its kind says which fields count.</summary>
internal readonly record struct InputChange(InputChange.Kinds Kind)
{
    public enum Kinds
    {
        Pointer,
        Wheel,
        Key,
        Text,
        Control,
        ReleaseAll,
    }

    public PointerChange Pointer { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }

    public Control? Control { get; init; }

    public Vector2 Value { get; init; }
}

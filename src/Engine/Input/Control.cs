namespace Whirran.Engine.Input;

/// <summary>One key, button, stick or position. A control with a single axis keeps its value in X.</summary>
internal sealed class Control(Vector2 value = default)
{
    public event Action<Control>? Changed;

    public Vector2 Value { get; private set; } = value;

    public void Set(float value) => Set(new Vector2(value, 0));

    public void Set(Vector2 value)
    {
        if (value == Value)
            return;

        Value = value;
        Changed?.Invoke(this);
    }
}

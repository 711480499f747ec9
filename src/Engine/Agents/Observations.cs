/*
 * Fills one fixed array from the front and reuses it after Clear, which resets only the count.
 */
namespace Whirran.Engine.Agents;

/// <summary>What an agent sees, written value by value.</summary>
public sealed class Observations(int size)
{
    private readonly float[] values = new float[size];
    private int count;

    public ReadOnlySpan<float> Values => values.AsSpan(0, count);

    /// <summary>
    /// Throws IndexOutOfRangeException once size values have been added since the last Clear.
    /// </summary>
    public void Add(float value) => values[count++] = value;

    public void Add(bool value) => Add(value ? 1 : 0);

    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    internal void Clear() => count = 0;
}

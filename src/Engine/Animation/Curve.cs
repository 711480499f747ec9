namespace Whirran.Engine.Animation;

/// <summary>A value through keys in time order, held level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    public static Curve Empty { get; } = Linear();

    public int KeyCount => keys.Length;

    public float StartTime => keys.Length == 0 ? 0 : keys[0].Time;

    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Flows through the keys, resting at both ends and wherever it turns round.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= StartTime)
            return keys[0].Value;
        if (!(time < EndTime))
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (!smooth)
            return float.Lerp(from.Value, to.Value, t);

        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(t))
            + span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
    }

    // The harmonic mean of the slopes on either side never carries the curve beyond a key.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        float before = SlopeAfter(key - 1);
        float after = SlopeAfter(key);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}

namespace Whirran.Content.Sounds.Kit;

/// <summary>Measures of level.</summary>
internal static class Loudness
{
    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The root mean square of the loudest run of that many samples.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, int window)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}

namespace Whirran.Content.Sounds.Kit;

/// <summary>One side of a reverb: damped echoes in parallel, smeared by all-pass filters.</summary>
internal sealed class Room(float decaySeconds, int spread)
{
    private const float Damping = 0.35f;
    private const float Smear = 0.55f;

    // Keeps a dying tail out of the denormal range, where arithmetic is very slow.
    private const float Floor = 1e-12f;

    private static readonly int[] EchoLengths = [1051, 1229, 1399, 1583, 1759, 1913];
    private static readonly int[] SmearLengths = [569, 359, 149];

    /// <summary>The reflections alone. For a loop they wrap round, so its start rings with its end.</summary>
    public float[] Reflect(float[] dry, bool loops)
    {
        int leadIn = loops ? Math.Min(dry.Length, (int)(2 * decaySeconds * Signal.Rate)) : 0;
        float[] input = [.. dry.AsSpan(dry.Length - leadIn), .. dry];
        var wet = new float[input.Length];
        foreach (int length in EchoLengths)
            Echo(input, wet, new float[length + spread]);
        foreach (int length in SmearLengths)
            Diffuse(wet, new float[length + spread]);
        return wet[leadIn..];
    }

    private static void Diffuse(float[] wet, float[] line)
    {
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = wet[i] + delayed * Smear;
            wet[i] = delayed - line[at] * Smear;
        }
    }

    private void Echo(float[] input, float[] wet, float[] line)
    {
        float feedback = Loudness.FromDecibels(-60f * line.Length / Signal.Rate / decaySeconds);
        float share = 1f / EchoLengths.Length, damped = 0;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            wet[i] += line[at] * share;
            damped = line[at] + (damped - line[at]) * Damping;
            line[at] = input[i] + damped * feedback + Floor;
        }
    }
}

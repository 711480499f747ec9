/*
 * Turns a mono send into the reflections of one stereo channel and adds them to interleaved
 * samples. Reflect walks the input in blocks, and Process sends each block through parallel
 * feedback echoes, whose sum then passes the smearing filters one after another. The delay lines,
 * the damped echoes and the running frame count carry over between blocks, so blocks must come in
 * order and each channel needs an instance of its own.
 */
namespace Whirran.Content.Sounds.Kit;

/// <summary>One side of a reverb: damped echoes in parallel, smeared by all-pass filters.</summary>
internal sealed class Room(float decaySeconds, int spread)
{
    private const float Damping = 0.35f;
    private const float Smear = 0.55f;
    private const int BlockLength = 4096;

    // Keeps a dying tail out of the denormal range, where arithmetic is very slow.
    private const float Floor = 1e-12f;

    private static readonly int[] EchoLengths = [1051, 1229, 1399, 1583, 1759, 1913];
    private static readonly int[] SmearLengths = [569, 359, 149];

    private readonly float[][] echoLines = [.. EchoLengths.Select(length => new float[length + spread])];
    private readonly float[][] smearLines = [.. SmearLengths.Select(length => new float[length + spread])];
    private readonly float[] dampedEchoes = new float[EchoLengths.Length];
    private int elapsed;

    /// <summary>Adds reflections to one side. For a loop they wrap round, so its start rings with its end.</summary>
    public void Reflect(ReadOnlySpan<float> dry, Span<float> stereo, int side, bool loops)
    {
        // After twice the decay time the echoes have lost about 120 dB, so an earlier start would
        // change little. At 0.6 s this is the last 1.2 s, or the whole clip if that is shorter.
        int leadIn = loops ? Math.Min(dry.Length, (int)(2 * decaySeconds * Signal.Rate)) : 0;
        var lead = Scratch.Take(leadIn);
        Process(dry[^leadIn..], lead.First(leadIn));
        // The lead's output is thrown away; what counts is the state it leaves in the delay lines.
        Scratch.Give(lead);

        var wet = new float[BlockLength];
        for (int start = 0; start < dry.Length; start += BlockLength)
        {
            int count = Math.Min(BlockLength, dry.Length - start);
            Process(dry.Slice(start, count), wet.AsSpan(0, count));
            for (int i = 0; i < count; i++)
                stereo[2 * (start + i) + side] += wet[i];
        }
    }

    private void Process(ReadOnlySpan<float> input, Span<float> wet)
    {
        wet.Clear();
        for (int i = 0; i < echoLines.Length; i++)
            dampedEchoes[i] = Echo(input, wet, echoLines[i], dampedEchoes[i]);
        foreach (float[] line in smearLines)
            Diffuse(wet, line);
        // Moves on only after the last line has had the block, as they all find their place from
        // it: at 4096 frames, a line of 1051 resumes at 943.
        elapsed += input.Length;
    }

    private void Diffuse(Span<float> wet, float[] line)
    {
        for (int i = 0, at = elapsed % line.Length; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = wet[i] + delayed * Smear;
            wet[i] = delayed - line[at] * Smear;
        }
    }

    private float Echo(ReadOnlySpan<float> input, Span<float> wet, float[] line, float damped)
    {
        // Each trip round a line loses its part of 60 dB, so longer lines feed back less and all
        // fade at the same pace.
        float feedback = Loudness.FromDecibels(-60f * line.Length / Signal.Rate / decaySeconds);
        float share = 1f / EchoLengths.Length;
        for (int i = 0, at = elapsed % line.Length; i < input.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            wet[i] += line[at] * share;
            damped = line[at] + (damped - line[at]) * Damping;
            line[at] = input[i] + damped * feedback + Floor;
        }

        return damped;
    }
}

namespace Whirran.Content.Sounds.Kit;

/// <summary>A stereo clip being put together. In a loop, whatever rings past the end comes in at the start.</summary>
internal sealed class Mix(float seconds, bool loops)
{
    private const float Ceiling = 0.87f;
    private const int RightRoomSpread = 37;

    // Effects are matched by their loudest moment, music by its loudest phrase.
    private const float EffectWindow = 0.15f;
    private const float MusicWindow = 4;

    private readonly int frames = (int)(seconds * Signal.Rate);
    private SampleBlock stereoBuffer = Scratch.Take((int)(seconds * Signal.Rate) * 2);
    private SampleBlock sendBuffer = Scratch.Take((int)(seconds * Signal.Rate));

    /// <summary>How long the reverb rings.</summary>
    public float RoomSeconds { get; set; } = 0.6f;

    private Span<float> Stereo => stereoBuffer.First(2 * frames);

    private Span<float> Send => sendBuffer.First(frames);

    /// <summary>Adds a sound once, which it then has no more use for.</summary>
    public void Add(Signal sound, float at = 0, float level = 1, float pan = 0)
    {
        Place(sound.Levelled(), at, new Seat(level, pan));
        sound.Release();
    }

    /// <summary>Plays notes such as "C5 E5 G5" that far apart, or together when the gap is 0.</summary>
    public void Add(Instrument instrument, string notes, float at, float gap, float hold, float level = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
            Add(instrument(Pitch.Hertz(Pitch.Note(note)), hold), at + i * gap, level, i % 2 == 0 ? -0.2f : 0.2f);
    }

    /// <summary>Adds a sound that is already levelled, and leaves it as it is for the next time.</summary>
    public void Place(Signal sound, float at, Seat seat)
    {
        var (right, left) = MathF.SinCos((seat.Pan + 1) * MathF.PI / 4);
        Span<float> stereo = Stereo, send = Send;
        int frame = (int)(at * Signal.Rate);
        foreach (float raw in sound.Samples)
        {
            if (frame >= send.Length && !loops)
                return;
            if (frame >= send.Length)
                frame -= send.Length;

            float sample = raw * seat.Level;
            stereo[2 * frame] += sample * left;
            stereo[2 * frame + 1] += sample * right;
            send[frame++] += sample * seat.Room;
        }
    }

    /// <summary>
    /// Adds the room, brings the whole to that level in decibels below full scale, and tames peaks. Nothing can be
    /// added afterwards.
    /// </summary>
    public short[] Master(float decibels)
    {
        Span<float> stereo = Stereo, send = Send;
        new Room(RoomSeconds, spread: 0).Reflect(send, stereo, side: 0, loops);
        new Room(RoomSeconds, RightRoomSpread).Reflect(send, stereo, side: 1, loops);
        int window = 2 * (int)((loops ? MusicWindow : EffectWindow) * Signal.Rate);
        float gain = Loudness.FromDecibels(decibels) / Loudness.Loudest(stereo, window);
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] *= gain;
        Limit();

        var samples = new short[stereo.Length];
        float fadeOut = samples.Length / 8f;
        for (int i = 0; i < samples.Length; i++)
        {
            float fade = loops ? 1 : Math.Min(1, (samples.Length - 1 - i) / fadeOut);
            samples[i] = (short)MathF.Round(stereo[i] * fade * short.MaxValue);
        }

        Scratch.Give(stereoBuffer);
        Scratch.Give(sendBuffer);
        (stereoBuffer, sendBuffer) = (SampleBlock.None, SampleBlock.None);
        return samples;
    }

    private void Limit()
    {
        const int Delay = 2 * Limiter.LookAheadFrames;
        var limiter = new Limiter(Ceiling);
        var stereo = Stereo;
        float[] tail = loops ? stereo[..Delay].ToArray() : new float[Delay];

        // The limiter runs into a loop from a copy of its end, so that it turns the seam down evenly.
        if (loops)
        {
            const int Run = 2 * Signal.Rate;
            var end = Scratch.Take(Run);
            var run = end.First(Run);
            stereo[^Run..].CopyTo(run);
            limiter.Process(run);
            Scratch.Give(end);
        }

        limiter.Process(stereo);
        limiter.Process(tail);
        stereo[Delay..].CopyTo(stereo);
        tail.CopyTo(stereo[^Delay..]);
    }
}

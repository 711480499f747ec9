/*
 * Checks channels, clips and the mixer without a sound device: tests pull samples from the mixer
 * and compare them. A new game, channel and mixer serve each test. Nothing counts as heard until
 * IsHeard is set, which Steady does as a side effect. Output is interleaved stereo and comes late
 * by the limiter's look-ahead, so tests that compare from the start skip two samples for each
 * frame of it.
 */
namespace Whirran.Tests.Engine.Audio;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    /// <summary>
    /// Fields are set up in the order written, so the game is launched before the mixer is asked
    /// for.
    /// </summary>
    private readonly Launched game = new();
    private readonly AudioChannel channel = new();
    private readonly AudioMixer mixer = Runtime.State<AudioMixer>();

    public AudioTests() => Stage.Add(new SceneObject("Speaker", channel));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Unheard_channels_keep_time_without_making_their_clip()
    {
        // The maker throws, so making the clip would give the test away.
        channel.Clip = new AudioClip("Never", 1, () => throw new InvalidOperationException("It was made."));
        channel.Play();
        game.RunFor(0.6f);
        channel.Pause();
        game.RunFor(5);
        channel.Play();
        game.RunFor(0.3f);
        // Played for 0.6 + 0.3 = 0.9 of its 1 second, as the 5 paused seconds do not count.
        // Another 0.2 takes it past the end.
        Assert.True(channel.IsPlaying);

        game.RunFor(0.2f);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void What_making_clips_kept_is_given_back_once_on_their_thread_after_the_last()
    {
        var (madeOn, givenBackOn) = (new List<int>(), new List<(int Thread, int Made)>());
        var givenBack = new ManualResetEventSlim();
        AudioClip[] clips = [.. Enumerable.Range(0, 3).Select(i => new AudioClip(
            $"Clip {i}",
            0.1f,
            () =>
            {
                lock (madeOn)
                    madeOn.Add(Environment.CurrentManagedThreadId);
                return new short[8];
            },
            LetGo))];

        AudioClip.Prepare(clips);

        Assert.True(givenBack.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal([madeOn[0], madeOn[0], madeOn[0]], madeOn);
        // All three clips carry the same callback, yet one entry is expected: on the making
        // thread, with three clips made.
        Assert.Equal([(madeOn[0], 3)], givenBackOn);

        void LetGo()
        {
            lock (madeOn)
                givenBackOn.Add((Environment.CurrentManagedThreadId, madeOn.Count));
            // Set after the entry is added, so the waiting test finds it in the list.
            givenBack.Set();
        }
    }

    [Fact]
    public void A_loop_has_no_gap_and_stops_without_a_click()
    {
        (channel.Clip, channel.Loop, channel.Volume) = (Steady(), true, 0.5f);
        channel.Play();
        // One pull is several times longer than the clip's 882 samples, so a gap at a seam would
        // show as a wrong sample. Level at half volume is 0.25.
        Assert.All(Pull()[(2 * Limiter.LookAheadFrames)..], sample => Assert.Equal(Level / 2, sample));

        channel.Stop();
        float[] tail = Pull();
        // Each sample may fall by 0.01 at most and may not rise, so silence is reached by a fade
        // from 0.25.
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal((Level / 2, 0), (tail[0], tail[^1]));
    }

    [Fact]
    public void One_shots_add_up_but_never_clip()
    {
        var clip = Steady();
        for (int i = 0; i < 8; i++)
            channel.PlayOnce(clip);

        float[] output = Pull();
        // Eight clips at 0.5 add up to 4, four times full scale. The limiter must bring that below
        // 0.99 without making it needlessly quiet.
        Assert.InRange(output.Max(), 0.9f, 0.99f);
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public void Streamed_music_plays_every_sample_in_order_across_its_seam()
    {
        const int Delay = 2 * Limiter.LookAheadFrames;
        // The pattern repeats after 9973 samples, so a lost or doubled sample shifts everything
        // behind it. Its peak is about 0.3 of full scale, and the samples are expected to come
        // through the limiter unchanged.
        short[] samples = [.. Enumerable.Range(0, 20 * 2 * AudioClip.SampleRate).Select(i => (short)(i % 9973))];
        mixer.IsHeard = true;
        (channel.Clip, channel.Loop) = (new AudioClip("Long", 20, () => samples), true);
        _ = channel.Clip.ReadSamples();
        channel.Play();

        // Room for the delay and two full rounds, so the seam lies in the middle.
        var output = new float[Delay + 2 * samples.Length];
        mixer.Mix(output);
        Assert.True(samples.Concat(samples).Select(sample => sample / 32768f).SequenceEqual(output[Delay..]));
    }

    [Fact]
    public void Streamed_music_pulled_a_block_at_a_time_keeps_every_sample_in_order_across_its_seam()
    {
        const int Delay = 2 * Limiter.LookAheadFrames;
        const int Block = 4096;

        // Long enough to be streamed, and no whole number of the stretches that are read ahead.
        short[] samples = [.. Enumerable.Range(0, 9 * 2 * AudioClip.SampleRate + 6).Select(i => (short)(i % 9973))];
        mixer.IsHeard = true;
        (channel.Clip, channel.Loop) = (new AudioClip("Long", 9, () => samples), true);
        _ = channel.Clip.ReadSamples();
        channel.Play();

        var output = new float[Delay + 2 * samples.Length];
        for (int from = 0; from < output.Length; from += Block)
        {
            mixer.Mix(output.AsSpan(from, Math.Min(Block, output.Length - from)));
            // Gives other threads a moment between blocks, so that reading ahead can go on while
            // the music plays.
            Thread.Sleep(1);
        }

        Assert.True(samples.Concat(samples).Select(sample => sample / 32768f).SequenceEqual(output[Delay..]));
    }

    private AudioClip Steady()
    {
        mixer.IsHeard = true;
        var clip = new AudioClip("Steady", 0.01f, () => [.. Enumerable.Repeat((short)(Level * 32768), 882)]);
        _ = clip.ReadSamples();
        return clip;
    }

    /// <summary>
    /// The mixer keeps its place between calls: a second pull carries on where the first one ended.
    /// </summary>
    private float[] Pull()
    {
        var output = new float[4096];
        mixer.Mix(output);
        return output;
    }
}

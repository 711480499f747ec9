using Whirran.Content.Sounds;
using Whirran.Content.Sounds.Kit;
using Whirran.Content.Sounds.Music;

namespace Whirran.Tests.Content.Sounds;

public sealed class SoundTests
{
    private const float ShortestLoopSeconds = 20;

    // Besides its samples a piece leaves small things there, such as its notes and its rooms' echoes: 0.71 to 0.75 MB.
    // Were any of the blocks that it works in made there, that would add a third of a megabyte at the least (the copy
    // of its last two seconds that the limiter starts from), and the mix alone 28 MB.
    private const long MostLeftBehind = 1 << 20;

    public static TheoryData<string> Names => [.. SoundCatalogue.Clips.Select(clip => clip.Name)];

    [Fact]
    public void Every_sound_that_the_game_names_has_a_clip()
    {
        var named = typeof(SoundName).GetFields().Select(field => (string)field.GetValue(null)!);
        Assert.Equal([SoundName.Combo], named.Except(SoundCatalogue.Clips.Select(clip => clip.Name)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_audible_has_headroom_and_does_not_click_at_its_ends(string name)
    {
        var clip = SoundCatalogue.Clips.Single(clip => clip.Name == name);
        short[] samples = clip.ReadSamples();
        float[] left = [.. samples.Where((_, i) => i % 2 == 0).Select(sample => sample / 32768f)];

        Assert.Equal(clip.Seconds, (float)left.Length / AudioClip.SampleRate, tolerance: 0.001f);
        Assert.InRange(samples.Max(sample => Math.Abs(sample / 32768f)), 0.2f, 0.9f);
        Assert.InRange(left.Average(), -0.005f, 0.005f);
        if (clip.Seconds < ShortestLoopSeconds)
        {
            Assert.InRange(Math.Abs(left[0]) + Math.Abs(left[^1]), 0, 0.002f);
            return;
        }

        // The step across the seam is no bigger than the steps around it.
        float[] seam = [.. left[^100..], .. left[..100]];
        float[] steps = [.. seam.Zip(seam.Skip(1), (before, after) => Math.Abs(after - before))];
        Assert.True(steps[99] < steps.Max(), "The loop jumps at its seam.");

        // No second drops out, as one would if the score were shorter than its clip.
        Assert.All(left.Chunk(AudioClip.SampleRate).SkipLast(1), second =>
            Assert.InRange(10 * Math.Log10(second.Average(sample => sample * sample)), -24, -14));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_piece_puts_its_samples_on_the_collected_heap_and_none_of_the_blocks_it_works_in(int madeBefore)
    {
        // What a piece left there would be garbage large enough to stop the game while the collector compacts it, and
        // the collector would keep the memory long after the launch's music is made. The first piece on a thread
        // finds nothing handed back; a later one takes what the first gave back.
        long leftBehind = -1, piece = 0;
        var maker = new Thread(() =>
        {
            for (int i = 0; i < madeBefore; i++)
                _ = Meadow();
            long before = GC.GetAllocatedBytesForCurrentThread();
            short[] samples = Meadow();
            piece = (long)samples.Length * sizeof(short);
            leftBehind = GC.GetAllocatedBytesForCurrentThread() - before - piece;
            Scratch.LetGo();
        });
        maker.Start();
        maker.Join();

        Assert.InRange(leftBehind, 0, MostLeftBehind);
    }

    [Fact]
    public void A_thread_takes_again_the_blocks_it_handed_back_until_it_lets_them_go()
    {
        // A new block is cleared by the system page by page, and a piece asks for hundreds of them.
        bool isTakenAgain = false, isFreed = false, isNew = false;
        var maker = new Thread(() =>
        {
            var block = Scratch.Take(100_000);
            Scratch.Give(block);
            isTakenAgain = ReferenceEquals(block, Scratch.Take(90_000));
            Scratch.Give(block);
            Scratch.LetGo();
            isFreed = Record.Exception(() => block.First(1)) is ObjectDisposedException;
            using var next = Scratch.Take(100_000);
            isNew = !ReferenceEquals(block, next);
        });
        maker.Start();
        maker.Join();

        Assert.True(isTakenAgain);
        Assert.True(isFreed);
        Assert.True(isNew);
    }

    private static short[] Meadow()
    {
        var mix = new Mix(Score.SecondsOf(bars: 32, MeadowSong.Tempo), loops: true);
        using (var score = new Score(mix, MeadowSong.Tempo, swing: 0))
            MeadowSong.Loop(score);
        return mix.Master(-17);
    }
}

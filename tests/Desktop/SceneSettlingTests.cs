using Whirran.Desktop;

namespace Whirran.Tests.Desktop;

public sealed class SceneSettlingTests
{
    // Each frame after the change of scene: C covered and making, c covered with nothing to make, s on show.
    public static TheoryData<string, int?> Scenes => new()
    {
        { "CCCcc", 3 },
        { "cCc", 2 },

        // Nothing to make; shown before it is made; shown at once; covered again after it was shown.
        { "cccc", null },
        { "CCsc", null },
        { "sCc", null },
        { "CsCc", null },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_new_scene_settles_once_on_its_first_idle_covered_frame_after_making(
        string frames, int? settlesAt)
    {
        char frame = ' ';
        var settling = new SceneSettling(() => frame == 'C');
        settling.Begin();

        var settled = new List<bool>();
        foreach (char next in frames)
        {
            frame = next;
            settled.Add(settling.HasSettled(isCovered: frame != 's'));
        }

        Assert.Equal(frames.Select((_, index) => index == settlesAt), settled);
    }

    [Fact]
    public void Without_a_change_of_scene_nothing_settles_and_each_change_settles_once()
    {
        bool isMaking = true;
        var settling = new SceneSettling(() => isMaking);
        Assert.False(settling.HasSettled(isCovered: true));
        isMaking = false;
        Assert.False(settling.HasSettled(isCovered: true));

        for (int scene = 0; scene < 2; scene++)
        {
            settling.Begin();
            isMaking = true;
            Assert.False(settling.HasSettled(isCovered: true));
            isMaking = false;
            Assert.True(settling.HasSettled(isCovered: true));
            isMaking = true;
            Assert.False(settling.HasSettled(isCovered: true));
            isMaking = false;
            Assert.False(settling.HasSettled(isCovered: true));
        }
    }
}

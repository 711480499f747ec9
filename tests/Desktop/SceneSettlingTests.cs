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
        var settling = new SceneSettling();
        settling.Begin();

        var settled = frames.Select(frame => settling.HasSettled(isCovered: frame != 's', isMaking: frame == 'C'));

        Assert.Equal(frames.Select((_, index) => index == settlesAt), settled.ToArray());
    }

    [Fact]
    public void Without_a_change_of_scene_nothing_settles_and_each_change_settles_once()
    {
        var settling = new SceneSettling();
        Assert.False(settling.HasSettled(isCovered: true, isMaking: true));
        Assert.False(settling.HasSettled(isCovered: true, isMaking: false));

        for (int scene = 0; scene < 2; scene++)
        {
            settling.Begin();
            Assert.False(settling.HasSettled(isCovered: true, isMaking: true));
            Assert.True(settling.HasSettled(isCovered: true, isMaking: false));
            Assert.False(settling.HasSettled(isCovered: true, isMaking: true));
            Assert.False(settling.HasSettled(isCovered: true, isMaking: false));
        }
    }
}

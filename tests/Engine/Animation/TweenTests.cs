/*
 * Checks the timing and the ending of tweens and sequences, and the smoothness of the curves
 * behind them. Callbacks write to a shared list, so the tests can see which ran, in what order and
 * how often. Time passes just when a test steps the launched game.
 */
namespace Whirran.Tests.Engine.Animation;

public sealed class TweenTests
{
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(true, "a b end")]
    [InlineData(false, "a")]
    public void Completing_runs_the_remaining_calls_once_and_killing_runs_none(bool complete, string expected)
    {
        using var game = new Launched();
        var sequence = new Sequence().Wait(0.1f).Call(() => calls.Add("a")).Wait(1).Call(() => calls.Add("b"))
            .OnComplete(() => calls.Add("end"));
        // By now "a" has run at 0.1 seconds, while "b" is not due until 1.1.
        game.RunFor(0.5f);
        if (!complete)
            sequence.Kill();
        // Called in both cases: a killed sequence must ignore it.
        sequence.Complete();
        Assert.Equal(expected, string.Join(' ', calls));

        // Neither completing again nor letting the time of "b" go by may add a call.
        sequence.Complete();
        game.RunFor(1);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_sequence_completed_from_its_own_call_runs_each_call_once()
    {
        using var game = new Launched();
        var sequence = new Sequence();
        // The sequence is completed from inside its second call. The rest must run at once,
        // without a second "a" and without waiting out the second.
        sequence.Call(() => calls.Add("a")).Call(sequence.Complete).Wait(1).Call(() => calls.Add("b"))
            .OnComplete(() => calls.Add("end"));
        game.Step();

        Assert.Equal(["a", "b", "end"], calls);
    }

    [Fact]
    public void A_tween_keeps_scaled_time_through_a_delay_a_pause_and_repeats()
    {
        using var game = new Launched();
        float value = -1;
        Time.Scale = 0.5f;
        var tween = Tween.Value(0, 10, 1, next => value = next).Delayed(1).Repeating();
        game.RunFor(1.5f);
        // At half speed 1.5 seconds count as 0.75, still within the delay of 1, so the setter has
        // not been called.
        Assert.Equal(-1, value);

        tween.Pause();
        game.RunFor(3);
        tween.Resume();
        game.RunFor(3.5f);
        // The unpaused 5 seconds count as 2.5. Less the delay that is 1.5 rounds, so the value is
        // halfway through its second round, at 5.
        Assert.Equal(5, value, tolerance: 0.2);
    }

    [Fact]
    public void Steps_start_where_the_last_one_ended_and_a_tween_dies_with_its_target()
    {
        using var game = new Launched();
        var box = Stage.Add(new SceneObject("Box")).Transform;
        new Sequence().Then(box.MoveLocalXTo(4, 0.2f)).Then(box.MoveLocalTo(new Vector3(4, 2, 0), 1));
        box.ScaleTo(new Vector3(2), 1).OnComplete(() => calls.Add("grown"));
        game.RunFor(0.3f);
        // The second move began at 0.2 seconds. Had it started from where the box stood when the
        // sequence was built, X would be well short of 4 here.
        Assert.Equal(4, box.Position.X, tolerance: 1e-4);

        // Destroyed at 0.3 seconds, before the growth ends at 1. The run goes on past that point,
        // and "grown" must not appear.
        box.Object.Destroy();
        game.RunFor(1);
        Assert.Empty(calls);
    }

    [Fact]
    public void Eases_and_smooth_curves_have_no_jumps()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 0));
        foreach (float t in Enumerable.Range(0, 1000).Select(step => step / 1000f))
        {
            // A change of 0.01 per thousandth allows a slope of 10. The curve below gets twice
            // that, as it climbs 0.9 within its first tenth.
            Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(ease.At(t), ease.At(t + 0.001f), 0.01f));
            Assert.Equal(curve.At(t), curve.At(t + 0.001f), 0.02f);
            Assert.InRange(curve.At(t), 0, 1.0001f);
        }
    }
}

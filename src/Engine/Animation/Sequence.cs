namespace Whirran.Engine.Animation;

/// <summary>Tweens, pauses and calls on one time line: <c>new Sequence().Wait(0.1f).Call(Fire)</c>.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;

    private protected override float Seconds => length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Then(Tween tween) => Insert(length, tween);

    /// <summary>Plays the tween alongside the step added last.</summary>
    public Sequence With(Tween tween) => Insert(steps.Count == 0 ? 0 : steps[^1].Start, tween);

    public Sequence Call(Action action) => Then(After(0, action));

    public Sequence Wait(float seconds)
    {
        length += seconds;
        return this;
    }

    private protected override void Show(float time)
    {
        for (int i = 0; i < steps.Count && IsActive; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        steps.Add((start, tween));
        length = Math.Max(length, start + tween.TotalSeconds);
        return this;
    }
}

/*
 * Tweens join the list as they are constructed, and Tick moves them on by the frame's time.
 * Killing only marks a tween and removal waits until the loop is over, so callbacks can add or
 * kill meanwhile.
 */
namespace Whirran.Engine.Animation;

/// <summary>Advances the launch's tweens, oldest first.</summary>
internal sealed class TweenPlayer : IFrameSystem
{
    private readonly List<Tween> tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Tick()
    {
        // Tweens that callbacks make wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsInSequence)
                tweens[i].Advance(Time.Delta);
        }

        // A sequence seeks its own steps, so they leave the list here and KillAll no longer finds
        // them.
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}

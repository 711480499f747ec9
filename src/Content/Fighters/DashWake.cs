/*
 * Keeps a cloud emitter in step with a dash's trail by comparing the two after each update, so the
 * code that drives the dash needs to know only the trail.
 */
using Whirran.Content.Effects;

namespace Whirran.Content.Fighters;

/// <summary>Kicks up clouds for as long as the dash's streak is being laid.</summary>
internal sealed class DashWake(Trail streak, ParticleEmitter wake) : Component
{
    private static readonly ParticleStyle Clouds = Particles.Puffs(5, 0xFFFFFF, 0xDDF4FF) with
    {
        Loops = true,
        PerUnit = 1.2f,
        Speed = (2, 5),
        Size = (0.8f, 1.3f),
        Lifetime = (0.3f, 0.5f),
    };

    public static SceneObject Build(Trail streak)
    {
        var wake = new ParticleEmitter(Clouds) { PlaysOnEnable = false };
        return new SceneObject("Wake", wake, new DashWake(streak, wake)).At(0, -0.5f, 0);
    }

    protected override void OnLateUpdate()
    {
        // Play and Stop are called only when the two disagree, not on each frame.
        if (!App.IsDrawn || streak.Emitting == wake.IsPlaying)
            return;

        if (streak.Emitting)
            wake.Play();
        else
            wake.Stop();
    }
}

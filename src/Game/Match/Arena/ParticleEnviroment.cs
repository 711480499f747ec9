namespace Whirran.Match;

/// <summary>A pooled effect that plays when it appears and goes back to its pool by itself.</summary>
public sealed class ParticleEnviroment : Component
{
    public float Timer = 5;
    public ParticleEmitter Particle = null!;

    private float Countdown;

    protected override void OnEnable()
    {
        Particle.Restart();
        Countdown = Timer;
    }

    protected override void OnUpdate()
    {
        if ((Countdown -= Time.Delta) < 0)
            Pools.Return(Object);
    }
}

namespace Whirran.Match;

/// <summary>Plays an effect from its beginning each time the object is enabled.</summary>
public sealed class ParticleSystemResetPerEnable : Component
{
    public ParticleEmitter? particle;

    protected override void OnEnable()
    {
        particle ??= Object.GetInChildren<ParticleEmitter>();
        if (particle != null)
            particle.Restart();
        else
            Log.Info("Unfound particleSystem in " + Object.Name);
    }
}

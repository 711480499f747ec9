namespace Zorvik;

/// <summary>Helpers for particles.</summary>
public static class ParticleSystemUtil
{
    /// <summary>Activating plays a one-off effect again from its start; a looping one is left alone.</summary>
    public static ParticleEmitter SetActive(ParticleEmitter particles, bool isActive)
    {
        if (isActive && !particles.Style.Loops)
            particles.Restart();
        return particles;
    }
}

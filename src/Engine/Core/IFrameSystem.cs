namespace Whirran.Engine;

/// <summary>Launch-wide state that works every frame, once <see cref="Runtime.Get{T}"/> has made it.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Tick();
}

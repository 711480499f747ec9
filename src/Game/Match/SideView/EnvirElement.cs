namespace Whirran.Match;

/// <summary>A strip of scenery that stands still and never ends.</summary>
public sealed class EnvirElement : SceneryStrip
{
    protected override void OnUpdate()
    {
        direction = TakeCameraStep().Normalized;
        RecycleElements();
    }
}

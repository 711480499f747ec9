namespace Zorvik;

/// <summary>Passes on its object's 3D trigger events.</summary>
public sealed class TriggerCallback3D : TriggerRelay<Collider>
{
    protected override bool Accepts(Collider other) => other is not Collider2D;
}

namespace Zorvik;

/// <summary>Passes on its object's 2D trigger events.</summary>
public sealed class TriggerCallback : TriggerRelay<Collider2D>
{
    protected override bool Accepts(Collider other) => other is Collider2D;
}

namespace Whirran.Characters;

/// <summary>Where a whirran is in its round trip.</summary>
public enum WhirranProjectileStatus
{
    /// <summary>On its way out, or homing on its way back.</summary>
    OnFly,

    /// <summary>Braking at the far end.</summary>
    OnFlyMax,

    /// <summary>Called back, and homing through walls.</summary>
    OnCallback,

    /// <summary>Coasting to a stop.</summary>
    OnDrop,
    OnGround,
    OnHand,

    /// <summary>Held out during a dash, where it hits whoever it touches.</summary>
    OnHandDash,
}

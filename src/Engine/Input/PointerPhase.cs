namespace Whirran.Engine.Input;

/// <summary>What a pointer just did.</summary>
public enum PointerPhase
{
    Down,

    /// <summary>The mouse also reports this while its button is up.</summary>
    Move,
    Up,

    /// <summary>The press ended without the player letting go, so it is no click.</summary>
    Cancel,
}

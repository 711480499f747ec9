namespace Whirran.Engine.Input;

/// <summary>What an action reads through one binding: a control, or a composite of several.</summary>
public abstract class InputSource
{
    /// <summary>How far it is pushed; 0 at rest. Of an action's sources, the furthest drives it.</summary>
    public abstract float Magnitude { get; }

    internal Control[] Controls { get; set; } = [];

    internal bool PerformsOnRelease { get; set; }
}

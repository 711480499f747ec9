namespace Whirran.Engine;

/// <summary>The points of a frame at which engine systems run, in order.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Every fixed step, before the components' own.</summary>
    Decisions,

    /// <summary>Every fixed step, after the components' own.</summary>
    Navigation,

    /// <summary>Every fixed step, last.</summary>
    Physics,

    /// <summary>After updates and routines.</summary>
    Tweens,
    Animation,

    /// <summary>Before late updates, so that whatever tracks the screen sees this frame's view.</summary>
    Cameras,

    /// <summary>After late updates.</summary>
    Effects,

    /// <summary>Last, just before the frame is drawn.</summary>
    Layout,
}

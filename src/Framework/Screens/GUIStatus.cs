namespace Zorvik;

/// <summary>Where a screen is in its life cycle.</summary>
public enum GUIStatus
{
    /// <summary>There is no view.</summary>
    Invalid,

    /// <summary>Created and not yet shown.</summary>
    Ready,
    Showing,
    Showed,
    Hiding,

    /// <summary>The view is kept, deactivated.</summary>
    Hidden,
}

namespace Whirran.Engine.Scenes;

/// <summary>The callbacks of a component. The first three are the ones that run every frame.</summary>
internal enum Hook
{
    FixedStep,
    Update,
    LateUpdate,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    EnterBackground,
    LeaveBackground,
    GainFocus,
    LoseFocus,
    Quit,
}

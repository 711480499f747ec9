namespace Whirran.Content.Screens.Hud;

/// <summary>Keeps its group out of the way during the lesson, which has no clock, no score and no pause.</summary>
internal sealed class HiddenInLesson(TutorialManager lesson) : Component
{
    private UiGroup group = null!;

    protected override void OnWake() => group = Object.Require<UiGroup>();

    protected override void OnLateUpdate()
    {
        group.CatchesPointer = !lesson.IsRunning;
        group.Alpha = lesson.IsRunning ? 0 : 1;
    }
}

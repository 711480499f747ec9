using Whirran.Content.Effects;

namespace Whirran.Content.Screens.Hud;

/// <summary>Where the lesson takes place in its pen, and the markers that it puts on the ground.</summary>
internal static class LessonMarks
{
    public static SceneObject Build(TutorialManager lesson) => new SceneObject("Lesson", lesson).Inactive().Holding(
        (lesson.PlayerTutorialStep1 = Mark("Start", -4, 0)).Object,
        (lesson.Bot2StartTutorial = Mark("NearTarget", 3.5f, 0)).Object,
        (lesson.Bot3StartTutorial = Mark("FarTarget", 6.5f, 0)).Object,
        (lesson.Bot1AimAt = Mark("AimAt", 6.5f, 0)).Object,
        lesson.MeatIndicator = GoalArrow().Inactive(),
        lesson.AimIndicator = AimChevrons().Inactive());

    private static Transform Mark(string name, float x, float z) => new SceneObject(name).At(x, 0, z).Transform;

    private static SceneObject GoalArrow()
    {
        var arrow = Particles.Picture(Icons.Down, 1.8f, Theme.Gold);
        arrow.FacesCamera = true;
        return new SceneObject("Goal").Holding(
            new SceneObject("Arrow", arrow, new Fidget { Bob = 0.4f, Period = 0.8f }).At(0, 4.2f, 0));
    }

    // The lesson turns this so that its +x points at the target.
    private static SceneObject AimChevrons() => new SceneObject("AimHelp").Holding(
        Enumerable.Range(1, 4).Select(step => new SceneObject("Step").At(1.5f * step, 0, 0).Turned(yaw: 90)
            .Holding(Particles.Decal("Chevron", Particles.Picture(Specks.Chevron, 1.4f, Theme.Gold)))));
}

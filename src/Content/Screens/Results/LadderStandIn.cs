namespace Whirran.Content.Screens;

/// <summary>Fills the ladder's place on the results before the ladder has begun, and after it has run out.</summary>
internal sealed class LadderStandIn : Component
{
    public SceneObject Ladder = null!;
    public SceneObject Before = null!;
    public SceneObject After = null!;

    protected override void OnLateUpdate()
    {
        bool isFinished = ProgressionMapManager.Instance.isFinishProgressMap;
        Before.SetActive(!Ladder.IsActive && !isFinished);
        After.SetActive(!Ladder.IsActive && isFinished);
    }
}

namespace Zorvik;

/// <summary>Sits beside an animator, and loops a skeleton's animation whenever one of its states is entered.</summary>
public sealed class SkeletonStateAnimation : Component
{
    public string stateName = "";
    public string animationName = "";
    public float speed = 1;
    public int track;

    protected override void OnEnable() => Object.Require<Animator>().StateEntered += OnStateEntered;

    protected override void OnDisable() => Get<Animator>()?.StateEntered -= OnStateEntered;

    private void OnStateEntered(string state)
    {
        if (state == stateName)
            Object.GetInChildren<TrackPlayer>()?.Loop(track, animationName)?.TimeScale = speed;
    }
}

namespace Zorvik;

/// <summary>Stops and restarts the animators under its object, to try out a ragdoll.</summary>
public sealed class TesRagdoll : Component
{
    private List<Animator> animators = [];

    public void GetAllAnimator() => animators = Object.GetAllInChildren<Animator>();

    public void ActiveRagdoll() => animators.ForEach(animator => animator.Enabled = false);

    public void DeactiveRagdoll() => animators.ForEach(animator => animator.Enabled = true);
}

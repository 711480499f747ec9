namespace Whirran.Content.Models;

/// <summary>Swaps in a finer mesh on a model that is on show, and so drawn far larger than in a match.</summary>
internal sealed class CloseUp(Mesh fine) : Component
{
    public static bool IsOnShow(SceneObject model) => model.GetInParents<CharacterBehavior>() == null;

    protected override void OnStart()
    {
        if (IsOnShow(Object))
            Object.Require<MeshRenderer>().Mesh = fine;
    }
}

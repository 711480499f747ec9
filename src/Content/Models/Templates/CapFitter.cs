namespace Whirran.Content.Models;

/// <summary>A costume hangs on the wearer's torso; this hands its cap to the wearer's head.</summary>
internal sealed class CapFitter(MeshRenderer costume) : Component
{
    private Transform? hanger;

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn || Transform.Parent?.Parent == hanger)
            return;

        hanger = Transform.Parent?.Parent;
        costume.Bones = [Transform, Object.GetInParents<CharacterBody>()?.HatRoot ?? Transform];
    }
}

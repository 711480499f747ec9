namespace Whirran.Content.Models;

/// <summary>Keeps a held whirran's mesh in the paw, rings a loose one, and makes a dropped one hover.</summary>
/// <param name="handle">The point of the mesh that the paw closes around.</param>
internal sealed class WhirranLooks(WhirranProjectileBehavior whirran, Vector3 handle, SceneObject swirl) : Component
{
    private const float HoverHeight = 0.7f;
    private const float HoverBob = 0.15f;
    private const float HoverDegreesPerSecond = 90;

    private Transform? holder;
    private Transform? grip;

    public static Material Glow { get; } = new() { Unlit = true, Blend = Blend.Alpha };

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;

        swirl.SetActive(!whirran.IsHeld);
        if (whirran.IsHeld)
            FollowPaw();
        else if (!whirran.IsFlying)
            Hover();
    }

    private void FollowPaw()
    {
        if (Transform.Parent != holder)
        {
            holder = Transform.Parent;
            grip = holder?.Parent?.Descendants().FirstOrDefault(bone => bone.Object.Name == Rig.Grip);
        }

        if (grip == null)
            return;

        var mesh = whirran.MeshRoot;
        mesh.Rotation = grip.Rotation * Quaternion.Around(Vector3.Up, -(-handle).Heading);
        mesh.Position = grip.Position - mesh.Rotation.Turn(handle * mesh.Scale);
    }

    private void Hover()
    {
        whirran.MeshRoot.LocalPosition = Vector3.Up * (HoverHeight + HoverBob * float.SinPi(Time.Now));
        whirran.MeshRoot.Rotate(Vector3.Up, HoverDegreesPerSecond * Time.Delta);
    }
}

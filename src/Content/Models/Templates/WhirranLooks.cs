namespace Whirran.Content.Models;

/// <summary>Keeps a held whirran's mesh in the paw, rings a loose one, and makes a dropped one hover.</summary>
/// <param name="handle">The point of the mesh that the paw closes around.</param>
/// <param name="streak">Its colour tells the player's own whirran from those to run from.</param>
internal sealed class WhirranLooks(WhirranProjectileBehavior whirran, Vector3 handle, SceneObject swirl, Trail streak)
    : Component
{
    private const float HoverHeight = 0.7f;
    private const float HoverBob = 0.15f;
    private const float HoverDegreesPerSecond = 90;

    // Seen from the match's camera, a whirran of its true size would be lost behind the head.
    private const float HeldScaleInMatch = 1.4f;

    private static readonly Color OwnStreak = Color.Hex(0xFFD21F, 0.85f);
    private static readonly Color RivalStreak = Color.Hex(0xFF3B3B, 0.8f);

    private Transform? holder;
    private Transform? grip;

    public static Material Glow { get; } = new() { Unlit = true, Blend = Blend.Alpha };

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;

        swirl.SetActive(!whirran.IsHeld);
        streak.Color = whirran.Owner is { isPlayerControl: true } ? OwnStreak : RivalStreak;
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
        bool isSmallOnScreen = whirran.Owner is { IsAlive: true, isBoss: false };
        mesh.LocalScale = new Vector3(isSmallOnScreen ? HeldScaleInMatch : 1);
        mesh.Rotation = grip.Rotation * Quaternion.Around(Vector3.Up, -(-handle).Heading);
        mesh.Position = grip.Position - mesh.Rotation.Turn(handle * mesh.Scale);
    }

    private void Hover()
    {
        whirran.MeshRoot.LocalPosition = Vector3.Up * (HoverHeight + HoverBob * float.SinPi(Time.Now));
        whirran.MeshRoot.Rotate(Vector3.Up, HoverDegreesPerSecond * Time.Delta);
    }
}

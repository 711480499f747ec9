namespace Zorvik;

/// <summary>Follows the pointer over the scene's colliders, and has some objects drawn after itself.</summary>
public sealed class MaskObject : Component
{
    private const int MaskedQueue = 2452;

    public List<SceneObject> ObjMasked = [];

    protected override void OnStart()
    {
        foreach (var masked in ObjMasked)
        {
            var renderer = masked.Require<MeshRenderer>();
            renderer.Material = renderer.Material with { Queue = MaskedQueue };
        }
    }

    protected override void OnUpdate()
    {
        if (InputManager.GetRayCastPosition(Devices.MousePosition) is { } point)
            Transform.Position = point;
    }
}

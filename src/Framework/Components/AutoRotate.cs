namespace Zorvik;

/// <summary>Spins its object about one of its own axes.</summary>
public sealed class AutoRotate : Component
{
    public Vector3 axis = Vector3.Up;

    /// <summary>In degrees a second.</summary>
    public float rotSpeed = 100;

    protected override void OnUpdate() => Transform.Rotate(axis, rotSpeed * Time.Delta);
}

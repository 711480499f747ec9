/*
 * Places each prop on the current stage as it is created, so a launched game must exist first.
 */
namespace Whirran.Tests.Engine.Physics;

/// <summary>The pieces that physics and navigation tests put on the stage.</summary>
internal static class Props
{
    /// <summary>
    /// Four high and centred at y 1, a wall spans y -1 to 3 and so crosses the ground and the
    /// balls' height.
    /// </summary>
    public static SceneObject Wall(float x, float z, float width, float depth, float yaw = 0) => Stage.Add(
        new SceneObject("wall", new BoxCollider { Size = new(width, 4, depth) }).At(x, 1, z).Turned(yaw: yaw));

    public static SceneObject Fighter(string name, float x, float z) => Stage.Add(
        new SceneObject(name, new RigidBody { IsKinematic = true }, new CapsuleCollider { Center = Vector3.Up })
            .At(x, 0, z));

    public static SceneObject Zone(string name, float x, float z) =>
        Stage.Add(new SceneObject(name, new BoxCollider { IsTrigger = true }).At(x, 0.5f, z));
}

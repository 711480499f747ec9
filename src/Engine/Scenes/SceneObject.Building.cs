/*
 * Sets up an object in place through its own members, so on a live object each call takes effect
 * at once.
 */
namespace Whirran.Engine.Scenes;

// Each of these returns the object, so that a template reads as one nested expression.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        // On a live object each component wakes before the next is added, so it cannot find later
        // ones.
        foreach (var component in added)
            Add(component);
        return this;
    }

    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        // Children keep their local pose: one at (1, 0, 0) under an unturned, unscaled parent at
        // (5, 0, 0) stands at (6, 0, 0).
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
    {
        // Replaces the whole rotation: Turned(yaw: 90) followed by Turned(pitch: 10) drops the
        // yaw.
        Transform.LocalEuler = new Vector3(pitch, yaw, roll);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(new Vector3(scale));

    public SceneObject Scaled(Vector3 scale)
    {
        Transform.LocalScale = scale;
        return this;
    }

    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }
}

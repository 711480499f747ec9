namespace Whirran.Match;

/// <summary>A tuning aid: outlines on the ground roughly what the camera on its object sees.</summary>
public sealed class CameraDraw : Component
{
    private static readonly Color Blue = new(0, 0, 1);

    public bool enableGizmos;

    /// <summary>How far from the camera the bottom of the view is taken.</summary>
    public float distance = 60;

    /// <summary>How far from the camera the top of the view is taken.</summary>
    public float distance2 = 100;

    public Vector3 topRight, topLeft, bottomRight, bottomLeft;

    private Line? outline;

    /// <summary>Measures the corners and joins them, or while not enabled takes the outline away.</summary>
    public void Draw()
    {
        outline?.Points.Clear();
        if (!enableGizmos)
            return;

        (bottomRight, bottomLeft) = (Corner(1, 0, distance), Corner(0, 0, distance));
        (topRight, topLeft) = (Corner(1, 1, distance2), Corner(0, 1, distance2));
        if (!outline.Exists())
            Stage.Add(new SceneObject("CameraOutline", outline = new Line { Color = Blue }));
        outline.Points.AddRange(bottomLeft, bottomRight, topRight, topLeft, bottomLeft);
    }

    protected override void OnDestroy() => outline?.Object.Destroy();

    private Vector3 Corner(float x, float y, float depth) =>
        Object.Require<Camera>().ViewportToWorld(new Vector3(x, y, depth)) with { Y = 0 };
}

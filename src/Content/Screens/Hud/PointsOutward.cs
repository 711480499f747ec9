namespace Whirran.Content.Screens.Hud;

/// <summary>Turns a picture that points up so that it points away from the middle of the screen.</summary>
internal sealed class PointsOutward : Component
{
    protected override void OnLateUpdate() =>
        Transform.LocalEuler = new Vector3(0, 0, -Transform.Position.XY.OnGround().Heading);
}

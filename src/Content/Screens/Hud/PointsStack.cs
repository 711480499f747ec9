/*
 * Keeps overlapping points apart: each stack joins the end of a shared list when enabled, then
 * looks in each late update only at those after it, the newer ones, and rises until it clears
 * them. Enabled again, it starts from its rest position.
 */
namespace Whirran.Content.Screens.Hud;

/// <summary>Lifts floating points up the screen while newer ones lie on them, so that each can be read.</summary>
internal sealed class PointsStack(WorldText text, float unitsPerFontSize) : Component
{
    private const float LiftSpeed = 14;
    private const float EmsWide = 2.6f;

    private Vector3 rest;

    private float Em => text.FontSize * unitsPerFontSize;

    private Vector3 Middle => text.Transform.Position;

    protected override void OnWake() => rest = Transform.LocalPosition;

    protected override void OnEnable()
    {
        Transform.LocalPosition = rest;
        Running<PointsStack>.All.Add(this);
    }

    protected override void OnDisable() => Running<PointsStack>.All.Remove(this);

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;

        var up = CameraManager.Instance.mCamera.Transform.Up;
        var oldestFirst = Running<PointsStack>.All;
        float lift = 0;
        for (int i = oldestFirst.IndexOf(this) + 1; i < oldestFirst.Count; i++)
        {
            var newer = oldestFirst[i];
            var apart = Middle - newer.Middle;
            // With two texts of font size 20 at 0.05, line is 1 unit; a stack 0.3 above a newer
            // one still has 0.7 to rise.
            float line = (Em + newer.Em) / 2, above = Vector3.Dot(apart, up);
            if (Math.Abs(apart.X) < line * EmsWide && Math.Abs(above) < line)
                lift = Math.Max(lift, line - above);
        }

        Transform.Position += up * Math.Min(lift, LiftSpeed * Time.Delta);
    }
}

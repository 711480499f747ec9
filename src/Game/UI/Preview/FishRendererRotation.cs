namespace Whirran.UI;

/// <summary>Turns the preview when its picture is dragged.</summary>
public sealed class FishRendererRotation : PointerTarget
{
    /// <summary>Degrees for each pixel.</summary>
    public float Speed = 1;

    private bool isPointerDown;
    private Vector2 firstPosition;

    public override void OnPointerDown(PointerEvent pointer) =>
        (isPointerDown, firstPosition) = (true, pointer.Position);

    // Turning from the present pose, since a screen may have reset the turntable after the last drag.
    public override void OnDrag(PointerEvent pointer)
    {
        if (!isPointerDown)
            return;

        FishRenderTexture.Instance.FishParent.Rotate(Vector3.Up, (firstPosition.X - pointer.Position.X) * Speed);
        firstPosition = pointer.Position;
    }

    public override void OnPointerUp(PointerEvent pointer) => isPointerDown = false;
}

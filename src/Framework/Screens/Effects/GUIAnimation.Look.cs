/*
 * Turns the time within a run into the look of the element. A play first records the rest values
 * with InitPos and the full offset with Displacement; ShowStep then draws each step, ShowEnd the
 * exact end of a run, and Settle closes the whole play. Steps are computed from the rest values
 * and not from the previous step, so errors do not add up.
 */
using System.Globalization;
using static Zorvik.GUIAnimType;

namespace Zorvik;

// What each effect does to its element.
public sealed partial class GUIAnimation
{
    public GUIAnimType animType;
    public float moveDistance;
    public Vector3 moveTo;
    public float rotAngle;
    public float zoomScale;

    /// <summary>The fraction of each blink for which the element shows.</summary>
    public float showingPercent;
    public int fromInt;
    public int toInt;
    public float fromFloat;
    public float toFloat;
    public Label? textBox;

    private Vector3 oPosition;
    private Vector3 oEulerAngles;
    private Vector3 oScale;
    private Vector3 displacement;

    private bool Moves => animType is MoveHorizontal or MoveVertical or MoveToWorldPos or MoveToLocalPos;

    private bool Turns => animType is RotateX or RotateY or RotateZ;

    private bool Counts => animType is ScrollInt or ScrollFloat;

    public void InitPos() =>
        (oPosition, oEulerAngles, oScale) = (Transform.LocalPosition, Transform.LocalEuler, Transform.LocalScale);

    /// <summary>
    /// The match is on the exact type: a distance passed as the int 100 is no float, so it is
    /// refused and nothing plays. A null is refused too.
    /// </summary>
    private bool TrySetTarget(object? dest)
    {
        switch (animType, dest)
        {
            case (MoveHorizontal or MoveVertical, float distance): moveDistance = distance; break;
            case (MoveToWorldPos or MoveToLocalPos, Vector3 point): moveTo = point; break;
            case (RotateX or RotateY or RotateZ, float angle): rotAngle = angle; break;
            case (Zoom, float scale): zoomScale = scale; break;
            case (Blink, float share): showingPercent = share; break;
            case (ScrollInt or ScrollFloat, Label label): textBox = label; break;
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// The offset at curve value 1. MoveToLocalPos from x = 10 to x = 30 gives 20, so a curve value
    /// of 0.5 shows the element at 20.
    /// </summary>
    private Vector3 Displacement() => animType switch
    {
        MoveHorizontal => Vector3.UnitX * moveDistance,
        MoveVertical => Vector3.UnitY * moveDistance,
        MoveToWorldPos => Transform.ToLocal(moveTo),
        MoveToLocalPos => moveTo - Transform.LocalPosition,
        RotateX => Vector3.UnitX * rotAngle,
        RotateY => Vector3.UnitY * rotAngle,
        RotateZ => Vector3.UnitZ * rotAngle,
        _ => Vector3.Zero,
    };

    private void ShowStep()
    {
        // With a run of 1 s and a share of 0.3, the element shows until 0.3 s and is then scaled
        // to nothing; in reverse it is hidden first and shows from 0.3 s on.
        if (animType == Blink)
            Transform.LocalScale = (runTime < runLength * showingPercent) != isReverseAnim ? oScale : Vector3.Zero;
        else
            Show(animCurve.At(isReverseAnim ? runLength - runTime : runTime));
    }

    /// <summary>
    /// Steps seldom fall on the last instant, so the end is drawn by itself. A count ends on its
    /// exact target, whatever the curve's last value.
    /// </summary>
    private void ShowEnd()
    {
        if (animType == Blink)
            Transform.LocalScale = isReverseAnim ? Vector3.Zero : oScale;
        else if (Counts)
            Show(isReverseAnim ? 0 : 1);
        else
            Show(animCurve.At(isReverseAnim ? 0 : runLength));
    }

    /// <summary>
    /// Zoom adds 1 to the curve value: with a zoomScale of 1, 0.2 shows 1.2 times the rest scale.
    /// ScrollInt rounds halves to even, so 2.5 shows as 2, and its long leaves room for a curve
    /// that overshoots the int range.
    /// </summary>
    private void Show(float amount)
    {
        if (Moves)
            Transform.LocalPosition = oPosition + amount * displacement;
        else if (Turns)
            Transform.LocalEuler = oEulerAngles + amount * displacement;
        else if (animType == Zoom)
            Transform.LocalScale = oScale * zoomScale * (1 + amount);
        else if (animType == ScrollInt)
            textBox?.Text = FormattableString.Invariant($"{(long)Math.Round(double.Lerp(fromInt, toInt, amount))}");
        else if (animType == ScrollFloat)
            textBox?.Text = float.Lerp(fromFloat, toFloat, amount).ToString(CultureInfo.CurrentCulture);
    }

    private void Settle()
    {
        // A blink gets its scale back even without isResetPos, or it could stay invisible.
        if (animType == Blink || (animType == Zoom && isResetPos))
            Transform.LocalScale = oScale;
        else if (Moves && isResetPos)
            Transform.LocalPosition = oPosition;
        else if (Turns && isResetPos)
            Transform.LocalEuler = oEulerAngles;
        InitPos();
    }
}

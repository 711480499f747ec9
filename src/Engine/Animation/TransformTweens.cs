/*
 * Each tween pairs a getter with a setter and reads its starting value when first shown, not when
 * made. It is tied to the transform, so KillTweens or the loss of the transform ends it.
 */
namespace Whirran.Engine.Animation;

/// <summary>Tweens of a transform from where it is. They ease out unless told otherwise.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Of(target, Tween.Value(() => target.Position, position, seconds, value => target.Position = value));

        public Tween MoveLocalTo(Vector3 position, float seconds) => Of(
            target, Tween.Value(() => target.LocalPosition, position, seconds, value => target.LocalPosition = value));

        public Tween MoveLocalXTo(float x, float seconds) => MoveAlong(target, 0, x, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => MoveAlong(target, 1, y, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Of(target, Tween.Value(() => target.LocalScale, scale, seconds, value => target.LocalScale = value));

        public void KillTweens() => Tween.KillAll(target);
    }

    /// <summary>
    /// Writes one axis, 0 for x or 1 for y, and rereads the others every time, so an x and a y
    /// tween can run together.
    /// </summary>
    private static Tween MoveAlong(Transform target, int axis, float to, float seconds) => Of(target, Tween.Value(
        () => target.LocalPosition[axis], to, seconds,
        value => target.LocalPosition = target.LocalPosition.WithElement(axis, value)));

    /// <summary>
    /// A later Eased or For replaces what is set here.
    /// </summary>
    private static Tween Of(Transform target, Tween tween) => tween.For(target).Eased(Ease.OutQuad);
}

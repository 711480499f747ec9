/*
 * Sends a pickup drifting and spinning to a random point of the field, and makes it catchable on
 * arrival. IsDestroy guards this: it stays true during the drift, so Catch does nothing, until the
 * tween's completion calls Init. Apart from that, the sprite can be raised above others for a
 * while, with its usual order remembered in usualOrder.
 */
namespace Whirran.Match;

/// <summary>A collectable that spins away from where it was dropped before it can be caught.</summary>
public sealed class SushiCollect : Collectable
{
    private const int Points = 10;
    private const int MaxSpin = 720;
    private const int TopOrder = 99;
    private const float SecondsOnTop = 4;

    public SpriteRenderer? spriteRenderer;

    private Tween? drift;
    private int? usualOrder;

    public void InitWithDriftDelay(
        int energy, Vector2 center, float floatingTime,
        float angleMin, float angleMax, float lengthMin, float lengthMax)
    {
        var target = EnvironmentManager.Instance
            .RandomPointWithAngleAndLength(center, lengthMin, lengthMax, angleMin, angleMax);
        int spin = Rng.Range(-MaxSpin, MaxSpin);

        // In this order, because the end of an earlier drift makes it catchable.
        drift?.Complete();
        IsDestroy = true;

        // Read after the earlier drift has completed, so the new spin starts from the rotation
        // where that one ended.
        var rest = Transform.LocalRotation;
        drift = new Sequence()
            .Then(Transform.MoveLocalTo(new Vector3(target, 0), floatingTime))
            .With(Tween.Value(0, spin, floatingTime, Turn).Eased(Ease.OutQuad))
            .For(Transform)
            .OnComplete(() => Init(energy, Points, TypeCollect.sushi));

        void Turn(float degrees) => Transform.LocalRotation = rest * Quaternion.Around(Vector3.Forward, degrees);
    }

    /// <param name="time">In real seconds.</param>
    public void DisableAfter(float time) => Run(After(time, () => Catch()));

    public void ShowOnTop()
    {
        if (spriteRenderer == null)
            return;

        // Only the first call stores the order; a repeat while on top would otherwise store
        // TopOrder as the usual one.
        usualOrder ??= spriteRenderer.Order;
        spriteRenderer.Order = TopOrder;
        Run(After(SecondsOnTop, RestoreOrder));
    }

    /// <summary>
    /// A piece can go back to the pool while still on top, and would keep TopOrder in its next use.
    /// </summary>
    protected override void OnDisable() => RestoreOrder();

    private static IEnumerator<Wait> After(float realSeconds, Action action)
    {
        yield return Wait.RealSeconds(realSeconds);
        action();
    }

    private void RestoreOrder()
    {
        if (usualOrder is { } order)
            spriteRenderer?.Order = order;
        usualOrder = null;
    }
}

/*
 * Drives a rising, fading points label with a single tween that calls Show with its eased
 * progress.
 */
namespace Whirran.UI;

/// <summary>Points that shoot up and fade.</summary>
public sealed class PointFloating : Component
{
    public WorldText mPoint = null!;

    private const float Rise = 3;
    private const float Seconds = 2;

    private Tween? mSequence;

    public void Init(int numberPoint, Vector3 lastLocalPos)
    {
        // Init can come again while the last run is still going, and two tweens would then fight
        // over the same label.
        mSequence?.Kill();
        mPoint.Text = FormattableString.Invariant($"+ {numberPoint}");
        Show(0);
        mSequence = Tween.Value(0, 1, Seconds, Show).Eased(Ease.InExpo).For(this);

        // At progress 0.5 the text is 1.5 above its start and half transparent.
        void Show(float progress)
        {
            mPoint.Transform.LocalPosition = lastLocalPos + Vector3.Up * Rise * progress;
            mPoint.Color = mPoint.Color.WithAlpha(1 - progress);
        }
    }
}

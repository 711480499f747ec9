namespace Whirran.Engine.Animation;

/// <summary>Reports its eased progress from 0 to 1.</summary>
internal sealed class ProgressTween(float seconds, Action<float>? apply) : Tween
{
    private protected override float Seconds { get; } = Math.Max(0, seconds);

    private protected override void Show(float time) => apply?.Invoke(Ease.At(time / Seconds));
}

namespace Zorvik;

/// <summary>
/// Press feedback that scales and fades chosen parts of a button. It takes the place of the button's own squash.
/// </summary>
public sealed class EffectButtonCtrl2 : PointerTarget
{
    private const float PressedAlphaShare = 0.5f;

    /// <summary>When empty, the object itself.</summary>
    public List<Transform> objBtnScales = [];

    /// <summary>When empty, the object's own graphic.</summary>
    public List<Graphic> graphicColors = [];

    public float duration = 0.2f;
    public ScaleOption scaleOption;
    public Vector3 scaleAdd = new(-0.1f, -0.1f, 0);
    public bool useAlpha;

    /// <summary>Rests at <see cref="currentA"/>, whatever alpha the first graphic has.</summary>
    public bool useConstantAlpha;

    public float currentA = 1;

    private Vector3 restScale;

    public void UpdateCurrentAlpha(float alpha) => currentA = alpha;

    public override void OnPointerDown(PointerEvent pointer) =>
        AnimateTo(restScale + scaleAdd, currentA * PressedAlphaShare);

    public override void OnPointerClick(PointerEvent pointer) => AnimateTo(restScale, currentA);

    public override void OnPointerExit(PointerEvent pointer) => AnimateTo(restScale, currentA);

    protected override void OnWake()
    {
        Get<Pressable>()?.Squash = 0;
        if (objBtnScales.Count == 0)
            objBtnScales.Add(Transform);
        if (graphicColors.Count == 0 && Get<Graphic>() is { } own)
            graphicColors.Add(own);

        restScale = scaleOption.useFixedValue ? scaleOption.fixedValue : objBtnScales[0].LocalScale;
        if (!useConstantAlpha && graphicColors.Count > 0)
            currentA = graphicColors[0].Alpha;
    }

    private void AnimateTo(Vector3 scale, float alpha)
    {
        foreach (var target in objBtnScales)
        {
            target.KillTweens();
            target.ScaleTo(scale, duration);
        }

        if (!useAlpha)
            return;

        foreach (var graphic in graphicColors)
        {
            Tween.KillAll(graphic);
            Tween.Value(graphic.Alpha, alpha, duration, value => graphic.Alpha = value).For(graphic);
        }
    }

    /// <summary>A rest scale to use in place of the first target's own.</summary>
    public readonly record struct ScaleOption(bool useFixedValue, Vector3 fixedValue);
}

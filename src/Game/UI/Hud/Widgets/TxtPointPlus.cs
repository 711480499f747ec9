/*
 * Plays its animation whenever the object is enabled, so a pooled label starts anew each time it
 * is taken out. Init only fills in the text, size and callback. At the end, Finish calls the
 * callback and returns the object to the pool.
 */
namespace Whirran.UI;

/// <summary>Points that float up from where they were won, and then go back to their pool.</summary>
public sealed class TxtPointPlus : Component
{
    public WorldText txtPoint = null!;

    private const float StartHeight = 1;
    private const float EndHeight = 4;
    private const float RiseSeconds = 3;

    private Action? OnFinishAnim;
    private Tween? Anim;

    public void Init(int point, int size, Action? onFinishAnim)
    {
        txtPoint.Text = FormattableString.Invariant($"+ {point}");
        txtPoint.FontSize = size;
        OnFinishAnim = onFinishAnim;
    }

    public void SelfRecycle() => Pools.Return(Object);

    protected override void OnEnable()
    {
        var text = txtPoint.Transform;
        // A reused label still stands where its last run ended, so height and colour are reset; X
        // and Z are kept.
        text.LocalPosition = text.LocalPosition with { Y = StartHeight };
        txtPoint.Color = Color.White;
        Anim = text.MoveLocalYTo(EndHeight, RiseSeconds).Eased(Ease.OutQuad).OnComplete(Finish);
    }

    /// <summary>
    /// Ends the tween with the label, so that it cannot go on moving one that is switched off.
    /// </summary>
    protected override void OnDisable() => Anim?.Kill();

    private void Finish()
    {
        OnFinishAnim?.Invoke();
        SelfRecycle();
    }
}

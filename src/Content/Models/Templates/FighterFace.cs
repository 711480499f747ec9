namespace Whirran.Content.Models;

/// <summary>Puts on the expression that goes with what the body is doing.</summary>
internal sealed class FighterFace(Species species, CharacterBody body, MeshRenderer renderer) : Component
{
    private const float BlinkInterval = 3.3f;
    private const float BlinkLength = 0.13f;

    private readonly Texture[] ahead = [species.Coat(Mood.Calm), species.Coat(Mood.Dazed)];
    private Material? worn;

    /// <summary>
    /// Keeps the coats that a fighter on the field wears and will wear when it is knocked down, so that the knock does
    /// not wait for its picture, and lets those of the fallen go.
    /// </summary>
    public Upcoming Coats => field ??= new([], ahead);

    // At match size nobody would see a blink, so its picture is only made for a body on show.
    private bool IsBlinking => Time.Now % BlinkInterval > BlinkInterval - BlinkLength && CloseUp.IsOnShow(Object);

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn || body.CurrentMaterialIndex > CharacterRendererStatus.Default)
            return;

        var mood = body.CurAnim switch
        {
            _ when !body._Animator.Enabled => Mood.Dazed,
            CharacterAnim.Dead => Mood.Dazed,
            CharacterAnim.Victory => Mood.Happy,
            CharacterAnim.Lose => Mood.Sad,
            _ => IsBlinking ? Mood.Blinking : Mood.Calm,
        };
        bool isOnShow = CloseUp.IsOnShow(Object);
        ahead[0] = isOnShow ? species.FineCoat(Mood.Calm) : species.Coat(Mood.Calm);
        ahead[1] = isOnShow ? ahead[0] : species.Coat(Mood.Dazed);
        var coat = isOnShow ? species.FineCoat(mood) : species.Coat(mood);
        if (worn?.Texture != coat)
            worn = FighterMaterials.Plain with { Texture = coat };
        renderer.Material = worn;
    }
}

namespace Whirran.Content.Fighters;

/// <summary>Shows a fighter's rings and health bar only while they have something to say.</summary>
internal sealed class FighterMarks(CharacterBehavior fighter, Slider healthBar) : Component
{
    /// <summary>On the ground around the fighter.</summary>
    public SceneObject? Ring { get; set; }

    /// <summary>On the ground under the fighter's whirran, while that is out of the hand.</summary>
    public SceneObject? WhirranRing { get; set; }

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;

        bool isOnShow = !fighter.IsDead && fighter.Data.Visible;
        healthBar.Object.SetActive(isOnShow && healthBar.Fraction < 1);
        Ring?.SetActive(isOnShow);

        var loose = isOnShow && fighter.Weapon?.Whirran is { IsHeld: false } whirran ? whirran : null;
        WhirranRing?.SetActive(loose != null);
        if (loose != null)
            WhirranRing?.At(loose.Transform.DrawPosition - Transform.DrawPosition);
    }
}

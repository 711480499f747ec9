using Whirran.Content.Screens.Hud;

namespace Whirran.Content.Fighters;

/// <summary>
/// Shows a fighter's rings and health bar only while they have something to say, keeps a boss's name clear of its
/// head, sets the player's name tag apart and over the others, and turns a winner to the camera.
/// </summary>
internal sealed class FighterMarks(CharacterBehavior fighter, Slider healthBar) : Component
{
    private const float BossNameLift = 150;

    private readonly bool isPlayer = fighter is PlayerCBehavior;
    private CharacterNameUI? dressedTag;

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

        fighter.CRenderer?.UserName?.NameText.Transform.Parent?.Object.At(0, fighter.isBoss ? BossNameLift : 0, 0);
        DressNameTag(fighter.CRenderer?.UserName);
        if (fighter.CRenderer is { Body.CurAnim: CharacterAnim.Victory })
            fighter.CRenderer.RootRenderer.Object.Turned(yaw: 180);

        var loose = isOnShow && fighter.Weapon?.Whirran is { IsHeld: false } whirran ? whirran : null;
        WhirranRing?.SetActive(loose != null);
        if (loose != null)
            WhirranRing?.At(loose.Transform.DrawPosition - Transform.DrawPosition);
    }

    private void DressNameTag(CharacterNameUI? tag)
    {
        if (tag != dressedTag)
        {
            tag?.Get<PlayerTag>()?.Wear(isPlayer);
            tag?.Get<TagMarks>()?.Ring = isPlayer ? Ring : null;
        }

        dressedTag = tag;

        // Tags of fighters who come later would be drawn over it.
        if (isPlayer)
            tag?.Transform.SetAsLastSibling();
    }
}

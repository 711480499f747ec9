using static Whirran.Content.Screens.Kit.Themed;

namespace Whirran.Content.Fighters;

/// <summary>
/// On every name tag, ready to set the player's apart: the name in the player's own colour, and an arrow over it.
/// Tags are pooled, so a tag shows whichever look its latest wearer gave it.
/// </summary>
internal sealed class PlayerTag(Label name, SceneObject arrow) : Component
{
    private const float ArrowSize = 80, ArrowLift = 80, ArrowBob = 8, ArrowPeriod = 0.8f;

    /// <summary>Worn by the player's marks and by nothing of any other fighter.</summary>
    public static readonly Color Color = Color.Hex(0xFFE34A);

    private readonly Color usual = name.Color;

    /// <summary>The arrow, bobbing over the name and the crown.</summary>
    public static SceneObject Arrow() =>
        Icon(Icons.You, ArrowSize).Moved(0, ArrowLift).With(new Fidget { Bob = ArrowBob, Period = ArrowPeriod })
            .Object.Named("PlayerArrow").Inactive();

    public void Wear(bool isPlayers)
    {
        name.Color = isPlayers ? Color : usual;
        arrow.SetActive(isPlayers);
    }
}

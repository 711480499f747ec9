namespace Whirran.Engine.Graphics;

/// <summary>How long a renderer keeps a picture that it could paint again.</summary>
public enum Retention
{
    Always,

    /// <summary>Until a scene that does not show it; for one of many, which must not hold up a frame twice.</summary>
    ForScene,

    /// <summary>Until it has been out of use for some seconds; for a large one that is seldom needed.</summary>
    WhileUsed,
}

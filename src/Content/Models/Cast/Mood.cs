namespace Whirran.Content.Models;

/// <summary>The expressions that every face is painted in.</summary>
internal enum Mood
{
    Calm,
    Blinking,
    Happy,
    Sad,
    Dazed,
}

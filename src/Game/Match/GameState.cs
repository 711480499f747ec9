namespace Whirran.Match;

/// <summary>Where a match is, between its set-up and its end.</summary>
public enum GameState
{
    Ready,
    Tututorial,
    ReadyToPlay,
    Playing,
    Pausing,
    End,
    Win,
}

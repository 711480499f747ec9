namespace Whirran.Match;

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

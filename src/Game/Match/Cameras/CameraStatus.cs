namespace Whirran.Match;

public enum CameraStatus
{
    PlayerReady,
    PlayerPlay,
    PlayerDead,
}

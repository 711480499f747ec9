namespace Whirran.Match;

/// <summary>The match's three views.</summary>
public enum CameraStatus
{
    PlayerReady,
    PlayerPlay,
    PlayerDead,
}

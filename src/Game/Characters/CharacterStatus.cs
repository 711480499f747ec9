namespace Whirran.Characters;

/// <summary>What a fighter is doing.</summary>
public enum CharacterStatus
{
    Idle,
    Dash,
    DashWithWhirran,
    ThrowWhirran,
    Dead,
    Victory,
}

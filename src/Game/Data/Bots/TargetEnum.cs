namespace Whirran.Data;

/// <summary>What a bot goes for first.</summary>
public enum TargetEnum
{
    Fish = 0,
    Collectable = 1,
    Moving = 2,
    Player = 3,
    None = 4,
}

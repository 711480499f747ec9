namespace Whirran.Match;

/// <summary>What a scripted bot is walking to.</summary>
public enum TargetType
{
    RandomPos,
    Item,
    Character,
}

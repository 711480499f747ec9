namespace Whirran.Match;

/// <summary>The tags of the triggers that a policy bot is penalised for touching.</summary>
public static class ObstacleTags
{
    public const string Block = "Obstacle Block";
    public const string Lake = "Obstacle Lake";
}

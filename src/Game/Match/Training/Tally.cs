namespace Whirran.Match;

/// <summary>How policy bots have fared in the training scene.</summary>
/// <param name="ScriptedKills">Those of the kills whose victim was a scripted bot.</param>
public readonly record struct Tally(int Kills, int ScriptedKills, int Deaths)
{
    public static Tally operator +(Tally a, Tally b) =>
        new(a.Kills + b.Kills, a.ScriptedKills + b.ScriptedKills, a.Deaths + b.Deaths);

    public static Tally operator -(Tally a, Tally b) =>
        new(a.Kills - b.Kills, a.ScriptedKills - b.ScriptedKills, a.Deaths - b.Deaths);

    public static Tally Sum(IEnumerable<Tally> parts) => parts.Aggregate(default(Tally), (sum, part) => sum + part);
}

namespace Whirran.Match;

/// <summary>The arena picked on the map screen. It holds for the next match only.</summary>
public sealed class MapChoice
{
    public string? Id { get; set; }

    internal string? Take()
    {
        string? chosen = Id;
        Id = null;
        return chosen;
    }
}

namespace Whirran.Data;

/// <summary>From which match on, and how often, a character appears as a bot.</summary>
public sealed class BotAppearInfo
{
    public string Id = "";
    public int Session;
    public int Ratio;
}

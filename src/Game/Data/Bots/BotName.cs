namespace Whirran.Data;

/// <summary>The nicknames of one country.</summary>
public sealed class BotName
{
    public string Country = "";
    public List<string> NameList = [];
}

namespace Whirran.Data;

/// <summary>A bot's nickname and its country as an upper-case code.</summary>
public sealed class NameInfo
{
    public string Name = "";
    public string Country = "";
}

namespace Whirran.Data;

/// <summary>The template of a hat.</summary>
public sealed class HatModel
{
    public string IDHat = "";
    public Template? Template;
}

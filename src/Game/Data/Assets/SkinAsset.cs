namespace Whirran.Data;

/// <summary>The templates of a costume and of the pieces that it bursts into.</summary>
public sealed class SkinAsset
{
    public string Id = "";
    public Template? SkinTemplate;
    public List<Template?> SkinPartTemplates = [];
}

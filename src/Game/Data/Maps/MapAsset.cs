namespace Whirran.Data;

/// <summary>The pictures of a map.</summary>
public sealed class MapAsset
{
    public string Id = "";
    public Sprite? EvnCover;
    public Sprite? BossIcon;
    public Template? EnvTemplate;
    public Sprite? Img;
}

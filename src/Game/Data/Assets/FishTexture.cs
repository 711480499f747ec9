namespace Whirran.Data;

/// <summary>The flat pictures of one character.</summary>
public sealed class FishTexture
{
    public string ID = "";
    public Sprite? FishBody;
    public Sprite? FishHead;
}

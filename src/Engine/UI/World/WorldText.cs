namespace Whirran.Engine.UI;

/// <summary>Outlined text in the world, centred on its object.</summary>
public sealed class WorldText : FlatRenderer
{
    private TextBlock? block;

    public string Text
    {
        get;
        set => (block, field) = (field == value ? block : null, value);
    } = "";

    /// <summary>The height of an em in world units.</summary>
    public float FontSize { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        block ??= new TextBlock(Text);
        var painter = new Painter(batch, Pose(camera), isOnScreen: false);
        block.Draw(painter, default, Anchor.Center, FontSize, Color, Label.DefaultOutline);
    }
}

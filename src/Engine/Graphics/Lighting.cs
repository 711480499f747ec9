namespace Whirran.Engine.Graphics;

/// <summary>
/// The sun and the shade. One on a camera's object is that camera's alone. Any other camera uses the newest running
/// one on a layer that it draws, or else the defaults.
/// </summary>
public sealed class Lighting : Component
{
    private static readonly Lighting Default = new();

    /// <summary>The way that the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.58f, -0.8f, 0.22f);

    /// <summary>Multiplies surfaces that the sun reaches.</summary>
    public Color Key { get; set; } = new(1.04f, 1.01f, 0.95f);

    /// <summary>Multiplies surfaces that face away from the sun or lie in shadow.</summary>
    public Color Shade { get; set; } = new(0.7f, 0.71f, 0.87f);

    public Color Rim { get; set; } = new(1, 0.97f, 0.88f);

    /// <summary>The softest shadows that this sun casts; <see cref="Quality.Shadows"/> may allow less.</summary>
    public ShadowStyle Shadows { get; set; } = ShadowStyle.Soft;

    /// <summary>Where shadows are drawn: the smaller, the finer. Null takes in everything that casts one.</summary>
    public Bounds? ShadowArea { get; set; }

    public static Lighting For(Camera camera)
    {
        if (camera.Get<Lighting>() is { } own)
            return own;

        var all = Running<Lighting>.All;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (camera.Draws(all[i].Object) && all[i].Get<Camera>() == null)
                return all[i];
        }

        return Default;
    }

    protected override void OnEnable() => Running<Lighting>.All.Add(this);

    protected override void OnDisable() => Running<Lighting>.All.Remove(this);
}

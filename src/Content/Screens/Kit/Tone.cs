namespace Whirran.Content.Screens.Kit;

/// <summary>One colour of the kit, with the plates that are painted in it.</summary>
internal sealed class Tone(Color top, Color bottom, Color lip)
{
    public Color Top => top;

    public Color Bottom => bottom;

    public Color Lip => lip;

    /// <summary>A glossy key with a darker lip.</summary>
    public Sprite Button => Plates.Of(this).Button;

    /// <summary>A tile that glows from its middle, to stand a picture on.</summary>
    public Sprite Card => Plates.Of(this).Card;

    /// <summary>A glossy pill: the fill of a bar, a badge, a tag.</summary>
    public Sprite Pill => Plates.Of(this).Pill;

    public Sprite Ribbon => Plates.Of(this).Ribbon;
}

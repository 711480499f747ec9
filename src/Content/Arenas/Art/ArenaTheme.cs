namespace Whirran.Content.Arenas;

/// <summary>The look and sound of an arena: its light, its ground, and the props that are only for show.</summary>
internal abstract class ArenaTheme
{
    private static readonly Vector2 ShadeMargin = new(0.9f);

    public abstract string Music { get; }

    public abstract WallStyle Border { get; }

    public abstract Grass Grass { get; }

    /// <summary>1 where cut grass and struck walls throw frost in place of leaves and sparks.</summary>
    public virtual int ParticleType => 0;

    /// <summary>What drifts down from the sky, if anything.</summary>
    public virtual ParticleStyle? Fall => null;

    public abstract Color Sunlight { get; }

    public abstract Color Shade { get; }

    /// <summary>Darkens the ground round the foot of whatever stands on it.</summary>
    protected abstract Color ContactShade { get; }

    public Dressing Dress(ArenaLayout layout)
    {
        var dressing = new Dressing();
        foreach (var wall in layout.Border.Concat(layout.Walls))
            dressing.Build(wall);
        foreach (var post in layout.Posts)
            dressing.Put(post.Prop, post.X, post.Z, post.Radius);
        Decorate(dressing, layout);
        return dressing;
    }

    public void Paint(GroundBrush brush, ArenaLayout layout, Dressing dressing)
    {
        PaintGround(brush, layout);
        foreach (var wall in layout.Border.Concat(layout.Walls))
        {
            var size = new Vector2(wall.Length, wall.Style.Thickness);
            brush.Smudge(wall.Center, size + ShadeMargin, 0.6f, ContactShade, wall.Yaw);
        }

        foreach (var bush in layout.Bushes)
        {
            brush.Smudge(bush.Center + new Vector2(0.4f, 0), bush.Size + ShadeMargin, 1.2f, ContactShade);
            brush.Slab(bush.Center, bush.Size - new Vector2(Bush.TuftSize), 0, Grass.Bed);
            foreach (var tuft in bush.Tufts)
                brush.Disc(tuft, Bush.TuftSize * 0.58f, Grass.Bed);
        }

        foreach (var prop in dressing.Placements.Where(prop => prop.Footprint > 0 && IsNear(prop.At)))
            brush.Haze(prop.At, prop.Footprint * 1.7f, ContactShade);
    }

    /// <summary>Whether something that tall stands clear of the border and hides none of the floor.</summary>
    protected static bool IsOutOfTheWay(Vector2 at, float height) =>
        ArenaLayout.Beyond(at) > (at.Y < -ArenaLayout.Reach ? 2.6f + height * 0.8f : 2.6f + height * 0.25f);

    /// <summary>Small details are wasted further out, where only the corners of a very wide window reach.</summary>
    protected static bool IsNear(Vector2 at) => ArenaLayout.Beyond(at) < 14;

    protected abstract void Decorate(Dressing dressing, ArenaLayout layout);

    protected abstract void PaintGround(GroundBrush brush, ArenaLayout layout);
}

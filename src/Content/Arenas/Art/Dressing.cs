namespace Whirran.Content.Arenas;

/// <summary>Collects where an arena's props stand. It has its own dice, so an arena always looks the same.</summary>
internal sealed class Dressing
{
    private const int Seed = 7;
    private const float TintSpread = 0.07f;

    private readonly List<Placement> placements = [];

    public IReadOnlyList<Placement> Placements => placements;

    public RandomStream Dice { get; } = new(Seed);

    public void Put(Prop prop, float x, float z, float scale = 1, float? yaw = null) =>
        Add(prop, new Vector2(x, z), yaw ?? Dice.Range(0f, 360), new Vector3(scale));

    public void Build(Wall wall)
    {
        var style = wall.Style;
        float span = style.Pier == null ? wall.Length : wall.Length - style.Thickness;
        int count = Math.Max((int)MathF.Round(span / style.SectionLength), 1);
        var step = wall.Direction * span / count;
        var start = wall.Center - step * count / 2;
        var stretch = new Vector3(span / count / style.SectionLength, 1, 1);
        for (int i = 0; i < count; i++)
            Add(Dice.Pick(style.Sections), start + step * (i + 0.5f), wall.Yaw, stretch);

        for (int i = 0; style.Pier != null && i <= count; i += style.HasJoints ? 1 : count)
        {
            var at = start + step * i;
            if (!placements.Exists(other => other.Prop == style.Pier && (other.At - at).Length() < 0.1f))
                Add(style.Pier, at, wall.Yaw, Vector3.One);
        }
    }

    /// <summary>Tries one prop in each cell of a grid over the whole view, leaving out those that crowd.</summary>
    public void Scatter(float spacing, Func<Vector2, bool> where, (float Min, float Max) scale, params Prop[] props)
    {
        var area = ArenaArt.Extent;
        for (float z = area.Min.Y; z < area.Max.Y - spacing; z += spacing)
        {
            for (float x = area.Min.X; x < area.Max.X - spacing; x += spacing)
            {
                var at = new Vector2(x + Dice.Value * spacing, z + Dice.Value * spacing);
                if (!where(at))
                    continue;

                var (prop, size) = (Dice.Pick(props), Dice.Range(scale.Min, scale.Max));
                if (HasRoom(at, prop.Footprint * size))
                    Put(prop, at.X, at.Y, size);
            }
        }
    }

    /// <summary>Stands props along a lake's edge, at about that share of the places.</summary>
    public void Fringe(Blot lake, float spacing, float share, params Prop[] props)
    {
        foreach (var at in lake.Shore(spacing).Where(_ => Dice.Value < share))
            Put(Dice.Pick(props), at.X, at.Y, Dice.Range(0.75f, 1.2f));
    }

    private bool HasRoom(Vector2 at, float footprint)
    {
        // The newest are the likeliest neighbours.
        for (int i = placements.Count - 1; i >= 0; i--)
        {
            if (Vector2.Distance(placements[i].At, at) < placements[i].Footprint + footprint)
                return false;
        }

        return true;
    }

    private void Add(Prop prop, Vector2 at, float yaw, Vector3 scale)
    {
        // Towards blue, because grey would soil snow and sand.
        float dim = Dice.Value * TintSpread;
        placements.Add(new Placement(prop, at, yaw, scale, new Color(1 - dim, 1 - dim * 0.7f, 1 - dim * 0.2f)));
    }
}

namespace Whirran.Content.Models.Kit;

public sealed partial class Shape
{
    /// <summary>
    /// Splits each triangle in four and bows the edges to follow the normals: what is shaded as round gets a rounder
    /// outline, and what is flat stays flat.
    /// </summary>
    public Shape Smoothed()
    {
        // Triangles that meet along a crease or a change of colour share no vertices, yet must agree on the bow.
        Dictionary<(Vector3, int), (Vector3 Sum, int Count)> bows = [];
        for (int i = 0; i < Indices.Length; i++)
        {
            var (a, b) = (Vertices[Indices[i]], Vertices[Indices[i - i % 3 + (i + 1) % 3]]);
            var edge = b.Position - a.Position;
            var bow = (Vector3.Dot(edge, b.Normal) * b.Normal - Vector3.Dot(edge, a.Normal) * a.Normal) / 8;
            var (sum, count) = bows.GetValueOrDefault(EdgeKey(a, b));
            bows[EdgeKey(a, b)] = (sum + bow, count + 1);
        }

        List<MeshVertex> points = [.. Vertices];
        Dictionary<(int, int), int> middles = [];
        List<int> triangles = [];
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            triangles.AddRange(a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca);
        }

        return new Shape([.. points], [.. triangles]);

        int Middle(int from, int to)
        {
            if (middles.TryGetValue((to, from), out int known))
                return known;

            var (a, b) = (Vertices[from], Vertices[to]);
            var (sum, count) = bows[EdgeKey(a, b)];
            uint color = (a.Color & b.Color) + ((a.Color ^ b.Color) >> 1 & 0x7F7F7F7F);
            points.Add(new MeshVertex((a.Position + b.Position) / 2 + sum / count, (a.Normal + b.Normal).Normalized,
                color, (a.Uv + b.Uv) / 2, a.Bone));
            return middles[(from, to)] = points.Count - 1;
        }

        static (Vector3, int) EdgeKey(MeshVertex a, MeshVertex b) =>
            (Vector3.Round((a.Position + b.Position) * 4096) + Vector3.Zero, a.Bone);
    }

    /// <summary>Merges the vertices that share a cell of a grid, which leaves a rough shape to cast a shadow.</summary>
    public Shape Coarsened(float cell)
    {
        var clusters = Enumerable.Range(0, Vertices.Length)
            .GroupBy(i => (Vector3.Round(Vertices[i].Position / cell), Vertices[i].Bone)).ToList();
        int[] merged = new int[Vertices.Length];
        foreach (var (place, cluster) in clusters.Index())
        {
            foreach (int i in cluster)
                merged[i] = place;
        }

        // The outermost vertex stands for its cell, so that the outline does not shrink.
        return new Shape(
            [.. clusters.Select(cluster => cluster.Select(i => Vertices[i]).MaxBy(at => at.Position.LengthSquared()))],
            [.. Indices.Select(i => merged[i]).Chunk(3).Where(corners => corners.Distinct().Count() == 3)
                .SelectMany(corners => corners)]);
    }
}

namespace Whirran.Content.Models.Kit;

/// <summary>
/// A piece of a model. Start from one of <see cref="Shapes"/>, place and paint it, and join pieces with +. Every
/// operation gives a new shape, so one piece can be used many times.
/// </summary>
public sealed partial class Shape(MeshVertex[] vertices, int[] indices)
{
    public static Shape Empty { get; } = new([], []);

    public Bounds Bounds => Bounds.Of(Array.ConvertAll(vertices, vertex => vertex.Position));

    private MeshVertex[] Vertices => vertices;

    private int[] Indices => indices;

    public static Shape operator +(Shape first, Shape second) => Join([first, second]);

    public MeshData ToData() => new(vertices, indices);

    /// <summary>Hands every vertex to one bone of a skinned mesh.</summary>
    public Shape OnBone(int bone) => Changing(vertex => vertex with { Bone = bone });

    /// <summary>Gives each triangle its own flat normal, for crystals and rocks.</summary>
    public Shape Faceted() => ByTriangle((vertex, _, normal) => vertex with { Normal = normal });

    /// <summary>Bends every normal towards a direction, the more the longer it is, which evens out the light.</summary>
    public Shape FacingMore(Vector3 direction) =>
        Changing(vertex => vertex with { Normal = (vertex.Normal + direction).Normalized });

    /// <summary>Drops the triangles whose centre and normal match, such as the underside that nobody sees.</summary>
    public Shape Without(Func<Vector3, Vector3, bool> unwanted) => new(vertices, [.. indices.Chunk(3)
        .Where(corners => !unwanted(CenterOf(corners), NormalOf(corners))).SelectMany(corners => corners)]);

    /// <summary>Adds a back to every triangle, for leaves and flags.</summary>
    public Shape TwoSided() => this + Changing(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    internal static Shape Join(IEnumerable<Shape> pieces)
    {
        List<MeshVertex> allVertices = [];
        List<int> allIndices = [];
        foreach (var piece in pieces)
        {
            foreach (int index in piece.Indices)
                allIndices.Add(index + allVertices.Count);
            allVertices.AddRange(piece.Vertices);
        }

        return new Shape([.. allVertices], [.. allIndices]);
    }

    /// <summary>Winds each triangle to agree with its normals and leaves out those without area.</summary>
    internal static Shape Oriented(IEnumerable<MeshVertex> points, IEnumerable<int> triangles)
    {
        MeshVertex[] all = [.. points];
        List<int> wound = [];
        foreach (var corners in triangles.Chunk(3))
        {
            var (a, b, c) = (all[corners[0]], all[corners[1]], all[corners[2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (front.LengthSquared() < 1e-13f)
                continue;

            if (Vector3.Dot(front, a.Normal + b.Normal + c.Normal) < 0)
                Array.Reverse(corners);
            wound.AddRange(corners);
        }

        return new Shape(all, [.. wound]);
    }

    private Shape Changing(Converter<MeshVertex, MeshVertex> change) =>
        new(Array.ConvertAll(vertices, change), indices);

    private Shape Rewound() => new(vertices, [.. Enumerable.Reverse(indices)]);

    private Shape ByTriangle(Func<MeshVertex, Vector3, Vector3, MeshVertex> change) => new(
        [.. indices.Chunk(3).SelectMany(corners =>
            corners.Select(index => change(vertices[index], CenterOf(corners), NormalOf(corners))))],
        [.. Enumerable.Range(0, indices.Length)]);

    private Vector3 CenterOf(int[] corners) =>
        (vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position) / 3;

    private Vector3 NormalOf(int[] corners)
    {
        var origin = vertices[corners[0]].Position;
        return Vector3.Normalize(
            Vector3.Cross(vertices[corners[1]].Position - origin, vertices[corners[2]].Position - origin));
    }
}

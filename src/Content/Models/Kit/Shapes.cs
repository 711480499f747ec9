namespace Whirran.Content.Models.Kit;

/// <summary>
/// The modelling kit's starting shapes, meant for <c>using static</c>. Balls and boxes are centred on the origin;
/// cylinders, cones and domes stand on it. The number of sides decides the number of triangles.
/// </summary>
public static partial class Shapes
{
    /// <summary>A mesh that is modelled only when it is first drawn.</summary>
    public static Mesh Model(Func<Shape> model) => new(() => model().ToData());

    public static Shape Group(params IEnumerable<Shape> pieces) => Shape.Join(pieces);

    /// <summary>Joins the pieces made for the indices from 0 up to <paramref name="count"/>.</summary>
    public static Shape Repeat(int count, Func<int, Shape> piece) => Group(Enumerable.Range(0, count).Select(piece));

    /// <summary>Has 2 × sides × (rings - 1) triangles; there are half as many rings as sides unless given.</summary>
    public static Shape Ball(float radius, int sides = 10, int rings = 0) =>
        Lathe(sides, Curves.Arc(radius, -90, 90, rings > 0 ? rings : (sides + 1) / 2));

    /// <summary>A ball with its own radius along each axis.</summary>
    public static Shape Blob(float x, float y, float z, int sides = 10, int rings = 0) =>
        Ball(1, sides, rings).Scaled(x, y, z);

    /// <summary>The top half of a ball, open underneath.</summary>
    public static Shape Dome(float radius, int sides = 10, int rings = 3) =>
        Lathe(sides, Curves.Arc(radius, 0, 90, rings));

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0) => Lathe(sides,
        (0, 0), (radius, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height));

    /// <summary>Open underneath.</summary>
    public static Shape Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A ring that lies flat; the thickness is the radius of its cross-section.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int crossSides = 6) => Lathe(
        sides, Curves.Arc(thickness, -180, 180, crossSides).Select(point => (point.X + radius, point.Y)));

    /// <summary>One face that looks up.</summary>
    public static Shape Disc(float radius, int sides = 12) => Flat(Curves.Arc(radius, 0, 360, sides).SkipLast(1));

    /// <summary>Has 44 triangles with a bevel, which is shaded as if round, and 12 without.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        // Three vertices meet at each of the eight corners, one for each face. Bit n of a corner is its side of axis n.
        var inner = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        List<MeshVertex> points = [];
        List<int> triangles = [];
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            triangles.AddRange(corner * 3, corner * 3 + 1, corner * 3 + 2);
            for (int axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                points.Add(Point(inner * sign + normal * bevel, normal));

                int next = (axis + 1) % 3, last = (axis + 2) % 3;
                int alongNext = corner | 1 << next, alongLast = corner | 1 << last;
                if (alongNext != corner && alongLast != corner)
                {
                    triangles.AddRange(Quad(corner * 3 + axis, alongNext * 3 + axis,
                        (alongNext | alongLast) * 3 + axis, alongLast * 3 + axis));
                }

                if (alongLast != corner)
                {
                    triangles.AddRange(
                        Quad(corner * 3 + axis, corner * 3 + next, alongLast * 3 + next, alongLast * 3 + axis));
                }
            }
        }

        return Shape.Oriented(points, triangles);
    }

    private static MeshVertex Point(Vector3 position, Vector3 normal) => new(position, normal, Color.White.Packed);

    private static int[] Quad(int a, int b, int c, int d) => [a, b, c, a, c, d];

    /// <summary>Stitches closed loops of equally many vertices to one another, in order.</summary>
    private static Shape Stitched(IReadOnlyList<MeshVertex> points, int perLoop) => Shape.Oriented(points,
        Enumerable.Range(0, points.Count - perLoop).SelectMany(i =>
        {
            int next = i - i % perLoop + (i + 1) % perLoop;
            return Quad(i, next, next + perLoop, i + perLoop);
        }));
}

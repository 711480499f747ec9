/*
 * Checks that solids are closed and face outwards by comparing the signed volume of their
 * triangles with the volume known from geometry.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Tests.Content.Models;

public sealed class ShapeTests
{
    /// <summary>
    /// A square of 2 by 2 without one corner of 1 by 1: area 3, so the slab of depth 2 has volume
    /// 6.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 2, 3, bevel: 0.1f), 5.885),
        ["ball"] = (Ball(1, 64), 4 * Math.PI / 3),
        ["mirrored blob"] = (Blob(1, 2, 3, 64).At(1, 0, 0).Mirrored(), 8 * Math.PI),
        ["torus"] = (Torus(2, 0.5f, 64, 64), Math.PI * Math.PI),
        ["tube"] = (Tube(64, 3, (0, 0, 0, 1), (1, 2, 2, 1)), 3.4 * Math.PI),
        ["concave slab"] = (Extrude(2, 0, Ell), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a triangle that faces inwards changes the signed volume.
    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Moved off the origin, because a face in a plane through the origin adds nothing to the
        // sum, and its absence would go unseen.
        var data = Solids[name].Shape.At(3, 4, 5).ToData();
        double volume = data.Indices.Select(index => data.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6.0);

        Assert.InRange(volume / Solids[name].Volume, 0.99, 1.01);
    }
}

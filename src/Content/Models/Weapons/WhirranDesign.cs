/*
 * Holds the table of whirran kinds and builds their meshes from the shape functions in
 * WhirranShapes. Static initialisation fills the table, and each entry models its levels in its
 * constructor, so first use pays for the whole table.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>One kind of whirran: its mesh at each level and the colour of its trail.</summary>
internal sealed class WhirranDesign(string id, Color streak, Func<int, Shape> shapeAtLevel)
{
    private const int LevelCount = 3;

    public static IReadOnlyList<WhirranDesign> All { get; } =
    [
        new("whirran", Color.Hex(0xFFE9B8), WhirranShapes.Carved),
        new("zelquin", Color.Hex(0x7DF0FF), WhirranShapes.Zelquin),
        new("controller", Color.Hex(0xB5A8FF), WhirranShapes.Controller),
        new("axe", Color.Hex(0xE3F0FF), WhirranShapes.Axe),
        new("poop", Color.Hex(0xD9A066), WhirranShapes.Poop),
        new("pizza", Color.Hex(0xFFD84A), WhirranShapes.Pizza),
        new("fishbone", Color.Hex(0xBDE8FF), WhirranShapes.Fishbone),
        new("leaf", Color.Hex(0xD2FF8A), WhirranShapes.Leaf),
    ];

    public string Id => id;

    public Color Streak => streak;

    /// <summary>
    /// Passes 0, 1 and 2 to the shape function, so an index into this list is the level itself.
    /// </summary>
    public IReadOnlyList<Mesh> Levels { get; } =
        [.. Enumerable.Range(0, LevelCount).Select(level => Model(() => shapeAtLevel(level)))];

    /// <summary>
    /// Throws on an unknown id, and on one that the table holds twice.
    /// </summary>
    public static WhirranDesign Find(string id) => All.Single(design => design.Id == id);

    public Shape ShapeAt(int level) => shapeAtLevel(level);
}

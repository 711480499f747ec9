using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>A fruit costume: a suit for the body, a cap that leaves the face free, and what it bursts into.</summary>
internal sealed class CostumeDesign(string id, Func<Shape> suit, Func<Shape> cap, params Func<Shape>[] pieces)
{
    /// <summary>The id of wearing no costume.</summary>
    public const string None = "nonskin";

    public static IReadOnlyList<CostumeDesign> All { get; } =
    [
        new("banana", Outfits.BananaSuit, Outfits.BananaCap, Snacks.Banana, Snacks.BananaCoin),
        new("apple", Outfits.AppleSuit, Outfits.AppleCap, Snacks.AppleHalf, Snacks.AppleWedge),
        new("melon", Outfits.MelonSuit, Outfits.MelonCap, Snacks.MelonSlice, Snacks.MelonWedge),
        new("carrot", Outfits.CarrotSuit, Outfits.CarrotCap, Snacks.Carrot, Snacks.CarrotCoin),
        new("pineapple", Outfits.PineappleSuit, Outfits.PineappleCap, Snacks.PineappleRing, Snacks.PineappleWedge),
    ];

    public string Id => id;

    /// <summary>The suit on bone 0 and the cap on bone 1.</summary>
    public Mesh Mesh { get; } = Model(() => suit() + cap().OnBone(1));

    public Mesh FineMesh { get; } = Model(() => (suit() + cap().OnBone(1)).Smoothed());

    public IReadOnlyList<Mesh> Pieces { get; } = [.. pieces.Select(Model)];

    public static CostumeDesign Find(string id) => All.Single(design => design.Id == id);

    public Shape WornBy(Species species) =>
        species.Standing() + (suit() + cap().Turned(Rig.HeadTilt).At(Species.OnHead(species.Crown))).Smoothed();
}

/*
 * Builds the arena's pickups as pool factories. Meat and SkillDrop choose the component, mesh,
 * size and halo, and Pickup puts them together with a trigger sphere, a disabled agent and a root
 * for the mesh.
 */
using Whirran.Content.Effects;
using static Whirran.Content.Effects.Particles;
using static Whirran.Content.Models.Kit.Shapes;
using static Zorvik.GameConst;

namespace Whirran.Content.Fighters;

/// <summary>What lies about in the arena to be taken: meat, and the gift that holds a bonus skill.</summary>
internal static class Pickups
{
    private static readonly Material Shiny = new() { Rim = 0.6f };
    private static readonly Color Wrapping = Color.Hex(0xA94BF5);
    private static readonly Color Ribbon = Color.Hex(0xFFD23F);

    /// <summary>
    /// One mesh serves all gifts. Its recipe reads the colours above, which are set first because
    /// static fields follow the order of the text. The ribbons are 1.44 long against a lid of 1.4,
    /// so they stand 0.02 proud on each side instead of sharing its surface.
    /// </summary>
    private static readonly Mesh Gift = Model(() => Group(
        Box(1.2f, 1, 1.2f, bevel: 0.1f).Gradient(Wrapping.Darker(0.25f), Wrapping),
        Box(1.4f, 0.3f, 1.4f, bevel: 0.08f).At(0, 0.5f, 0).Painted(Wrapping.Lighter(0.15f)),
        Box(0.3f, 1.2f, 1.44f).At(0, 0.08f, 0).Painted(Ribbon),
        Box(1.44f, 1.2f, 0.3f).At(0, 0.08f, 0).Painted(Ribbon),
        Torus(0.26f, 0.11f, sides: 8, crossSides: 5).Turned(pitch: 90).At(0.3f, 0.92f, 0).Paired().Painted(Ribbon)));

    public static SceneObject Meat(Mesh piece) =>
        Pickup(new InteractableMeat(), piece, scale: 1.3f, reach: 0.8f, new Color(1, 0.95f, 0.7f, 0.55f));

    /// <summary>
    /// The ripple and twinkles hang on the pickup itself, not under the spinner, so they do not
    /// turn with the gift.
    /// </summary>
    public static SceneObject SkillDrop() =>
        Pickup(new InteractableSkillDrop(), Gift, scale: 1.15f, reach: 1.1f, Wrapping.Lighter(0.5f)).Holding(
            Emit(Ripple(5, 0xE9C4FF) with { Loops = true, PerSecond = 1, Lifetime = 1 }, 0.1f),
            Emit(Bits(Specks.Twinkle, 0, 0xFFFFFF, 0xFFD23F) with
            {
                Loops = true,
                PerSecond = 6,
                Radius = 1,
                Speed = 1,
                Gravity = -5,
            }, 0.6f));

    private static SceneObject Pickup(InteractablePickup pickup, Mesh mesh, float scale, float reach, Color halo)
    {
        // The lift grows with the scale: meat at 1.3 sits at 0.78, the gift at 1.15 at 0.69.
        var model = new SceneObject("Model", new MeshRenderer(mesh, Shiny)).At(0, 0.6f * scale, 0).Scaled(scale);
        // The component gets the outer object, so turning it leaves the model's own lift and scale
        // alone.
        pickup.RootMesh = new SceneObject("Spinner").Holding(model).Transform;
        return new SceneObject(
                pickup.GetType().Name,
                new SphereCollider { IsTrigger = true, Radius = reach, Center = Vector3.Up },
                pickup._Agent = new NavAgent { Avoids = false, Enabled = false },
                pickup)
            .OnLayer(LayerDefine.LItemInteract)
            .Holding(pickup.RootMesh.Object, Decal("Halo", Picture(Specks.Glow, 2 * scale, halo)));
    }
}

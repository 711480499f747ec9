using SkiaSharp;
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal abstract partial class Species
{
    private const int FineRings = 26;

    /// <summary>Where the bone's joint is while the fighter stands at rest.</summary>
    public Vector3 JointOf(Bone bone) => bone switch
    {
        Bone.Hips => new(0, 0.45f, 0),
        Bone.Head => new(0, 0.88f, 0),
        Bone.RightArm => new(0.32f, 0.72f, 0.02f),
        Bone.RightLeg => new(0.19f, 0.31f, 0),
        Bone.Tail => new(0, 0.38f, -0.32f),
        Bone.RightEar => OnHead(EarJoint),
        Bone.RightWing => new(0.16f, 0.74f, -0.3f),
        _ => JointOf(bone + 1) * new Vector3(-1, 1, 1),
    };

    /// <summary>The whole fighter at rest, standing on the origin.</summary>
    public Shape Standing() => Group(Parts(fine: true).Select(part => part.Shape.At(JointOf(part.Bone))));

    /// <summary>The head alone, where it is when the fighter stands on the origin.</summary>
    public Shape Bust() => Group(Parts(fine: true)
        .Where(part => part.Bone is Bone.Head or Bone.LeftEar or Bone.RightEar)
        .Select(part => part.Shape.At(JointOf(part.Bone))));

    public static Vector3 OnHead(Vector3 point) =>
        Rig.HeadCenter + Quaternion.FromEuler(Rig.HeadTilt, 0, 0).Turn(point);

    /// <summary>A flat, pointed ear or fin that stands on the origin and faces +z.</summary>
    protected static Shape Leaf(float width, float height, float depth) => Lathe(8,
        (0.75f, -0.15f), (1, 0.15f), (0.8f, 0.5f), (0.4f, 0.84f), (0, 1)).Scaled(width, height, depth);

    protected static Shape Spike(float radius, float height) =>
        Lathe(6, (radius, -0.04f), (radius * 0.62f, height * 0.55f), (0, height));

    protected static Shape Flipper(Color color) =>
        Tube(8, 5, (-0.04f, 0, 0, 0.1f), (0.16f, -0.08f, 0, 0.135f), (0.35f, -0.3f, 0.04f, 0.06f))
            .Scaled(1, 0.9f, 1.1f).Painted(color);

    protected static Shape Scarf(Color color) =>
        (Torus(0.31f, 0.085f, 12, 5).At(0, 0.78f, 0.01f)
            + Blob(0.085f, 0.17f, 0.045f, 6, 4).Turned(-18, 24, 14).At(0.17f, 0.63f, 0.335f)).Painted(color);

    private Shape Assemble(bool fine) => Group(Parts(fine).Select(part => part.Shape.OnBone((int)part.Bone)));

    private IEnumerable<(Bone Bone, Shape Shape)> Parts(bool fine)
    {
        var head = Globe(Panel.Head, 22, 9, 19, 31, 45, 60, 76, 92, 108, 125, 142, 160).Warped(ToHead)
            + Finish(HeadParts);
        var torso = Globe(Panel.Torso, 14, 24, 50, 77, 103, 130, 156).Warped(ToTorso) + Finish(TorsoParts);
        return
        [
            (Bone.Hips, torso.At(-JointOf(Bone.Hips))),
            (Bone.Head, head.Turned(Rig.HeadTilt).At(Rig.HeadCenter - JointOf(Bone.Head))),
            (Bone.Tail, Finish(Tail)),
            .. BothSides(Bone.RightArm, Finish(Arm)),
            .. BothSides(Bone.RightLeg, Finish(Leg)),
            .. BothSides(Bone.RightEar, Finish(Ear).Turned(Rig.HeadTilt)),
            .. BothSides(Bone.RightWing, Finish(Wing)),
        ];

        Shape Finish(Shape shape) => fine ? shape.Smoothed() : shape;

        // Smoothing a coarse globe would keep the kinks that it puts into the markings on its back.
        Shape Globe(Panel panel, int sides, params float[] rings) => fine
            ? panel.Globe(sides * 2, [.. Enumerable.Range(1, FineRings - 1).Select(i => 180f * i / FineRings)])
            : panel.Globe(sides, rings);

        static (Bone, Shape)[] BothSides(Bone right, Shape shape) => [(right, shape), (right - 1, shape.Mirrored())];
    }

    private Vector3 ToHead(Vector3 point)
    {
        float cheeks = 1 - 0.1f * point.Y;
        float offCenter = Vector3.Distance(point, Vector3.Forward) / Snout.Width;
        return point * Skull * new Vector3(cheeks, 1, 1)
            + Vector3.Forward * Snout.Length * MathF.Exp(-offCenter * offCenter);
    }

    private static Vector3 ToTorso(Vector3 point)
    {
        float pear = 1 - 0.16f * point.Y;
        return point * new Vector3(0.41f * pear, 0.41f, 0.38f * pear) + new Vector3(0, 0.57f, 0);
    }

    /// <param name="isPacked">For the coats seen in a match, small enough that a face in blocks looks the same.</param>
    private PaintedTexture[] NewCoats(int shrink, bool isPacked) =>
    [
        .. Enum.GetValues<Mood>().Select(mood => new PaintedTexture(
            Panel.TextureWidth / shrink, Panel.TextureHeight / shrink, canvas => PaintCoat(canvas, mood, shrink))
        { IsPacked = isPacked, Retention = Retention.WhileUsed }),
    ];

    private void PaintCoat(SKCanvas canvas, Mood mood, int shrink)
    {
        canvas.Scale(1f / shrink);
        Panel.Head.Paint(canvas, mood, Fur, PaintHead);
        Panel.Torso.Paint(canvas, mood, Fur, PaintTorso);
        Panel.Detail.Paint(canvas, mood, Fur, PaintDetail);

        // Parts without texture coordinates read this corner, and so keep their vertex colours.
        new Panel(0, 0, 16).Paint(canvas, mood, Color.White, _ => { });
    }
}

using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>
/// What sets one fighter apart on the shared body. Head parts are modelled around the centre of the head; ears, limbs,
/// wings and the tail around their joints, and for the right side only.
/// </summary>
internal abstract partial class Species
{
    private const float ShadowGrain = 0.3f;

    private readonly PaintedTexture[] coats;
    private readonly PaintedTexture[] fineCoats;

    protected Species(string id)
    {
        Id = id;
        Mesh = Model(() => Assemble(fine: false));
        FineMesh = Model(() => Assemble(fine: true));
        ShadowMesh = Model(() => Assemble(fine: false).Coarsened(ShadowGrain));
        coats = NewCoats(shrink: 2, isPacked: true);
        fineCoats = NewCoats(shrink: 1, isPacked: false);
    }

    public string Id { get; }

    /// <summary>Each vertex is in the space of its <see cref="Bone"/>.</summary>
    public Mesh Mesh { get; }

    public Mesh FineMesh { get; }

    public Mesh ShadowMesh { get; }

    /// <summary>Where a hat sits, from the centre of the head.</summary>
    public virtual Vector3 Crown => new(0, Skull.Y - 0.03f, 0.02f);

    /// <summary>The point between the eyes, from the centre of the head.</summary>
    public virtual Vector3 Brow => new(0, 0.12f, 0.46f);

    protected static Color Cream { get; } = Color.Hex(0xFFF6E6);

    protected abstract Color Fur { get; }

    protected virtual Color Limbs => Fur;

    protected virtual Color Paws => Limbs;

    protected virtual Vector3 Skull => new(0.63f, 0.54f, 0.56f);

    /// <summary>How far the middle of the face is drawn out, and how much of the face goes with it.</summary>
    protected virtual (float Length, float Width) Snout => (0.12f, 0.36f);

    protected virtual Vector3 EarJoint => new(0.4f, 0.38f, -0.04f);

    protected virtual Shape HeadParts => Shape.Empty;

    protected virtual Shape Ear => Shape.Empty;

    /// <summary>Modelled with the fighter standing on the origin.</summary>
    protected virtual Shape TorsoParts => Shape.Empty;

    protected virtual Shape Tail => Shape.Empty;

    protected virtual Shape Wing => Shape.Empty;

    protected virtual Shape Arm =>
        Tube(7, 2, (0, 0, 0, 0.1f), (0.14f, -0.07f, 0.01f, 0.1f), (0.25f, -0.18f, 0.04f, 0.1f)).Painted(Limbs)
        + Ball(0.13f, 9, 5).At(Rig.Hand).Painted(Paws);

    protected virtual Shape Leg =>
        Lathe(7, (0.11f, -0.22f), (0.15f, 0.04f)).Painted(Limbs)
        + Blob(0.155f, 0.11f, 0.21f, 9, 4).At(0.01f, -0.2f, 0.06f).Painted(Paws);

    public PaintedTexture Coat(Mood mood) => coats[(int)mood];

    /// <summary>For close-ups. In a match it would look no better, and take four times the memory.</summary>
    public PaintedTexture FineCoat(Mood mood) => fineCoats[(int)mood];

    protected abstract void PaintHead(Brush brush);

    protected abstract void PaintTorso(Brush brush);

    /// <summary>For parts made from the globe of <see cref="Panel.Detail"/>.</summary>
    protected virtual void PaintDetail(Brush brush) { }
}

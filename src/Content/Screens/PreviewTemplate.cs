using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Screens;

/// <summary>The studio in which the menus' fighter stands on a podium, and the picture that they show of it.</summary>
internal static class PreviewTemplate
{
    private const int Pixels = 920, PodiumSides = 48, Studs = 16;
    private const float FacingTheViewer = 198, LookDown = 12, Distance = 18.4f, FieldOfView = 22, AimHeight = 1.9f;

    private const float DraggedShare = 0.58f;

    // Farther below the arena than either camera can see.
    private const float Depth = 400;

    private static readonly RenderTexture Texture = new(Pixels, Pixels);

    private static readonly Mesh Podium = Model(() => Group(
        Cylinder(2.3f, 0.22f, PodiumSides, bevel: 0.08f).Grounded().Painted(Theme.Special.Lip).At(0, -0.8f, 0),
        Cylinder(2.1f, 0.5f, PodiumSides).Grounded().Gradient(Theme.Special.Bottom, Theme.Special.Top).At(0, -0.7f, 0),
        Cylinder(2.22f, 0.2f, PodiumSides, bevel: 0.09f).Grounded().Painted(Theme.Gold).At(0, -0.23f, 0),
        Ball(0.09f).Painted(Theme.Gold.Lighter(0.5f)).At(0, -0.42f, 2.1f).Around(Studs),
        Floor()));

    private static readonly Sprite Picture = new("Preview", Texture);

    /// <summary>Square, and clear round the fighter. Only its middle takes drags, so buttons can stand close.</summary>
    public static Image View(float size) => Ui.Image(Picture).Sized(size).Named("Preview")
        .Holding(Ui.Make(new FishRendererRotation()).Named("Turntable").Sized(size * DraggedShare, size));

    /// <summary>Hidden, and so free of cost, until a screen asks for it.</summary>
    public static SceneObject Build()
    {
        var turntable = new SceneObject("Turntable");
        var camera = new SceneObject(
            "PreviewCamera",
            new Camera { Target = Texture, FieldOfView = FieldOfView, Far = 2 * Distance },
            new Lighting
            {
                SunDirection = new Vector3(0.45f, -0.55f, 0.7f),
                Key = new Color(1.08f, 1.05f, 0.99f),
                Shade = new Color(0.76f, 0.76f, 0.92f),
            });
        var (rise, back) = MathF.SinCos(LookDown * Maths.DegreesToRadians);
        var studio = new SceneObject("Studio", new FishRenderer()).At(0, -Depth, 0).Inactive().Holding(
            camera.At(0, AimHeight + rise * Distance, -back * Distance).Turned(pitch: LookDown),
            turntable.Holding(new SceneObject("Podium", new MeshRenderer(Podium) { CastsShadow = false })));
        var preview = new FishRenderTexture
        {
            RootGo = studio,
            FishParent = turntable.Transform,
            defaultRotation = FacingTheViewer,
        };
        return new SceneObject(nameof(FishRenderTexture), preview).Holding(studio);
    }

    // A camera that draws into a texture casts no shadows, so the fighter's is painted on.
    private static Shape Floor() => Lathe(PodiumSides, (1.98f, -0.03f), (1.94f, 0), (1.5f, 0), (0.9f, 0), (0, 0))
        .Painted((point, _) => Color.Lerp(
            Color.Hex(0x7FA6E8), Color.Hex(0xF4FAFF), Maths.Clamp01((point.XZ.Length() - 0.9f) / 0.6f)));
}

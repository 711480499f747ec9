/*
 * Builds two meshes and a small scene that shows them under a camera, with a button that flips the
 * sky. Build lists the objects, Spinner turns the toy on every update, and SwapSky works out the
 * next colour from the main camera's background. That background is therefore the sole record of
 * whether it is day or night.
 */
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Scenes;

/// <summary>A small lit scene with something moving, shown until the game has scenes of its own.</summary>
internal static class DemoScene
{
    private static readonly Color Day = Color.Hex(0x8FD3F4);
    private static readonly Color Night = Color.Hex(0x1B2A5E);

    private static readonly Mesh Lawn = Model(() =>
        Cylinder(7, 1, sides: 48, bevel: 0.3f).Grounded().At(0, -1, 0).Painted(Color.Hex(0x84CC5A))
        + Blob(0.8f, 0.7f, 0.6f, sides: 7).Faceted().Painted(Color.Hex(0xC4BCB0)).At(5.4f, 0.3f, 0).Around(7));

    private static readonly Mesh Toy = Model(() =>
        Box(0.7f, 0.3f, 2, bevel: 0.12f).At(0, 0, 0.9f).Around(3).Painted(Color.Hex(0xFF9A2E)));

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera", new Camera { Background = Day }).At(0, 14, -14).Turned(pitch: 46),
        new SceneObject("Lawn", new MeshRenderer(Lawn) { IsStill = true }),
        new SceneObject("Toy", new MeshRenderer(Toy, new Material { Rim = 0.7f }), new Spinner()).At(0, 1.5f, 0),
        Ui.Canvas("Canvas", 0,
            Ui.Button("Sky", SwapSky, Ui.Box(Color.Hex(0xFFC933)), Ui.Label("Day or night", 48).Stretched())
                .Sized(420, 130).Anchored(Anchor.Bottom, 0, 55)).Object,
    ];

    /// <summary>
    /// The scene opens with exactly Day, so the first press gives Night; a background of some third
    /// colour would turn to Day.
    /// </summary>
    private static void SwapSky() => Camera.Main!.Background = Camera.Main.Background == Day ? Night : Day;

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaling by the frame's time keeps the speed at half a turn a second whatever the frame
        /// rate.
        /// </summary>
        protected override void OnUpdate() => Transform.Rotate(Vector3.Up, 180 * Time.Delta);
    }
}

/*
 * Keeps four tables of sprites, built together when the class is first used, while the models and
 * pixels wait for the first drawing. The public methods only look up an id, and an unknown one
 * throws. OfFighter turns a fighter to the viewer, and Picture has Photographer draw it inside a
 * layer that adds the outline.
 */
using System.Collections.Frozen;
using SkiaSharp;
using Whirran.Content.Models.Kit;

namespace Whirran.Content.Models;

/// <summary>Square, outlined pictures of the real models, by id. Each is taken when it is first drawn.</summary>
public static class Portraits
{
    private const int Size = 288;
    private const int Margin = 12;
    private const float OutlineBlur = 2.6f;
    /// <summary>
    /// Bodies face +z, the way the picture looks, so 180 brings them round to the viewer and the
    /// other 18 turn them aside.
    /// </summary>
    private const float ThreeQuarterYaw = 198;

    /// <summary>
    /// Has to stay above Skins, which reads it while static fields are being set in the order of
    /// the text.
    /// </summary>
    private static readonly Species Mannequin = Roster.Find("panda");

    private static readonly FrozenDictionary<string, Sprite> Figures = Roster.All.ToFrozenDictionary(
        species => species.Id, species => OfFighter(species.Id, species, species.Standing));

    /// <summary>
    /// The suffix keeps the sprite's name apart from the full figure's; the key is still the plain
    /// id.
    /// </summary>
    private static readonly FrozenDictionary<string, Sprite> Heads = Roster.All.ToFrozenDictionary(
        species => species.Id, species => OfFighter(species.Id + "_head", species, species.Bust));

    private static readonly FrozenDictionary<string, Sprite> Weapons = WhirranDesign.All.ToFrozenDictionary(
        design => design.Id, design => Picture(design.Id, design.OnDisplay));

    private static readonly FrozenDictionary<string, Sprite> Skins = CostumeDesign.All
        .Select(design => OfFighter(design.Id, Mannequin, () => design.WornBy(Mannequin)))
        .Append(OfFighter(CostumeDesign.None, Mannequin, Mannequin.Standing))
        .ToFrozenDictionary(sprite => sprite.Name);

    /// <summary>An animal or a boss, from head to foot.</summary>
    public static Sprite Character(string id) => Figures[id];

    public static Sprite Head(string id) => Heads[id];

    public static Sprite Whirran(string id) => Weapons[id];

    public static Sprite Skin(string id) => Skins[id];

    private static Sprite OfFighter(string name, Species species, Func<Shape> model) =>
        Picture(name, () => model().Turned(yaw: ThreeQuarterYaw).Turned(-12), species.FineCoat(Mood.Calm));

    private static Sprite Picture(string name, Func<Shape> model, PaintedTexture? coat = null) =>
        new(name, new PaintedTexture(Size, Size, canvas =>
        {
            // The outline is the picture's blurred shadow, made solid.
            using var blur = SKImageFilter.CreateBlur(OutlineBlur, OutlineBlur);
            // Replaces the colour with ink and turns alpha a into 12a - 0.4: below about 0.03 it
            // is clear, above about 0.12 solid.
            using var solid = SKColorFilter.CreateColorMatrix(
                [0, 0, 0, 0, Brush.Ink.R, 0, 0, 0, 0, Brush.Ink.G, 0, 0, 0, 0, Brush.Ink.B, 0, 0, 0, 12, -0.4f]);
            using var outline = SKImageFilter.CreateColorFilter(solid, blur);
            // An offset of nothing passes the drawing through unchanged, so that it can be merged
            // on top of its outline.
            using var picture = SKImageFilter.CreateOffset(0, 0);
            using var outlined = SKImageFilter.CreateMerge(outline, picture);
            using var layer = new SKPaint { ImageFilter = outlined };
            // The filter works on the whole layer at Restore, so the model has to be drawn in
            // between.
            canvas.SaveLayer(layer);
            var frame = new SKRect(Margin, Margin, Size - Margin, Size - Margin);
            Photographer.Shoot(canvas, frame, model(), coat);
            canvas.Restore();
        }));
}

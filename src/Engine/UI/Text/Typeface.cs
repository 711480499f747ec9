using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Whirran.Engine.UI;

/// <summary>The one typeface, loaded on first use and shared by every launch. Measures are in ems.</summary>
public static class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.25f;

    /// <summary>How far the outline reaches beyond a letter.</summary>
    public const float OutlineWidth = 0.095f;

    /// <summary>How much further it reaches downwards, as a lip.</summary>
    public const float OutlineDrop = 0.055f;

    /// <summary>How far a letter is thickened on each side.</summary>
    public const float Weight = 0.012f;

    private const string FileName = "Inter-Bold.ttf";
    private const float Tracking = 0.012f;
    private const float MeasuringSize = 256;
    private const int Placeholder = '□';

    private static readonly Lazy<SKTypeface> Face = new(Load);
    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();

    public static SKTypeface Shared => Face.Value;

    internal static Glyph GlyphOf(int codePoint) => Glyphs.GetOrAdd(codePoint, Measure);

    public static SKFont Font(float size) =>
        new(Face.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static Glyph Measure(int codePoint)
    {
        using var font = Font(MeasuringSize);
        ushort index = font.GetGlyph(codePoint);
        if (index == 0 && codePoint != Placeholder)
            return GlyphOf(Placeholder);

        float advance = font.MeasureText([index], out var ink) / MeasuringSize + Tracking;
        var bounds = new Rect(
            new Vector2(ink.Left, -ink.Bottom) / MeasuringSize, new Vector2(ink.Right, -ink.Top) / MeasuringSize);
        return new Glyph(codePoint, index, advance, bounds);
    }

    // The package is an assembly with one resource: its length, an index of files, and then the files.
    private static SKTypeface Load()
    {
        using var package = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("Typefaces")!);
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        using var reader = new BinaryReader(new MemoryStream([.. resources.GetContent()]));
        reader.BaseStream.Position = sizeof(int);
        long filesStart = reader.ReadInt32() + reader.BaseStream.Position;
        reader.BaseStream.Position += sizeof(int);
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, length) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(FileName, StringComparison.Ordinal))
                continue;

            reader.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(length));
            return SKTypeface.FromData(data);
        }

        throw new FileNotFoundException("The typeface is missing from its package.", FileName);
    }
}

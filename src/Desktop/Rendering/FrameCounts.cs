namespace Whirran.Desktop.Rendering;

/// <summary>What the last frame sent to the graphics driver, shadows and UI included.</summary>
public sealed class FrameCounts
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Reset() => DrawCalls = Triangles = 0;

    internal void AddDraw(int corners)
    {
        DrawCalls++;
        Triangles += corners / 3;
    }
}

namespace Zorvik;

/// <summary>A finger on the screen, or the mouse while its button is down. Points are in pixels.</summary>
public sealed class Finger(int id, Vector2 position)
{
    public int Id => id;

    public Vector2 Position { get; internal set; } = position;

    /// <summary>Its latest step.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal bool HasMovedThisFrame { get; set; }
}

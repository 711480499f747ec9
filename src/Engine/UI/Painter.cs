/*
 * Walks a tree of objects depth first and turns their widgets into quads and triangles for the
 * batch. DrawTree copies the painter for a node, lets the widgets style that copy, then sets its
 * matrix and clip, draws the widgets and passes the copy on to the children. Quad and Triangle are
 * what widgets call back from Draw, and they apply the matrix, tint and clip found on the way
 * down. Clipping and the covering test work only on screen.
 */
namespace Whirran.Engine.UI;

/// <summary>Draws a UI tree. Each object gets its own copy, so what it changes reaches only its children.</summary>
internal struct Painter(TriangleBatch batch, Matrix4x4 view, bool isOnScreen)
{
    private const float FaintestAlpha = 0.004f;

    /// <summary>
    /// From the current object's space to the batch's; DrawTree replaces it at each node, so it
    /// starts as the plain view.
    /// </summary>
    private Matrix4x4 toOutput = view;
    /// <summary>
    /// In the batch's space, as Bounds gives it; null while no ancestor clips.
    /// </summary>
    private Rect? clip;

    /// <summary>From world space to the batch's.</summary>
    public Matrix4x4 View { get; set; } = view;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Screen pixels to one of the object's units; unknown in the world.</summary>
    public readonly float? PixelScale => isOnScreen ? toOutput.Y.AsVector3().Length() : null;

    public readonly void DrawTree(Transform node)
    {
        var painter = this;
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // All widgets are styled before the first is drawn, so a tint set by a later one still
            // reaches the earlier. The matrix is still the parent's here, and so is PixelScale.
            if (components[i] is Widget { Enabled: true } widget)
                widget.Style(ref painter);
        }

        // Leaves out the whole subtree, so the children are not even styled.
        if (painter.Tint.A < FaintestAlpha)
            return;

        painter.toOutput = node.Matrix * painter.View;
        if (node.Placement is UiRect rect && isOnScreen)
        {
            if (rect.Clips)
                painter.clip = painter.Bounds(rect.Area).Intersect(clip ?? App.SafeArea);
            // An empty clip hides the children too; a null one matches neither pattern and draws
            // on.
            if (painter.clip is { Width: <= 0 } or { Height: <= 0 })
                return;
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { Enabled: true } widget)
                widget.Draw(painter);
            else if (isOnScreen && components[i] is ParticleEmitter emitter)
                emitter.Draw(batch, Vector3.Right, Vector3.Up, painter.View, painter.Tint);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.IsActive)
                painter.DrawTree(node.Children[i]);
        }
    }

    /// <summary>Draws a region of a texture upright over an area of the object's space.</summary>
    public readonly void Quad(Texture? texture, Rect area, Rect region, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0 || (clip is { } visible && !Bounds(area).Overlaps(visible)))
            return;

        var half = area.Size / 2;
        // Only an opaque texture at full alpha over the whole screen may skip blending and be
        // marked as a cover; anything less would lose what lies behind it.
        bool covers = texture is PaintedTexture { IsOpaque: true } && color.A * Tint.A >= 1 && FillsScreen(area);
        batch.Quad(
            new TriangleBatch.Brush(texture, covers ? Blend.Opaque : Blend.Alpha, clip), Project(area.Center),
            toOutput.X.AsVector3() * half.X, toOutput.Y.AsVector3() * half.Y, region, color * Tint);
        if (covers)
            batch.MarkCover();
    }

    /// <summary>Draws a triangle of a picture; its corners are fractions of the area.</summary>
    public readonly void Triangle(
        Texture? texture, Rect area, Rect region, Color color, ReadOnlySpan<Vector2> corners)
    {
        Span<TriangleBatch.Vertex> vertices = stackalloc TriangleBatch.Vertex[3];
        for (int i = 0; i < vertices.Length; i++)
        {
            // Corners count y from the bottom, the texture region from the top, hence the flip.
            var uv = region.Min + region.Size * new Vector2(corners[i].X, 1 - corners[i].Y);
            vertices[i] = new(Project(area.Min + area.Size * corners[i]), uv, (color * Tint).Packed);
        }

        batch.Triangle(new TriangleBatch.Brush(texture, Clip: clip), vertices[0], vertices[1], vertices[2]);
    }

    private readonly bool FillsScreen(Rect area)
    {
        var pixels = Bounds(area);
        // Bounds overstates a turned rectangle, so rotation is ruled out first. Then the centres
        // of two opposite corner pixels must lie inside: (0.5, 0.5) and (1919.5, 1079.5) on a 1920
        // by 1080 screen.
        return isOnScreen && clip == null && toOutput is { M12: 0, M21: 0 }
            && pixels.Contains(new Vector2(0.5f)) && pixels.Contains(App.ScreenSize - new Vector2(0.5f));
    }

    private readonly Vector3 Project(Vector2 point) => Vector3.Transform(new Vector3(point, 0), toOutput);

    private readonly Rect Bounds(Rect area)
    {
        // The upright box around the area, even when it is turned: 100 by 40 at a quarter turn
        // reaches 20 across and 50 up from the centre.
        var center = Project(area.Center).XY;
        var across = Vector2.Abs(toOutput.X.AsVector2()) * area.Width;
        var reach = (across + Vector2.Abs(toOutput.Y.AsVector2()) * area.Height) / 2;
        return new Rect(center - reach, center + reach);
    }
}

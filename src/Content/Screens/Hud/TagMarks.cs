namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Where the name, the flag or crown and the player's arrow of a name tag lie on the screen, and which tags come
/// before it: the player's before all, then those of fighters nearer the camera, which stand lower on the screen.
/// </summary>
public sealed class TagMarks(Transform name, SceneObject arrow) : Component
{
    public static Running<TagMarks> Running => Running<TagMarks>.All;

    public Rect Area => arrow.IsActive
        ? HudPanel.AroundShown(name).Union(HudPanel.ScreenArea(arrow.UiRect))
        : HudPanel.AroundShown(name);

    /// <summary>The ring on the ground around the player, which names keep off as they keep off the arrow.</summary>
    public SceneObject? Ring { get; set; }

    /// <summary>In screen pixels, around the player's ring while it shows; empty for a rival.</summary>
    public Rect RingArea => IsPlayers && Ring is { IsActiveInScene: true } ring ? OnScreen(ring) : default;

    /// <summary>Only the player's tag wears the arrow.</summary>
    public bool IsPlayers => arrow.IsActive;

    public bool IsUnderPanel => HudPanel.Covers(Area);

    /// <summary>Found no free place near its own off the tags that come before it.</summary>
    public bool IsCrowded { get; set; }

    /// <summary>The player's marks always show; a rival's make way.</summary>
    public bool IsFaded => !IsPlayers && (IsCrowded || IsUnderPanel);

    /// <summary>
    /// Its name cannot be seen, so it takes no room from the names after it nor from notices: crowded out in this
    /// frame already, or faded out.
    /// </summary>
    public bool IsHidden => IsCrowded || !HudPanel.IsSeen(name);

    /// <summary>Writes the areas of the tags whose names show, as many as there is room for; says how many.</summary>
    public static int Shown(Span<Rect> into)
    {
        int count = 0;
        foreach (var tag in Running)
        {
            if (count < into.Length && !tag.IsHidden && tag.Area is { Width: > 0 } area)
                into[count++] = area;
        }

        return count;
    }

    public bool ComesBefore(TagMarks other)
    {
        if (IsPlayers != other.IsPlayers)
            return IsPlayers;

        float lower = other.Transform.Position.Y - Transform.Position.Y;
        return lower != 0 ? lower > 0 : Running.IndexOf(this) < Running.IndexOf(other);
    }

    protected override void OnEnable() => Running.Add(this);

    /// <summary>Around the corners of the pictures that lie flat on the ground.</summary>
    private static Rect OnScreen(SceneObject ring)
    {
        var camera = CameraManager.Instance.mCamera;
        Rect? around = null;
        foreach (var picture in ring.GetAllInChildren<SpriteRenderer>())
        {
            var half = picture.Size / 2;
            for (int corner = 0; corner < 4; corner++)
            {
                var local = new Vector3(corner % 2 == 0 ? -half.X : half.X, corner < 2 ? -half.Y : half.Y, 0);
                var point = camera.WorldToScreen(picture.Transform.ToWorld(local)).XY;
                var dot = new Rect(point, point);
                around = around is { } before ? before.Union(dot) : dot;
            }
        }

        return around ?? default;
    }

    protected override void OnDisable() => Running.Remove(this);
}

namespace Zorvik;

/// <summary>Small helpers for angles, transforms, time texts and chance.</summary>
public static partial class Utils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    public static int RandomMinus => GetRandomPosNega();

    /// <summary>Degrees in (0, 360], from +y towards -x: the opposite way round from <see cref="ToVector3"/>.</summary>
    public static float ToAngle(Vector2 v)
    {
        float angle = MathF.Atan2(v.X, v.Y) * Maths.RadiansToDegrees;
        return angle < 0 ? -angle : 360 - angle;
    }

    public static float ToAngle(Vector3 v) => ToAngle(v.XZ);

    /// <summary>The ground direction of a heading in degrees, from +z towards +x.</summary>
    public static Vector3 ToVector3(float angle) => Vector3.FromHeading(angle);

    public static Vector3 ToVector3XZ(Vector2 v) => v.OnGround();

    public static Vector2 ToVector2XY(Vector3 v) => v.XZ;

    /// <summary>"mm:ss", or "hh:mm:ss" from an hour on.</summary>
    public static string CalTime(double seconds)
    {
        int whole = Math.Max(0, (int)seconds);
        string time = $"{whole % SecondsPerHour / SecondsPerMinute:00}:{whole % SecondsPerMinute:00}";
        return whole < SecondsPerHour ? time : $"{whole / SecondsPerHour:00}:{time}";
    }

    public static void ResetTransform(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
    }

    public static void CloneTransform(Transform transform, Transform target)
    {
        transform.LocalPosition = target.LocalPosition;
        transform.LocalScale = target.LocalScale;
        transform.LocalRotation = target.LocalRotation;
    }

    public static List<Transform> GetAllChilds(Transform transform) => [.. transform.Descendants()];

    /// <summary>Moves a whole tree to the layer of that name in <see cref="GameConst.LayerDefine"/>.</summary>
    public static void SetLayerAllChild(SceneObject target, string layerName)
    {
        target.Layer = typeof(GameConst.LayerDefine).GetField("L" + layerName)?.GetValue(null) as int?
            ?? throw new ArgumentException($"There is no layer called \"{layerName}\".", nameof(layerName));
        foreach (var descendant in target.Transform.Descendants())
            descendant.Object.Layer = target.Layer;
    }

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => HitTest.At(screenPosition) != null;

    public static int GetRandomPosNega() => Rng.Range(0, 2) * 2 - 1;

    /// <summary>The CSV export link of one sheet; empty while no spreadsheet service is set.</summary>
    public static string GetGoogleSheetLink(string idsheet, string idgid)
    {
        string host = App.Settings.Endpoints.Sheets.TrimEnd('/');
        var (document, sheet) = (Uri.EscapeDataString(idsheet), Uri.EscapeDataString(idgid));
        return host == "" ? "" : $"{host}/spreadsheets/d/{document}/export?format=csv&id={document}&gid={sheet}";
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> Shuffle<T>(RandomStream random, IEnumerable<T> list)
    {
        List<T> copy = [.. list];
        for (int n = copy.Count; n > 1; n--)
        {
            int other = random.Range(0, n);
            (copy[n - 1], copy[other]) = (copy[other], copy[n - 1]);
        }

        return copy;
    }
}

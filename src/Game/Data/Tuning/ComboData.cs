namespace Whirran.Data;

/// <summary>The points for kills in quick succession.</summary>
public sealed class ComboData
{
    /// <summary>Steps count from 1, so the first entry is never used.</summary>
    public List<int> PointPerCombo = [];
    public float ComboDuration = 3;
}

namespace Whirran.Data;

/// <summary>The step of the ladder that the player is on. Without a type it stands for no step.</summary>
public sealed class ProgressionUserInfo
{
    public int CurrentIndexProgression;
    public string CurrentIDProgression = "";
    public string CurrentTypeProgression = "";
    public int CurrentFragmentProgression;
    public int RequireFragmentProgression;

    /// <summary>The fragments before the last addition, from which the end screen counts up.</summary>
    public int LastFragmentProgression;
    public bool IsFillterProgression;
}

namespace Whirran.Desktop;

/// <summary>
/// Tells when a new scene has made what it first asked for, while a cover still hides it. The heap is compacted as the
/// scene changes, before the new one builds itself; most of what that building throws away comes after, and would stay
/// in the runtime's hands for all of play unless it is compacted once more before the cover goes.
/// </summary>
/// <param name="isMaking">Asked only while a new scene is watched, since it looks through what is underway.</param>
internal sealed class SceneSettling(Func<bool> isMaking)
{
    private bool isWatching;
    private bool hasMade;

    public void Begin() => (isWatching, hasMade) = (true, false);

    /// <summary>
    /// True once for each scene: on the first covered frame on which nothing is being made, after something was. A
    /// scene that shows its world first, or that makes nothing, has no such frame.
    /// </summary>
    public bool HasSettled(bool isCovered)
    {
        if (!isWatching)
            return false;

        if (!isCovered)
            isWatching = false;
        else if (isMaking())
            hasMade = true;
        else if (hasMade)
        {
            isWatching = false;
            return true;
        }

        return false;
    }
}

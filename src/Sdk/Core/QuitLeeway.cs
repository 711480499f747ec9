namespace Veskor;

/// <summary>
/// How much longer than each hook thread's own patience quitting waits for it, in one launch: nothing, unless that
/// launch runs on a machine too busy to finish its last work in the usual time.
/// </summary>
internal sealed class QuitLeeway
{
    public TimeSpan Extra { get; set; }
}

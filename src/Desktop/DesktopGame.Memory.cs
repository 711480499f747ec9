namespace Whirran.Desktop;

// What a launch in a window gives back between scenes.
public sealed partial class DesktopGame
{
    /// <summary>Waits for a change of scene, when most of what the last one held has just become garbage.</summary>
    private void ReturnMemory()
    {
        bool isLaunch = tidiedScene == null;
        tidiedScene = Stage.ActiveScene.Name;
        if (isLaunch)
            return;

        renderer.FreeLeftovers();
        isCollectionDue = true;

        // A menu builds little and takes input as soon as it shows; a match builds its world behind the cover.
        if (Camera.Main != null)
            settling.Begin();
    }

    /// <summary>
    /// Compacting the heap stops every thread for tens of milliseconds. Behind a cover (loading, matchmaking, a menu)
    /// that is a pause between screens; over a world on show it would be a stumble in play, so there the collection
    /// runs in the background instead, which gives back less at once but costs the frame nothing.
    /// </summary>
    private void CollectLeftovers()
    {
        isCollectionDue = false;
        if (renderer.IsWorldCovered)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        else
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.TrimElsewhere();
    }
}

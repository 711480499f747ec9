/*
 * Runs one frame of the launch in a fixed order, from posted actions and scene loading to layout.
 * Fixed steps repeat until the clock has less than one step left, so a frame may hold none or
 * several. Systems join their phase's list when Create makes them.
 */
namespace Whirran.Engine;

public sealed partial class Runtime
{
    private readonly List<IFrameSystem>[] systems =
        [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>())];

    /// <summary>Runs one frame, up to the point where the host may draw it.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.BeginFrame();
        // The count is read once, so an action posted by another action waits for the next frame.
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard.Run(action);
        Scenes.LoadNext();
        Components.StartNewcomers();

        Tick(FramePhase.Input);
        while (Clock.BeginFixedStep())
        {
            Tick(FramePhase.Decisions);
            Components.Run(Hook.FixedStep);
            Tick(FramePhase.Navigation);
            Tick(FramePhase.Physics);
            Clock.EndFixedStep();
        }

        Components.Run(Hook.Update);
        Routines.ResumeAfterUpdates();
        Tick(FramePhase.Tweens);
        Tick(FramePhase.Animation);
        Tick(FramePhase.Cameras);
        Components.Run(Hook.LateUpdate);
        Tick(FramePhase.Effects);
        Routines.ResumeAtEndOfFrame();
        Scenes.DestroyDoomed();
        Tick(FramePhase.Layout);
    }

    private void Tick(FramePhase phase)
    {
        var due = systems[(int)phase];
        // Indexing lets a tick create a system in this same phase, which would break a foreach.
        for (int i = 0; i < due.Count; i++)
            Guard.Run(static system => system.Tick(), due[i]);
    }
}

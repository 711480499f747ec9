namespace Veskor;

public sealed partial class VeskorSceneObjectUtils
{
    /// <summary>The stop hooks have run and the continue hooks have not yet.</summary>
    public bool GameStop { get; private set; }

    /// <summary>Runs the action when the game loses focus, is minimised or quits. One hook for each owner.</summary>
    /// <param name="againAtQuit">
    /// For hooks that store things: also run when the game quits while stopped, since it may have gone on reporting.
    /// </param>
    public static void OnGameStop<TOwner>(int priority, Action action, bool againAtQuit = false) =>
        State.GameStopAction.Add(new HookList.Entry(typeof(TOwner), priority, action, againAtQuit));

    /// <summary>Runs the action when the player returns. One hook for each owner.</summary>
    public static void OnGameContinue<TOwner>(int priority, Action action) =>
        State.GameContinueAction.Add(new HookList.Entry(typeof(TOwner), priority, action));

    /// <summary>Runs a hook's slow part on a thread of its own, which quitting waits for up to the patience.</summary>
    internal static void StartThread(Action work, TimeSpan? patienceAtQuit = null) =>
        State.Threads.Start(work, patienceAtQuit);

    protected override void OnBackground(bool inBackground) => SetStopped(inBackground);

    protected override void OnFocus(bool focused) => SetStopped(!focused);

    private void SetStopped(bool stopped)
    {
        if (GameStop == stopped)
            return;

        GameStop = stopped;
        VeskorLogUtils.Info(stopped ? "On Game Stop" : "On Game Continue", LogColors.Core);
        (stopped ? state.GameStopAction : state.GameContinueAction).Run();
    }

    private void Quit()
    {
        state.ApplicationRunning = false;
        if (GameStop)
        {
            state.GameStopAction.Run(only: hook => hook.AgainAtQuit);
        }
        else
        {
            GameStop = true;
            VeskorLogUtils.Info("On Game Quit", LogColors.Core);
            state.GameStopAction.Run();
        }

        state.Threads.WaitForAll();
    }
}

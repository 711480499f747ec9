using System.Runtime.InteropServices;
using Whirran.Desktop;

using var stop = new CancellationTokenSource();
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);

try
{
    using var game = new DesktopGame(SettingsLoader.Load(AppContext.BaseDirectory));
    try
    {
        game.Run(stop.Token);
        return 0;
    }
    catch (Exception exception)
    {
        // The frame guards the game's code, so this is the window or the renderer. Quitting in order saves progress.
        Log.Exception(exception);
        return 1;
    }
}
catch (LaunchException refusal)
{
    LaunchRefusal.Tell(refusal.Message);
    return 1;
}

// A second signal is left to end the process, in case the first finds the game stuck.
void QuitInOrder(PosixSignalContext signal)
{
    signal.Cancel = !stop.IsCancellationRequested;
    stop.Cancel();
}

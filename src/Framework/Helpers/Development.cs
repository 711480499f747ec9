/*
 * Routes game messages to the engine's log by severity, behind a single switch that Log checks on
 * each call.
 */
namespace Zorvik;

/// <summary>The game's debug log, which can be switched off.</summary>
public static class Development
{
    public static bool isEnableDebug
    {
        get => Runtime.State<Switch>().On;
        set => Runtime.State<Switch>().On = value;
    }

    public static void Log(string debugLog, LogType type = LogType.Log)
    {
        if (!isEnableDebug)
            return;

        // Error, Assert and Exception share the last branch, so they are logged as errors.
        if (type == LogType.Log)
            Whirran.Engine.Log.Info(debugLog);
        else if (type == LogType.Warning)
            Whirran.Engine.Log.Warning(debugLog);
        else
            Whirran.Engine.Log.Error(debugLog);
    }

    private sealed class Switch
    {
        public bool On = true;
    }
}

/*
 * Boots the game's services on an otherwise bare stage: the launch runs the caller's preparation,
 * adds the service root and begins the start-up coroutine, which Started then runs to its end.
 */
using Whirran.Content.Scenes;

namespace Whirran.Harness;

/// <summary>A launch of the services alone, without screens.</summary>
public sealed class ServicesLaunch(Action<Settings>? configure = null, Action? prepare = null)
    : Launched(configure: configure, start: () => Start(prepare))
{
    public ServicesLaunch Started()
    {
        RunUntil("start-up has finished", () => GameService.Instance.IsInit);
        return this;
    }

    public void Restart(TimeSpan after = default)
    {
        Relaunch(after);
        Started();
    }

    private static void Start(Action? prepare)
    {
        // Comes before the service root is built, so the services start with what it set up.
        prepare?.Invoke();
        Stage.Add(ServiceRoot.Build());
        GameService.Instance.Run(GameService.Instance.IStartServices());
    }
}

namespace Whirran.Bench;

/// <summary>
/// How long the policy bots of headless matches spend pressed against a wall: asking their stick for a stride and
/// covering less than half of it, which only the edge of the walkable ground does to them.
/// </summary>
public static class Walls
{
    private const int FramesPerSecond = 60;
    private const int MostFramesPerMatch = 5 * 60 * FramesPerSecond;
    private const float Window = 0.1f;

    // Standing still, or all but, asks for nothing that a wall could refuse.
    private const float LeastStride = 0.05f;

    /// <param name="level">The player's rank at the start of each match, which sets the bots' levels.</param>
    public static Figures Run(int seed, int matches, int? level)
    {
        using var game = Launch.AtHome(seed);
        var driver = new Driver(game, seed);
        var tracks = new Dictionary<BotMLBehavior, Track>();
        var heard = new HashSet<BotMLBehavior>();
        var (windows, pressed, longest, overASecond, kills, playerKills, playerDeaths) = (0, 0, 0, 0, 0, 0, 0);
        bool wasDead = false;
        double alive = 0;
        for (int match = 0; match < matches; match++)
        {
            if (level is { } rank)
                UserDataService.Instance.UserData.Level = rank;
            GameService.Instance.PlayGame("Autopilot");
            RunUntil(() => Autopilot.Fighter is { IsAlive: true } && !game.IsShown(GUIName.GUI_EndGameV2Handler));
            RunUntil(() => game.IsShown(GUIName.GUI_EndGameV2Handler));
            tracks.Clear();
        }

        return new Figures(
            Math.Round(windows * Window, 1), Math.Round(100.0 * pressed / Math.Max(1, windows), 2),
            Math.Round(longest * Window, 1), overASecond, Math.Round(kills / Math.Max(1, alive / 60), 2),
            Math.Round(playerKills / Math.Max(1, alive / 60), 2), Math.Round(playerDeaths / (double)matches, 2),
            driver.Exceptions);

        void RunUntil(Func<bool> condition)
        {
            for (int frames = 0; !condition(); frames++)
            {
                if (frames > MostFramesPerMatch)
                    throw new TimeoutException("A match neither started nor ended in time.");

                driver.Step();
                Sim.AnswerOffers(game);
                if (Autopilot.Fighter != null)
                    Watch();
            }
        }

        // Its agent bound the callback when it woke, once for all the matches of its pooled object.
        void Listen(BotMLBehavior bot)
        {
            var told = bot.OnMLKill;
            bot.OnMLKill = victim =>
            {
                told?.Invoke(victim);
                playerKills += victim.isPlayerControl ? 1 : 0;
            };
        }

        void Watch()
        {
            bool isDead = Autopilot.Fighter!.IsDead;
            playerDeaths += isDead && !wasDead ? 1 : 0;
            wasDead = isDead;
            foreach (var bot in BotManager.Instance.GetListCharacter.Values.OfType<BotMLBehavior>())
            {
                var track = tracks.GetValueOrDefault(bot) ?? (tracks[bot] = new Track());
                if (heard.Add(bot))
                    Listen(bot);
                bool isWindow = track.Follow(bot);
                kills += track.NewKills;
                alive += bot.IsAlive ? Time.Delta : 0;
                if (!isWindow)
                    continue;

                windows++;
                if (!track.IsPressed)
                    continue;

                pressed++;
                longest = Math.Max(longest, track.PressedWindows);
                overASecond += track.PressedWindows == (int)(1 / Window) + 1 ? 1 : 0;
            }
        }
    }

    /// <param name="PolicyBotSeconds">Of play by living policy bots that asked their stick for a stride.</param>
    /// <param name="PressedPercent">Of those seconds, spent pressed against a wall.</param>
    /// <param name="LongestPressSeconds">The longest time that one bot stayed pressed against a wall.</param>
    /// <param name="PressesOverASecond">The times that a bot stayed pressed for more than a second.</param>
    /// <param name="KillsPerMinute">Of a living policy bot.</param>
    /// <param name="PlayerKillsPerMinute">Of a living policy bot, of the player alone.</param>
    /// <param name="PlayerDeathsPerMatch">At anyone's hands.</param>
    public sealed record Figures(
        double PolicyBotSeconds,
        double PressedPercent,
        double LongestPressSeconds,
        int PressesOverASecond,
        double KillsPerMinute,
        double PlayerKillsPerMinute,
        double PlayerDeathsPerMatch,
        int Exceptions) : IFigures
    {
        bool IFigures.IsSound => Exceptions == 0;
    }

    private sealed class Track
    {
        private Vector3 from;
        private float asked;
        private float seconds;
        private int kills;

        /// <summary>Since the call before.</summary>
        public int NewKills { get; private set; }

        public bool IsPressed { get; private set; }

        public int PressedWindows { get; private set; }

        /// <summary>True when a window has closed in which the bot asked for a stride.</summary>
        public bool Follow(BotMLBehavior bot)
        {
            var position = bot.Transform.Position;
            (NewKills, kills) = (Math.Max(0, bot.Data.KillCount - kills), bot.Data.KillCount);
            if (!bot.IsInit || bot.IsDead || !bot.isReady)
            {
                (from, asked, seconds, PressedWindows) = (position, 0, 0, 0);
                return false;
            }

            if (bot.Data.MoveSpeedPercent > 0)
                asked += Math.Max(0, bot.PercentSpeed) * bot.Data.CurSpeedInput * Time.Delta;
            if ((seconds += Time.Delta) < Window - 1e-4f)
                return false;

            float moved = (position - from).XZ.Length();
            bool wasAsked = asked >= LeastStride;
            IsPressed = wasAsked && moved < asked / 2;
            PressedWindows = IsPressed ? PressedWindows + 1 : 0;
            (from, asked, seconds) = (position, 0, 0);
            return wasAsked;
        }
    }
}

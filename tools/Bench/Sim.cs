/*
 * Plays whole matches without a window and measures speed, allocation, kills and exceptions. Run
 * starts each match and waits twice through RunUntil, first for the fighter and then for the
 * results screen; RunUntil steps the driver, answers offers and samples the fighters. The hash
 * condenses those samples, so two runs with the same arguments can be compared by one string.
 */
using System.Globalization;
using Whirran.Providers;

namespace Whirran.Bench;

/// <summary>Headless matches, one after another. Loading and the screens in between are measured too.</summary>
public static class Sim
{
    private const int FramesPerSecond = 60;
    /// <summary>
    /// 18,000 frames, or five minutes of game time. It sizes the list of times and also limits each
    /// wait.
    /// </summary>
    private const int MostFramesPerMatch = 5 * 60 * FramesPerSecond;

    public static Figures Run(int seed, int matches, int bots)
    {
        using var game = Launch.AtHome(seed);
        var rules = GameConfigManager.Instance.GamePlayConfig;

        // A crowd kills faster than the usual wait lets the fallen be replaced, and would soon be no crowd.
        if (bots > rules.MaxBot)
            rules.SpawnBotInterval = 0;
        rules.MaxBot = bots;
        var driver = new Driver(game, seed);
        var times = new FrameTimes(matches * MostFramesPerMatch);
        var hash = new StateHash();
        // Made once, since converting the method for each frame would allocate and show up in
        // BytesPerFrame.
        Action step = driver.Step;
        int kills = 0;
        long fighterFrames = 0;

        // Counts this thread alone, and takes in what the loop itself allocates, such as hashing
        // and answering offers.
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int match = 0; match < matches; match++)
        {
            GameService.Instance.PlayGame("Autopilot");
            // The old results screen must be gone too, or from the second match on the next wait
            // would end at once.
            RunUntil(() => Autopilot.Fighter is { IsAlive: true } && !game.IsShown(GUIName.GUI_EndGameV2Handler));
            // Held from the running match, so that the kills are read from its own data once it
            // has ended.
            var player = game.Player.Data;
            RunUntil(() => game.IsShown(GUIName.GUI_EndGameV2Handler));
            kills += player.KillCount;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // Game time over measured time: 36,000 frames are 600 game seconds, and if they took 20
        // seconds the factor is 30.
        return new Figures(
            times.Count, Math.Round((double)times.Count / FramesPerSecond / times.TotalSeconds, 1),
            times.PercentileMs(99), allocated / times.Count, kills, driver.Exceptions, hash.ToString(),
            Math.Round((double)fighterFrames / times.Count, 1));

        void RunUntil(Func<bool> condition)
        {
            for (int frames = 0; !condition(); frames++)
            {
                if (frames > MostFramesPerMatch)
                    throw new TimeoutException("A match neither started nor ended in time.");

                times.Measure(step);
                AnswerOffers(game);
                fighterFrames += Autopilot.Fighter == null ? 0 : BotManager.Instance.GetListCharacter.Count;
                // Once per game second, counted over the whole run and not from the start of a
                // match.
                if (times.Count % FramesPerSecond == 0)
                    hash.AddFighters();
            }
        }
    }

    // Every revive is taken, and every interstitial closed as soon as it can be.
    internal static void AnswerOffers(LaunchedGame game)
    {
        if (LocalAds.Current.Showing == AdKind.Interstitial)
            LocalAds.Current.Dismiss();
        else if (LocalAds.Current.Showing == null && game.IsShown(GUIName.GUI_ReviveHandler) && game.CanClick("REVIVE"))
            game.Click("REVIVE");
    }

    /// <param name="Kills">The autopilot's own.</param>
    public sealed record Figures(
        int Frames,
        double RealTimeFactor,
        double P99FrameMs,
        long BytesPerFrame,
        int Kills,
        int Exceptions,
        string StateHash,
        double MeanFighters) : IFigures
    {
        bool IFigures.IsSound => Exceptions == 0;
    }

    /// <summary>FNV-1a, since the library's own hashes differ from process to process.</summary>
    private sealed class StateHash
    {
        private const ulong Prime = 1099511628211;

        private ulong value = 14695981039346656037;

        public void AddFighters()
        {
            // Between matches there is nothing to add, and the hash stays as it was.
            if (Autopilot.Fighter == null)
                return;

            // The order of the fighters counts: the same fighters listed in another order give
            // another hash.
            foreach (var (_, fighter) in BotManager.Instance.GetListCharacter)
            {
                Add(fighter.Transform.Position.X);
                Add(fighter.Transform.Position.Z);
                Add(fighter.Data.CurPoint);
            }
        }

        public override string ToString() => value.ToString("x16", CultureInfo.InvariantCulture);

        /// <summary>
        /// Mixes in all 32 bits of a number at once rather than byte by byte, so the result differs
        /// from that of a bytewise FNV-1a. The smallest change in a position changes the bits.
        /// </summary>
        private void Add(float number) => value = (value ^ BitConverter.SingleToUInt32Bits(number)) * Prime;
    }
}

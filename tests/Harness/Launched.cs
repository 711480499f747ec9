namespace Whirran.Harness;

/// <summary>A headless launch under a manual clock. Any exception that the engine logs fails the test.</summary>
public partial class Launched : IDisposable
{
    private DataFolder folder = new();
    private readonly Action<Settings>? configure;
    private readonly Action? start;
    private readonly int seed;

    /// <param name="start">Defines and loads scenes; without it the stage is empty.</param>
    public Launched(int seed = 1, Action<Settings>? configure = null, Action? start = null)
    {
        (this.seed, this.configure, this.start) = (seed, configure, start);
        Boot(startedAt: null);
    }

    public HeadlessHost Host { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    public string DataFolder => folder.Path;

    public IEnumerable<string> LogLines => Host.Lines.Select(line => line.Text);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(Runtime);
            ThrowLoggedException();
        }
    }

    /// <summary>Steps through that much real time.</summary>
    public void RunFor(float seconds) => Step((int)Math.Ceiling(seconds / HeadlessHost.FrameLength.TotalSeconds));

    public void RunUntil(string what, Func<bool> condition, float timeoutSeconds = 30)
    {
        for (double waited = 0; !condition(); waited += HeadlessHost.FrameLength.TotalSeconds)
        {
            if (waited > timeoutSeconds)
                throw new TimeoutException($"Waited {timeoutSeconds} s in vain until {what}.");
            Step();
        }
    }

    /// <summary>Steps one frame and gives back the exception it logged, for tests that expect one.</summary>
    public string? StepCatching()
    {
        Host.Step(Runtime);
        return Host.TryTakeException(out var entry) ? entry.Text : null;
    }

    public void Quit()
    {
        Runtime.Quit();
        ThrowLoggedException();
    }

    /// <summary>Quits, then launches again on the same data folder after the given time.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        Boot(Host.Clock.GetUtcNow() + after);
    }

    /// <summary>
    /// Launches again on what a kill at this moment would leave on the disk: a copy of the data folder, made before
    /// this launch runs a single quit handler.
    /// </summary>
    public void RelaunchAfterKill(TimeSpan after = default)
    {
        var survivor = new DataFolder();
        CopyFolder(folder.Path, survivor.Path);
        using (folder)
            Quit();
        folder = survivor;
        Boot(Host.Clock.GetUtcNow() + after);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (folder)
            Quit();
    }

    private void Boot(DateTimeOffset? startedAt)
    {
        var settings = new Settings { DataFolder = folder.Path, Seed = seed, Network = { Reachable = false } };
        configure?.Invoke(settings);
        Host = new HeadlessHost(settings, startedAt);
        Runtime = new Runtime(Host);
        start?.Invoke();
    }

    // Other launches' files may be open, so each is read as they would be after a kill: shared, as it stands. A file
    // that a writer on another thread removes between the listing and the reading would not be there after a kill
    // at that moment either.
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            FileStream source;
            try
            {
                source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            }
            catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
            {
                continue;
            }

            using (source)
            {
                string copy = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                using var target = File.Create(copy);
                source.CopyTo(target);
            }
        }
    }

    private void ThrowLoggedException()
    {
        if (Host.TryTakeException(out var entry))
            throw new InvalidOperationException($"The game logged an exception:\n{entry.Text}");
    }
}

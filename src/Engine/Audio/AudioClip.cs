namespace Whirran.Engine.Audio;

/// <summary>A named sound whose samples are made in the background, and only once somebody can hear them.</summary>
/// <param name="make">Gives left and right samples in turn, at <see cref="SampleRate"/>.</param>
/// <param name="letGo">
/// Gives back what making it keeps for the next clip, on the thread that made it, once that thread has no more to make.
/// </param>
public sealed class AudioClip(string name, float seconds, Func<short[]> make, Action? letGo = null)
{
    public const int SampleRate = 44100;

    private readonly Lazy<SampleStore> store = new(() => new SampleStore(make()));
    private readonly Action? letGo = letGo;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Makes the samples on this thread if nobody has yet.</summary>
    internal SampleStore Store => store.Value;

    internal bool IsReady => store.IsValueCreated;

    /// <summary>
    /// Starts making the clips, one after another on a thread of their own: seconds of work, which on the pool would
    /// hold up the pictures that a scene makes there.
    /// </summary>
    public static void Prepare(params IEnumerable<AudioClip> clips) => new Thread(() =>
    {
        var leftovers = new HashSet<Action>();
        foreach (var clip in clips)
        {
            Guard.Run(() => _ = clip.Store);
            if (clip.letGo is { } giveBack)
                leftovers.Add(giveBack);
        }

        foreach (var giveBack in leftovers)
            Guard.Run(giveBack);
    })
    { IsBackground = true, Name = "Sound synthesis" }.Start();

    /// <summary>A copy of the whole clip, which is made first if need be.</summary>
    public short[] ReadSamples()
    {
        var samples = new short[Store.Length];
        Store.Read(0, samples);
        return samples;
    }
}

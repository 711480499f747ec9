namespace Whirran.Engine.Animation;

/// <summary>Loops clips on a skeleton, one to a numbered track, such as legs on one and arms on another.</summary>
public sealed class TrackPlayer : Animated
{
    private readonly Dictionary<string, Clip> named = [];
    private readonly SortedList<int, Entry> tracks = [];

    public void Add(string name, Clip clip) => named[name] = clip;

    /// <summary>Starts a clip in place of what the track was playing. An unknown name empties the track.</summary>
    public Entry? Loop(int track, string name)
    {
        if (named.TryGetValue(name, out var clip))
            return tracks[track] = new Entry(clip);

        tracks.Remove(track);
        return null;
    }

    private protected override void Advance(float seconds)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            var entry = tracks.GetValueAtIndex(i);
            entry.Phase = Maths.Wrap(entry.Phase + seconds * entry.TimeScale / entry.Clip.Length, 1);
        }
    }

    private protected override void AddTo(Pose pose)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            var entry = tracks.GetValueAtIndex(i);
            entry.Clip.AddTo(pose, entry.Phase, 1);
        }
    }

    /// <summary>What one track is playing.</summary>
    public sealed class Entry(Clip clip)
    {
        public Clip Clip => clip;

        public float TimeScale { get; set; } = 1;

        internal float Phase { get; set; }
    }
}

namespace Whirran.Engine.Animation;

/// <summary>Plays one clip at a time. A clip given to the constructor starts over on every enable.</summary>
public sealed class ClipPlayer(Clip? automatic = null) : Animated
{
    private readonly Dictionary<string, Clip> named = [];
    private float time;

    public Clip? Clip { get; private set; }

    public void Add(string name, Clip clip) => named[name] = clip;

    /// <summary>An unknown name stops the player.</summary>
    public void Play(string name) => Play(named.GetValueOrDefault(name));

    public void Play(Clip? clip) => (Clip, time) = (clip, 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (automatic != null)
            Play(automatic);
    }

    private protected override void Advance(float seconds) => time += seconds;

    private protected override void AddTo(Pose pose) => Clip?.AddTo(pose, time / Clip.Length, 1);
}

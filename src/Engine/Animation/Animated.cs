/*
 * Enabled animations join a list kept by the runtime's Stepper and leave it when disabled. Each
 * tick advances them in list order and, if the app is drawn, has them add to their pose and
 * applies it.
 */
namespace Whirran.Engine.Animation;

/// <summary>Plays clips on the tree under its object. Time always passes; the tree is only posed when drawn.</summary>
public abstract class Animated : Component
{
    private Pose pose = null!;

    protected override void OnWake() => pose = new Pose(Transform);

    protected override void OnEnable() => Runtime.State<Stepper>().Running.Add(this);

    protected override void OnDisable() => Runtime.State<Stepper>().Running.Remove(this);

    private protected abstract void Advance(float seconds);

    private protected abstract void AddTo(Pose pose);

    private void Step()
    {
        Advance(Time.Delta);
        if (!App.IsDrawn)
            return;

        AddTo(pose);
        pose.Apply();
    }

    private sealed class Stepper : IFrameSystem
    {
        public List<Animated> Running { get; } = [];

        public FramePhase Phase => FramePhase.Animation;

        public void Tick()
        {
            // Looping by index tolerates a step that enables or disables an animation, where
            // foreach would throw.
            for (int i = 0; i < Running.Count; i++)
                Guard.Run(static animated => animated.Step(), Running[i]);
        }
    }
}

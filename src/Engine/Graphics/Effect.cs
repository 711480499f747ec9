namespace Whirran.Engine.Graphics;

/// <summary>A batch renderer that changes with time. It is only simulated in a host that draws.</summary>
public abstract class Effect : BatchRenderer
{
    /// <summary>Removes whatever is showing.</summary>
    public abstract void Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.State<Stepper>().Effects.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.State<Stepper>().Effects.Remove(this);
        Clear();
    }

    private protected abstract void Simulate(float seconds);

    private sealed class Stepper : IFrameSystem
    {
        public List<Effect> Effects { get; } = [];

        public FramePhase Phase => FramePhase.Effects;

        public void Tick()
        {
            if (App.IsDrawn)
                Effects.ForEach(static effect => effect.Simulate(Time.Delta));
        }
    }
}

namespace Whirran.Engine.Animation;

/// <summary>
/// Cross-fades between states as its parameters ask. A state held by a bool comes first, then one started by a
/// trigger; otherwise it rests in the first state. Disabling it clears the parameters.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Animated
{
    // Shares of the whole range a second, so that a parameter that jumps does not snap the pose.
    private const float MixRate = 8;

    private readonly Dictionary<string, float> parameters = [];
    private readonly Playback[] playbacks = new Playback[states.Length];
    private int current = -1;
    private int triggered = -1;

    /// <summary>Raised with the state's name.</summary>
    public event Action<string>? StateEntered;

    public string State => states[Math.Max(current, 0)].Name;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger that no state answers, or that comes while a bool holds a state, is dropped.</summary>
    public void SetTrigger(string name)
    {
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].OnTrigger == name)
                triggered = i;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        parameters.Clear();
        Array.Clear(playbacks);
        current = triggered = -1;
    }

    private protected override void Advance(float seconds)
    {
        int next = Choose();
        if (next != current || next == triggered)
            Enter(next);
        triggered = -1;

        ref var leading = ref playbacks[current];
        float others = 1 - leading.Weight;
        leading.Weight = Math.Min(1, leading.Weight + seconds / Math.Max(states[current].FadeInSeconds, 1e-4f));
        for (int i = 0; i < states.Length; i++)
        {
            if (i != current)
                playbacks[i].Weight *= others > 0 ? (1 - leading.Weight) / others : 0;
            if (playbacks[i].Weight > 0)
                Advance(states[i], ref playbacks[i], seconds);
        }
    }

    private protected override void AddTo(Pose pose)
    {
        for (int i = 0; i < states.Length; i++)
        {
            var playback = playbacks[i];
            states[i].Clip.AddTo(pose, playback.Cycles, playback.Weight * (1 - playback.Mix));
            states[i].Mix?.Clip.AddTo(pose, playback.Cycles, playback.Weight * playback.Mix);
        }
    }

    private float GetFloat(string name) => parameters.GetValueOrDefault(name);

    private int Choose()
    {
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].While is { } flag && GetFloat(flag) != 0)
                return i;
        }

        if (triggered >= 0)
            return triggered;

        bool isUnfinished = current >= 0 && states[current].OnTrigger != null
            && (states[current].Clip.Loops || playbacks[current].Cycles < 1);
        return isUnfinished ? current : 0;
    }

    private void Enter(int state)
    {
        if (current < 0)
            playbacks[state].Weight = 1;
        if (playbacks[state].Weight == 0 || !states[state].Clip.Loops)
            playbacks[state].Cycles = 0;
        current = state;
        StateEntered?.Invoke(states[state].Name);
    }

    private void Advance(AnimatorState state, ref Playback playback, float seconds)
    {
        float length = state.Clip.Length;
        if (state.Mix is var (clip, parameter))
        {
            playback.Mix = Maths.MoveTowards(playback.Mix, Maths.Clamp01(GetFloat(parameter)), MixRate * seconds);
            length = 1 / float.Lerp(1 / length, 1 / clip.Length, playback.Mix);
        }

        playback.Cycles += seconds / length;
    }

    private record struct Playback(float Weight, float Cycles, float Mix);
}

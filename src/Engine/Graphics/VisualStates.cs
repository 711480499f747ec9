namespace Whirran.Engine.Graphics;

/// <summary>Switches between numbered looks. Each lists the objects that it shows, and hides the others'.</summary>
public sealed class VisualStates(params SceneObject[][] looks) : Component
{
    private int? state;

    /// <summary>For looks that do more than show and hide. Gets the state, and whether it was forced.</summary>
    public Action<int, bool>? Switched { get; set; }

    public int State => state ?? 0;

    /// <param name="force">Applies the look even if it is the current one, and asks for no transition.</param>
    public void SetState(int next, bool force = false)
    {
        if (next == state && !force)
            return;

        state = next;
        var shown = next >= 0 && next < looks.Length ? looks[next] : [];
        foreach (var look in looks)
        {
            foreach (var part in look)
                part.SetActive(Array.IndexOf(shown, part) >= 0);
        }

        Switched?.Invoke(next, force);
    }

    protected override void OnWake()
    {
        if (state == null)
            SetState(0, force: true);
    }
}

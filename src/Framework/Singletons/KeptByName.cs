namespace Zorvik;

/// <summary>Keeps a root object for the whole launch, and destroys any later object of the same name.</summary>
/// <typeparam name="TKind">Each kind has a register of its own.</typeparam>
public abstract class KeptByName<TKind> : Component
{
    protected override void OnWake()
    {
        if (Runtime.State<Register>().Names.Add(Object.Name))
            Stage.KeepAlive(Object);
        else
            Object.DestroyNow();
    }

    private sealed class Register
    {
        public HashSet<string> Names { get; } = [];
    }
}

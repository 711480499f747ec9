namespace Whirran.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>Unloads every scene first; only kept-alive objects stay.</summary>
    Replace,
    Additive,
}

/// <summary>A request to load a scene. Requests are served in order, one at the start of each frame.</summary>
public sealed class SceneLoad(string name, SceneLoadMode mode)
{
    public string Name => name;

    public SceneLoadMode Mode => mode;

    /// <summary>Also true once a load has failed, so that nothing waits for ever.</summary>
    public bool IsDone { get; internal set; }
}

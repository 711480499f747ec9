using System.Diagnostics.CodeAnalysis;

namespace Whirran.Engine.Scenes;

/// <summary>The one way to ask whether a reference still points at something: not null and not destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? target) => target is { Object.IsDestroyed: false };
}

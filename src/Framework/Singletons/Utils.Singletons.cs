namespace Zorvik;

public static partial class Utils
{
    /// <summary>The base of the framework's own helper components.</summary>
    public abstract class SingletonComponent<T> : FirstComeSingleton<T> where T : Component;

    /// <summary>A plain singleton of the framework's helpers.</summary>
    public abstract class Singleton<T> : Zorvik.Singleton<T> where T : class, new();
}

namespace Zorvik;

/// <summary>A plain object of which each launch has one.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => Runtime.State<T>();

    public static T instance => Instance;
}

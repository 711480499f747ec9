namespace Zorvik.GUI;

/// <summary>The base of the screen manager.</summary>
public abstract class SingletonComponent<T> : FirstComeSingleton<T> where T : Component;

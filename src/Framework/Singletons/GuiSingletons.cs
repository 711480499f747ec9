namespace Zorvik.GUI;

/// <summary>The base of the screen manager.</summary>
public abstract class SingletonComponent<T> : FirstComeSingleton<T> where T : Component;

/// <summary>A plain singleton of the screen framework.</summary>
public abstract class Singleton<T> : Zorvik.Singleton<T> where T : class, new();

namespace Zorvik.GUI;

/// <summary>A plain singleton of the screen framework.</summary>
public abstract class Singleton<T> : Zorvik.Singleton<T> where T : class, new();

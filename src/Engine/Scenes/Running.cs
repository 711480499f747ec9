namespace Whirran.Engine.Scenes;

/// <summary>
/// The launch's running components of one kind, for systems that visit them all. A component joins when it is
/// enabled and leaves when it is disabled.
/// </summary>
public sealed class Running<T> : List<T> where T : class
{
    public static Running<T> All => Runtime.State<Running<T>>();
}

namespace Zorvik;

/// <summary>The base of the player's save record.</summary>
public class UserDataBase : StorageDataBase
{
    /// <summary>For records to announce a changed field by name.</summary>
    public static event Action<string>? OnDataChanged
    {
        add => Runtime.State<Listeners>().DataChanged += value;
        remove => Runtime.State<Listeners>().DataChanged -= value;
    }

    protected static void RaiseDataChanged(string what) => Runtime.State<Listeners>().DataChanged?.Invoke(what);

    private sealed class Listeners
    {
        public Action<string>? DataChanged;
    }
}

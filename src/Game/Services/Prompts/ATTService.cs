namespace Whirran.Services;

/// <summary>Asks for consent to tracking on platforms that require it.</summary>
public sealed class ATTService : SingletonComponent<ATTService>
{
    /// <summary>This platform has no such prompt.</summary>
    public void Init() { }
}

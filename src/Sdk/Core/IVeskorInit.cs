namespace Veskor;

/// <summary>A module that the SDK starts.</summary>
public interface IVeskorInit
{
    void Init();

    /// <summary>Lower runs earlier.</summary>
    int GetPriority();

    bool InitInMainThread();
}

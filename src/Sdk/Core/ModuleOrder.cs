namespace Veskor;

/// <summary>The priorities of the SDK's modules. Each may rely on those with a lower one.</summary>
internal static class ModuleOrder
{
    public const int Store = 0;
    public const int DeviceFacts = 30;
    public const int ConfigAndCounters = 60;
    public const int CommonFields = 99;
    public const int LiveLog = 100;
}

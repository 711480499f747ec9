namespace Whirran.Data;

/// <summary>Hats have no tuning.</summary>
public sealed class HatDataConfig;

namespace Zorvik;

/// <summary>Put it first on a root object that must exist once for the whole launch.</summary>
public sealed class GlobalData : KeptByName<GlobalData>;

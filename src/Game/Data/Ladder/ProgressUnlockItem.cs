namespace Whirran.Data;

/// <summary>One item of the ladder and its price in fragments.</summary>
public sealed record ProgressUnlockItem(string id, string type, int fragmentRequire);

namespace Zorvik;

/// <summary>The twin of <see cref="GlobalData"/>, with its own register of names.</summary>
public sealed class PersistentRoot : KeptByName<PersistentRoot>;

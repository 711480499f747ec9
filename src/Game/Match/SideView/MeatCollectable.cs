namespace Whirran.Match;

/// <summary>A piece of meat in a 2D scene.</summary>
public sealed class MeatCollectable : Collectable;

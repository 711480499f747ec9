namespace Whirran.Match;

/// <summary>Marks an object of the lesson; it does nothing itself.</summary>
public sealed class TutorialChangeFish : Component;

namespace Whirran.Match;

/// <summary>The kinds of <see cref="Collectable"/>.</summary>
public enum TypeCollect
{
    energy,
    sushi,
}

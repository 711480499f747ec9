namespace Zorvik;

/// <summary>Something that <see cref="ProportionalWheelSelection"/> may pick; derive to carry the prize.</summary>
public class ItemPercent
{
    /// <summary>A weight, relative to those of the other items.</summary>
    public int chance;
}

/*
 * Carries a view of the values rather than a copy, so writing through Values changes the array
 * behind it.
 */
namespace Whirran.Engine.Agents;

internal sealed record NamedTensor(string Name, int[] Shape, Memory<float> Values)
{
    public string ShapeText => string.Join(" x ", Shape);
}

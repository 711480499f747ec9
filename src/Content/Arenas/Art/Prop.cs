using Whirran.Content.Models.Kit;

namespace Whirran.Content.Arenas;

/// <summary>A model that is built once, when first drawn, and then stood about an arena many times.</summary>
/// <param name="footprint">The radius that it keeps to itself and shades on the ground.</param>
internal sealed class Prop(float footprint, Func<Shape> model)
{
    private readonly Lazy<Shape> shape = new(model);

    public float Footprint => footprint;

    public Shape Shape => shape.Value;
}

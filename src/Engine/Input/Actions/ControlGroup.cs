using System.Globalization;

namespace Whirran.Engine.Input;

/// <summary>The controls behind one binding or composite part, read as the one that is pushed furthest.</summary>
public sealed class ControlGroup : InputSource, IReadable<Vector2>, IReadable<float>
{
    internal const float PressPoint = 0.5f;

    internal ControlGroup(IEnumerable<InputBinding> bindings) => Controls = [.. bindings.SelectMany(Resolve)];

    public Vector2 Vector
    {
        get
        {
            var strongest = Vector2.Zero;
            foreach (var control in Controls)
            {
                if (control.Value.LengthSquared() > strongest.LengthSquared())
                    strongest = control.Value;
            }

            return strongest;
        }
    }

    public float Axis => Vector.X;

    public bool IsPressed => Magnitude >= PressPoint;

    public override float Magnitude => Vector.Length();

    Vector2 IReadable<Vector2>.Read() => Vector;

    float IReadable<float>.Read() => Axis;

    /// <summary>An empty path binds nothing, and a number stands for itself.</summary>
    private static Control[] Resolve(InputBinding binding) =>
        binding.Path == "" ? []
        : float.TryParse(binding.Path, CultureInfo.InvariantCulture, out float number) ? [new(new Vector2(number, 0))]
        : InputHub.Current.Find(ControlPath.Parse(binding.Path));
}

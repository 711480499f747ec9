namespace Whirran.Engine.Graphics;

/// <summary>A ribbon that its object leaves behind, narrowing and fading with age.</summary>
public sealed class Trail : Effect
{
    private const float ShortestPiece = 0.1f;

    private readonly List<(Vector3 Position, float LaidAt)> points = [];

    /// <summary>While off, what has been laid fades away.</summary>
    public bool Emitting { get; set; } = true;

    public float Lifetime { get; set; } = 0.3f;

    public float Width { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public override void Clear() => points.Clear();

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        if (points.Count < 2)
            return;

        var ribbon = new Ribbon(batch);
        var normal = camera.Transform.Forward;
        for (int i = 0; i < points.Count; i++)
        {
            float age = Maths.Clamp01((Time.Now - points[i].LaidAt) / Lifetime);
            var direction = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var color = Color.WithAlpha(Color.A * (1 - age));
            ribbon.Add(points[i].Position, direction, normal, Width * (1 - age), color);
        }
    }

    private protected override void Simulate(float seconds)
    {
        // The oldest point stays until the next has faded too, so that the tail shrinks smoothly.
        while (points.Count > 0 && Time.Now - points[Math.Min(1, points.Count - 1)].LaidAt > Lifetime)
            points.RemoveAt(0);

        if (!Emitting)
            return;

        var position = Transform.DrawPosition;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= ShortestPiece)
            points.Add((position, Time.Now));
    }
}

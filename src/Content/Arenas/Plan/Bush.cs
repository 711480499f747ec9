namespace Whirran.Content.Arenas;

/// <summary>A block of tall grass round a centre, so many tufts across and deep.</summary>
internal sealed record Bush(float X, float Z, int Columns, int Rows)
{
    public const float TuftSize = 2.2f;

    public Vector2 Center => new(X, Z);

    public Vector2 Size => new Vector2(Columns, Rows) * TuftSize;

    public IEnumerable<Vector2> Tufts =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select Center - Size / 2 + new Vector2(column + 0.5f, row + 0.5f) * TuftSize;

    public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Abs(point - Center) - Size / 2, default).Length();
}

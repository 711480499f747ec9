namespace Whirran.Match;

/// <summary>Drifts across the field, and comes in again on one side once it has left on the other.</summary>
public sealed class EnvirMoving : Component
{
    public Vector2 Size;
    public float Speed;
    public Vector2 Direction;

    private Vector3 curPos;

    /// <summary>Takes <see cref="Size"/> from the object's sprite.</summary>
    public void UpdateBoundCollider() => Size = Vector2.Abs(Object.Require<SpriteRenderer>().Size * Transform.Scale.XY);

    protected override void OnStart() => curPos = Transform.Position;

    protected override void OnUpdate()
    {
        var field = EnvironmentManager.Instance;
        curPos += new Vector3(Direction * Speed * Time.Delta, 0);
        curPos.X = Wrap(curPos.X, Direction.X, field.Left.Position.X - Size.X / 2, field.Right.Position.X + Size.X / 2);
        curPos.Y = Wrap(curPos.Y, Direction.Y, field.Bottom.Position.Y - Size.Y / 2, field.Top.Position.Y + Size.Y / 2);
        Transform.Position = curPos;
    }

    private static float Wrap(float at, float heading, float low, float high) =>
        heading > 0 && at > high ? low : heading < 0 && at < low ? high : at;
}

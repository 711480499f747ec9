namespace Whirran.Content.Screens.Hud;

/// <summary>The way that things appear on the HUD.</summary>
internal static class Pops
{
    private const float InSeconds = 0.3f, OutSeconds = 0.15f;

    /// <summary>Springs open whenever it is shown, and shrinks away again if it lasts only so long.</summary>
    public static T Popping<T>(this T piece, float after = 0, float? lasts = null) where T : ISceneNode =>
        piece.With(new Pop(after, lasts ?? float.PositiveInfinity));

    private sealed class Pop(float after, float lasts) : Component
    {
        private float age;

        protected override void OnEnable() => Show(-after);

        protected override void OnUpdate() => Show(age + Time.Delta);

        private void Show(float at)
        {
            age = at;
            float opened = Ease.OutBack.At(Maths.Clamp01(age / InSeconds));
            Transform.LocalScale = new Vector3(new Vector2(opened * Maths.Clamp01((lasts - age) / OutSeconds)), 1);
        }
    }
}

namespace Whirran.Content.Screens.Kit;

/// <summary>Crops the backdrop to the shape of its rectangle, so that the pattern is never stretched.</summary>
internal sealed class Wallpaper : Component
{
    private Vector2 croppedFor;

    protected override void OnLateUpdate()
    {
        var size = this.UiRect.Size;
        if (size == croppedFor)
            return;

        croppedFor = size;
        var share = size / Backdrops.Night.PixelSize;
        var half = share / Math.Max(share.X, share.Y) / 2;
        Object.Require<Image>().Sprite =
            Backdrops.Night with { Region = new Rect(Anchor.Center - half, Anchor.Center + half) };
    }
}

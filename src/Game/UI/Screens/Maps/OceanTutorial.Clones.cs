namespace Whirran.UI;

// The copies of the current step, which keep to their originals through animations and changes of window size.
public sealed partial class OceanTutorial
{
    /// <summary>Sits on the middle of the button that is to be clicked.</summary>
    public UiRect hand = null!;

    private readonly List<(UiRect Clone, UiRect Origin)> clones = [];
    private UiRect? pointedAt;

    public Transform CloneObject(SceneObject source, Transform parent)
    {
        var origin = source.UiRect;
        var clone = source.Copy(parent).Centered(Anchor.Center).Sized(origin.Size.X, origin.Size.Y).UiRect;
        clones.Add((clone, origin));
        Cover(clone, origin);
        return clone.Transform;
    }

    /// <summary>The copy lasts until the guide leaves the step, as it does on the callback.</summary>
    public Button CloneButton(Button source, Transform parent, Action callback)
    {
        var clone = CloneObject(source.Object, parent).Object.Require<Button>();
        clone.Clicked += callback;
        return clone;
    }

    protected override void OnLateUpdate()
    {
        foreach (var (clone, origin) in clones)
        {
            if (origin.Exists())
                Cover(clone, origin);
        }

        if (pointedAt != null)
            Cover(hand, pointedAt);
    }

    // By way of the screen, because the original may be on another canvas.
    private static void Cover(UiRect cover, UiRect origin) =>
        cover.AnchoredPosition = cover.ScreenToAnchored(origin.LocalToScreen(origin.Area.Center));

    private void Spotlight(Button? target)
    {
        pointedAt = target?.Rect;
        hand.Object.SetActive(target != null);
    }

    private void DiscardClones()
    {
        foreach (var (clone, _) in clones)
            clone.Inactive().Object.Destroy();
        clones.Clear();
        mapButtonClone = null;
        Spotlight(null);
    }
}

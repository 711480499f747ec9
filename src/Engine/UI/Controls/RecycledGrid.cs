namespace Whirran.Engine.UI;

/// <summary>Fills the scroll view on its object with a grid, keeping cells only for the rows in sight.</summary>
public sealed class RecycledGrid : Widget
{
    private readonly SortedList<int, SceneObject> shown = [];
    private readonly Stack<SceneObject> spare = [];
    private Func<int, ISceneNode?>? provider;
    private (int First, int End) view;

    public Template CellTemplate { get; set; } = null!;

    public Vector2 CellSize { get; set; } = new(200);

    public int Columns { get; set; } = 3;

    /// <summary>Between cells, and above and below them.</summary>
    public float Gap { get; set; }

    public int Count { get; private set; }

    private ScrollView Scroll => Object.Require<ScrollView>();

    private Vector2 Pitch => CellSize + new Vector2(Gap);

    /// <param name="provide">Takes a <see cref="NewCell"/> and fills it in for an index, or gives nothing.</param>
    public void Init(int count, Func<int, ISceneNode?> provide)
    {
        (Count, provider) = (count, provide);
        Scroll.Content.Size = Scroll.Content.Size with { Y = (count + Columns - 1) / Columns * Pitch.Y + Gap };
        Scroll.Offset = 0;
        Refresh();
    }

    /// <summary>An active cell, fresh from the template or one that has scrolled out of sight.</summary>
    public SceneObject NewCell()
    {
        if (!spare.TryPop(out var cell))
            return Stage.Add(CellTemplate().Sized(CellSize.X, CellSize.Y), Scroll.Content.Transform);

        cell.SetActive(true);
        return cell;
    }

    /// <summary>Asks for every cell in sight again.</summary>
    public void Refresh()
    {
        Release(keepFrom: 0, keepUntil: 0);
        view = default;
        ShowRowsInSight();
    }

    protected override void OnLateUpdate() => ShowRowsInSight();

    private void ShowRowsInSight()
    {
        int first = (int)(Scroll.Offset / Pitch.Y) * Columns;
        int end = Math.Min(Count, (int)MathF.Ceiling((Scroll.Offset + Rect.Size.Y) / Pitch.Y) * Columns);
        if (provider == null || view == (first, end))
            return;

        view = (first, end);
        Release(first, end);
        for (int index = first; index < end; index++)
        {
            if (shown.ContainsKey(index) || provider(index)?.Object is not { } cell)
                continue;

            shown[index] = cell;
            var place = new Vector2(index % Columns - (Columns - 1) / 2f, -(index / Columns));
            cell.Centered(Anchor.Top, place.X * Pitch.X, place.Y * Pitch.Y - Gap - CellSize.Y / 2);
        }
    }

    private void Release(int keepFrom, int keepUntil)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown.Keys[i] >= keepFrom && shown.Keys[i] < keepUntil)
                continue;

            shown.Values[i].SetActive(false);
            spare.Push(shown.Values[i]);
            shown.RemoveAt(i);
        }
    }
}

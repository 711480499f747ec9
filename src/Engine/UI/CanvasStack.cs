namespace Whirran.Engine.UI;

/// <summary>The launch's running canvases, kept fitted to the window.</summary>
internal sealed class CanvasStack : IFrameSystem
{
    private readonly List<Canvas> canvases = [];

    public FramePhase Phase => FramePhase.Input;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Tick()
    {
        foreach (var canvas in canvases)
            canvas.Fit();
    }

    // An insertion sort, because it is stable: among equals, the canvas shown last stays in front.
    public List<Canvas> BackToFront()
    {
        for (int next = 1; next < canvases.Count; next++)
        {
            for (int i = next; i > 0 && canvases[i - 1].SortingOrder > canvases[i].SortingOrder; i--)
                (canvases[i - 1], canvases[i]) = (canvases[i], canvases[i - 1]);
        }

        return canvases;
    }
}

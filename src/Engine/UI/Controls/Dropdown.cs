namespace Whirran.Engine.UI;

/// <summary>Shows one of several options, and opens the list of them when clicked.</summary>
public sealed class Dropdown : Pressable
{
    private SceneObject? list;

    public event Action<int>? Changed;

    public Label Caption { get; set; } = null!;

    /// <summary>Builds the look of one row of the open list from its text.</summary>
    public Func<string, ISceneNode> OptionLook { get; set; } = null!;

    public List<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int before = field;
            field = Math.Max(0, Math.Min(value, Options.Count - 1));
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    // The list hangs off the canvas, so that it is drawn over everything and no scroll view cuts it off.
    public override void Click()
    {
        Close();
        var canvas = Canvas.Of(Transform)!;
        var rows = Ui.Column(0, Options.Select(Row)).Anchored(Anchor.Top);
        var backdrop = Ui.Make(new Button { OnClick = Close, Squash = 0 }, rows).Named("Options").Stretched();
        list = Stage.Add(backdrop.Object, canvas.Transform);

        var below = canvas.Rect.ScreenToLocal(Rect.LocalToScreen(Rect.Area.Min));
        var screen = canvas.Rect.Area;
        var corner = Vector2.Min(below - new Vector2(0, rows.Rect.Size.Y), screen.Max - rows.Rect.Size);
        if (corner.Y < screen.Min.Y)
            corner.Y = Math.Min(below.Y + Rect.Size.Y, screen.Max.Y - rows.Rect.Size.Y);
        rows.Rect.PlaceCorner(Vector2.Max(corner, screen.Min));
    }

    internal override void Style(ref Painter painter)
    {
        base.Style(ref painter);
        Caption.Text = Value < Options.Count ? Options[Value] : "";
    }

    protected override void OnDisable() => Close();

    private Button Row(string option, int index)
    {
        return Ui.Button(option, Choose, OptionLook(option).Stretched()).Sized(Rect.Size.X, Rect.Size.Y);

        void Choose()
        {
            Close();
            Value = index;
        }
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}

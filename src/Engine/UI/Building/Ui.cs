namespace Whirran.Engine.UI;

/// <summary>
/// The pieces that UI templates are made of. Each gives back its widget, which can be assigned to a view's field and
/// nested as a child in one expression: <c>Ui.Row(gap: 20, view.Score = Ui.Label("0", 48), Ui.Image(star))</c>.
/// </summary>
public static class Ui
{
    /// <summary>Puts any component on a new UI object that is named after its type.</summary>
    public static T Make<T>(T component, params IEnumerable<ISceneNode> children) where T : Component =>
        Node(typeof(T).Name).Object.Add(component).Holding(children);

    /// <summary>A bare rectangle.</summary>
    public static UiRect Node(string name, params IEnumerable<ISceneNode> children) =>
        new SceneObject(name).UiRect.Holding(children);

    public static Canvas Canvas(string name, int sortingOrder, params IEnumerable<ISceneNode> children) =>
        Make(new Canvas { SortingOrder = sortingOrder }, children).Named(name);

    /// <summary>A group that fills its parent.</summary>
    public static UiGroup Group(params IEnumerable<ISceneNode> children) => Make(new UiGroup(), children).Stretched();

    /// <summary>A picture at its own size, which keeps its shape in any other.</summary>
    public static Image Image(Sprite? sprite, params IEnumerable<ISceneNode> children)
    {
        var image = Make(new Image { Sprite = sprite, KeepsAspect = true }, children);
        if (sprite != null)
            image.Rect.Size = sprite.PixelSize / sprite.Density;
        return image;
    }

    /// <summary>A plain colour that fills its parent.</summary>
    public static Image Box(Color color, params IEnumerable<ISceneNode> children) =>
        Make(new Image { Color = color }, children).Stretched();

    /// <summary>A text that is as wide as it needs to be, until it is given a size or stretched.</summary>
    public static Label Label(string text, float fontSize, Vector2? align = null, bool wraps = false)
    {
        var label = Make(new Label { Text = text, FontSize = fontSize, Align = align ?? Anchor.Center, Wraps = wraps });
        label.Rect.Size = label.Rect.Size with { Y = fontSize * Typeface.LineHeight * (text.Count('\n') + 1) };
        label.Hugs = true;
        return label;
    }

    /// <summary>A button with no look of its own; tests click it by its name.</summary>
    public static Button Button(string name, Action? onClick, params IEnumerable<ISceneNode> children) =>
        Make(new Button { OnClick = onClick }, children).Named(name);

    public static Toggle Toggle(string name, ISceneNode off, ISceneNode on, Action<bool>? onChange = null) =>
        Make(new Toggle { OffLook = off.Object, OnLook = on.Object, OnChange = onChange }, off, on).Named(name);

    /// <summary>A bar that grows across a track, keeping a margin inside it.</summary>
    public static Slider Slider(ISceneNode track, ISceneNode bar, float margin = 0, ISceneNode? handle = null)
    {
        var slider = new Slider { Bar = bar.Stretched().UiRect, Handle = handle?.UiRect };
        var inside = Node("Inside", handle == null ? [bar] : [bar, handle]).Stretched(margin);
        return Make(slider, track.Stretched(), inside);
    }

    public static LineLayout Row(float gap, params IEnumerable<ISceneNode> children) =>
        Make(new LineLayout { Gap = gap }, children).Named("Row");

    public static LineLayout Column(float gap, params IEnumerable<ISceneNode> children) =>
        Make(new LineLayout { Gap = gap, IsColumn = true }, children).Named("Column");

    public static GridLayout Grid(int columns, float gap, params IEnumerable<ISceneNode> children) =>
        Make(new GridLayout { Columns = columns, Gap = gap }, children).Named("Grid");

    /// <summary>A scroll view whose content, usually a column, is as wide as the view.</summary>
    public static ScrollView Scroll(ISceneNode content) =>
        Make(new ScrollView { Content = content.UiRect }, content.Spanning(Anchor.Top, content.UiRect.Size.Y));

    public static RecycledGrid RecycledGrid(Template cell, Vector2 cellSize, int columns, float gap) =>
        Scroll(Node("Content")).Named("Grid").Object
            .Add(new RecycledGrid { CellTemplate = cell, CellSize = cellSize, Columns = columns, Gap = gap });

    /// <summary>The label gives the text its look and its place; what it says becomes the placeholder.</summary>
    public static TextField TextField(string name, ISceneNode frame, Label label)
    {
        const float CaretWidth = 4, PlaceholderAlpha = 0.45f, SelectionAlpha = 0.35f;
        var caret = Make(new Image { Color = label.Color }).Centered(Anchor.Left).Sized(CaretWidth, label.FontSize);
        var hint = Label(label.Text, label.FontSize, label.Align).Stretched();
        (hint.Color, hint.Outline, label.Text) = (label.Color.WithAlpha(PlaceholderAlpha), Color.Clear, "");
        var selection = Make(new Image { Color = label.Color.WithAlpha(SelectionAlpha), Enabled = false });
        var field = new TextField { Label = label, Caret = caret, Placeholder = hint, Selection = selection };
        return Make(field, frame.Stretched(), selection, label.Holding(hint, caret)).Named(name);
    }

    public static Dropdown Dropdown(string name, ISceneNode frame, Label caption, Func<string, ISceneNode> option) =>
        Make(new Dropdown { Caption = caption, OptionLook = option, Squash = 0 }, frame.Stretched(), caption)
            .Named(name);
}

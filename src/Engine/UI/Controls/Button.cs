namespace Whirran.Engine.UI;

/// <summary>Runs its template's action and then its listeners when clicked.</summary>
public sealed class Button : Pressable
{
    /// <summary>Listeners added while the game runs; a copy of the button has none.</summary>
    public event Action? Clicked;

    /// <summary>The action that the template bound; a copy of the button keeps it.</summary>
    public Action? OnClick { get; set; }

    public void ClearListeners() => Clicked = null;

    public override void Click()
    {
        OnClick?.Invoke();
        Clicked?.Invoke();
    }
}

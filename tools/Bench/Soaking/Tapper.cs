namespace Whirran.Bench.Soaking;

/// <summary>Taps the widgets that the pointer can reach, at times in a flurry, and types in fields.</summary>
internal sealed class Tapper(ISoakedGame game, RandomStream random)
{
    private const int MostRapidTaps = 6;
    private const float ShareOfRapidTaps = 0.15f;
    private const float ShareOfShortcutsTaken = 0.15f;
    private const float ShareOfFieldsPassedOver = 0.5f;
    private const float ShareOfCodesEntered = 0.5f;

    // Taken as often as the other buttons, these would keep the player from ever climbing the ladder.
    private static readonly string[] Shortcuts = ["Clear cache and quit", "Unlock all", "Skip tutorial", "LadderStep"];

    private static readonly string[] Texts =
        ["", "  ", "Ada", "名前 😀", "a \"very\" long name, <with> {0} all sorts", "0", "1", "2.5", "-1", "30"];

    private readonly HashSet<Operable> tried = [];

    public void TapAny(bool knowsAccessCode)
    {
        tried.Clear();
        var offered = game.Clickables.ToList();
        if (random.Value > ShareOfShortcutsTaken)
            offered.RemoveAll(IsShortcut);
        if (offered.Count == 0)
            return;

        // A form has dozens of fields and only a few buttons, which deserve as much attention.
        var widget = random.Pick(offered);
        if (widget is TextField && offered.FindAll(other => other is Button) is [_, ..] buttons
            && random.Value < ShareOfFieldsPassedOver)
        {
            widget = random.Pick(buttons);
        }

        var code = knowsAccessCode ? offered.Find(other => other.Object.Name == "Code") : null;
        if (code != null && random.Value < ShareOfCodesEntered)
            EnterAccessCode(code);
        else if (widget.Object.Name == "DeveloperEntrance")
            Tap(widget, random.Range(1, MostRapidTaps + 1));
        else
            Tap(widget, random.Value < ShareOfRapidTaps ? random.Range(2, MostRapidTaps + 1) : 1);
    }

    /// <summary>Looks for the way on: no widget gets a second turn before all have had one.</summary>
    public void TapUntried()
    {
        var offered = game.Clickables.Where(widget => !IsShortcut(widget)).ToList();
        if (offered.TrueForAll(tried.Contains))
            tried.ExceptWith(offered);
        offered.RemoveAll(tried.Contains);
        if (offered.Count == 0)
            return;

        var widget = random.Pick(offered);
        tried.Add(widget);
        Tap(widget, times: 1);
    }

    private static bool IsShortcut(Operable widget) => Shortcuts.Contains(widget.Object.Name);

    private void EnterAccessCode(Operable field)
    {
        game.Type(field, App.Settings.AccessCode);
        if (game.CanClick("Confirm"))
            game.Click("Confirm");
    }

    private void Tap(Operable widget, int times)
    {
        if (widget is TextField)
        {
            game.Type(widget, random.Pick(Texts));
            return;
        }

        var point = game.PointOn(widget);
        while (times-- > 0)
            game.ClickAt(point);
    }
}

/*
 * Drives one text field with keys and typed text and checks its text, selection, events and limit.
 * The constructor puts the field on a canvas and clicks it, so each case starts in an open edit
 * with the caret after the last letter. Play reads a small script, hands key combinations to
 * Strike and other text to the input feed, and steps the game after each part. The list ended
 * collects what EditEnded reports, so it shows how often an edit ended and with what text.
 */
using System.Text.RegularExpressions;

namespace Whirran.Tests.Engine.UI;

public sealed partial class TextFieldTests : IDisposable
{
    // The ë is an e and a combining mark, which a caret must never split.
    private const string Name = "Zoe\u0308 Lynn";

    /// <summary>
    /// Has to stay above the field: initializers run in textual order, and the widgets are made
    /// while the game is running.
    /// </summary>
    private readonly Launched game = new();
    private readonly TextField field = Ui.TextField("Name", Ui.Node("Frame"), Ui.Label("Your name", 40).Stretched());
    private readonly List<string> ended = [];

    public TextFieldTests()
    {
        (field.Text, field.CharacterLimit) = (Name, 12);
        field.EditEnded += ended.Add;
        Stage.Add(Ui.Canvas("Screen", 0, field.Sized(600, 80), Ui.Button("Elsewhere", () => { })
            .Sized(200, 80).Anchored(Anchor.BottomLeft)).Object);
        game.Click("Name");
    }

    public void Dispose() => game.Dispose();

    // Text between braces is keys, the rest is typed, as a paste arrives too.
    [Theory]
    [InlineData("{Ctrl+A}Max", "Max", "")]
    [InlineData("{Ctrl+A}", Name, Name)]
    [InlineData("{Home}Dr ", "Dr Zoe\u0308 Lynn", "")]
    [InlineData("{Left}{Left}_", "Zoe\u0308 Ly_nn", "")]
    [InlineData("{Home}{Right}{Right}{Right}{Delete}", "Zoe\u0308Lynn", "")]
    [InlineData("{Home}{Right}{Right}{Shift+Right}", Name, "e\u0308")]
    [InlineData("{Shift+Left}{Shift+Left}", Name, "nn")]
    [InlineData("{Shift+Left}{Shift+Left}{Left}!", "Zoe\u0308 Ly!nn", "")]
    [InlineData("{Home}{Shift+Right}{Shift+Right}{Right}!", "Zo!e\u0308 Lynn", "")]
    [InlineData("{Shift+Home}", Name, Name)]
    [InlineData("{Home}{Shift+End}{Backspace}", "", "")]
    [InlineData("{Left}{Left}{Shift+Home}{Delete}", "nn", "")]
    [InlineData("{Ctrl+Backspace}", "Zoe\u0308 ", "")]
    [InlineData("{Ctrl+Backspace}{Ctrl+Backspace}", "", "")]
    [InlineData("-Fox{Ctrl+Backspace}", "Zoe\u0308 Lynn-", "")]
    [InlineData("{Ctrl+Left}^", "Zoe\u0308 ^Lynn", "")]
    [InlineData("{Home}{Ctrl+Right}^", "Zoe\u0308 ^Lynn", "")]
    [InlineData("{Home}{Ctrl+Shift+Right}", Name, "Zoe\u0308 ")]
    [InlineData("{Backspace}{Backspace}{Backspace}", "Zoe\u0308 L", "")]
    [InlineData("and more", "Zoe\u0308 Lynnand", "")]
    [InlineData("{Ctrl+A}Ann\nand Bob\tand Cy", "Ann and Bob ", "")]
    [InlineData("{Ctrl+A}Zoe\nthe", "Zoe the", "")]
    [InlineData("{Ctrl+A}Zoe\r\nthe", "Zoe the", "")]
    [InlineData("{Ctrl+A}Zoe\rthe", "Zoe the", "")]
    [InlineData("{Ctrl+A}Zoe\tthe", "Zoe the", "")]
    [InlineData("{Ctrl+A}Zoe \r\n\r\n the", "Zoe the", "")]
    [InlineData("{Ctrl+A}Zoe  the\n", "Zoe  the ", "")]
    [InlineData("{Shift+Left}{Shift+Left}😀😀😀", "Zoe\u0308 Ly😀😀", "")]
    public void Keys_move_select_and_edit_as_on_a_desktop(string keys, string text, string selected)
    {
        // Limits count UTF-16 units. Name has 9 with its combining mark, so of "and more" only
        // "and" fits into 12. With "nn" replaced, 7 units remain: two emoji make 11, and a third
        // would need 13, so it is dropped whole. Arrows go by visible character, so three steps
        // from Home pass the ë.
        Play(keys);

        Assert.Equal((text, selected, true), (field.Text, field.SelectedText, field.IsEditing));
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Escape")]
    [InlineData("Tab")]
    [InlineData("Elsewhere")]
    public void Every_way_out_ends_the_edit_once_with_the_text_and_drops_the_selection(string way)
    {
        // A click into a field that is being edited must not end the edit, or the list below would
        // hold two entries.
        game.Click("Name");
        Strike(["Ctrl", "A"]);
        if (way == "Elsewhere")
            game.Click(way);
        else
            Strike([way]);
        game.Step();
        // Input that comes after the end has to miss the field. If the selection were still live,
        // Backspace would empty the text.
        Strike(["Backspace"]);
        InputFeed.Text("x");
        game.Step();

        Assert.Equal([Name], ended);
        Assert.Equal((Name, "", false), (field.Text, field.SelectedText, Devices.IsTyping));
    }

    [Theory]
    [InlineData("Enter", "Zoe\u0308 Ly")]
    [InlineData("Tab", "Zoe\u0308 Ly")]
    [InlineData("Elsewhere", "Zoe\u0308 Ly")]
    [InlineData("Escape", Name)]
    public void Escape_gives_back_the_text_from_before_the_edit_and_every_other_way_out_keeps_the_edit(
        string way, string kept)
    {
        // Both strokes arrive within one frame and both must count, which removes "nn". Escape
        // then brings back the whole name, and EditEnded reports that restored text.
        Strike(["Backspace"]);
        Strike(["Backspace"]);
        game.Step();
        if (way == "Elsewhere")
            game.Click(way);
        else
            Strike([way]);
        game.Step();

        Assert.Equal([kept], ended);
        Assert.Equal((kept, false), (field.Text, field.IsEditing));
    }

    /// <summary>
    /// The name takes 9 of 12 units, so two marks stay below the limit and three reach it. Four in
    /// one piece are told once, as the piece is handled as a whole. In the fourth case the full
    /// field refuses another mark, which is told again.
    /// </summary>
    [Theory]
    [InlineData("!!", 0)]
    [InlineData("!!!", 1)]
    [InlineData("!!!!", 1)]
    [InlineData("!!!{End}!", 2)]
    [InlineData("{Ctrl+A}Zoe\nthe brave one", 1)]
    [InlineData("{Ctrl+A}Zoe", 0)]
    public void Filling_the_field_up_to_its_limit_or_past_it_is_told(string keys, int told)
    {
        int heard = 0;
        field.LimitReached += () => heard++;
        Play(keys);

        Assert.Equal(told, heard);
    }

    /// <summary>
    /// Plays "{Ctrl+A}Max" as two parts: the keys Ctrl and A struck together, then the text "Max".
    /// The Step after each part gives it a frame of its own, so later parts act on the caret and
    /// selection that earlier ones left.
    /// </summary>
    private void Play(string keys)
    {
        foreach (System.Text.RegularExpressions.Match part in KeysOrText().Matches(keys))
        {
            if (part.Groups["keys"].Success)
                Strike(part.Groups["keys"].Value.Split('+'));
            else
                InputFeed.Text(part.Value);
            game.Step();
        }
    }

    private static void Strike(string[] keys)
    {
        // Apart from Ctrl, names must be members of Key; Enum.Parse throws on others, so a
        // misspelt script fails at once.
        var named = keys.Select(key => key == "Ctrl" ? Key.Control : Enum.Parse<Key>(key)).ToList();
        foreach (var key in named)
            InputFeed.Key(key, down: true);
        // Keys are released in reverse, so a modifier is down for the whole stroke of the last
        // key. Enumerable.Reverse is named outright because the list's own Reverse works in place
        // and returns nothing.
        foreach (var key in Enumerable.Reverse(named))
            InputFeed.Key(key, down: false);
    }

    /// <summary>
    /// Either braces with key names, captured without the braces, or a run of text up to the next
    /// opening brace. Line breaks match in both, so a pasted text with several lines stays one
    /// part.
    /// </summary>
    [GeneratedRegex(@"\{(?<keys>[^}]*)\}|[^{]+", RegexOptions.Singleline)]
    private static partial Regex KeysOrText();
}

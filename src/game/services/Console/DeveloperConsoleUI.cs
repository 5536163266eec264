/*
 * Draws the console panel and passes typed lines to DeveloperConsole. Each frame Update applies
 * the keys to the input, then Show refreshes the suggestions, log and prompt where they differ
 * from what was last drawn. The input and the lines belong to this component, not to the panel, so
 * they survive closing and reopening. Open therefore resets the record of what was drawn, or the
 * new, empty labels would not be filled.
 */
using Orvik.Services;
using Orvik.UI;

namespace Orvik.Commands;

/// <summary>
/// The console: the backquote key opens and closes it. Enter runs the line, Tab takes the first suggestion, and a
/// suggestion can be pressed as well.
/// </summary>
public sealed class DeveloperConsoleUI : Component
{
    const int ShownLines = 9;
    /// <summary>
    /// The number of buttons in the row. SuggestorOptions sets its own limit for the search;
    /// suggestions beyond the last button are not drawn.
    /// </summary>
    const int MostSuggestions = 6;

    readonly DeveloperConsole _console = new();
    readonly List<string> _lines = [];
    string _input = "";
    /// <summary>
    /// Differs from the empty input, so the first Show looks up suggestions even before anything is
    /// typed.
    /// </summary>
    string _suggestedFor = "\0";
    string _shownPrompt = "";
    /// <summary>
    /// No list has -1 lines, so the first Show writes the log, and with it the help, even when
    /// there are no lines.
    /// </summary>
    int _shownLines = -1;
    float _clock;
    Node? _panel;
    Label? _log;
    Label? _prompt;
    Button[] _suggestionButtons = [];
    List<string> _suggestions = [];

    public bool IsOpen => _panel.Exists();

    public string Input => _input;

    public IReadOnlyList<string> Lines => _lines;

    public IReadOnlyList<string> Suggestions => _suggestions;

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    /// <summary>Runs a line as if it had been typed and entered.</summary>
    public void Submit(string line)
    {
        // Echoed before the run, so that a refusal stands below its line. A command that succeeds
        // adds nothing more.
        _lines.Add("> " + line);
        if (_console.Run(line) is { } refusal)
            _lines.Add($"<color=#EC5A43>{refusal}</color>");
        _input = "";
    }

    protected override void Update()
    {
        // Tested before IsOpen, because the key must also work while the console is closed.
        if (Engine.Input.KeyDown(Key.Backquote))
        {
            Toggle();
            return;
        }
        if (!IsOpen)
            return;
        // The key that opened the console types its own character; it never belongs to a command.
        if (Engine.Input.TypedText.Length > 0)
            _input += Engine.Input.TypedText.Replace("`", "");
        if (Engine.Input.KeyDown(Key.Backspace) && _input.Length > 0)
            _input = _input[..^1];
        // The list dates from the last Show, so Tab takes what stood first on the screen.
        if (Engine.Input.KeyDown(Key.Tab) && _suggestions.Count > 0)
            Take(_suggestions[0]);
        if (Engine.Input.KeyDown(Key.Enter))
            Submit(_input);
        // Comes last, so that this frame's typing, completion or entered line is drawn at once.
        Show();
    }

    void Open()
    {
        var buttons = new List<Node>();
        for (var i = 0; i < MostSuggestions; i++)
        {
            buttons.Add(Ui.Button("", Tone.Neutral, out var button).Sized(196, 44).Named($"Suggestion {i + 1}"));
            // A for loop's variable is shared by its closures: without this copy each button would
            // see i at its final value, 6.
            var index = i;
            button.OnClick += () =>
            {
                // The list changes after the buttons are made and may be shorter than the row.
                if (index < _suggestions.Count)
                    Take(_suggestions[index]);
            };
        }
        _panel = ServiceScreens.Open(
            "Console",
            Ui.Area(
                    1240,
                    340,
                    Ui.Plate(Palette.Ink.WithAlpha(0.92f), 16, outlined: true),
                    Ui.Title("", 18, Anchor.BottomLeft).Stretched(20, 14, 70, 100).Named("Log").As(out Label log),
                    Ui.Area(
                            1200,
                            40,
                            Ui.Plate(Palette.Navy, 10),
                            Ui.Title("", 20, Anchor.Left).Stretched(12, 2, 12, 2).As(out Label prompt)
                        )
                        .Named("Prompt")
                        .Pinned(Anchor.Bottom, 0, 56),
                    Ui.Row(6, [.. buttons]).Named("Suggestions").Pinned(Anchor.Bottom, 0, 6),
                    Ui.IconButton("close", Tone.Danger, out var close, 50)
                        .Named("Close Console")
                        .Pinned(Anchor.TopRight, -10, -10)
                        .ClosesOnEscape()
                )
                .Named("Console Panel")
                .With(new HitArea())
                .Pinned(Anchor.Top, 0, -16),
            ServiceScreens.ToolsOrder
        );
        close.OnClick += Close;
        (_log, _prompt) = (log, prompt);
        _log.Wraps = _prompt.Wraps = false;
        // Kept in creation order, so button i shows suggestion i, the same index its click handler
        // uses.
        _suggestionButtons = [.. buttons.Select(node => node.Get<Button>())];
        (_suggestedFor, _shownPrompt, _shownLines) = ("\0", "", -1);
        Show();
    }

    void Close()
    {
        _panel?.Destroy();
        _panel = null;
    }

    /// <summary>
    /// Complete ends with a space, so the next lookup moves on: "set_a" becomes "set_attack ", and
    /// country names are offered next.
    /// </summary>
    void Take(string suggestion) => _input = DeveloperConsole.Complete(_input, suggestion);

    void Show()
    {
        if (_log == null || _prompt == null)
            return;
        // Suggestions follow from the input alone, so they are looked up again only when it
        // changes.
        if (_suggestedFor != _input)
        {
            _suggestedFor = _input;
            _suggestions = _console.Suggest(_input);
            for (var i = 0; i < _suggestionButtons.Length; i++)
            {
                var node = _suggestionButtons[i].Node;
                node.Active = i < _suggestions.Count;
                if (node.FindInChildren<Label>() is { } caption)
                    caption.Text = i < _suggestions.Count ? _suggestions[i] : "";
            }
        }
        // Comparing counts is enough because lines are only ever appended, never edited or
        // removed.
        if (_shownLines != _lines.Count)
        {
            _shownLines = _lines.Count;
            _log.Text = string.Join("<br>", _lines.TakeLast(ShownLines).Prepend(Help()));
        }
        // A caret that blinks twice a second.
        _clock += Time.UnscaledDelta;
        // Index 2 lies just after "> ", so the input goes before the caret: "> _" with "help"
        // gives "> help_".
        var prompt = (_clock * 2 % 2 < 1 ? "> _" : "> ").Insert(2, _input);
        if (prompt != _shownPrompt)
            _prompt.Text = _shownPrompt = prompt;
    }

    /// <summary>
    /// Gives the command list only until the first line is entered; after that the log starts with
    /// an empty row.
    /// </summary>
    string Help() =>
        _lines.Count > 0
            ? ""
            : "<color=#FFC93C>Commands: "
                + string.Join(", ", DeveloperConsole.Commands.Select(found => found.Command.Name))
                + "</color>";
}

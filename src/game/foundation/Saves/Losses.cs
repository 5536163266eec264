using System.Globalization;
using Orvik.Core;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Save;

/// <summary>
/// What the game could not keep of the player's files, named in the player's words in one box: at start, once the
/// title is up, or over whatever screen is up when it happens. Each thing is told once in a run.
/// </summary>
public static class Losses
{
    public const string Coins = "lost_coins";
    public const string Collection = "lost_collection";
    public const string Upgrades = "lost_upgrades";
    public const string Settings = "lost_settings";
    public const string Town = "lost_town";
    public const string Achievements = "lost_achievements";

    // The preference entries that hold the player's stores, each a number or a text.
    static readonly (string Key, string What, bool IsNumber)[] Stored =
    [
        ("country_coin", Coins, true),
        ("COUNTRIES_DATA", Collection, false),
        ("BaseStatUpgrades", Upgrades, false),
        ("LanguageOption", Settings, true),
        ("SoundLevel", Settings, true),
        ("MusicLevel", Settings, true),
        ("QualityOption", Settings, true),
    ];

    /// <summary>How long after the title appears the losses found at start are shown.</summary>
    public const float StartDelay = 1;

    static State Current => Host.Current.State<State>();

    /// <summary>The things named so far in this run.</summary>
    public static IReadOnlyCollection<string> Told => Current.Told;

    /// <summary>Names what the preference entry under <paramref name="key"/> held, if it is one of the stores.</summary>
    public static void TellKey(string key)
    {
        foreach (var (stored, what, _) in Stored)
            if (stored == key)
                Tell(what);
    }

    /// <summary>
    /// Before the stores are loaded: whatever a damaged preference file no longer holds, and every store entry that
    /// holds a value of the wrong kind, which is kept aside so that it is told only once.
    /// </summary>
    public static void CheckPreferences()
    {
        foreach (var (key, what, isNumber) in Stored)
        {
            if (Prefs.GetJson(key) is not { } json)
            {
                if (Prefs.WasDamaged)
                    Tell(what);
            }
            else if (isNumber && !IsFiniteNumber(json))
                JsonPrefs.KeepAside(key);
        }
    }

    public static void Tell(string what)
    {
        var state = Current;
        if (!state.Told.Add(what))
            return;
        Log.Info($"Told the player that {what} could not be kept.");
        state.Pending.Add(what);
        if (state.IsShown)
            Show(state);
    }

    /// <summary>Taken back after all, as the collection from the cloud copy: no longer named, if not yet shown.</summary>
    public static void Recovered(string what)
    {
        var state = Current;
        if (!state.Pending.Remove(what) || state.Box is not { IsAlive: true } box)
            return;
        if (state.Pending.Count > 0)
            Fill(box, state.Pending);
        else
            box.Node.Parent?.Destroy();
    }

    /// <summary>From the first screen on, losses are shown as they happen; those found before are shown now.</summary>
    public static void ShowFromNowOn()
    {
        var state = Current;
        state.IsShown = true;
        if (state.Pending.Count > 0)
            Show(state);
    }

    static void Show(State state)
    {
        if (state.Box is { IsAlive: true } open)
        {
            Fill(open, state.Pending);
            return;
        }
        state.Box = Open(
            LocalizationManager.GetLongText("lost_title"),
            // Whatever comes later opens a box of its own.
            () => state.Pending = []
        );
        Fill(state.Box, state.Pending);
    }

    // The box grows by a line for each thing past the second, which its height leaves room for.
    static void Fill(BoxUI box, List<string> lost)
    {
        box.SetInfo(Info(lost));
        box.Node.Sized(box.Node.Size.X, BoxHeight + LineHeight * Math.Max(0, lost.Count - 2));
    }

    const float BoxHeight = 320;
    const float LineHeight = 28;

    // Over the loading picture and the screens of the services, such as the achievements that a damaged profile
    // empties as it opens, and under the developer tools.
    const int Order = CanvasOrder.Loading + 60;

    // A box on a canvas of its own, over the tutorials and the other boxes of whatever screen is up.
    static BoxUI Open(string title, Action onClosed)
    {
        var sheet = BoxUI.GetBox(BoxType.BasicBox)!();
        // Escape closes it as it closes every box (its OK is marked), so the box never stands in the way out.
        var canvas = Scenes.Spawn(
            Ui.Canvas("Losses", Order, sheet)
                .With(new Image { Color = Palette.Ink.WithAlpha(0.45f), BlocksPointer = true })
        );
        var box = sheet.Get<BasicBoxUI>();
        box.SetLabel(title);
        box.SetButtonActions([
            () =>
            {
                canvas.Destroy();
                onClosed();
            },
        ]);
        TweenManager.DoPopUp(box.Node);
        PopUpManager.DoPopUpSoundEffect();
        return box;
    }

    static string Info(List<string> lost) =>
        string.Join(
            '\n',
            [
                LocalizationManager.GetLongText("lost_info"),
                .. lost.Select(what => "• " + LocalizationManager.GetLongText(what)),
            ]
        );

    static bool IsFiniteNumber(string json) =>
        double.TryParse(json, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number);

    sealed class State
    {
        public readonly HashSet<string> Told = [];
        public List<string> Pending = [];
        public bool IsShown;
        public BoxUI? Box;
    }
}

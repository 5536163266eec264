using System.Globalization;

namespace Orvik.Core;

/// <summary>Texts in the selected language. A key that its table lacks comes back unchanged.</summary>
public static class LocalizationManager
{
    const string FallbackLocale = "en";

    /// <summary>Raised when another language is selected, for the texts that are already on screen.</summary>
    public static event Action? OnLocaleChanged
    {
        add => Current.LocaleChanged += value;
        remove => Current.LocaleChanged -= value;
    }

    public static string Locale => Current.Locale;

    /// <summary>Every key that was asked for and not found, and so may have been shown raw.</summary>
    public static IReadOnlyCollection<(TextTable Table, string Key)> MissingKeys => Current.MissingKeys;

    static State Current => Host.Current.State<State>();

    /// <summary>A code that is not one of the game's locales changes nothing.</summary>
    public static void SelectLocale(string locale)
    {
        if (locale == Locale || !StringTables.Locales.Contains(locale))
            return;
        Current.Locale = locale;
        Current.LocaleChanged?.Invoke();
    }

    public static string get_card(string key, params string[] arguments) => Get(TextTable.Cards, key, arguments);

    public static string GetText(string key, params string[] arguments) => Get(TextTable.PopUps, key, arguments);

    public static string GetLongText(string key, params string[] arguments) => Get(TextTable.Otherss, key, arguments);

    public static string GetTextFromPlaygroundTable(string key) => Get(TextTable.Playground, key);

    public static string GetTextFromCampaignsTable(string key, params string[] arguments) =>
        Get(TextTable.Campaigns, key, arguments);

    public static string get_text_shop(string key) => Get(TextTable.Shop, key);

    public static string get_city(string key) => Get(TextTable.Cities, key);

    public static string get_text_gameplay(string key) => Get(TextTable.Gameplay, key);

    public static string Get(TextTable table, string key, params string[] arguments)
    {
        if (Find(table, key) is not { } text)
        {
            if (key.Length > 0)
                Current.MissingKeys.Add((table, key));
            return key;
        }
        if (arguments.Length > 0)
            text = string.Format(CultureInfo.InvariantCulture, text, [.. arguments]);
        return BreaksLines(table) ? text.Replace("\\n", "<br>") : text;
    }

    /// <summary>The text exactly as it is written, or null when the table lacks the key.</summary>
    public static string? Find(TextTable table, string key) =>
        StringTables.Shared.Find(table, key)?.Texts is { } texts
            ? texts.GetValueOrDefault(Locale) ?? texts.GetValueOrDefault(FallbackLocale, "")
            : null;

    static bool BreaksLines(TextTable table) =>
        table is TextTable.Cards or TextTable.Campaigns or TextTable.Shop or TextTable.Cities or TextTable.Gameplay;

    sealed class State
    {
        public readonly HashSet<(TextTable, string)> MissingKeys = [];
        public string Locale = FallbackLocale;
        public Action? LocaleChanged;
    }
}

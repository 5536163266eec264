using Orvik.Core;

namespace Orvik.UI;

/// <summary>A text for the kit: a plain string, or a key that follows the language while it is on screen.</summary>
public readonly record struct Words(string KeyOrText, TextTable? Table = null)
{
    public static implicit operator Words(string text) => new(text);

    public override string ToString() => Table is { } table ? LocalizationManager.Get(table, KeyOrText) : KeyOrText;
}

public static class Texts
{
    public static Words Otherss(string key) => new(key, TextTable.Otherss);

    public static Words PopUps(string key) => new(key, TextTable.PopUps);

    public static Words Cards(string key) => new(key, TextTable.Cards);

    public static Words Campaigns(string key) => new(key, TextTable.Campaigns);

    public static Words Shop(string key) => new(key, TextTable.Shop);

    public static Words Playground(string key) => new(key, TextTable.Playground);

    public static Words Gameplay(string key) => new(key, TextTable.Gameplay);
}

/// <summary>Keeps the label of its node in the selected language, until other code gives the label a text.</summary>
public sealed class LocalizedLabel(Words words) : Component
{
    string _shown = words.ToString();

    protected override void Enabled()
    {
        Show();
        LocalizationManager.OnLocaleChanged += Show;
    }

    protected override void Disabled() => LocalizationManager.OnLocaleChanged -= Show;

    void Show()
    {
        var label = Node.Get<Label>();
        if (label.Text == _shown)
            label.Text = _shown = words.ToString();
    }
}

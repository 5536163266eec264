using Orvik.Core;
using Orvik.Map;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>A new player's first choice: one of three countries to unlock. It comes back until a choice is confirmed.</summary>
public sealed class FirstCountryUnlockCanvasUI : Component
{
    public const string PrefsKey = "CountrySelectedFirstTime";
    static readonly Vector3 Chosen = new(1.2f, 1.2f, 1.2f);

    string _selected = "";

    public required Button germanyButton { get; init; }
    public required Button franceButton { get; init; }
    public required Button britainButton { get; init; }
    public required Button selectButton { get; init; }

    public string Selected => _selected;

    public void Select(Button button)
    {
        foreach (var choice in new[] { germanyButton, franceButton, britainButton })
            choice.Node.LocalScale = Vector3.One;
        button.Node.LocalScale = Chosen;
        selectButton.Interactable = true;
        _selected =
            button == germanyButton ? "German Empire"
            : button == franceButton ? "France"
            : "Great Britain";
    }

    public void CompleteAndDestroy()
    {
        if (_selected.Length == 0 || UtilsClass.GetCountryByName(_selected) is not { } country)
            return;
        CountryPool.AddCountry(CountryPool.Type.Unlocked, country);
        CountryEmotionsLoader.LoadHappy(country, LocalizationManager.GetLongText("you_unlocked", _selected));
        Prefs.SetInt(PrefsKey, 1);
        Prefs.Save();
        SoundManager.PlaySound(Sound.TrumpetSound);
        Node.Destroy();
    }

    protected override void Created()
    {
        // Start-up opens it before the title screen has loaded, which must not take it away.
        Scenes.KeepAcrossLoads(Node);
        foreach (var choice in new[] { germanyButton, franceButton, britainButton })
            choice.OnClick += () =>
            {
                Select(choice);
                SoundManager.PlaySound(Sound.KnobClick);
            };
        selectButton.OnClick += CompleteAndDestroy;
        // Nothing is chosen yet, so the confirmation waits for a choice.
        selectButton.Interactable = false;
    }
}

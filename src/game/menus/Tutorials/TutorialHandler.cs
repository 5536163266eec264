using Orvik.Core;
using Orvik.Utils;

namespace Orvik.Tutorial;

/// <summary>One page of a tutorial.</summary>
/// <param name="text">A key of the "Gameplay" table.</param>
/// <param name="arrowSprite">One of <see cref="Arrows"/>, or none.</param>
/// <param name="arrowPosition">From the middle of a 1280 × 720 screen, y up.</param>
public sealed record GameTutorial(string text, Sprite? arrowSprite = null, Vector2 arrowPosition = default);

public static class Arrows
{
    public static Sprite Up => Sprite.Load("menus/pointer-up");
    public static Sprite Down => Sprite.Load("menus/pointer-down");
    public static Sprite Left => Sprite.Load("menus/pointer-left");
    public static Sprite Right => Sprite.Load("menus/pointer-right");
}

/// <summary>Shows a few pages once per install. Give it a node of its own, which it destroys.</summary>
public sealed class TutorialHandler : Component
{
    GameTutorialUI? _tutorialUI;
    int _index;

    public bool triggerAtStart { get; init; }
    public Button? triggerButton { get; init; }
    public float waitBeforeTriggerTime { get; init; } = 0.2f;
    public required string prefsKey { get; init; }
    public required GameTutorial[] tutorials { get; init; }

    public void Trigger()
    {
        if (Prefs.GetInt(prefsKey) == 1)
        {
            Node.Destroy();
            return;
        }
        if (_tutorialUI.Exists())
            return;
        SoundManager.PlaySound(Sound.KnobClick);
        _tutorialUI = Scenes.Spawn(GameAssetsHandler.Assets.pfTutorialPanelTransform()).Get<GameTutorialUI>();
        _tutorialUI.Setup(this);
        _tutorialUI.Place(tutorials);
        SetTutorial(tutorials[0]);
    }

    public void SetTutorial(GameTutorial page)
    {
        _tutorialUI?.SetTutorial(UtilsClass.Translate(page.text), page.arrowPosition, page.arrowSprite);
        _tutorialUI?.pageText.Text = $"{_index + 1}/{tutorials.Length}";
    }

    public void NextTutorial()
    {
        if (++_index >= tutorials.Length)
            FinishTutorial();
        else
            SetTutorial(tutorials[_index]);
        SoundManager.PlaySound(Sound.Paper1);
    }

    public void PreviousTutorial()
    {
        _index = Math.Max(0, _index - 1);
        SetTutorial(tutorials[_index]);
        SoundManager.PlaySound(Sound.Paper1);
    }

    public void FinishTutorial()
    {
        Prefs.SetInt(prefsKey, 1);
        _tutorialUI?.Node.Destroy();
        Node.Destroy();
    }

    protected override void Started()
    {
        if (triggerAtStart)
            After(waitBeforeTriggerTime, Trigger);
        triggerButton?.OnClick += () =>
        {
            if (IsAlive)
                After(waitBeforeTriggerTime, Trigger);
        };
    }

    // The panel may lie in another scene than its handler, and must not outlive it.
    protected override void Destroyed() => _tutorialUI?.Node.Destroy();
}

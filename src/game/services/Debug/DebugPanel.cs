/*
 * Builds the cheat dialog from a table that pairs a label and a tone with the action to run. Each
 * row becomes one button whose click calls straight into the given TestDebug, which does its own
 * checks on whether the target is there. TestDebug.Toggle calls Build on each opening and keeps
 * the resulting screen.
 */
using Orvik.Info;
using Orvik.UI;

namespace Orvik.Services;

/// <summary>The cheat panel: a button for every operation of the debug component, in developer's English.</summary>
static class DebugPanel
{
    public static Node Build(TestDebug debug)
    {
        (string Name, Tone Tone, Action Act)[] operations =
        [
            ("Win game", Tone.Confirm, debug.WinGame),
            ("Win battle", Tone.Confirm, debug.WinBattle),
            ("Lose battle", Tone.Danger, debug.LoseBattle),
            ("Invulnerable", Tone.Confirm, debug.GiveInvulnerability_Debug),
            ("+20 hearts", Tone.Neutral, debug.AddHearts),
            ("-1 heart", Tone.Danger, debug.DecrementHeart),
            ("+10 actions", Tone.Neutral, debug.Add10Action),
            ("Year 2021", Tone.Neutral, debug.Date),
            ("+1000 gold", Tone.Buy, debug.GetGold),
            ("+100 coins", Tone.Buy, debug.GetCrown),
            ("+10 mana", Tone.Neutral, debug.FillMana),
            ("-5 mana", Tone.Danger, debug.DecrementMana),
            ("Damage 10", Tone.Danger, debug.DealDamage),
            ("Reveal", Tone.Neutral, debug.Reveal),
            ("Army soldier", Tone.Neutral, debug.AddSoldierToPlayer),
            ("Garrisons", Tone.Neutral, debug.AddSoldier),
            ("Ad inspector", Tone.Neutral, Ads.AdInitializer.OpenAdInspector),
        ];
        // The 17 rows fill a grid four wide: 4 buttons of 230 with 3 gaps of 10 take 950 of the
        // dialog's 1020, in five rows.
        var buttons = operations
            .Select(operation =>
            {
                var node = Ui.Button(operation.Name, operation.Tone, out var button).Sized(230, 54);
                button.OnClick += operation.Act;
                return node;
            })
            .ToArray();
        return Ui.Dialog("Debug", 1020, 450, out var close, Ui.Grid(4, 10, buttons).Pinned(Anchor.Top, 0, -62))
            .Named("Debug Panel")
            .With(new CloseOnClick(close, debug.Toggle));
    }

    /// <summary>
    /// Closes by way of Toggle, not by destroying the dialog itself, so that TestDebug also clears
    /// its reference to the panel.
    /// </summary>
    sealed class CloseOnClick(Button close, Action toggle) : Component
    {
        protected override void Created() => close.OnClick += toggle;
    }
}

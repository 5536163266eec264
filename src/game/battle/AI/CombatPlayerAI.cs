/*
 * Turns the action stored by SetAction into a call on the actioner, so SetAction has to come
 * before OnAction. An attack on a single opponent goes ahead at once; with two or more the target
 * picker is opened, and an updater polls it until a target is picked.
 */
using Orvik.Core;
using Orvik.Country;
using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Combat;

/// <summary>The player's own countryball plays the action that the player chose for the round.</summary>
public sealed class CombatPlayerAI : CombatAI
{
    ActionType _myActionType;
    TargetPicker? _targetPicker;

    public override AIType AiType => AIType.Player;

    public void SetAction(ActionType playerAction) => _myActionType = playerAction;

    public override void OnAction(
        List<CombatInput> allies,
        List<CombatInput> enemies,
        Countryball me,
        CountryballActioner myActions,
        bool isAlly
    )
    {
        Begin(myActions);
        var opponents = isAlly ? enemies : allies;
        if (_myActionType != ActionType.Attack)
        {
            myActions.Do(_myActionType, null, 1);
            return;
        }
        // Covers an empty side as well: the target is then null and Do ends the turn.
        if (opponents.Count < 2)
        {
            myActions.Do(ActionType.Attack, PickTarget(opponents), 1);
            return;
        }
        // The picker kept from an earlier turn may be gone, so it is looked up again.
        if (!_targetPicker.Exists())
            _targetPicker = Scenes.Find<TargetPicker>();
        if (_targetPicker == null)
        {
            myActions.Do(ActionType.Attack, PickTarget(opponents), 1);
            return;
        }
        var picker = _targetPicker;
        picker.Activate(opponents);
        var isDone = false;
        // The turn waits for the tap as long as it takes.
        FunctionUpdater.Create(
            () =>
            {
                if (isDone || picker.Pick == null)
                    return;
                // Set before the attack starts, so that a further run of this check cannot start a
                // second.
                isDone = true;
                myActions.Do(ActionType.Attack, picker.Pick.GetCountryball(), 1);
            },
            () => isDone || !picker.Exists(),
            canStay: true
        );
    }
}

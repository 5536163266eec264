/*
 * Keeps the die panel hidden until the entrance calls Show, then lets the player stop a cycling
 * die. DieRollerUI runs Cycle from its start, which fades the panel in and keeps picture and value
 * in step. A click cancels that job and runs RollSequence, which shows the outcome, fades out,
 * gives the value to CombatManager and destroys the panel's node.
 */
using System.Collections;
using Orvik.Combat;
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.Combat
{
    /// <summary>Where the battle scene keeps its die panel until the entrance is over.</summary>
    public sealed class DiceRollerReference : Component
    {
        public required Node diceUIGameObject { get; init; }

        public void Show()
        {
            if (diceUIGameObject.Exists())
                diceUIGameObject.Active = true;
        }

        protected override void Created() => diceUIGameObject.Active = false;
    }
}

namespace Orvik.UI
{
    /// <summary>A die whose faces cycle until the player stops it; the face decides which side moves first.</summary>
    public sealed class DieRollerUI : Component
    {
        public required Label luckInfoTextMesh { get; init; }
        public required Label startingInfoTextMesh { get; init; }
        public required Image dieImage { get; init; }
        public required Button rollDieButton { get; init; }
        public required Sprite[] dieSprites { get; init; }

        CanvasGroup _canvasGroup = null!;
        int _dieValue;
        Job? _cycle;
        /// <summary>
        /// One wait object, reused for each face instead of made anew.
        /// </summary>
        readonly object _waitZeroOneSeconds = Wait.Seconds(0.01f);

        public int DieValue => _dieValue;

        protected override void Created()
        {
            _canvasGroup = Node.Get<CanvasGroup>();
            rollDieButton.OnClick += Roll;
        }

        protected override void Started() => _cycle = Run(Cycle());

        void Roll()
        {
            // Removing the handler and disabling the button lets a die be rolled only once.
            rollDieButton.OnClick -= Roll;
            rollDieButton.Interactable = false;
            // Must come before the sequence, which reads _dieValue half a second later; a running
            // cycle would have changed it by then.
            _cycle?.Cancel();
            Run(RollSequence());
        }

        IEnumerator Cycle()
        {
            _canvasGroup.Alpha = 0;
            yield return Fader.FadeIn(_canvasGroup, 1);
            while (true)
            {
                for (var face = 0; face < dieSprites.Length; face++)
                {
                    dieImage.Sprite = dieSprites[face];
                    _dieValue = face + 1;
                    yield return _waitZeroOneSeconds;
                }
                // With no sprites the inner loop never yields, and this line keeps the endless
                // loop from freezing the game.
                yield return Wait.EndOfFrame;
            }
        }

        IEnumerator RollSequence()
        {
            SoundManager.PlaySound(Sound.RollDice);
            var die = dieImage.Node;
            Tween.Scale(die, new(1.25f, 1.25f, 1), 0.15f).Then(() => Tween.Scale(die, Vector3.One, 0.2f));
            yield return Wait.Seconds(0.5f);
            // Picks only the colour and texts: 2 is bad luck, 3 is good. SelectWhoPlayFirst gets
            // the raw value, so changing the threshold here does not change what it receives.
            var lucky = _dieValue >= 3;
            luckInfoTextMesh.Color = lucky ? new(0, 1, 0, 1) : new(1, 0, 0, 1);
            luckInfoTextMesh.Text = LocalizationManager.GetLongText(lucky ? "good_luck" : "bad_luck");
            startingInfoTextMesh.Text = LocalizationManager.GetLongText(lucky ? "allies_start" : "enemies_start");
            yield return Wait.Seconds(1.5f);
            yield return Fader.FadeOut(_canvasGroup, 1);
            CombatManager.Instance.SelectWhoPlayFirst(_dieValue);
            Node.Destroy();
        }
    }
}

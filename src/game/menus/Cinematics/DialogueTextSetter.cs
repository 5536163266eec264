/*
 * Steps through a fixed list of dialogue lines, one for each call of SetDialogueSignal, and fills
 * in the two sides' names and icons. Started takes the player's name and icon from the game's
 * data.
 */
using Orvik.Core;

namespace Orvik.UI;

/// <summary>The lines of a cinematic's dialogue, one a signal, each with its speaker's icon.</summary>
public sealed class DialogueTextSetter : Component
{
    public required Image countryIconImage { get; init; }
    public required Label dialogueTextMesh { get; init; }
    public required Dialogue[] dialogues { get; init; }
    public Sprite? playerIcon { get; set; }
    public required Sprite enemyIcon { get; init; }
    public string playerName { get; set; } = "";
    public required string enemyName { get; init; }
    public int index { get; private set; }

    public void SetDialogueSignal()
    {
        if (dialogues.Length == 0)
            return;
        var line = dialogues[index];
        countryIconImage.Node.Active = true;
        countryIconImage.Sprite = line.isPlayer ? playerIcon : enemyIcon;
        dialogueTextMesh.Text = line.text.Replace("PLAYER", playerName).Replace("ENEMY", enemyName);
        // Stops at the last line: with 3 lines the index goes 0, 1, 2, 2, so further signals show
        // the last one again.
        index = Math.Min(index + 1, dialogues.Length - 1);
    }

    /// <summary>
    /// Hides the line but leaves index alone, so the next signal carries on from there.
    /// </summary>
    public void Reset()
    {
        countryIconImage.Node.Active = false;
        dialogueTextMesh.Text = "";
    }

    protected override void Started()
    {
        countryIconImage.Node.Active = false;
        // Without player data the name and icon keep the values they had.
        if (!GameManager.Instance.HasPlayerData)
            return;
        var player = GameManager.Instance.GetPlayer();
        playerName = player.Name;
        playerIcon = player.countryIcon;
    }

    public sealed record Dialogue(bool isPlayer, string text);
}

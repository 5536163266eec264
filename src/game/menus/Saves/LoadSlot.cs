/*
 * Shows one save slot as a row, either with its campaign's details or as damaged. LoadGameHandler
 * sets the index and then calls one of the two set-up methods, each of which ends by binding the
 * delete button. A confirmed prompt hands the row back to the handler, which deletes by its index.
 */
using Orvik.Core;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>One saved campaign in the list: who, which campaign, how hard and when, and a button that deletes it.</summary>
public sealed class LoadSlot : Component
{
    public required Image slotImage { get; init; }
    public required Image countryIconImage { get; init; }
    public required Label gameModeTextMesh { get; init; }
    public required Label dateTextMesh { get; init; }
    public required Button deleteButton { get; init; }
    public int index { get; set; }

    /// <summary>The file could not be read: the row can be deleted, not loaded.</summary>
    public bool IsDamaged { get; private set; }

    public void Setup(
        LoadGameHandler handler,
        Color color,
        Sprite countryIcon,
        string campaignNameShort,
        string difficulty,
        string date
    )
    {
        slotImage.Color = color;
        countryIconImage.Sprite = countryIcon;
        countryIconImage.Node.Active = true;
        // The difficulty is tried as a key of this table and shown as it came if there is no
        // entry.
        var level = LocalizationManager.Find(TextTable.Otherss, difficulty) ?? difficulty;
        gameModeTextMesh.Text = $"<b>{campaignNameShort}</b> ({level})";
        dateTextMesh.Text = date;
        BindDelete(handler);
    }

    public void SetupDamaged(LoadGameHandler handler)
    {
        IsDamaged = true;
        slotImage.Color = Palette.Red;
        countryIconImage.Sprite = Sprite.Load("icons/cross");
        gameModeTextMesh.Text = LocalizationManager.GetLongText("load_damaged");
        dateTextMesh.Text = "";
        BindDelete(handler);
    }

    /// <summary>
    /// Each call adds another click handler, so a row should be set up once; a second set-up would
    /// open two prompts for a press.
    /// </summary>
    void BindDelete(LoadGameHandler handler)
    {
        var title = LocalizationManager.GetLongText("delete_slot");
        var text = LocalizationManager.GetLongText("delete_slot_prompt");
        deleteButton.OnClick += () => PopUpManager.Prompt(title, text, () => handler.DeleteSlot(this));
    }
}

using Orvik.Combat;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>The flag and name of the fighter whose turn it is, green for the player's side and red for the enemy's.</summary>
public sealed class TurnIndicatorUI : Component
{
    public const string GREEN = "12FF00";
    public const string RED = "FF0000";

    public required Image countryImage { get; init; }
    public required Label turnTextMesh { get; init; }

    /// <summary>The part that shows and hides; the indicator itself keeps listening.</summary>
    public required Node panel { get; init; }

    public void Show(Sprite sprite, string text, string colorHex)
    {
        countryImage.Sprite = sprite;
        turnTextMesh.Text = text;
        turnTextMesh.Color = Color.Hex("#" + colorHex);
        var shown = panel.Active;
        panel.Active = true;
        if (!shown)
        {
            panel.LocalScale = new(0.85f, 0.85f, 1);
            Tween.Scale(panel, Vector3.One, 0.15f);
        }
    }

    public void Hide() => panel.Active = false;

    protected override void Created() => Hide();

    protected override void Started()
    {
        var manager = CombatManager.Instance;
        manager.OnFightOver += (_, _) => Hide();
        manager.OnBattleEnd += (_, _) => Hide();
        manager.OnTurn += (_, turn) =>
        {
            if (!turn.me.Exists())
                return;
            var country = turn.me.Data;
            Show(country.countryIcon, UtilsClass.Translate(country.Name), turn.isAlly ? GREEN : RED);
        };
    }
}

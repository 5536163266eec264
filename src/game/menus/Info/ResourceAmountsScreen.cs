using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>
/// The player's purse: the countrycoins of the collection always, and while a campaign is open its gold, stars,
/// hearts and the actions of the turn, each with what it is for.
/// </summary>
static class ResourceAmountsScreen
{
    const float RowWidth = 840;
    const float RowHeight = 92;

    public static Node[] Build()
    {
        var open = WayBack.IsCampaignOpen;
        var rows = Ui.Column(10).Named("Amounts");
        rows.Add(Row("countrycoin", "purse_countrycoins", Amounts.Countrycoins().Pinned(Anchor.Right)));
        if (open)
        {
            rows.Add(Row("gold", "purse_gold", Amounts.Gold().Pinned(Anchor.Right)));
            rows.Add(Row("star", "purse_stars", Amounts.Stars().Pinned(Anchor.Right)));
            // The hearts stand in a row from a point, the first one's middle; the row ends at the right like the others.
            var hearts = GameManager.Instance.GetPlayerData().heartMax;
            rows.Add(
                Row(
                    "heart",
                    "purse_hearts",
                    Amounts.Hearts().Scaled(0.6f).Pinned(Anchor.Left, Math.Max(18, 172 - 36 * (hearts - 1)), 0)
                )
            );
            rows.Add(Row("hourglass", "purse_actions", Actions().Pinned(Anchor.Right)));
        }
        else
            rows.Add(Ui.Text(Texts.Otherss("purse_no_campaign"), 20).Sized(RowWidth, 70));
        var height = open ? 5 * RowHeight + 4 * 10 : RowHeight + 80;
        var canvas = Ui.Canvas(
            "Resource Amounts",
            CanvasOrder.Hud,
            WayBack.Button(out var escape),
            Ui.Panel(RowWidth + 60, height + 90, rows.Pinned(Anchor.Top, 0, -60))
                .Add(Ui.Ribbon(Texts.Otherss("purse_title"), 380, Tone.Buy))
                .Pinned(Anchor.Center, 0, -20)
        );
        var managers = new Node("Managers").With(
            new CountrycoinManager(),
            new Control.MainMenuBackgroundSetter(),
            escape
        );
        if (open)
            managers.With(new ResourceManager(), new StarManager(), new HeartManager());
        return [managers, canvas];
    }

    /// <summary>Lets a press on the amounts that a screen shows open the purse, which tells what each is for.</summary>
    public static Node OpensPurse(this Node amounts, Action open)
    {
        var press = new Button();
        press.OnClick += open;
        return Ui.Area(
            amounts.Size.X,
            amounts.Size.Y,
            amounts,
            new Node("purse").Stretched().With(new HitArea(), press, new ButtonOnClickSound())
        );
    }

    /// <summary>An amount's line: its icon, its name, what it is for, and how much there is, placed in a box at the right.</summary>
    static Node Row(string icon, string key, Node amount) =>
        Ui.Area(
                RowWidth,
                RowHeight,
                Ui.Plate(Palette.Parchment.WithAlpha(0.55f), 16, outlined: true),
                Ui.Icon(icon, 56).Pinned(Anchor.Left, 14, 0),
                Ui.Heading(Texts.Otherss(key), 23, Anchor.Left).Sized(540, 32).Pinned(Anchor.TopLeft, 86, -8),
                Ui.Text(Texts.Otherss(key + "_info"), 17, Anchor.TopLeft)
                    .Sized(540, 46)
                    .Pinned(Anchor.TopLeft, 86, -40),
                Ui.Area(190, 60, amount).Pinned(Anchor.Right, -14, 0)
            )
            .Named(key);

    /// <summary>The actions spent in this turn, out of the most a turn allows.</summary>
    static Node Actions() => Ui.Counter("hourglass", out var label, 120).With(new ActionsAmount { label = label });

    sealed class ActionsAmount : Component
    {
        public required Label label { get; init; }

        protected override void Started() =>
            label.Text = $"{CampaignManager.gameSaveData.actionAmount}/{CampaignManager.ActionMax}";
    }
}

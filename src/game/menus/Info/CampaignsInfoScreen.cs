/*
 * Builds the page that lists the game modes. Build goes through Groups, adds a title for each and,
 * through Row, a line for every GameMode that the group's test accepts. The list scrolls inside a
 * panel, and the page is returned as two nodes, the managers and the canvas.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Menus;

/// <summary>Every mode of the game on one page, by group: its leading country, its name and what it is about.</summary>
static class CampaignsInfoScreen
{
    const float RowWidth = 900;

    // The groups of the mode screen, each in the order of the modes.
    static readonly (string Key, Tone Tone, Func<GameMode, bool> Holds)[] Groups =
    [
        ("modes_campaigns", Tone.Confirm, mode => !IsConquest(mode) && !IsBattle(mode)),
        ("modes_conquests", Tone.Neutral, IsConquest),
        ("modes_battles", Tone.Danger, IsBattle),
    ];

    /// <summary>
    /// The campaigns group takes whatever this and IsBattle both refuse, so a new mode lands there
    /// unless one of them accepts it.
    /// </summary>
    static bool IsConquest(GameMode mode) => UtilsClass.IsConquest(mode) || mode == GameMode.ConquestRetro;

    static bool IsBattle(GameMode mode) =>
        mode is GameMode.CustomBattleFrancoPrussian or GameMode.CustomBattleSecondBalkanWar;

    public static Node[] Build()
    {
        var list = Ui.Column(10).Named("Modes");
        foreach (var (key, tone, holds) in Groups)
        {
            list.Add(Ui.Title(Texts.Otherss(key), 24, Anchor.Left).Sized(RowWidth, 36));
            // Lines follow the numeric order of the enum, so renumbering the modes reorders the
            // page.
            foreach (var mode in Enum.GetValues<GameMode>().Where(holds))
                list.Add(Row(mode, tone));
        }
        var canvas = Ui.Canvas(
            "Campaigns Info",
            CanvasOrder.Hud,
            WayBack.Button(out var escape),
            MenuBits.Coins(),
            Ui.Panel(
                    1000,
                    580,
                    Ui.Ribbon(Texts.Otherss("info_modes_title"), 480, Tone.Confirm),
                    Ui.Scroll(RowWidth + 28, 490, list.Pinned(Anchor.Top)).Pinned(Anchor.Top, 0, -54)
                )
                .Pinned(Anchor.Center, 0, -40)
        );
        // The escape component comes out of WayBack.Button while the canvas is built, so the
        // canvas has to come first; it is attached here so that Escape works as the back button.
        return [new Node("Managers").With(new CountrycoinManager(), new MainMenuBackgroundSetter(), escape), canvas];
    }

    /// <summary>A mode's line: the first country of its first side, who is more telling than its neutrals.</summary>
    static Node Row(GameMode mode, Tone tone)
    {
        var campaign = UtilsClass.GetCampaign(mode);
        // The key finds both the name and, after "info_", the description, so each mode needs two
        // texts. A mode without a campaign uses its enum name, with its capitals kept.
        var key = campaign?.campaignNameShort.ToLowerInvariant() ?? mode.ToString();
        // An empty first side falls back to the first of all the campaign's countries; with no
        // campaign the leader is null, and so is the icon passed on.
        var leader = campaign?.group1Countries.FirstOrDefault() ?? campaign?.GetAllCountries().FirstOrDefault();
        return Ui.Area(
                RowWidth,
                96,
                Ui.Plate(Palette.Of(tone).WithAlpha(0.16f), 16, outlined: true),
                Ui.Picture(leader?.countryIcon, 72, 72).Pinned(Anchor.Left, 14, 2).Hopping(3, 1.4f, (int)mode * 0.17f),
                Ui.Heading(Texts.Campaigns(key), 24, Anchor.Left).Sized(760, 34).Pinned(Anchor.TopLeft, 104, -8),
                Ui.Text(Texts.Campaigns("info_" + key), 18, Anchor.TopLeft)
                    .Sized(770, 48)
                    .Pinned(Anchor.TopLeft, 104, -42)
            )
            .Named(mode.ToString());
    }
}

/*
 * Builds the campaign's full-screen overlays in code: the screen between turns and the two
 * endings. GameAssetsData hands out the builders as functions, and a builder reads its texts and
 * icons from the campaign's state at the moment it is called. The save data, player or country
 * maps that it reads from CampaignManager must therefore be ready by then. Win and Lose pass their
 * own buttons and picture to the shared frame in Ending, while the motion comes from the loops in
 * Flourishes.
 */
using System.Globalization;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.UI;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    public Func<Node> pfMapBattle => MapWorld.Battle;
    /// <summary>
    /// Reading the property builds nothing. Each call of the returned function makes a new canvas,
    /// so the turn and year, which are written in as plain text, are current for that call.
    /// </summary>
    public Func<Node> pfEndTurnCanvas => CampaignOverlays.EndTurn;
    public Func<Node> pfCampaignWinTransform => CampaignOverlays.Win;
    public Func<Node> pfCampaignLoseTransform => CampaignOverlays.Lose;
}

file static class CampaignOverlays
{
    /// <summary>
    /// Nine pictures, 112 apart, span -448 to 448 between their centres. The wave in Parade also
    /// limits the number: the eleventh picture would start at phase 1 - 10 * 0.11 = -0.1, and a
    /// negative phase makes a hop dip below its resting place.
    /// </summary>
    const int ParadeLength = 9;

    public static Node EndTurn()
    {
        var record = CampaignManager.gameSaveData;
        var hourglass = Ui.Icon("hourglass", 150).At(0, 140);
        // The easing runs from 0 to 1, so a loop ends one full turn from where it began and the
        // restart doesn't show.
        hourglass.Looping(1.6f, (_, t) => hourglass.Rotation = -360 * Ease.InOutCubic.At(t));
        var canvas = Ui.Canvas(
            "End Of Turn",
            CanvasOrder.Overlays,
            Ui.Group("Night").With(new Image { Color = Palette.Navy.WithAlpha(0.88f), BlocksPointer = true }),
            Rays(460).At(0, 140),
            hourglass,
            Ui.Title(LocalizationManager.GetLongText("turn_and_year", Number(record.turn), Number(record.date)), 56)
                .Sized(900, 80)
                .At(0, -10),
            Ui.Title(Texts.Otherss("turn_passing"), 26).Sized(900, 44).At(0, -72),
            Parade().At(0, -190)
        );
        // The canvas starts out invisible, and something must raise this alpha before the player
        // sees it.
        canvas.Get<CanvasGroup>().Alpha = 0;
        return canvas.With(new EndTurnCanvas());
    }

    /// <summary>
    /// The out variables are filled while the arguments of Ending are evaluated, before With runs,
    /// so the panel component receives the very buttons that Ending lays out. The key
    /// "campaign_won" gives the ribbon its text, and "campaign_won_info" gives the paragraph below.
    /// </summary>
    public static Node Win() =>
        Ending(
                "campaign_won",
                Tone.Confirm,
                Ui.Button(Texts.Otherss("campaign_to_playground"), Tone.Neutral, out var leave),
                Ui.Button(Texts.Otherss("campaign_play_on"), Tone.Confirm, out var stay),
                Ui.Plate(Palette.Blue, 14),
                Rays(620),
                Confetti(),
                Ui.Picture(Sprite.Load("campaign/laurel"), 260, 210).At(0, -12).Swaying(2, 3),
                Ui.Picture(CampaignManager.Player.countryIcon, 190, 190).At(0, 22).Hopping(16, 0.55f)
            )
            .With(new CampaignWinLosePanelUI { leftButton = leave, rightButton = stay });

    /// <summary>
    /// The tones are the reverse of those in Win, but leaving is still the left button and staying
    /// the right, which is how the shared panel component tells them apart.
    /// </summary>
    public static Node Lose() =>
        Ending(
                "campaign_lost",
                Tone.Danger,
                Ui.Button(Texts.Otherss("campaign_to_menu"), Tone.Confirm, out var leave),
                Ui.Button(Texts.Otherss("campaign_watch"), Tone.Neutral, out var stay),
                Ui.Plate(Palette.Navy, 14),
                Rain(),
                Ui.Picture(Sprite.Load("campaign/rain-cloud"), 220, 110).At(-200, 82).Hopping(5, 2.4f),
                Ui.Picture(Sprite.Load("campaign/rain-cloud"), 180, 90).At(220, 92).FacingLeft().Hopping(5, 3),
                Ui.Picture(Sprite.Load("campaign/white-flag"), 115, 180).At(112, -24).Swaying(7, 1.8f),
                Ui.Picture(CampaignManager.Player.countryIcon, 190, 190).At(-20, -22).Swaying(3, 3.4f)
            )
            .With(new CampaignWinLosePanelUI { leftButton = leave, rightButton = stay });

    // It lies under the boxes, so that the last news of a campaign is read before its end.
    static Node Ending(string key, Tone tone, Node leave, Node stay, params ReadOnlySpan<Node> picture) =>
        Ui.Canvas(
            key,
            CanvasOrder.PopUps - 1,
            Ui.Veil(
                Ui.Panel(
                        720,
                        540,
                        Ui.Area(656, 260, picture).With(new ClipArea()).Pinned(Anchor.Top, 0, -48),
                        Ui.Area(664, 268)
                            .With(
                                new RoundedBox
                                {
                                    Fill = Color.Clear,
                                    Outline = Palette.Ink,
                                    OutlineWidth = 6,
                                    Radius = 10,
                                }
                            )
                            .Pinned(Anchor.Top, 0, -44),
                        Ui.Ribbon(Texts.Otherss(key), 480, tone),
                        Ui.Text(Texts.Otherss($"{key}_info"), 23).Sized(640, 104).Pinned(Anchor.Bottom, 0, 108),
                        Ui.Row(24, leave.Sized(290, 64), stay.Sized(290, 64)).Pinned(Anchor.Bottom, 0, 30)
                    )
                    .At(0, -10)
            )
        );

    static Node Rays(float size) => Ui.Picture(Sprite.Load("campaign/rays"), size, size).Spinning(24);

    /// <summary>The largest countries, hopping in a wave.</summary>
    static Node Parade()
    {
        // The sort is stable, so countries with equally many territories keep the dictionary's
        // order. With fewer than nine countries the list is simply shorter.
        var largest = CampaignManager
            .Instance.countriesHolder.countryMapsDictionary.Values.OrderByDescending(map => map.GetTerritories().Count)
            .Take(ParadeLength)
            .ToList();
        // Subtracting (Count - 1) / 2 centres the row for odd and even counts: three pictures
        // stand at -112, 0 and 112. Each one starts 0.11 of a loop behind its left neighbour,
        // which makes the wave.
        return Ui.Area(
            0,
            0,
            [
                .. largest.Select(
                    (map, i) =>
                        Ui.Picture(map.GetData().countryIcon, 118, 118)
                            .At((i - (largest.Count - 1) / 2f) * 112, 0)
                            .Hopping(26, 0.6f, 1 - i * 0.11f)
                ),
            ]
        );
    }

    static Node Confetti()
    {
        // Colours repeat after four pieces and spinning times (0.8 to 2 seconds) after five, so a
        // pairing comes back only after twenty. Spinning sets the rotation and Falling the
        // position, so both loops can run on one piece.
        Color[] colors = [Palette.Gold, Palette.Red, Palette.Green, Palette.Paper];
        return Shower(36, 2.8f, i =>
            Ui.Area(13, 8, Ui.Plate(colors[i % colors.Length], 2)).Spinning(0.8f + i % 5 * 0.3f)
        );
    }

    /// <summary>
    /// A drop starts at 145 and falls 290 to -145. The clip area in Ending reaches from 130 to
    /// -130, so the jump back to the top happens out of sight.
    /// </summary>
    static Node Rain() => Shower(44, 0.7f, _ => Ui.Area(3, 22, Ui.Plate(Palette.Blue.WithAlpha(0.7f), 2)));

    // Stepping by the golden ratio scatters the drops without drawing on the campaign's random numbers.
    static Node Shower(int count, float seconds, Func<int, Node> drop) =>
        Ui.Area(
            0,
            0,
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => drop(i).At(640f * i / count - 312, 145).Falling(290, seconds, i * 0.618f % 1)),
            ]
        );

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

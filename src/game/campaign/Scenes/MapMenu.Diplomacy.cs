/*
 * Builds the diplomacy page of the map menu, with its two views and a row of actions. The first
 * view sorts countries into four lists, and the second compares the player with one chosen
 * country. Diplomacy lays everything out and passes the widgets to one DiplomacyPanelPage, which
 * is left to fill the lists and to choose what is visible. Relation, CountryButton, Act and Side
 * build the repeated pieces and return their live parts through out parameters.
 */
using Orvik.Data;
using Orvik.UI;

namespace Orvik.Map;

static partial class MapMenu
{
    /// <summary>
    /// The row of actions is a sibling of both views, so switching between them doesn't hide it. At
    /// 300 wide with gaps of 12, two actions end at 638 and clear the button in the right corner,
    /// which begins at 714; a third would reach 950 and cover it. The two power bars have the same
    /// size and place, with the player's listed after the enemy's, so how much of the enemy's bar
    /// can be seen depends on how far the player's is filled.
    /// </summary>
    static Node Diplomacy() =>
        Ui.Area(
                960,
                600,
                Ui.Group(
                        "Relations",
                        Ui.Row(
                                8,
                                Relation("allies", Palette.Green, out var allies),
                                Relation("enemies", Palette.Red, out var enemies),
                                Relation("puppets", Palette.Blue, out var puppets),
                                Relation("neutrals", Palette.Grey, out var neutrals)
                            )
                            .Pinned(Anchor.Top, 0, -42),
                        Ui.Title("", 28).As(out Label picked).Sized(620, 46).Pinned(Anchor.Bottom, 0, 92),
                        Ui.Button(MapPieces.Word("compare"), Tone.Neutral, out var next, "power")
                            .Sized(220, 62)
                            .Pinned(Anchor.BottomRight, -26, 26)
                    )
                    .As(out Node page1),
                Ui.Group(
                        "Comparison",
                        Side(out var player, facesLeft: false).At(-290, 140),
                        Side(out var enemy, facesLeft: true).At(290, 140),
                        Ui.Icon("power", 80).At(0, 200).Swaying(6, 2),
                        Ui.Text("", 21).As(out Label sentence).Sized(270, 110).At(0, 96),
                        Ui.Area(
                                860,
                                32,
                                Ui.Plate(Palette.Ink, 16),
                                Ui.Plate(Color.White, 12).Stretched(4).As(out Image enemyPower),
                                Ui.Plate(Color.White, 12).Stretched(4).As(out Image playerPower)
                            )
                            .At(0, -16),
                        Ui.Column(
                                8,
                                MapPieces.CountryRow("common_allies", 860, out var commonAllies),
                                MapPieces.CountryRow("common_enemies", 860, out var commonEnemies)
                            )
                            .At(0, -116),
                        Ui.Button(MapPieces.Word("back"), Tone.Neutral, out var back, "arrow-left")
                            .Sized(220, 62)
                            .Pinned(Anchor.BottomRight, -26, 26)
                    )
                    .As(out Node page2),
                Ui.Row(
                        12,
                        Act("OFFER_ALLIANCE", Tone.Confirm, "scroll", out var alliance),
                        Act("WAR_DECLARATION", Tone.Danger, "attack", out var war),
                        Act("REMOVE_ALLY", Tone.Danger, "cross", out var removeAlly),
                        Act("OFFER_PEACE", Tone.Confirm, "scroll", out var peace),
                        Act("OFFER_PUPPET", Tone.Buy, "lock", out var puppet),
                        Act("ANNEX_PUPPET", Tone.Danger, "flag", out var annex),
                        Act("REMOVE_PUPPET", Tone.Confirm, "exit", out var release)
                    )
                    .Pinned(Anchor.BottomLeft, 26, 26)
            )
            .With(
                new DiplomacyPanelPage
                {
                    page1Content = page1,
                    nextButton = next,
                    countryNameTextMesh = picked,
                    countryTemplate = CountryButton,
                    alliesSpawnParent = allies,
                    enemiesSpawnParent = enemies,
                    puppetsSpawnParent = puppets,
                    neutralsSpawnParent = neutrals,
                    page2Content = page2,
                    backButton = back,
                    declareWarButton = war,
                    offerAllianceButton = alliance,
                    removeAllyButton = removeAlly,
                    peaceButton = peace,
                    annexPuppetButton = annex,
                    offerPuppetButton = puppet,
                    removePuppetButton = release,
                    powerComparisonBarImage = playerPower,
                    enemyPowerImage = enemyPower,
                    playerEnemyStateDescriptionTextMesh = sentence,
                    playerSide = player,
                    enemySide = enemy,
                    commonAlliesSpawnPoint = commonAllies,
                    commonEnemiesSpawnPoint = commonEnemies,
                }
            );

    /// <summary>
    /// The out parameter is assigned in the middle of the call, so the caller gets the grid itself,
    /// where country buttons belong, and not the list box around it. The heights add up to the
    /// strip's 416: 40 for the heading, 364 for the list, 6 below it and 6 between the two. Four
    /// such columns with gaps of 8 take 912 of the page's 960.
    /// </summary>
    static Node Relation(string key, Color color, out Node list) =>
        MapPieces.Strip(
            222,
            416,
            Ui.Area(
                    222,
                    40,
                    Ui.Plate(color, 10, outlined: true),
                    Ui.Title(MapPieces.Word(key), 21).Stretched(6, 2, 6, 2)
                )
                .Pinned(Anchor.Top),
            MapPieces.List(214, 364, list = Ui.Grid(3, 3), "no_relation").Pinned(Anchor.Bottom, 0, 6)
        );

    /// <summary>
    /// Serves as the template for an entry in any of the four lists. The icon is raised by 6, so it
    /// rises 2 above the button's top edge and leaves 10 of the face free below. No click handler
    /// is attached at this point; whoever creates the button from the template has to add one.
    /// </summary>
    static Node CountryButton(CountryballData country) =>
        Ui.Pressable(country.countryName, Tone.Neutral, new Button())
            .Sized(60, 68)
            .Add(Ui.Picture(country.countryIcon, 60, 60).At(0, 6));

    /// <summary>
    /// The key is looked up among the pop-up texts, unlike the page's other buttons, whose labels
    /// come from MapPieces.Word.
    /// </summary>
    static Node Act(string key, Tone tone, string icon, out Button button) =>
        Ui.Button(Texts.PopUps(key), tone, out button, icon).Sized(300, 62);

    /// <summary>
    /// The player stands on the left and the enemy on the right, so mirroring the enemy makes the
    /// two face each other.
    /// </summary>
    static Node Side(out DiplomacyPanelPage.Side side, bool facesLeft)
    {
        var portrait = MapPieces.Portrait(160, out var icon).At(0, 50);
        // Only the portrait is mirrored, since flipping the whole side would turn its name and
        // numbers backwards. FacingLeft changes the node it is given and multiplies its scale, so
        // a second call would turn the portrait round again.
        var node = Ui.Area(
            300,
            250,
            facesLeft ? portrait.FacingLeft() : portrait,
            Ui.Title("", 26).As(out Label name).Sized(300, 42).At(0, -54),
            MapPieces.Stats(out var stats).At(0, -102)
        );
        // The flag is stored along with the widgets, so the page component can tell a mirrored
        // side from a plain one.
        side = new(icon, name, stats, facesLeft);
        return node;
    }
}

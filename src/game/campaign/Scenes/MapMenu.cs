/*
 * Builds the map menu: a column of tab buttons and one hidden dialog for each. Build creates a
 * shared TabGroup, and its local function Tab wraps a content node in a dialog, makes the button
 * for it and joins the two through a Page. The other methods each lay out the content of one page
 * and attach the component that receives its widgets. Two objects are also handed out to the
 * caller, so that the territory panel can make use of the countries page.
 */
using Orvik.UI;

namespace Orvik.Map;

/// <summary>The column of tabs on the map's left, and their pages.</summary>
static partial class MapMenu
{
    public static Node Build(out CountriesPanelTab countries, out Button countriesButton)
    {
        // Tab adds to both collections as it runs. The canvas copies the tab list when it is
        // built, so the buttons have to be created first or the column would be empty.
        var (group, pages, tabs) = (new TabGroup(), Ui.Group("Pages"), new List<Node>());
        // Built early because the options page needs a reference to it. It becomes a child of the
        // canvas and not of that page, so hiding the page doesn't hide the settings, and as the
        // last child it comes after the pages and tabs.
        var settings = SettingsPanel.Build();
        var countriesPage = Countries();
        // The component is fetched while the page is still at hand, before Tab buries it inside a
        // dialog.
        countries = countriesPage.Get<CountriesPanelTab>();
        // The order of the calls is the order of the tabs from top to bottom.
        Button[] buttons =
        [
            Tab("Objectives", "trophy", Objectives()),
            Tab("Diplomacy", "scroll", Diplomacy()),
            countriesButton = Tab("Countries", "flag", countriesPage),
            Tab("Army", "helmet", Army()),
            Tab("Info", "info", Info()),
            Tab("Options", "settings", Options(settings)),
        ];
        return Ui.Canvas(
                "Menu",
                CanvasOrder.Panels,
                pages,
                Ui.Column(7, [.. tabs]).Pinned(Anchor.TopLeft, 12, -112),
                settings
            )
            .With(group, new CampaignButtonBlockerUI { buttons = buttons });

        Button Tab(string name, string icon, Node content)
        {
            var page = new Page();
            var title = MapPieces.Word("tab_" + name.ToLowerInvariant());
            // The dialog takes its size from the content, so a page sets its own dimensions in its
            // outermost area.
            pages.Add(
                Ui.Veil(Ui.Dialog(title, content.Size.X, content.Size.Y, out var close, content).At(0, -16))
                    .Named(name)
                    .With(page)
                    .Hidden()
            );
            tabs.Add(
                Ui.IconButton(icon, Tone.Neutral, out var button, 60)
                    .Named(name + " Tab")
                    .With(new LitTab { tabGroup = group, page = page })
            );
            // Closing goes through the tab's own button, so the group hears of it and its idea of
            // the open page stays right. This relies on a click on the open tab putting its page
            // away. It has to come after the tab is made, since the button doesn't exist before.
            close.OnClick += button.Click;
            return button;
        }
    }

    static Node Objectives()
    {
        var lines = Ui.Column(8);
        return Ui.Area(
                760,
                470,
                Ui.Icon("trophy", 130).At(-285, 0).Swaying(5, 2.6f),
                Ui.Scroll(560, 390, lines).At(72, -12)
            )
            .With(new ObjectivesPanelTab { objectivesParent = lines, objectiveTemplate = Objective });

        // Whether the goal is met is settled when the row is built, so a change needs a new row.
        // An unmet goal gets an empty node in place of the tick. The text starts at 70, which
        // leaves 14 after the box that ends at 56.
        static Node Objective(string text, bool isMet) =>
            MapPieces.Strip(
                530,
                70,
                Ui.Area(
                        44,
                        44,
                        Ui.Plate(isMet ? Palette.Green : Palette.Paper, 10, outlined: true),
                        isMet ? Ui.Icon("tick", 36) : new Node()
                    )
                    .Pinned(Anchor.Left, 12),
                Ui.Text(text, 21, Anchor.Left).Stretched(70, 2, 10, 2)
            );
    }

    /// <summary>
    /// One page shows one country at a time, with arrows for the previous and next. The labels
    /// start empty and the weapon picture has no sprite until the component sets them. The text
    /// beside the weapon stops 130 short of the right edge, as the picture takes 110 and its margin
    /// 10.
    /// </summary>
    static Node Countries() =>
        Ui.Area(
                800,
                520,
                MapPieces.Portrait(210, out var icon).At(-240, 116),
                Ui.Title("", 34).As(out Label name).Sized(460, 50).At(120, 186),
                Ui.Title("", 26).As(out Label relation).Sized(460, 38).At(120, 142),
                MapPieces
                    .Strip(
                        434,
                        52,
                        Ui.Text("", 21, Anchor.Left).As(out Label ai).Stretched(16, 0, 130, 0),
                        Ui.Picture(null, 110, 44).As(out Image weapon).Pinned(Anchor.Right, -10)
                    )
                    .At(120, 86),
                MapPieces.Stats(out var stats, 104, withMana: true).At(120, 34),
                Ui.Column(
                        10,
                        MapPieces.CountryRow("allies", 730, out var allies),
                        MapPieces.CountryRow("enemies", 730, out var enemies)
                    )
                    .At(0, -76),
                Ui.Row(
                        16,
                        Ui.IconButton("arrow-left", Tone.Neutral, out var previous),
                        Ui.Title("", 24).As(out Label total).Sized(120, 44),
                        Ui.IconButton("arrow-right", Tone.Neutral, out var next)
                    )
                    .Pinned(Anchor.Bottom, 0, 34)
            )
            .With(
                new CountriesPanelTab
                {
                    stats = stats,
                    countryIconImage = icon,
                    weaponImage = weapon,
                    countryNameTextMesh = name,
                    countryAiTextMesh = ai,
                    countryAlignmentTextMesh = relation,
                    alliesSpawnPoint = allies,
                    enemiesSpawnPoint = enemies,
                    totalCountriesTextMesh = total,
                    nextButton = next,
                    previousButton = previous,
                }
            );

    static Node Army()
    {
        // The same grid goes into the list that shows it and to the component as the parent for
        // new cards, so cards added there appear in the list.
        var cards = Ui.Grid(3, 8);
        return Ui.Area(
                880,
                560,
                MapPieces.Line("helmet", "soldiers", 280, out var count).Pinned(Anchor.Top, 0, -42),
                MapPieces.List(820, 440, cards, "no_soldiers").At(0, -32)
            )
            .With(
                new ArmyPanelTab
                {
                    soldierBoxTemplate = MapPieces.SoldierCard,
                    soldierBoxSpawnParent = cards,
                    soldiersCountTextMesh = count,
                }
            );
    }

    /// <summary>
    /// Seven lines of 44 with gaps of 6 make a column 344 high. Centred at -10, it reaches from 162
    /// down to -182 in a page that ends at -220, so one more line would need a taller page or
    /// smaller rows.
    /// </summary>
    static Node Info() =>
        Ui.Area(
                800,
                440,
                MapPieces.Portrait(240, out var portrait).At(-195, 44),
                MapPieces.Stats(out var stats, 82, withMana: true).At(-195, -130),
                Ui.Column(
                        6,
                        MapPieces.Line("calendar", "year", 360, out var date, 44),
                        MapPieces.Line("hourglass", "turn", 360, out var turn, 44),
                        MapPieces.Line("gold", "gold", 360, out var gold, 44),
                        MapPieces.Line("flag", "tax", 360, out var tax, 44),
                        MapPieces.Line("trophy", "battles_won", 360, out var won, 44),
                        MapPieces.Line("skull", "battles_lost", 360, out var lost, 44),
                        MapPieces.Line("card-spell", "cards", 360, out var cards, 44)
                    )
                    .At(185, -10)
            )
            .With(
                new InfoPanelTab
                {
                    dateTextMesh = date,
                    turnTextMesh = turn,
                    moneyTextMesh = gold,
                    taxTextMesh = tax,
                    battleWonTextMesh = won,
                    battleLostTextMesh = lost,
                    stats = stats,
                    totalCardTextMesh = cards,
                    portrait = portrait,
                }
            );

    /// <summary>
    /// The settings node is only referenced from this page and not added to it, because a node in
    /// the page would vanish whenever the page is hidden.
    /// </summary>
    static Node Options(Node settings) =>
        Ui.Area(
                460,
                320,
                Ui.Column(
                        14,
                        Ui.Button(MapPieces.Word("save"), Tone.Confirm, out var save, "tick").Sized(360, 66),
                        Ui.Button(Texts.Otherss("settings"), Tone.Neutral, out var openSettings, "settings")
                            .Sized(360, 66),
                        Ui.Button(MapPieces.Word("save_exit"), Tone.Danger, out var leave, "exit").Sized(360, 66)
                    )
                    .At(0, -10)
            )
            .With(
                new OptionsPanelTab
                {
                    settingsPanelGameObject = settings,
                    saveButton = save,
                    settingsButton = openSettings,
                    saveExitButton = leave,
                }
            );

    /// <summary>
    /// Shows by colour which tab is open. It looks for the ButtonFace on its own node, so it must
    /// sit on the button itself and not on a parent.
    /// </summary>
    sealed class LitTab : TabButton
    {
        public override void OnSelect() => Node.Get<ButtonFace>().Tone = Tone.Buy;

        /// <summary>
        /// Neutral is also the tone that Tab gives a new button, so a tab that was left looks the
        /// same as one never opened.
        /// </summary>
        public override void ResetTab() => Node.Get<ButtonFace>().Tone = Tone.Neutral;
    }
}

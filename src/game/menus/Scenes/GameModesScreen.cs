/*
 * Lays out the mode choice: tiles on the left, and on the right one of two pages that occupy the
 * same place. Both pages are built first, because the tiles need references to them and to their
 * buttons. Ordinary tiles share one page and describe themselves by text keys, while the tile of
 * the preset battles has its own page and button. A single TabGroup joins all the tiles and is
 * also given to the controller of the select button.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Menus;

/// <summary>The mode screen, a page over the live background: the modes as tabs on the left, the chosen one on the right.</summary>
static class GameModesScreen
{
    const float TileWidth = 150;
    const float TileHeight = 84;

    /// <summary>
    /// Each entry becomes a heading and a grid of four columns, in this order. Six campaigns thus
    /// take two rows, four and two, and four conquests fill one. The tone colours every tile of its
    /// group.
    /// </summary>
    static readonly (string Key, Tone Tone, GameMode[] Modes)[] Groups =
    [
        (
            "modes_campaigns",
            Tone.Confirm,
            [
                GameMode.Campaign1861,
                GameMode.Campaign1890,
                GameMode.Campaign1914,
                GameMode.Campaign1922,
                GameMode.CampaignBalkans,
                GameMode.CampaignReichtangle,
            ]
        ),
        (
            "modes_conquests",
            Tone.Neutral,
            [GameMode.ConquestClassic, GameMode.ConquestMadness, GameMode.ConquestEurope, GameMode.ConquestRetro]
        ),
    ];

    // Wide enough for four tiles and their gaps.
    const float RowWidth = 4 * TileWidth + 3 * 10;

    public static Node[] Build()
    {
        // One instance for all tiles and the selection controller; a second group would split the
        // choice in two.
        var tabs = new TabGroup();
        // Gives both the node to place and the ModePage the tiles point to, along with the select
        // button wired up further down.
        var page = Page(out var select, out var modePage);
        var battlesPage = BattlesPage(out var create, out var battlesModePage);
        var list = Ui.Column(12).Named("Modes");
        foreach (var (key, tone, modes) in Groups)
        {
            list.Add(Ui.Title(Texts.Otherss(key), 22, Anchor.Left).Sized(RowWidth, 30));
            var grid = Ui.Grid(4, 10);
            foreach (var mode in modes)
                grid.Add(Tile(mode, tone, tabs, modePage));
            list.Add(grid);
        }
        list.Add(Ui.Title(Texts.Otherss("modes_battles"), 22, Anchor.Left).Sized(RowWidth, 30));
        list.Add(BattlesTile(tabs, battlesModePage, create, select));
        // Names this scene as the starting point, so that the battle screen has a way back here.
        create.OnClick += () => WayBack.OpenFrom(GameScene.GameModesUIScene, GameScene.BattlePreviewScene);
        // Both pages are pinned to the same spot. The battles page is built hidden, so the
        // ordinary one is seen at first.
        var canvas = Ui.Canvas(
            "Game Modes",
            CanvasOrder.Hud,
            MenuBits.BackButton("modes_back", out var back),
            MenuBits.Coins(),
            Ui.Panel(680, 560, list.Pinned(Anchor.Top, 0, -40))
                .Add(
                    Ui.Ribbon(Texts.Otherss("modes_title"), 420, Tone.Confirm),
                    Ui.IconButton("info", Tone.Neutral, out var all, 50)
                        .Named("all_modes")
                        .Pinned(Anchor.TopRight, 14, 16)
                )
                .Pinned(Anchor.Left, 40, -36),
            page.Pinned(Anchor.Right, -40, -36),
            battlesPage.Pinned(Anchor.Right, -40, -36)
        );
        all.OnClick += () => WayBack.OpenFrom(GameScene.GameModesUIScene, GameScene.CampaignsInfoScene);
        return
        [
            new Node("Managers").With(
                new CountrycoinManager(),
                tabs,
                new GameModeSelectionController { selectButton = select, gameModeSelectionTabGroup = tabs },
                new AsyncButtonsLoadSceneUI { buttonsToLoadScenes = [new(back, GameScene._MainMenuScene)] },
                new EscButtonClicker { button = back }
            ),
            canvas,
        ];
    }

    /// <summary>The one tile of the preset battles, with the leaders of both sides of each.</summary>
    static Node BattlesTile(TabGroup tabs, ModePage page, Button create, Button select)
    {
        // A row of leader pairs, filled below; it is pinned while still empty, which is why it is
        // arranged again after the loop.
        var leaders = Ui.Row(6).Pinned(Anchor.Top, 0, -4);
        foreach (var mode in PresetBattlePreview.Battles)
        {
            // A battle without a preset has no leaders to show and is passed over.
            if (UtilsClass.GetCustomCombat(mode) is not { } preset)
                continue;
            // Tests what the row already holds and not the loop's position, so no gap leads the
            // row even when the first battle was skipped.
            if (leaders.Children.Count > 0)
                leaders.Add(Ui.Area(40, 44));
            // Takes the first country of each side, so a preset needs at least one ally and one
            // enemy.
            leaders.Add(Ui.Picture(preset.allies[0].country.countryIcon, 44, 44));
            leaders.Add(Ui.Icon("attack", 30));
            leaders.Add(Ui.Picture(preset.enemies[0].country.countryIcon, 44, 44));
        }
        // Lays the row out with all its pictures in. Two battles make 130 + 52 + 130 = 312,
        // counting gaps of 6, within a tile of 3 * 150 + 20 = 470.
        leaders.Get<Layout>().Arrange();
        // Three tiles wide, so that it has room to grow when selected.
        var tile = Ui.Pressable("preset_battles", Tone.Danger, new Button())
            .Sized(3 * TileWidth + 2 * 10, TileHeight)
            .Add(leaders, Ui.Title(Texts.Otherss("modes_presets"), 18).Stretched(6, 46, 6, 10));
        // Receives both buttons, since this choice concerns the create button of its own page as
        // well as the select button of the other.
        return tile.With(
            new CustomBattleCreatorButton
            {
                tabGroup = tabs,
                page = page,
                createButton = create,
                selectButton = select,
            }
        );
    }

    /// <summary>What the tile of the preset battles shows in place of a mode's page: the battles and the way to them.</summary>
    static Node BattlesPage(out Button create, out ModePage page)
    {
        // Lists the battles with a picture of a leader at either end; a battle without a preset
        // still gets its row here, with empty pictures.
        var rows = Ui.Column(12).Named("Battles");
        foreach (var mode in PresetBattlePreview.Battles)
        {
            // Every battle listed must have a campaign: the name is read without a null check, and
            // its lower-case form is the text key.
            var key = UtilsClass.GetCampaign(mode)!.campaignNameShort.ToLowerInvariant();
            var preset = UtilsClass.GetCustomCombat(mode);
            rows.Add(
                Ui.Area(
                    440,
                    64,
                    Ui.Plate(Palette.Parchment.WithAlpha(0.7f), 14, outlined: true),
                    Ui.Picture(preset?.allies[0].country.countryIcon, 50, 50).Pinned(Anchor.Left, 10, 0),
                    Ui.Heading(Texts.Campaigns(key), 21).Stretched(68, 4, 68, 4),
                    Ui.Picture(preset?.enemies[0].country.countryIcon, 50, 50).Pinned(Anchor.Right, -10, 0)
                )
            );
        }
        rows.Get<Layout>().Arrange();
        // The page and its create button are hidden separately, so both have to be switched on
        // before the button can be pressed.
        var node = Ui.Panel(
                500,
                560,
                Ui.Text(Texts.Otherss("modes_presets"), 32).Sized(440, 48).Pinned(Anchor.Top, 0, -34),
                Ui.Text(Texts.Otherss("modes_presets_info"), 21, Anchor.TopLeft)
                    .Sized(440, 190)
                    .Pinned(Anchor.Top, 0, -90),
                rows.Pinned(Anchor.Top, 0, -300),
                Ui.Button(Texts.Otherss("modes_presets_open"), Tone.Confirm, out create, "attack")
                    .Sized(300, 70)
                    .Pinned(Anchor.Bottom, 0, 26)
                    .Hidden()
            )
            .Named("Battles Page")
            .Hidden();
        // Sets nothing but the parent of the rows: this page has fixed content, with no header,
        // info or icon template to hand over.
        page = new ModePage { countryPlayableSpawnParent = rows };
        return node.With(page);
    }

    /// <summary>
    /// Makes the tile of one mode. The campaign may be null, in which case the picture stays empty
    /// and the texts go by the mode's own name.
    /// </summary>
    static Node Tile(GameMode mode, Tone tone, TabGroup tabs, ModePage page)
    {
        var campaign = UtilsClass.GetCampaign(mode);
        // A campaign's short name is put in lower case, but the fallback keeps its capitals:
        // without a campaign, ConquestRetro would give the key "ConquestRetro" and the info key
        // "info_ConquestRetro".
        var key = campaign?.campaignNameShort.ToLowerInvariant() ?? mode.ToString();
        // A mode's tile shows the first of its first side, who is more telling than its neutrals.
        var leader = campaign?.group1Countries.FirstOrDefault() ?? campaign?.GetAllCountries().FirstOrDefault();
        var tile = Ui.Pressable(mode.ToString(), tone, new Button())
            .Sized(TileWidth, TileHeight)
            .Add(
                Ui.Picture(leader?.countryIcon, 44, 44).Pinned(Anchor.Top, 0, -6).Hopping(3, 1.4f, (int)mode * 0.17f),
                Ui.Title(Texts.Campaigns(key), 18).Stretched(6, 46, 6, 10)
            );
        // Carries keys and not finished texts, so the shared page can be filled for whichever tile
        // is chosen.
        return tile.With(
            new NodeTabButton
            {
                tabGroup = tabs,
                page = page,
                header = key,
                info = "info_" + key,
                gameMode = mode,
            }
        );
    }

    static Node Page(out Button select, out ModePage page)
    {
        // Seven to a row beside the scroll bar; the conquests hold more countries than three rows show.
        var icons = Ui.Grid(7, 8).Named("Countries");
        // Stands in the same grid as the icons made from it, so code that counts or clears the
        // grid's children must leave it out, as EmptyRowHint does.
        var template = Ui.Picture(null, 52, 52).Named("Icon Template");
        icons.Add(template);
        // The hint text lies over the scroll area at the same place, to be read while the grid is
        // empty.
        var node = Ui.Panel(
            500,
            560,
            Ui.Text(Texts.Otherss("modes_title"), 32).Sized(440, 48).Pinned(Anchor.Top, 0, -34).As(out Label header),
            Ui.Text(Texts.Otherss("modes_pick"), 21, Anchor.TopLeft)
                .Sized(440, 150)
                .Pinned(Anchor.Top, 0, -90)
                .As(out Label info),
            Ui.Text(Texts.Otherss("modes_countries"), 20, Anchor.Left).Sized(440, 30).Pinned(Anchor.Top, 0, -250),
            Ui.Area(
                    452,
                    150,
                    Ui.Scroll(452, 150, icons.Pinned(Anchor.Top)),
                    Ui.Text(Texts.Otherss("modes_countries_hint"), 19)
                        .Stretched(20, 20, 20, 20)
                        .With(new EmptyRowHint { row = icons, template = template })
                )
                .Pinned(Anchor.Top, 0, -284),
            Ui.Button(Texts.Otherss("modes_select"), Tone.Confirm, out select, "play")
                .Sized(300, 70)
                .Pinned(Anchor.Bottom, 0, 26)
        );
        // The template and its parent go together: the page needs one to copy and the other to put
        // the copies in.
        page = new ModePage
        {
            headerTextMesh = header,
            infoTextMesh = info,
            countryIconTemplateTransform = template,
            countryPlayableSpawnParent = icons,
        };
        return node.With(page);
    }

    /// <summary>Says what the row of countries is for while it holds none.</summary>
    sealed class EmptyRowHint : Component
    {
        public required Node row { get; init; }
        public required Node template { get; init; }

        /// <summary>
        /// Counts active icons other than the template, so hidden leftovers do not pass for
        /// countries. It clears the label's colour and leaves the node active, so the check goes on
        /// and the hint can return. The label must be on this same node.
        /// </summary>
        protected override void LateUpdate() =>
            Node.Get<Label>().Color = row.Children.Any(icon => icon != template && icon.Active)
                ? Color.Clear
                : Palette.Ink.WithAlpha(0.6f);
    }
}

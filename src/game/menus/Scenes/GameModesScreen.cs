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
        ("modes_battles", Tone.Danger, [GameMode.CustomBattleFrancoPrussian, GameMode.CustomBattleSecondBalkanWar]),
    ];

    public static Node[] Build()
    {
        var tabs = new TabGroup();
        var page = Page(out var select, out var modePage);
        var list = Ui.Column(12).Named("Modes");
        foreach (var (key, tone, modes) in Groups)
        {
            list.Add(Ui.Title(Texts.Otherss(key), 22, Anchor.Left).Sized(630, 30));
            // Few tiles with long names take two columns each.
            var span = modes.Length <= 2 ? 2 : 1;
            var grid = Ui.Grid(4 / span, 10);
            foreach (var mode in modes)
                grid.Add(Tile(mode, tone, tabs, modePage, span * TileWidth + (span - 1) * 10));
            list.Add(grid);
        }
        var canvas = Ui.Canvas(
            "Game Modes",
            CanvasOrder.Hud,
            MenuBits.BackButton("modes_back", out var back),
            MenuBits.Coins(),
            Ui.Panel(680, 560, list.Pinned(Anchor.Top, 0, -40))
                .Add(Ui.Ribbon(Texts.Otherss("modes_title"), 420, Tone.Confirm))
                .Pinned(Anchor.Left, 40, -36),
            page.Pinned(Anchor.Right, -40, -36)
        );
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

    static Node Tile(GameMode mode, Tone tone, TabGroup tabs, ModePage page, float width)
    {
        var campaign = UtilsClass.GetCampaign(mode);
        var key = campaign?.campaignNameShort.ToLowerInvariant() ?? mode.ToString();
        // A mode's tile shows the first of its first side, who is more telling than its neutrals.
        var leader = campaign?.group1Countries.FirstOrDefault() ?? campaign?.GetAllCountries().FirstOrDefault();
        var tile = Ui.Pressable(mode.ToString(), tone, new Button())
            .Sized(width, TileHeight)
            .Add(
                Ui.Picture(leader?.countryIcon, 44, 44).Pinned(Anchor.Top, 0, -6).Hopping(3, 1.4f, (int)mode * 0.17f),
                Ui.Title(Texts.Campaigns(key), 18).Stretched(6, 46, 6, 10)
            );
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
        var template = Ui.Picture(null, 52, 52).Named("Icon Template");
        icons.Add(template);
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

        protected override void LateUpdate() =>
            Node.Get<Label>().Color = row.Children.Any(icon => icon != template && icon.Active)
                ? Color.Clear
                : Palette.Ink.WithAlpha(0.6f);
    }
}

/*
 * Drives one running game through the pieces of its interface and saves a picture of each. Take
 * does nothing unless the album wants "Foundation"; otherwise it goes through the box types with
 * Open, stacks one box on another, visits the settings, shows the canvas that ShowKit builds, and
 * ends on the loading screen. The steps share the same game, so the boxes are destroyed and the
 * settings closed before the next step; whatever stays open would show up in later pictures.
 */
using Orvik.Core;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>The settings, the loading screen, toasts, the kit's controls and every kind of box.</summary>
sealed class FoundationShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("Foundation"))
            return;
        using var game = album.Game();
        foreach (var type in Enum.GetValues<BoxType>())
        {
            var box = Open(type);
            game.Wait(0.5f);
            album.Snap(game, $"Foundation-{type}");
            box.Node.Destroy();
            game.Wait(0.1f);
        }

        // A question asked over a box: its banner stands clear of the one below.
        var below = Open(BoxType.BasicInfoBox);
        game.Wait(0.5f);
        var above = Open(BoxType.PromptBox);
        game.Wait(0.5f);
        album.Snap(game, "Foundation-box-over-box");
        above.Node.Destroy();
        below.Node.Destroy();
        game.Wait(0.2f);

        game.Tap("settings");
        album.Snap(game, "Foundation-settings");
        game.Tap("settings_save");
        // The error toast is raised by hand, so the picture needs no save that really fails. It is
        // taken straight after, with no wait in between.
        TopTextUI.Create(LocalizationManager.GetLongText("save_failed"), TopTextUI.Type.Error);
        album.Snap(game, "Foundation-toasts");
        game.Tap("Close");
        game.Wait(3.5f);

        ShowKit();
        game.Tap("Languages");
        album.Snap(game, "Foundation-kit");
        game.Tap("English");

        // No WaitForScene follows the load, because the picture is meant to catch the loading
        // screen and not the menu behind it.
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        album.Snap(game, "Foundation-loading");
    }

    static BoxUI Open(BoxType type)
    {
        var assets = GameAssetsHandler.Assets;
        var title = LocalizationManager.GetTextFromCampaignsTable("fill_hearts");
        var text = LocalizationManager.GetTextFromCampaignsTable("fill_hearts_info");
        EarningsInfoClass[] earnings =
        [
            new(assets.goldIcon, 120, Palette.Gold),
            new(assets.attackIcon, 2.5f, Color.White),
        ];
        // Each kind of box has its own factory and arguments. Types not named here fall to the
        // last arm and are opened as minigame boxes, and since Take runs over the whole enum, a
        // new BoxType would land there without a compile error.
        return type switch
        {
            BoxType.PromptBox or BoxType.BasicBox => PopUpManager.Create(type, title, text),
            BoxType.BattleWonBox or BoxType.BattleLostBox => PopUpManager.CreateCombat(
                type,
                title,
                text,
                null,
                null,
                type == BoxType.BattleWonBox,
                earnings
            ),
            BoxType.BasicInfoBox => PopUpManager.CreateBasicSpriteInformation(title, text, assets.france.countryIcon),
            BoxType.CountryEmotionsBox => PopUpManager.CreateCountryEmotionPanel(text),
            BoxType.TurnReportBox => PopUpManager.CreateTurnReport(6, 1915, 148, 1),
            BoxType.AdsPrizeBox => PopUpManager.CreateAdsPrize(AdsPrizeBox.Type.Money, null, null),
            _ => PopUpManager.CreateMinigame(
                type,
                title,
                text,
                null,
                null,
                assets.goldIcon,
                50,
                animate: true,
                earnings
            ),
        };
    }

    static void ShowKit()
    {
        var assets = GameAssetsHandler.Assets;
        GameManager.Instance.CreatePlayer(assets.france);
        Scenes.Spawn(
            new Node("Managers").With(new ResourceManager(), new StarManager(), new ManaManager(), new HeartManager())
        );
        // HeartManager.Instance is used right after the spawn, so the managers must be in the
        // scene before this line. The counters below are built after the loss of one heart.
        HeartManager.Instance.AddHeart(-1);
        // Both queries are lazy: the nodes are built when the lists below spread them, once each.
        // Going over either a second time would build a second set of nodes.
        var flags = assets.allCountryballsData.list.Take(30).Select(country => Ui.Picture(country.flagSprite, 90, 72));
        var buttons = Enum.GetValues<Tone>().Select(tone => Ui.Button($"{tone}", tone, out _));
        Scenes.Spawn(
            Ui.Canvas(
                "Kit",
                CanvasOrder.Overlays,
                Ui.Veil(
                    Ui.Dialog(
                        "Kit",
                        1140,
                        600,
                        out _,
                        Ui.Row(12, [.. buttons, Ui.Button("Off", Tone.Confirm, out var off)]).At(0, 210),
                        Ui.Row(16, Amounts.Gold(), Amounts.Stars(), Amounts.Mana(), Amounts.Health()).At(-220, 125),
                        Amounts.Hearts().At(160, 125),
                        Ui.Dropdown("Languages", ["English", "Türkçe", "Русский"], out _).At(-400, 40),
                        Ui.Text("Plain, <b>bold</b>, <i>slanted</i>,<br><color=#EC5A43>red and <size=140%>large", 24)
                            .Sized(300, 90)
                            .At(-380, -210),
                        Ui.Scroll(620, 320, Ui.Grid(6, 8, [.. flags])).At(200, -100)
                    )
                )
            )
        );
        // The button comes out of the nested call as an out variable, so it can be switched off
        // only once the tree is built. It has the same Confirm tone as an enabled button in its
        // row, which puts the two states side by side.
        off.Interactable = false;
    }
}

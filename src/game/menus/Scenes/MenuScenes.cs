using Orvik.Core;
using Orvik.Info;
using Orvik.UI;

namespace Orvik.Menus;

static class MenuScenes
{
    public static void Register() => GameApp.Register(GameScene._MainMenuScene, Title);

    static Node[] Title()
    {
        var canvas = Ui.Canvas(
            "Title",
            CanvasOrder.Hud,
            Ui.Cover(Sprite.Load("backdrops/title")),
            Ui.Picture(Sprite.Load("ui/logo"), 620, 200)
                .At(0, 190)
                .With(new LeanScaleAnimate { scaleVector = new(0.03f), scaleTime = 1.6f }),
            Amounts.Countrycoins().Pinned(Anchor.TopLeft, 20, -16),
            Ui.IconButton("settings", Tone.Neutral, out var openSettings).Pinned(Anchor.TopRight, -20, -16),
            SettingsPanel.Build().As(out Node settings)
        );
        openSettings.OnClick += () => settings.Active = true;
        return
        [
            new Node("Managers").With(new CountrycoinManager(), new MusicStarter { music = Sound.MainMenuMusic }),
            canvas,
        ];
    }
}

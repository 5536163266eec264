/*
 * Builds a seven-second cut scene from nodes made in code and registers it by name, so that it can
 * be built on demand. Build makes the bubbles, the balls, the dialogue panel and the fader, and
 * wires them to one Timeline whose track moves the player and whose signals show bubbles and step
 * the dialogue. The black cover is a single Image shared by the fader's clips and its event
 * callbacks. Those callbacks look up the fader component through the cover's node, so they rely on
 * the finished tree.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;
using SkiaSharp;

namespace Orvik.Menus;

/// <summary>
/// A short cinematic that no screen opens: two countryballs quarrel at a border. It runs the fader, the timeline, the
/// bubbles and the dialogue together, for the tests and the shots.
/// </summary>
public static class CinematicTestScene
{
    public const string Name = "CinematicTestScene";
    /// <summary>
    /// Serves as both the timeline's length and the end of the hop track. The signal times are
    /// written out separately, the last at 6.6, so a shorter value means moving them too.
    /// </summary>
    public const float Seconds = 7;
    const float Fade = 0.8f;

    /// <summary>
    /// Hands over Build itself and not its result, so no asset is read and no node is made at
    /// registration.
    /// </summary>
    public static void Register() => Scenes.Register(Name, Build);

    static Node[] Build()
    {
        var assets = GameAssetsHandler.Assets;
        // A missing name gives null here, and france then takes the enemy's part, so the code
        // below can use enemy without a check.
        var enemy = assets.allCountryballsData.GetByName("German Empire") ?? assets.france;
        var playerBubble = Bubble("Player Bubble", -4.5f);
        var enemyBubble = Bubble("Enemy Bubble", 4.5f);
        // Kept in a variable because the node draws with this renderer and CinematicCountryball
        // must hold the same one.
        var player = new SpriteRenderer { SortingOrder = 5 };
        var playerBall = new Node("Player")
            .At(-4.5f, -1.4f)
            .Scaled(0.85f)
            .With(player, new CinematicCountryball { spriteRenderer = player, isPlayer = true });
        var enemyBall = enemy.prefab().At(4.5f, -3.1f);
        // Replaces the whole scale; the negative x mirrors the ball so that it faces the other
        // way.
        enemyBall.LocalScale = new(-1, 1, 1);

        var panel = Ui.Panel(
                900,
                130,
                Ui.Picture(null, 96, 96).Pinned(Anchor.Left, 18, 0).As(out Image icon),
                Ui.Text("", 24, Anchor.Left).Sized(740, 100).Pinned(Anchor.Left, 130, 0).As(out Label line)
            )
            .Pinned(Anchor.Bottom, 0, 24);
        // Three entries match the three SetDialogueSignal signals in the timeline below; add or
        // remove them in pairs.
        var dialogue = new DialogueTextSetter
        {
            countryIconImage = icon,
            dialogueTextMesh = line,
            dialogues =
            [
                new(false, LocalizationManager.GetLongText("cinematic_line_1")),
                new(true, LocalizationManager.GetLongText("cinematic_line_2")),
                new(false, LocalizationManager.GetLongText("cinematic_line_3")),
            ],
            enemyIcon = enemy.countryIcon,
            enemyName = enemy.Name,
        };
        panel.With(dialogue);

        var bubbleArt = Sprite.Load("icons/attack");
        // The hop adds 0.3 times an absolute sine to -1.4, so the height stays between -1.4 and
        // -1.1 and the ball does not sink below its start. Two signals share 2.5 so that the
        // player's bubble comes with the second line, and Reset at 6.6 precedes the end at 7.
        var director = new Timeline
        {
            Seconds = Seconds,
            Tracks =
            [
                (0, Seconds, t =>
                    playerBall.LocalPosition = new(-4.5f, -1.4f + 0.3f * MathF.Abs(MathF.Sin(t * 14)), 0)
                ),
            ],
            Signals =
            [
                (0.3f, () => enemyBubble.Get<DialogueBubble>().Show(bubbleArt)),
                (0.5f, dialogue.SetDialogueSignal),
                (2.5f, () => playerBubble.Get<DialogueBubble>().Show(Sprite.Load("icons/sleep"))),
                (2.5f, dialogue.SetDialogueSignal),
                (4.5f, dialogue.SetDialogueSignal),
                (6.6f, dialogue.Reset),
            ],
        };
        // Starts opaque, and the Covered clip leaves the colour alone, so the scene stays hidden
        // until FadeOut runs. FadeOut takes the cover's alpha from 1 to 0 and FadeIn from 0 to 1:
        // the names speak of the cover, not of the picture.
        var cover = new Image { Color = Palette.Ink, BlocksPointer = true };
        return
        [
            new Node("Managers").With(new CutsceneController(), new CinematicMusicPlayer()),
            new Node("Camera").With(new Camera { Size = 7.2f, Background = Palette.Navy }),
            new Node("Backdrop").With(
                new SpriteRenderer(Sprite.Load("backdrops/grass-3")) { SortingLayer = SortingLayer.Background },
                new CoverTheView()
            ),
            playerBall,
            enemyBall,
            playerBubble,
            enemyBubble,
            new Node("Director").With(
                director,
                new CinematicEndDestructor { objectsToDestroy = [playerBubble, enemyBubble] }
            ),
            Ui.Canvas(
                "Cinematic",
                CanvasOrder.Hud,
                panel,
                Ui.Group("Fader")
                    .With(cover)
                    .With(
                        new Animator
                        {
                            Clips =
                            [
                                new("Covered", 1, _ => { }),
                                new("FadeOut", Fade, t => cover.Color = Palette.Ink.WithAlpha(1 - t))
                                {
                                    Holds = true,
                                    Events = [(0.999f, () => Fader(cover).AnimationEvent_OnFadeOut())],
                                },
                                new("FadeIn", Fade, t => cover.Color = Palette.Ink.WithAlpha(t))
                                {
                                    Holds = true,
                                    Events = [(0.999f, () => Fader(cover).AnimationEvent_OnFadeIn())],
                                },
                            ],
                        },
                        new CinematicFaderUI()
                    )
            ),
        ];
    }

    static SKPath BubblePath()
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(-1.1f, -0.85f, 1.1f, 0.85f), 0.45f, 0.45f);
        // The tail's two base points lie inside the rectangle, whose edge is at 0.85, so the
        // shapes overlap without a gap; the tip is at (-1.3, 1.5).
        path.AddPoly([new(-0.6f, 0.7f), new(-1.3f, 1.5f), new(-0.1f, 0.8f)]);
        return path.Detach();
    }

    /// <summary>
    /// Looked up when an event fires, because the fader component is created after the clips that
    /// call it. It needs the cover to be on its node by then.
    /// </summary>
    static CinematicFaderUI Fader(Image cover) => cover.Node.Get<CinematicFaderUI>();

    static Node Bubble(string name, float x)
    {
        var picture = new SpriteRenderer { SortingOrder = 20 };
        // The bubble stands 1.6 to the right of the given x: -4.5 puts it at -2.9. The picture
        // sorts at 20, above the shape at 19, and its scale makes the attack icon 1.2 units wide;
        // that factor stays the same for other pictures.
        return new Node(name)
            .At(x + 1.6f, 2.6f)
            .With(new DialogueBubble { spriteRenderer = picture })
            .Add(
                new Node("GFX").Add(
                    new Node("Bubble").With(
                        new ShapeRenderer(BubblePath())
                        {
                            Fill = Color.White,
                            Outline = Palette.Ink,
                            OutlineWidth = 0.12f,
                            SortingOrder = 19,
                        }
                    ),
                    new Node("Picture").With(picture).Scaled(1.2f / Sprite.Load("icons/attack").Size.X)
                )
            );
    }
}

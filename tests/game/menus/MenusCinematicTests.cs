/*
 * Checks the told parts of the menus: the cinematic, the dialogue setter that writes its lines,
 * and the pages of the help. The cinematic runs in full while the test samples its label from
 * outside, and the setter is also driven signal by signal on nodes built for it. The dialogue
 * lines carry the words PLAYER and ENEMY, which the setter replaces with country names before they
 * are shown.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Menus;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Tests.Menus;

public class MenusCinematicTests
{
    [Fact]
    public void The_cinematic_fades_out_plays_its_lines_in_order_fades_in_and_clears_its_stage()
    {
        using var game = Driver.Game();
        // The cinematic names the player's country, so a player has to exist before the scene
        // loads.
        GameManager.Instance.CreatePlayer(UtilsClass.GetCountryByName("France")!);
        Scenes.Load(CinematicTestScene.Name);
        game.Wait(0.2f);
        Assert.True(Display.Current.KeepAwake);
        var lines = new List<string>();
        // Samples the label every quarter second until three seconds past the scene's length, so
        // that the closing steps are over as well. Each text is kept once, in the order it first
        // appears.
        for (var t = 0f; t < CinematicTestScene.Seconds + 3; t += 0.25f)
        {
            game.Wait(0.25f);
            // With no setter in the scene or an empty label the pattern doesn't match, and that
            // sample is skipped.
            if (
                Scenes.Find<DialogueTextSetter>()?.dialogueTextMesh.Text is { Length: > 0 } line
                && !lines.Contains(line)
            )
                lines.Add(line);
        }

        // Exactly three also means that each line appears whole: a text built up letter by letter
        // would leave extra entries.
        Assert.Equal(3, lines.Count);
        Assert.Contains("France", lines[1]);
        Assert.Contains("German Empire", lines[0]);
        Assert.DoesNotContain(lines, line => line.Contains("PLAYER") || line.Contains("ENEMY"));
        Assert.Null(Scenes.FindByName("Enemy Bubble"));
        // The screen was kept awake during the cinematic, and this must be given back at its end.
        Assert.False(Display.Current.KeepAwake);
        Assert.Contains(game.Heard, clip => clip.StartsWith("CinematicMusic", StringComparison.Ordinal));
    }

    [Fact]
    public void A_dialogue_signalled_more_often_than_it_has_lines_stays_on_its_last()
    {
        using var game = Driver.Game();
        var label = new Label();
        var setter = new DialogueTextSetter
        {
            countryIconImage = new Image(),
            dialogueTextMesh = label,
            dialogues = [new(true, "1 PLAYER"), new(false, "2 ENEMY"), new(true, "3 PLAYER and ENEMY")],
            enemyIcon = Sprite.Load("icons/star"),
            enemyName = "Prussia",
            playerName = "Denmark",
        };
        Scenes.Spawn(
            Ui.Canvas("Dialogue", 0, new Node("Icon").With(setter.countryIconImage), new Node("Line").With(label))
                .With(setter)
        );
        var shown = new List<string>();
        // Five signals for three lines: the fourth and fifth find no further line and must repeat
        // the third, not fail or start over.
        for (var signal = 0; signal < 5; signal++)
        {
            setter.SetDialogueSignal();
            shown.Add(label.Text);
        }
        Assert.Equal(
            ["1 Denmark", "2 Prussia", "3 Denmark and Prussia", "3 Denmark and Prussia", "3 Denmark and Prussia"],
            shown
        );
        setter.Reset();
        Assert.Equal(("", false), (label.Text, setter.countryIconImage.Node.Active));
    }

    [Fact]
    public void The_help_turns_its_pages_and_offers_only_the_ways_that_lead_somewhere()
    {
        using var game = Driver.Game();
        game.OpenMenu();
        game.Tap("menu_help");
        var help = Scenes.Find<TutorialManager>()!;
        game.Wait(0.2f);
        Assert.False(help.previousButton.Interactable);

        // Starts at 1 because the first page is already open: three pages would take two presses
        // and end on index 2.
        for (var page = 1; page < help.tutorials.Length; page++)
            game.Tap("help_next");
        Assert.Equal(help.tutorials.Length - 1, help.index);
        Assert.False(help.nextButton.Interactable);
        Assert.True(help.previousButton.Interactable);
        Assert.Equal(help.tutorials[^1].text, help.tutorialTextMesh.Text);
    }
}

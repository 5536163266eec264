/*
 * Runs a cinematic as a chain of events hooked up in Started: the fader's fade-out starts the
 * timeline, the timeline's end calls FadeIn, and the finished fade-in picks the ending. The
 * display is kept awake from Started until either ending.
 */
using Orvik.Core;
using Orvik.UI;

namespace Orvik.Control;

/// <summary>Plays the scene's timeline between the fader's fade-out and fade-in.</summary>
public sealed class CutsceneController : Component
{
    public bool isTournamentWonCinematic { get; init; }
    public Timeline? director { get; private set; }

    public void FinishIt()
    {
        director?.Pause();
        Display.Current.KeepAwake = false;
        ProgressSceneLoader.Load(GameScene.CampaignMapScene);
    }

    public void InitCombat()
    {
        director?.Pause();
        Display.Current.KeepAwake = false;
    }

    protected override void Started()
    {
        Display.Current.KeepAwake = true;
        director = Node.Scene?.Root.FindInChildren<Timeline>();
        var fader = Node.Scene?.Root.FindInChildren<CinematicFaderUI>();
        if (director == null || fader == null)
            return;
        // Only listens here: the fader triggers its first fade-out itself, in its own Created.
        fader.OnFadeOut += (_, _) => director.Play();
        director.OnFinished += fader.FadeIn;
        fader.OnFadeIn += (_, _) =>
        {
            if (isTournamentWonCinematic)
                FinishIt();
            else
                InitCombat();
        };
    }
}

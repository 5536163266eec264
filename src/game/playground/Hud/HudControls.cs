/*
 * Runs four small pieces of the town's screen: the music with its remembered setting, the mute
 * button, the notice for an empty town and the way back to the menu. The mute button goes through
 * PlaygroundMusicStarter, which keeps IsPlaying and the saved value in step, while the last two
 * rely on PlaygroundManager.
 */
using Orvik.Core;

namespace Orvik.Playground;

public sealed class PlaygroundMusicStarter : Component
{
    public const string PlaygroundMusicStarterSaveKey = "IsPlaygroundMusicOn";

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        SoundManager.PlayMusic(Sound.PlaygroundMusic);
        Remember(true);
    }

    public void Pause()
    {
        SoundManager.PauseMusic();
        Remember(false);
    }

    protected override void Created()
    {
        SoundManager.StopMusic();
        // With nothing saved, the default of 1 turns the music on. Either branch writes the
        // setting back and sets IsPlaying for the mute button.
        if (Prefs.GetInt(PlaygroundMusicStarterSaveKey, 1) != 0)
            Play();
        else
            Pause();
    }

    void Remember(bool isPlaying)
    {
        IsPlaying = isPlaying;
        Prefs.SetInt(PlaygroundMusicStarterSaveKey, isPlaying ? 1 : 0);
    }
}

public sealed class PlaygroundMuteToggleButtonUI : Component
{
    public required PlaygroundMusicStarter musicStarter { get; init; }
    public required Button toggleSoundButton { get; init; }
    public required Node toggleSoundButtonOffImage { get; init; }

    public void Toggle()
    {
        if (musicStarter.IsPlaying)
            musicStarter.Pause();
        else
            musicStarter.Play();
        // Read after the switch, so the picture shows the new state: it is visible only while the
        // music is off.
        toggleSoundButtonOffImage.Active = !musicStarter.IsPlaying;
    }

    protected override void Started()
    {
        toggleSoundButton.OnClick += Toggle;
        toggleSoundButtonOffImage.Active = !musicStarter.IsPlaying;
    }
}

public sealed class PlaygroundNoCountryballTextShower : Component
{
    public required Node noCballTextObject { get; init; }

    public void HandleTextActivation() => noCballTextObject.Active = PlaygroundManager.Instance.Countryballs.Count == 0;

    protected override void Started()
    {
        PlaygroundManager.Instance.OnCountryballsSpawned += HandleTextActivation;
        // The event covers later spawns; this call sets the notice for the countryballs that are
        // already there.
        HandleTextActivation();
    }
}

public sealed class PlaygroundBackButtonUI : Component
{
    public required Button backButton { get; init; }

    protected override void Started() =>
        backButton.OnClick += () =>
        {
            // Comes before the scene change, while the town is still there to be saved.
            PlaygroundManager.Instance.Save();
            ProgressSceneLoader.Load(GameScene._MainMenuScene);
        };
}

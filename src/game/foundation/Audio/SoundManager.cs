/*
 * Looks up a Sound in the audio table and plays it by one of three routes: a shared source for
 * plain effects, a separate source for effects with a position, and MusicPlayer for music. The
 * table and the shared source are made on first use and kept in the current host's State. An
 * unknown sound, or one of the wrong kind, is logged and not played. Volumes go to the mixer, and
 * those for sound and music are also stored in the preferences.
 */
using Orvik.Content;
using Orvik.Control;
using Orvik.Utils;
using Orvik.Utils.AudioUtils;

namespace Orvik.Core;

/// <summary>Plays sounds and music as content/data/audio.yaml describes them.</summary>
public static class SoundManager
{
    const float HearingDistance = 100;

    /// <summary>Named after the mixer's parameters.</summary>
    public enum VolumeType
    {
        masterVolume,
        soundVolume,
        musicVolume,
    }

    public static float SoundVolumeSaved => Prefs.GetFloat(nameof(VolumeType.soundVolume));
    public static float MusicVolumeSaved => Prefs.GetFloat(nameof(VolumeType.musicVolume));

    static State Current => Host.Current.State<State>();

    /// <summary>
    /// ToDictionary throws on a repeated key, so the data may list each sound only once.
    /// </summary>
    static Dictionary<Sound, Audio> Table =>
        Current.Table ??= GameContent.Load(GameContent.ReadAudio).Audios.ToDictionary(audio => audio.sound);

    /// <summary>A one-shot keeps the volume and pitch with which it began, so one source serves them all.</summary>
    static AudioSource OneShots
    {
        get
        {
            // Made anew whenever the old source no longer exists.
            if (!Current.OneShots.Exists())
            {
                Current.OneShots = new AudioSource();
                // The preventer keeps this node alive when scenes change.
                Scenes.Spawn(new Node("Audio Player").With(Current.OneShots, new ObjectDestroyPreventer()));
            }
            return Current.OneShots;
        }
    }

    /// <summary>
    /// Reading the two properties is what builds them, so the loading is done before the first
    /// sound is wanted.
    /// </summary>
    public static void Initialize() => _ = (Table, OneShots);

    public static Audio? GetAudio(Sound sound)
    {
        // On a miss audio is null, and the callers here take that as a sign to play nothing.
        if (!Table.TryGetValue(sound, out var audio))
            Log.Error($"Sound {sound} couldn't found.");
        return audio;
    }

    public static void PlaySound(Sound sound)
    {
        if (GetEffect(sound) is { } audio)
            PlayOnce(audio.clip, audio.volume, audio.pitch);
    }

    /// <summary>
    /// The given pitch replaces the one in the table; the volume still comes from the table.
    /// </summary>
    public static void PlaySound(Sound sound, float pitch)
    {
        if (GetEffect(sound) is { } audio)
            PlayOnce(audio.clip, audio.volume, pitch);
    }

    public static void PlayRandomPitch(Sound sound, float min, float max) =>
        PlaySound(sound, UtilsClass.RandomFloat(min, max));

    /// <summary>The further the position is from the camera, the quieter the sound.</summary>
    public static void PlaySound(Sound sound, Vector3 position)
    {
        if (GetEffect(sound) is not { } audio)
            return;
        // Needs a source of its own, because the position belongs to the node that carries it.
        var source = new AudioSource
        {
            Volume = audio.volume,
            Pitch = audio.pitch,
            MaxDistance = HearingDistance,
        };
        var node = Scenes.Spawn(new Node("Sound") { LocalPosition = position }.With(source));
        source.PlayOneShot(audio.clip);
        node.Destroy();
    }

    public static void PlayClip(AudioClip clip) => PlayOnce(clip, volume: 1, pitch: 1);

    public static void PlayMusic(Sound sound)
    {
        if (GetAudio(sound) is not { } audio)
            return;
        if (audio.soundType == SoundType.Music)
            MusicPlayer.Instance.PlayMusic(audio);
        else
            Log.Error($"{sound} is not a music!");
    }

    public static void PauseMusic() => MusicPlayer.Instance.PauseMusic();

    public static void StopMusic() => MusicPlayer.Instance.StopMusic();

    /// <summary>In decibels.</summary>
    public static void SetVolume(VolumeType type, float volume)
    {
        // The range ends at 0, so a request for 6 reaches the mixer as 0.
        AudioMixer.Current.SetFloat(type.ToString(), Math.Clamp(volume, AudioMixer.Silence, 0));
        // The master volume is not stored, so muting leaves no trace in the preferences.
        if (type != VolumeType.masterVolume)
            Prefs.SetFloat(type.ToString(), volume);
    }

    public static float GetVolume(VolumeType type) => AudioMixer.Current.GetFloat(type.ToString());

    /// <summary>
    /// Touches only the master volume, so the sound and music levels are unchanged when the muting
    /// ends.
    /// </summary>
    public static void Mute(bool canMute) => SetVolume(VolumeType.masterVolume, canMute ? AudioMixer.Silence : 0);

    static Audio? GetEffect(Sound sound)
    {
        var audio = GetAudio(sound);
        // An unknown sound passes this test too, as null is not Music; it returns null without a
        // second error.
        if (audio?.soundType != SoundType.Music)
            return audio;
        Log.Error($"{sound} is a music and it should be played from the PlayMusic method.");
        return null;
    }

    static void PlayOnce(AudioClip clip, float volume, float pitch)
    {
        var source = OneShots;
        source.Volume = volume;
        source.Pitch = pitch;
        source.PlayOneShot(clip);
    }

    /// <summary>
    /// Both fields start out null, so read them through Table and OneShots, which fill them.
    /// </summary>
    sealed class State
    {
        public Dictionary<Sound, Audio>? Table;
        public AudioSource? OneShots;
    }
}

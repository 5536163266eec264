/*
 * Owns the single looping source that plays all music, made when Instance is first read.
 */
using Orvik.Core;

namespace Orvik.Utils.AudioUtils;

/// <summary>Loops one piece of music, across scene changes.</summary>
public sealed class MusicPlayer : Component
{
    readonly AudioSource _audioSource = new() { Group = MixerGroup.Music, Loop = true };

    public static MusicPlayer Instance
    {
        get
        {
            // Taken by reference, so the assignment below fills the host's slot itself and the
            // next read finds the same player.
            ref var player = ref Host.Slot<MusicPlayer>();
            if (!player.Exists())
            {
                player = new MusicPlayer();
                Scenes.KeepAcrossLoads(new Node("Music Player").With(player._audioSource, player));
            }
            return player;
        }
    }

    /// <summary>Music that is already playing goes on undisturbed.</summary>
    public void PlayMusic(Audio audio)
    {
        // Both tests are needed: the same clip must start again after a stop.
        if (IsSameClip(audio) && _audioSource.IsPlaying)
            return;
        Initialize(audio);
        _audioSource.Play();
    }

    public void PauseMusic() => _audioSource.Pause();

    public void StopMusic() => _audioSource.Stop();

    /// <summary>
    /// Compares clips only, so two entries that share a clip count as the same music.
    /// </summary>
    public bool IsSameClip(Audio audio) => _audioSource.Clip == audio.clip;

    public void Initialize(Audio audio)
    {
        _audioSource.Clip = audio.clip;
        _audioSource.Volume = audio.volume;
        _audioSource.Pitch = audio.pitch;
    }
}

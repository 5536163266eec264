/*
 * Lets a scene play audio without code of its own: the base class calls PlayAudio once on start,
 * and each subclass chooses the clip, sound or music.
 */
namespace Orvik.Core;

/// <summary>Plays something when its scene starts.</summary>
public abstract class AudioStarter : Component
{
    protected abstract void PlayAudio();

    protected override void Started() => PlayAudio();
}

public sealed class AudioClipStarter : AudioStarter
{
    public required AudioClip clip;

    /// <summary>
    /// Bypasses the audio table, so the clip plays at volume 1 and pitch 1.
    /// </summary>
    protected override void PlayAudio() => SoundManager.PlayClip(clip);
}

public sealed class SoundStarter : AudioStarter
{
    public float delaySecond;
    public required Sound sound;

    /// <summary>
    /// Can also be called directly, which skips the delay.
    /// </summary>
    public void Play() => SoundManager.PlaySound(sound);

    protected override void PlayAudio() => After(delaySecond, Play);
}

public sealed class MusicStarter : AudioStarter
{
    public float delaySecond;
    public required Sound music;

    public void Play() => SoundManager.PlayMusic(music);

    protected override void PlayAudio() => After(delaySecond, Play);
}

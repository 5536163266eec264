namespace Orvik.Engine;

/// <summary>Plays clips through the mixer. Its settings are taken when a clip starts.</summary>
public sealed class AudioSource : Component
{
    Voice? _voice;

    public AudioClip? Clip { get; set; }
    public MixerGroup Group { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>When set, the source fades evenly to nothing at this distance from the camera.</summary>
    public float? MaxDistance { get; set; }

    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
            _voice = Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is already sounding.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, loops: false);

    public void Pause() => _voice?.IsPaused = true;

    public void Stop() => _voice?.IsOver = true;

    protected internal override void Disabled() => Stop();

    Voice Start(AudioClip clip, bool loops)
    {
        var volume = Volume;
        if (MaxDistance is { } reach && Camera.Main is { } camera)
            volume *= Math.Max(0, 1 - Vector2.Distance(camera.Node.Position.XY, Node.Position.XY) / reach);
        var voice = new Voice(clip, Group, volume, Pitch, loops);
        AudioMixer.Current.Add(voice);
        return voice;
    }
}

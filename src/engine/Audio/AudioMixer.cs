/*
 * Keeps the list of playing voices and sums them into the buffer that the sound thread asks for.
 * Add puts a voice in, Render mixes the voices, and Advance removes those marked as over. A lock
 * guards the list while it is mixed or changed, because Render runs on another thread. Volumes are
 * held in decibels and turned into factors during mixing.
 */
namespace Orvik.Engine;

public enum MixerGroup
{
    Sound,
    Music,
}

/// <summary>
/// Mixes every playing voice into one stereo signal. The sound card's thread calls <see cref="Render"/>; without a
/// sound card the voices only keep time.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const float Silence = -80;
    public const string MasterVolume = "masterVolume";
    public const string SoundVolume = "soundVolume";
    public const string MusicVolume = "musicVolume";

    /// <summary>
    /// Looping voices are let in beyond this number, as one turned away would stay missing.
    /// </summary>
    const int MostVoices = 32;

    readonly Lock _lock = new();
    readonly List<Voice> _voices = [];
    readonly Dictionary<string, float> _decibels = new()
    {
        [MasterVolume] = 0,
        [SoundVolume] = 0,
        [MusicVolume] = 0,
    };

    public event Action<AudioClip>? OnPlay;

    public static AudioMixer Current => Host.Current.Mixer;

    /// <summary>Set before anything plays by whoever will call <see cref="Render"/>.</summary>
    public bool HasOutput { get; set; }

    public float GetFloat(string parameter) => _decibels[parameter];

    public void SetFloat(string parameter, float decibels)
    {
        lock (_lock)
        {
            if (!_decibels.ContainsKey(parameter))
                throw new ArgumentException($"The mixer has no parameter {parameter}.", nameof(parameter));
            _decibels[parameter] = decibels;
        }
    }

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Render(Span<float> output)
    {
        // Voices add to what is in the buffer, so it has to start at zero.
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                var group = voice.Group == MixerGroup.Music ? MusicVolume : SoundVolume;
                // Multiplying factors adds decibels: -20 for the master and -20 for the group give
                // 0.1 * 0.1 = 0.01, or -40.
                voice.MixInto(output, Gain(MasterVolume) * Gain(group));
            }
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Add(Voice voice)
    {
        // Listeners hear of the clip even if its voice is then turned away.
        OnPlay?.Invoke(voice.Clip);
        if (_voices.Count >= MostVoices && !voice.Loops)
        {
            voice.IsOver = true;
            return;
        }
        // Opening may decode a whole clip, so it happens before the lock is taken and does not
        // hold up Render.
        if (HasOutput)
            voice.Open();
        lock (_lock)
            _voices.Add(voice);
    }

    internal void Advance(float seconds)
    {
        lock (_lock)
        {
            // Runs backwards so that removing a voice does not shift those still to be visited.
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!HasOutput)
                    _voices[i].Skip(seconds);
                if (!_voices[i].IsOver)
                    continue;
                _voices[i].Dispose();
                _voices.RemoveAt(i);
            }
        }
    }

    internal void StopAll()
    {
        _voices.ForEach(voice => voice.IsOver = true);
        Advance(0);
    }

    // Loud moments bend towards full scale in place of clipping.
    static float Limit(float sample)
    {
        const float knee = 0.8f;
        // Samples up to 0.8 pass unchanged. A sample of 1.0 has an excess of 0.2 and becomes 0.8 +
        // 0.2 * tanh(1), about 0.95.
        var excess = Math.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + (1 - knee) * MathF.Tanh(excess / (1 - knee)), sample);
    }

    float Gain(string parameter) => _decibels[parameter] <= Silence ? 0 : MathF.Pow(10, _decibels[parameter] / 20);
}

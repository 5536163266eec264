/*
 * Plays one clip once or in a loop, resampling it to the mixer's rate. With an output, Open
 * fetches a reader and MixInto advances through it; without one, Skip only counts time. Either way
 * IsOver tells the mixer to remove the voice.
 */
namespace Orvik.Engine;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioClip clip, MixerGroup group, float volume, float pitch, bool loops) : IDisposable
{
    SampleReader? _reader;
    Vector2 _before;
    Vector2 _after;
    /// <summary>
    /// Starting at 2 makes the first mix read two frames, filling both _before and _after.
    /// </summary>
    float _between = 2;
    float _secondsPlayed;

    public AudioClip Clip => clip;
    public MixerGroup Group => group;
    public bool Loops => loops;
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    public void Open() => _reader = clip.Open();

    public void Skip(float seconds)
    {
        if (!IsPaused && !loops)
            IsOver |= (_secondsPlayed += seconds * pitch) >= clip.Seconds;
    }

    public void MixInto(Span<float> output, float gain)
    {
        if (IsPaused || _reader == null)
            return;
        // Source frames per output frame: a 22050 Hz clip at pitch 1 gives 0.5, so every second
        // output frame lies halfway between two source frames.
        var step = pitch * clip.Rate / AudioMixer.SampleRate;
        for (var i = 0; i < output.Length && !IsOver; i += 2)
        {
            for (; _between >= 1; _between--)
                (_before, _after) = (_after, ReadFrame(_reader));
            var frame = Vector2.Lerp(_before, _after, _between) * gain * volume;
            output[i] += frame.X;
            output[i + 1] += frame.Y;
            _between += step;
        }
    }

    public void Dispose() => _reader?.Dispose();

    Vector2 ReadFrame(SampleReader reader)
    {
        if (!reader.TryRead(out var left))
        {
            if (loops)
                reader.Rewind();
            // Still nothing after a rewind means the clip is empty, so even a looping voice ends.
            IsOver |= !reader.TryRead(out left);
        }
        return new(left, clip.Channels == 2 && reader.TryRead(out var right) ? right : left);
    }
}

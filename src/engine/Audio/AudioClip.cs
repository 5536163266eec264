using System.Collections.Concurrent;
using NVorbis;

namespace Orvik.Engine;

/// <summary>
/// An Ogg recording under content/audio. Nothing is read until it is played; the short ones played lately are kept
/// decoded.
/// </summary>
public sealed class AudioClip
{
    // Anything longer is decoded as it plays.
    const float LongestCached = 6;

    // About ten seconds of stereo sound: the clips of a busy screen, and not every short clip of the game (some 9 MB).
    public const long DecodedBudget = 4 << 20;

    static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    // The decoded clips, the one played longest ago first.
    static readonly LinkedList<AudioClip> Decoded = [];
    static long _decodedBytes;

    readonly Lazy<(float Seconds, int Rate, int Channels)> _format;
    readonly LinkedListNode<AudioClip> _place;
    float[]? _samples;

    AudioClip(string id)
    {
        Id = id;
        _format = new(() =>
        {
            using var reader = new VorbisReader(PathOf(id));
            return ((float)reader.TotalTime.TotalSeconds, reader.SampleRate, reader.Channels);
        });
        _place = new(this);
    }

    public string Id { get; }
    public float Seconds => _format.Value.Seconds;

    internal int Rate => _format.Value.Rate;
    internal int Channels => _format.Value.Channels;

    public static bool Exists(string id) => File.Exists(PathOf(id));

    public static AudioClip Load(string id) => Loaded.GetOrAdd(id, static key => new AudioClip(key));

    /// <summary>What the short clips played lately take, decoded.</summary>
    public static long DecodedBytes
    {
        get
        {
            lock (Decoded)
                return _decodedBytes;
        }
    }

    internal SampleReader Open() =>
        Seconds <= LongestCached ? new SampleReader(Samples()) : new SampleReader(PathOf(Id));

    // A reader keeps the samples it was given, so a clip dropped while it plays still plays to its end.
    float[] Samples()
    {
        lock (Decoded)
            if (_samples != null)
                return Keep(_samples);
        var samples = Decode();
        lock (Decoded)
        {
            if (_samples == null)
                (_samples, _decodedBytes) = (samples, _decodedBytes + samples.Length * sizeof(float));
            return Keep(_samples);
        }
    }

    // Called under the lock: the clip becomes the latest played, and the clips played longest ago go.
    float[] Keep(float[] samples)
    {
        if (_place.List != null)
            Decoded.Remove(_place);
        Decoded.AddLast(_place);
        while (_decodedBytes > DecodedBudget && Decoded.First!.Value != this)
        {
            var oldest = Decoded.First.Value;
            Decoded.RemoveFirst();
            _decodedBytes -= oldest._samples!.Length * sizeof(float);
            oldest._samples = null;
        }
        return samples;
    }

    float[] Decode()
    {
        using var reader = new VorbisReader(PathOf(Id));
        var samples = new float[reader.TotalSamples * reader.Channels];
        return samples[..reader.ReadSamples(samples, 0, samples.Length)];
    }

    static string PathOf(string id) => Path.Combine(ContentFiles.Root, "audio", id + ".ogg");
}

/// <summary>Hands out a clip's interleaved samples, from memory or block by block from its file.</summary>
sealed class SampleReader : IDisposable
{
    readonly string? _path;
    readonly float[] _block;
    VorbisReader? _stream;
    int _count;
    int _next;

    public SampleReader(float[] samples) => (_block, _count) = (samples, samples.Length);

    public SampleReader(string path) => (_path, _stream, _block) = (path, new VorbisReader(path), new float[8192]);

    public bool TryRead(out float sample)
    {
        if (_next == _count && _stream != null)
            (_next, _count) = (0, _stream.ReadSamples(_block, 0, _block.Length));
        var hasMore = _next < _count;
        sample = hasMore ? _block[_next++] : 0;
        return hasMore;
    }

    public void Rewind()
    {
        _next = 0;
        if (_path == null)
            return;
        // A fresh reader starts on the very first sample, which a seek does not promise.
        _stream?.Dispose();
        (_stream, _count) = (new VorbisReader(_path), 0);
    }

    public void Dispose() => _stream?.Dispose();
}

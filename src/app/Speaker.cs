using SDL;
using static SDL.SDL3;

namespace Orvik.App;

/// <summary>Feeds the sound card from a thread of its own, so that a slow frame does not break the music.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 1024;

    // About 46 ms: enough to ride out a busy moment, too little to hear as lag.
    const int QueuedBytes = 4 * BlockSamples * sizeof(float);

    readonly AudioMixer _mixer;
    readonly SDL_AudioStream* _stream;
    readonly Thread? _feeder;
    volatile bool _isClosing;

    public Speaker(AudioMixer mixer)
    {
        _mixer = mixer;
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream == null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }
        mixer.HasOutput = true;
        SDL_ResumeAudioStreamDevice(_stream);
        _feeder = new Thread(Feed) { IsBackground = true, Name = "Sound" };
        _feeder.Start();
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder?.Join();
        SDL_DestroyAudioStream(_stream);
    }

    void Feed()
    {
        var block = stackalloc float[BlockSamples];
        while (!_isClosing)
        {
            if (SDL_GetAudioStreamQueued(_stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(4);
                continue;
            }
            _mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(_stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}

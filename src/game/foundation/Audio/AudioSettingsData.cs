/*
 * Describes the playable sounds as plain data, settable only while an object is created.
 */
using Orvik.Content;

namespace Orvik.Core;

/// <summary>
/// SoundManager enforces the split: PlayMusic accepts only Music, and PlaySound refuses it.
/// </summary>
public enum SoundType
{
    Sound,
    Music,
}

/// <summary>How one <see cref="Sound"/> is played.</summary>
public sealed class Audio
{
    public required Sound sound { get; init; }
    public required AudioClip clip { get; init; }
    public required SoundType soundType { get; init; }

    [Within(0, 1)]
    public float volume { get; init; } = 1;

    [Within(0.25, 4)]
    public float pitch { get; init; } = 1;
}

public sealed class AudioSettingsData(List<Audio> audios)
{
    public IReadOnlyList<Audio> Audios { get; } = audios;
}

using Orvik.Core;
using Orvik.Utils;

namespace Orvik.Mobs;

/// <summary>Plays one of several pieces, picked at random.</summary>
public sealed class MapMusicPlayer : Component
{
    public required Sound[] musics;

    public void Play() => SoundManager.PlayMusic(UtilsClass.PickRandom(musics));

    protected override void Started() => Play();
}

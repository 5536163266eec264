using Orvik.Core;
using Orvik.Utils;

namespace Orvik.Control;

/// <summary>A countryball of a cinematic that wears the player's country, or nothing.</summary>
public sealed class CinematicCountryball : Component
{
    public required SpriteRenderer spriteRenderer { get; init; }
    public bool isPlayer { get; init; }

    protected override void Created() =>
        spriteRenderer.Sprite =
            isPlayer && GameManager.Instance.HasPlayerData ? GameManager.Instance.GetPlayer().countryBodySprite : null;
}

/// <summary>Plays one of the two cinematic tunes, by the toss of a coin.</summary>
public sealed class CinematicMusicPlayer : Component
{
    protected override void Created() =>
        SoundManager.PlayMusic(UtilsClass.TossCoin() ? Sound.CinematicMusic1 : Sound.CinematicMusic2);
}

/// <summary>Clears the stage when the timeline on its own object stops.</summary>
public sealed class CinematicEndDestructor : Component
{
    public Node[] objectsToDestroy { get; init; } = [];

    protected override void Created() =>
        Node.Get<Timeline>().OnFinished += () =>
        {
            foreach (var node in objectsToDestroy)
                node.Destroy();
            Node.Destroy();
        };
}

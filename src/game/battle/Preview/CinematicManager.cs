/*
 * Plays the camera entrance once the fighters have spawned, then reveals the die panel and removes
 * itself. CinematicManager waits for CombatManager's spawn event and either starts
 * EntranceTimeline or, if the player's setting hides the entrance, sets a short timer. Both ways
 * lead to EndCinematic, the first through the timeline's Stopped event.
 */
using System.Collections;
using Orvik.Combat;

namespace Orvik.Core;

/// <summary>The entrance of a battle: the camera sweeps over both sides, then the die is shown.</summary>
public sealed class CinematicManager : SceneManager<CinematicManager>
{
    public const string HideEntranceKey = "hideEntrance";
    const float SkippedSeconds = 0.3f;

    public required Node cinematicCameraGameObject { get; init; }
    EntranceTimeline _playableDirector = null!;
    bool _ended;

    public void EndCinematic()
    {
        // The die must be shown and the nodes destroyed once only, however many callers arrive
        // here.
        if (_ended)
            return;
        _ended = true;
        Scenes.Find<DiceRollerReference>()?.Show();
        cinematicCameraGameObject.Destroy();
        Node.Destroy();
    }

    protected override void Created()
    {
        base.Created();
        _playableDirector = Node.Find<EntranceTimeline>() ?? Node.Attach(new EntranceTimeline());
        _playableDirector.Stopped += EndCinematic;
        cinematicCameraGameObject.Active = false;
    }

    protected override void Started() =>
        CombatManager.Instance.OnCountryballsSpawned += (_, _) =>
        {
            // The subscription is not removed when the entrance ends, so a later spawn event can
            // still arrive after the node is destroyed.
            if (!Node.IsAlive)
                return;
            if (Prefs.GetInt(HideEntranceKey) == 1)
                After(SkippedSeconds, EndCinematic);
            else
                _playableDirector.Play(cinematicCameraGameObject.Get<Camera>());
        };
}

/// <summary>The entrance's moves: from over one side's back row, across the field, to the framing of the whole line-up.</summary>
public sealed class EntranceTimeline : Component
{
    public const float Seconds = 2.6f;

    public event Action? Stopped;

    public bool IsPlaying { get; private set; }

    public void Play(Camera camera)
    {
        IsPlaying = true;
        Run(Sweep(camera));
    }

    IEnumerator Sweep(Camera camera)
    {
        var target = Camera.Main;
        // The sweep ends exactly on the main camera's framing; without one it falls back to the
        // origin and size 10.
        var (end, endSize) = target == null ? (Vector2.Zero, 10f) : (target.Node.Position.XY, target.Size);
        var reach = target == null ? 10 : endSize * Display.Current.Aspect * 0.6f;
        camera.Node.Active = true;
        SoundManager.PlaySound(Sound.TrumpetSound);
        var time = 0f;
        while (time < Seconds)
        {
            var t = time / Seconds;
            // Close over the left side, across to the right, then back out to the whole field.
            var eased = t * t * (3 - 2 * t);
            // For the first 70% of the time x runs from -reach to reach, passing 0 at t = 0.35;
            // the rest brings it back to 0.
            var x =
                t < 0.7f
                    ? float.Lerp(-reach, reach, Smooth(t / 0.7f))
                    : float.Lerp(reach, 0, Smooth((t - 0.7f) / 0.3f));
            var zoom = t < 0.7f ? 0.55f : float.Lerp(0.55f, 1, Smooth((t - 0.7f) / 0.3f));
            camera.Node.Position = new(
                end.X + x * (1 - eased * 0.2f),
                end.Y - (1 - zoom) * endSize * 0.2f,
                camera.Node.Position.Z
            );
            camera.Size = endSize * zoom;
            time += Time.Delta;
            yield return null;
        }
        // The loop's last frame has t below 1, so the final framing is set outright.
        camera.Node.Position = new(end, camera.Node.Position.Z);
        camera.Size = endSize;
        // Cleared before the event, because the handler destroys this node.
        IsPlaying = false;
        Stopped?.Invoke();
    }

    /// <summary>
    /// The pattern always matches and merely names the clamped value. Smooth(0.5) is 0.25 * 2 =
    /// 0.5, with no speed at either end.
    /// </summary>
    static float Smooth(float t) => Math.Clamp(t, 0, 1) is var c ? c * c * (3 - 2 * c) : 0;
}

/*
 * Holds what a countryball does while roaming, heading for a place, laughing or sleeping.
 * PlaygroundCountryball.SetState calls OnEnter once and then runs OnAction, an endless loop that
 * stops when the countryball cancels its routine. The states don't move the node themselves: they
 * write the destination, path and flags, and the countryball's updates act on them.
 */
using System.Collections;
using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playground;

public interface IPlaygroundCountryballState
{
    void OnEnter();

    /// <summary>Runs until the state is left.</summary>
    IEnumerator OnAction();
}

public sealed class PatrolStatePlayground(PlaygroundCountryball ball) : IPlaygroundCountryballState
{
    const float Reach = 5;

    public void OnEnter()
    {
        ball.Gfx.AnimateSleep(false);
        ball.Gfx.AnimateBattleWon(false);
    }

    public IEnumerator OnAction()
    {
        while (true)
        {
            yield return Wait.Seconds(UtilsClass.RandomFloat(3, 7));
            // A new goal replaces one not yet reached: a corner 5 by 5 away is about 7.1 off and
            // takes some 3.5 seconds at speed 2, while the wait can be as short as 3.
            ball.Destination = new(Near(ball.Node.Position.X), Near(ball.Node.Position.Y), 0);
            ball.HasPath = true;
            ball.Gfx.AnimateWalk(true);
            yield return null;
        }
    }

    /// <summary>
    /// Both ends are clamped, so a countryball near the edge draws from a narrower range and its
    /// goal stays within the town.
    /// </summary>
    static float Near(float value) =>
        UtilsClass.RandomFloat(TownLimits.Clamp(value - Reach), TownLimits.Clamp(value + Reach));
}

public sealed class MoveToStatePlayground(PlaygroundCountryball ball) : IPlaygroundCountryballState
{
    /// <summary>
    /// Called before the state is entered, so OnEnter must not clear the path.
    /// </summary>
    public void SetDestination(Vector3 destination)
    {
        ball.HasPath = true;
        ball.Gfx.AnimateWalk(true);
        ball.Destination = destination;
    }

    public Vector3 GetDestination() =>
        new(TownLimits.Clamp(ball.Destination.X), TownLimits.Clamp(ball.Destination.Y), ball.Destination.Z);

    public void OnEnter()
    {
        ball.Gfx.AnimateSleep(false);
        ball.Gfx.AnimateBattleWon(false);
    }

    public IEnumerator OnAction()
    {
        while (true)
        {
            // Limits the goal on each pass, as a new one may be set without the state being
            // entered again.
            if (ball.HasPath)
                ball.Destination = GetDestination();
            // Hands control back; without it the loop would spin forever.
            yield return null;
        }
    }
}

/// <summary>Standing still, and making a noise now and then.</summary>
public abstract class RestingState(PlaygroundCountryball ball, Sound sound, string popup) : IPlaygroundCountryballState
{
    protected PlaygroundCountryball Ball => ball;

    public virtual void OnEnter()
    {
        ball.Gfx.AnimateWalk(false);
        // Drops the path, so that an old walk doesn't resume on a return to Patrol.
        ball.HasPath = false;
        Animate();
    }

    public IEnumerator OnAction()
    {
        while (true)
        {
            yield return Wait.Seconds(UtilsClass.RandomFloat(2, 35));
            Animate();
            SoundManager.PlayRandomPitch(sound, 1.1f, 1.3f);
            DamagePopup.Outward(ball.Node, popup);
            yield return null;
        }
    }

    void Animate()
    {
        ball.Gfx.AnimateSleep(ball.MyState == PlaygroundCountryball.State.Sleep);
        ball.Gfx.AnimateBattleWon(ball.MyState == PlaygroundCountryball.State.Laugh);
    }
}

public sealed class LaughStatePlayground(PlaygroundCountryball ball)
    : RestingState(ball, Sound.Laugh, "<color=red>Hahah!")
{
    public override void OnEnter()
    {
        base.OnEnter();
        // SetState has just cleared this flag, and clears it again when the state is left.
        Ball.CanIncreaseJoy = true;
    }
}

public sealed class SleepStatePlayground(PlaygroundCountryball ball)
    : RestingState(ball, Sound.Sleep, "<color=black>Zzzzz")
{
    public override void OnEnter()
    {
        base.OnEnter();
        Ball.CanIncreaseEnergy = true;
    }
}

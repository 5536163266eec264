/*
 * Looks each frame for countryballs inside a box around its node and makes the running walkers
 * among them leave; the first hostile one loses the game and ends the checks.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Minigame;

namespace Orvik.Mobs;

/// <summary>The player's base: a hostile walker that reaches it loses the game.</summary>
public sealed class AttackMinigameBasePoint : Component
{
    static readonly Vector2 Size = new(2, 2);

    bool _isFinished;

    protected override void Update()
    {
        if (_isFinished)
            return;
        foreach (var collider in Physics.OverlapBox(Node.Position.XY, Size, CountryballTemplate.BallMask))
        {
            // Leave comes last because it acts on the walker; friendly ones are sent off too,
            // without harm.
            if (
                collider.Node.Find<CountryballMinigameRebel>() is not { } walker
                || !walker.IsRunning
                || !walker.Leave(after: 2)
            )
                continue;
            // Tested again because one pass can find several hostile walkers.
            if (!walker.IsFriendly && !_isFinished)
            {
                Scenes
                    .Find<AttackMiniGame>()
                    ?.GameLost(LocalizationManager.GetLongText("passed_your_land", walker.Country.Name));
                _isFinished = true;
            }
        }
    }
}

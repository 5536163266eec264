/*
 * Draws a fighter's health as a coloured bar, a whole number and a pale trail that lags behind
 * losses. Template builds the nodes, and Initialize ties them to a HealthSystem, whose change
 * event then drives SetHealthBarValue. Lengths are set by scaling X between 0 for empty and 1 for
 * full.
 */
using Orvik.Mobs;
using SkiaSharp;

namespace Orvik.UI;

/// <summary>The bar and number above a fighter.</summary>
public sealed class HealthBarUI : Component
{
    const float Width = 3.8f;
    const float Height = 0.8f;
    const float Rim = 0.14f;
    const float LowShare = 0.3f;

    const float TrailDelay = 0.25f;
    const float TrailSeconds = 0.4f;

    public required Label healthText;
    public required ShapeRenderer healthBar;

    /// <summary>What a hit took away, shown a moment longer than the bar itself.</summary>
    public ShapeRenderer? trail;

    float _healthMaxAmount;

    /// <summary>
    /// The sorting orders stack the parts: track at -4, trail at -3, bar at -2, and the text on top
    /// with the default -1 of FieldLabels.Text. The trail therefore shows only where it is longer
    /// than the bar.
    /// </summary>
    public static Node Template() =>
        new Node("Health bar")
            .Add(
                // It grows upward from its lower edge, away from the fighter's hat.
                new Node("Gauge")
                    .At(0, 0.75f - Height / 2)
                    .With(new KeepReadable())
                    .Add(
                        new Node("Middle")
                            .At(0, Height / 2)
                            .Add(
                                Pill("Track", Width, Height, Palette.Ink, order: -4),
                                Pill("Trail", Width - 2 * Rim, Height - 2 * Rim, Color.Hex("#FFF4DC"), order: -3)
                                    .As(out ShapeRenderer trail),
                                Pill("$HealthBar", Width - 2 * Rim, Height - 2 * Rim, Palette.Green, order: -2)
                                    .As(out ShapeRenderer bar),
                                FieldLabels.Text("$HealthText", 0.95f).As(out Label text)
                            )
                    )
            )
            .With(
                new HealthBarUI
                {
                    healthText = text,
                    healthBar = bar,
                    trail = trail,
                }
            );

    public void Initialize(HealthSystem healthSystem)
    {
        // Must be set before the first SetHealthBarValue, which divides by it. The maximum is read
        // once here, so later changes to it do not reach the bar.
        _healthMaxAmount = healthSystem.healthMaxAmount;
        healthSystem.OnHealthAmountChanged += (_, e) => SetHealthBarValue(e.amount);
        SetHealthBarValue(healthSystem.healthAmount);
        // Gives the trail the bar's length straight away, rather than leaving that to the delayed
        // tween which the line above starts for a fighter below full health.
        trail?.Node.LocalScale = healthBar.Node.LocalScale;
    }

    public void SetHealthBarValue(float newAmount)
    {
        var share = newAmount / _healthMaxAmount;
        healthBar.Node.LocalScale = healthBar.Node.LocalScale with { X = share };
        if (trail?.Node is { } lost)
        {
            // A new hit replaces the trail's running tween, so it heads for the latest share from
            // wherever it has got to.
            Tween.CancelAll(lost);
            // On healing, a bar that reaches the trail's length or passes it takes the trail along
            // at once; a loss waits 0.25 seconds and then shrinks the trail over 0.4.
            if (share >= lost.LocalScale.X)
                lost.LocalScale = lost.LocalScale with { X = share };
            else
                Tween
                    .Scale(lost, lost.LocalScale with { X = share }, TrailSeconds)
                    .Eased(Ease.InOutSine)
                    .Delayed(TrailDelay);
        }
        // With a maximum of 120, health of 30 is a share of 0.25 and turns red; exactly 0.3 stays
        // green.
        healthBar.Fill = share < LowShare ? Palette.Red : Palette.Green;
        // The cast drops the fraction, so 12.9 reads 12.
        healthText.Text = FieldLabels.Number((int)newAmount);
    }

    // Its origin is at its left end, so that it empties towards the left.
    static Node Pill(string name, float width, float height, Color color, int order)
    {
        using var path = new SKPathBuilder();
        // The shape runs from 0 to its width and the node is moved left by half of that. A bar
        // 3.52 wide spans -1.76 to 1.76, and at a share of 0.5 it spans -1.76 to 0. The corner
        // radius of half the height makes the ends round.
        path.AddRoundRect(new SKRect(0, -height / 2, width, height / 2), height / 2, height / 2);
        return new Node(name)
            .At(-width / 2, 0)
            .With(
                new ShapeRenderer(path.Detach())
                {
                    Fill = color,
                    SortingLayer = SortingLayer.Effects,
                    SortingOrder = order,
                }
            );
    }
}

/*
 * Applies food, coffee, elixirs and slaps to a countryball. When a drag ends, OnDrop looks for a
 * ball around the item and passes it to DoAction, which changes the ball's state or needs, then
 * removes and destroys the item. An item that meets no ball stays where it was dropped. Enabled
 * and Disabled keep the town's Draggables list in step with the items that are switched on.
 */
using Orvik.Core;
using Orvik.Mobs;
using Orvik.UI;

namespace Orvik.Playground;

/// <summary>A one-use item that works on the countryball it is dropped on.</summary>
public sealed class PlaygroundDraggable : Component, IPlaygroundDraggable
{
    public enum Type
    {
        Food,
        LaughElixir,
        SleepElixir,
        SlapEffect,
        Coffee,
    }

    public required Type itemType { get; init; }
    public required Func<Node> foodParticle { get; init; }
    public float statIncrease { get; init; } = 20;

    public Node Transform => Node;

    public void OnDrop(Vector3 firstPosition, Vector3 dropPosition)
    {
        // The search is centred on the item and not on the pointer, as the two differ by the
        // offset at which the item was grabbed.
        var hits = Physics.OverlapBox(Node.Position.XY, Vector2.One, CountryballTemplate.BallMask);
        if (
            hits.Select(hit => hit.Node.Find<PlaygroundCountryball>()).FirstOrDefault(ball => ball != null) is
            { } countryball
        )
            DoAction(countryball);
    }

    public void DoAction(PlaygroundCountryball countryball)
    {
        switch (itemType)
        {
            // With the default statIncrease of 20, Hunger gains 20 and the popup reads +20, so a
            // higher Hunger means a better fed ball.
            case Type.Food:
                Feed(countryball);
                countryball.Hunger += statIncrease;
                Announce(countryball, Sound.Eating);
                break;
            // Two needs rise here, and there are two popups: one from Announce and one marked as
            // critical.
            case Type.Coffee:
                Feed(countryball);
                countryball.Joy += statIncrease;
                countryball.Energy += statIncrease;
                Announce(countryball, Sound.Drink);
                DamagePopup.Outward(countryball.Node, $"+{statIncrease}", isCriticalHit: true);
                break;
            // The elixirs switch IsActive off; the slap below switches it on again and so ends a
            // laugh or a sleep.
            case Type.LaughElixir or Type.SleepElixir:
                countryball.SetState(
                    itemType == Type.LaughElixir ? PlaygroundCountryball.State.Laugh : PlaygroundCountryball.State.Sleep
                );
                countryball.IsActive = false;
                SoundManager.PlaySound(Sound.EquipSpell);
                break;
            case Type.SlapEffect:
                countryball.SetState(PlaygroundCountryball.State.Active);
                countryball.IsActive = true;
                SoundManager.PlaySound(Sound.Slap);
                // Also when it was already active and the change of state had nothing to stop.
                countryball.Gfx.AnimateWalk(false);
                countryball.Gfx.PlayGruntAnimation();
                countryball.Gfx.BloodSplash();
                DamagePopup.Outward(Node, "0");
                break;
        }
        // The cases above all lead here, so an item works once. It is taken out of the town's
        // records before its node is destroyed.
        PlaygroundManager.Instance.RemoveItem(Node.Get<PlaygroundItem>());
        Node.Destroy();
    }

    protected override void Enabled()
    {
        // The Contains check keeps an item from being listed twice. Without a current town nothing
        // is listed.
        if (PlaygroundManager.Current is { } town && !town.Draggables.Contains(this))
            town.Draggables.Add(this);
    }

    protected override void Disabled() => PlaygroundManager.Current?.Draggables.Remove(this);

    void Feed(PlaygroundCountryball countryball)
    {
        countryball.SetState(PlaygroundCountryball.State.Active);
        countryball.Gfx.AnimateEat();
        // The item is destroyed right after this, so the crumbs are a node of their own that is
        // removed later.
        Scenes.Spawn(foodParticle().At(Node.Position.X, Node.Position.Y)).DestroyAfter(2);
        countryball.Gfx.AnimateWalk(false);
    }

    void Announce(PlaygroundCountryball countryball, Sound sound)
    {
        SoundManager.PlaySound(sound);
        DamagePopup.Outward(countryball.Node, $"+{statIncrease}");
    }
}

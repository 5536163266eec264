namespace Orvik.Control;

/// <summary>The first node to carry one outlives every scene; any later one destroys itself.</summary>
public sealed class ObjectDestroyPreventer : Component
{
    protected override void Created() => Scenes.KeepOnlyFirst(this);
}

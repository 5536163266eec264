namespace Orvik.Control;

/// <summary>The first node to carry one outlives every scene; any later one destroys itself.</summary>
public sealed class ObjectDestroyPreventer : Component
{
    protected override void Created()
    {
        if (Scenes.FindAll<ObjectDestroyPreventer>().Count > 1)
            Node.Destroy();
        else
            Scenes.KeepAcrossLoads(Node);
    }
}

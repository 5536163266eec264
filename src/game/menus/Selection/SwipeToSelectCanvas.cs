namespace Orvik.UI;

/// <summary>The hint that the countryballs can be swiped. It goes at the end of the first touch.</summary>
public sealed class SwipeToSelectCanvas : Component
{
    protected override void Update()
    {
        if (Input.PointerUp)
            Node.Destroy();
    }
}

/*
 * Passes sprites to a figure's body and hat renderers; with noHat set, SetHat does nothing, so the
 * hat renderer keeps the sprite it already has.
 */
namespace Orvik.Combat;

/// <summary>Dresses the plain soldier figure in a country's colours.</summary>
public sealed class SoldierCountryball : Component
{
    public required SpriteRenderer bodySpriteRenderer;
    public required SpriteRenderer hatSpriteRenderer;
    public bool noHat;
    public bool isVehicle;

    public void SetBody(Sprite sprite) => bodySpriteRenderer.Sprite = sprite;

    public void SetHat(Sprite? sprite)
    {
        if (!noHat)
            hatSpriteRenderer.Sprite = sprite;
    }

    public bool IsVehicle() => isVehicle;
}

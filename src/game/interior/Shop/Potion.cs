using Orvik.UI;

namespace Orvik.Mobs;

/// <summary>A bottle standing in a building, sold by <see cref="PotionPromptUI"/>.</summary>
public sealed class Potion : Component, IPointerHandler
{
    public required bool isHpPotion { get; init; }

    void IPointerHandler.PointerPressed() => PotionPromptUI.Instance.Show(isHpPotion, Node);
}

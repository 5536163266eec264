namespace Orvik.Map;

/// <summary>Shows how many soldiers of one country hold a territory.</summary>
public sealed class EnemyIndicatorMap : Component
{
    public required SpriteRenderer countryIconSpriteRenderer { get; init; }
    public required Label countryBattleCountTextMesh { get; init; }

    public void Setup(Sprite countryIcon, int count) =>
        (countryIconSpriteRenderer.Sprite, countryBattleCountTextMesh.Text) = (countryIcon, $"{count}");
}

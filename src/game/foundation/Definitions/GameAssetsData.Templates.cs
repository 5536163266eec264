using Orvik.Combat;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    /// <summary>One shared behaviour for each <see cref="AIType"/> that has one.</summary>
    public IReadOnlyList<CombatAI> combatAIs { get; } = [];

    public Func<Node>? pfFirstCountriesCanvas { get; set; }
}

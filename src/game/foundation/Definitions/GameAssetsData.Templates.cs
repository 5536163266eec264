/*
 * Holds a node factory that stays null until code sets it.
 */
using Orvik.Combat;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    public Func<Node>? pfFirstCountriesCanvas { get; set; }
}

/*
 * Holds the playground catalogue, empty rather than null until it is set.
 */
using Orvik.Playground;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    public AllPlaygroundItemsData allPlaygroundItems { get; internal set; } = new([]);
}

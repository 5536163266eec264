/*
 * Hands out the card templates as factories that callers invoke.
 */
using Orvik.Card;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    public Func<Node> pfSelectableCard => HandCard.Template;
    public Func<Node> pfCardOverlay => CardOverlay.Template;
}

/*
 * Describes a barricade that a card can give: name, picture and a defence bonus from 0 up.
 */
using Orvik.Content;

namespace Orvik.Data;

public sealed class BarricadeData
{
    public required string name { get; init; }
    public required Sprite sprite { get; init; }

    [Within(0)]
    public required float bonusDefence { get; init; }

    public override string ToString() => name;
}

/*
 * Gives each kind of campaign a fixed PredicateAmount, from 1 for a conquest to 3 for 1914 and
 * 1922. No win is tested here.
 */
using Orvik.Data;

namespace Orvik.Map;

/// <summary>What wins a campaign. A campaign's entry names the subclass as the predicate's "kind".</summary>
public abstract class GameWinPredicate
{
    /// <summary>
    /// Abstract, so a new kind of campaign does not compile until it states its own number.
    /// </summary>
    public abstract int PredicateAmount { get; }
}

public sealed class Campaign1861WinPredicate : GameWinPredicate
{
    public override int PredicateAmount => 2;
}

public sealed class Campaign1890WinPredicate : GameWinPredicate
{
    public override int PredicateAmount => 2;
}

public sealed class Campaign1914WinPredicate : GameWinPredicate
{
    public override int PredicateAmount => 3;
}

/// <summary>
/// Needs its target territories when it is created.
/// </summary>
public sealed class Campaign1922WinPredicate : GameWinPredicate
{
    public required TerritoryData[] targetTerritories { get; init; }

    /// <summary>
    /// Does not depend on the length of targetTerritories.
    /// </summary>
    public override int PredicateAmount => 3;
}

public sealed class CampaignBalkansWinPredicate : GameWinPredicate
{
    public override int PredicateAmount => 2;
}

public sealed class CampaignReichtangleWinPredicate : GameWinPredicate
{
    public override int PredicateAmount => 2;
}

public sealed class ConquestWinPredicate : GameWinPredicate
{
    public override int PredicateAmount => 1;
}

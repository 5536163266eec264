/*
 * Rolls the limits of one country's turn and trims them for special cases. Draw picks a row by
 * difficulty, and the other public methods return changed copies, so a drawn plan is never
 * altered.
 */
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>The most that a computer-run country does in one turn, and its chance in percent to skip each phase.</summary>
readonly record struct TurnPlan(
    int Training,
    int Wars,
    int Alliances,
    int Treaties,
    int GarrisonBudget,
    int SoldiersPerTerritory,
    int Attacks,
    int DroppedAllies,
    int SkipChance
)
{
    // csharpier-ignore
    public static TurnPlan Draw(GameDifficulty difficulty) =>
        difficulty switch
        {
            //                              training wars     allies   peace    budget   soldiers attacks  dropped  skip
            GameDifficulty.Easy =>      new(R(1, 2), R(0, 1), R(0, 1), R(0, 1), R(0, 1), R(0, 1), R(0, 1), 0,       30),
            GameDifficulty.Normal =>    new(R(2, 4), R(0, 1), R(0, 1), R(0, 1), R(0, 1), R(0, 2), R(0, 2), R(0, 1), 25),
            GameDifficulty.Hard =>      new(R(5, 7), R(0, 1), R(0, 1), R(0, 1), R(0, 2), R(1, 2), R(1, 2), R(0, 1), 20),
            GameDifficulty.Nightmare => new(R(9, 12), R(0, 1), R(0, 1), R(0, 1), R(1, 2), R(1, 2), R(2, 4), R(0, 1), 10),
            _ => default,
        };

    /// <summary>
    /// Training and the soldiers per territory stay as drawn, while the garrison budget is replaced
    /// by 6 at every difficulty.
    /// </summary>
    public TurnPlan ForRebels() => WithoutDiplomacy() with { Attacks = 0, GarrisonBudget = 6, SkipChance = 0 };

    public TurnPlan ForPuppet() => WithoutDiplomacy() with { SkipChance = 10 };

    /// <summary>
    /// Alliances, treaties and dropped allies stay as drawn, unlike in the two plans above.
    /// </summary>
    public TurnPlan ForTerribleStats() => this with { Wars = 0, GarrisonBudget = 0, Attacks = 0 };

    /// <summary>
    /// The call passes one more than the table's upper figure: R(2, 4) becomes RandomInt(2, 5).
    /// </summary>
    static int R(int least, int most) => UtilsClass.RandomInt(least, most + 1);

    TurnPlan WithoutDiplomacy() => this with { Wars = 0, Alliances = 0, Treaties = 0, DroppedAllies = 0 };
}

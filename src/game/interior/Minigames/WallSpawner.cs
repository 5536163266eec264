using Orvik.Utils;

namespace Orvik.Spawner;

/// <summary>Lays out the corridor: a wall every 25 units, low to jump or high to pass under.</summary>
public sealed class WallSpawner : Component
{
    public const int Count = 99;
    public const float Spacing = 25;
    public const float LowY = -7;
    public const float HighY = 5;

    public required Func<Node> template { get; init; }

    protected override void Created()
    {
        for (var i = 1; i <= Count; i++)
        {
            var wall = template();
            wall.LocalPosition = new(i * Spacing, UtilsClass.RandomInt(0, 3) == 0 ? HighY : LowY, 0);
            Node.Add(wall);
        }
    }
}

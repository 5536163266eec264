using Orvik.Utils;

namespace Orvik.Mobs;

/// <summary>The spot between a fighter and the middle of the field, where its barricade or cannon stands.</summary>
static class Emplacement
{
    const float Distance = 5;

    public static void Spawn(Node node, Vector3 fighterPosition)
    {
        var facing = UtilsClass.IsOnRightOfTheScreen(fighterPosition) ? -1 : 1;
        node.LocalScale = new(facing, 1, 1);
        Scenes
            .Spawn(node.At(fighterPosition.X + facing * Distance, fighterPosition.Y))
            .Attach(new SortCountryballSprite())
            .SortUpdate();
        BattleEffects.Puff(node.Position.XY, size: 1);
    }
}

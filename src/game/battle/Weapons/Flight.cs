namespace Orvik.Mobs;

/// <summary>
/// Something seen to fly from a muzzle to a target: a bullet's streak or a special gun's glob. It decides nothing; the
/// hit and the drain come on their own clocks.
/// </summary>
public sealed class Flight : Component
{
    Vector3 _from;
    Vector3 _to;
    float _seconds;
    float _height;
    bool _turnsWithPath;

    public static Flight Launch(
        Node look,
        Vector3 from,
        Vector3 to,
        float seconds,
        float height = 0,
        bool turnsWithPath = true
    )
    {
        var flight = new Flight
        {
            _from = from,
            _to = to,
            _seconds = seconds,
            _height = height,
            _turnsWithPath = turnsWithPath,
        };
        Scenes.Spawn(look.At(from.X, from.Y).With(flight));
        flight.Place(0);
        return flight;
    }

    protected override void Started() => Tween.Value(Node, 0, 1, _seconds, Place).Then(Node.Destroy);

    void Place(float t)
    {
        var at = Vector3.Lerp(_from, _to, t) + Vector3.UnitY * (4 * _height * t * (1 - t));
        var heading = _to - _from + Vector3.UnitY * (4 * _height * (1 - 2 * t));
        Node.Position = at with { Z = 0 };
        if (_turnsWithPath)
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
    }
}

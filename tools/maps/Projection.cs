namespace Orvik.Maps;

/// <summary>Lambert conformal conic, scaled and shifted so that the played land is 60 units wide around the origin.</summary>
internal static class Projection
{
    const double EarthRadiusKm = 6371;
    const double KmPerUnit = 85;
    const double CentralMeridian = 15;
    const double SouthParallel = 35;
    const double NorthParallel = 65;
    const double OriginLatitude = 50;
    const double ShiftEast = -2.7;

    static readonly double Cone =
        Math.Log(Cos(SouthParallel) / Cos(NorthParallel)) / Math.Log(Stretch(NorthParallel) / Stretch(SouthParallel));

    static readonly double EquatorRadius =
        EarthRadiusKm / KmPerUnit * Cos(SouthParallel) * Math.Pow(Stretch(SouthParallel), Cone) / Cone;

    public static Coordinate ToWorld(double longitude, double latitude)
    {
        // The seam lies opposite the central meridian, which keeps Russia in one piece across the date line.
        var angle = Cone * double.DegreesToRadians(Math.IEEERemainder(longitude - CentralMeridian, 360));
        var radius = Radius(latitude);
        return new Coordinate(radius * Math.Sin(angle) + ShiftEast, Radius(OriginLatitude) - radius * Math.Cos(angle));
    }

    static double Radius(double latitude) => EquatorRadius / Math.Pow(Stretch(latitude), Cone);

    static double Stretch(double latitude) => Math.Tan(double.DegreesToRadians(45 + latitude / 2));

    static double Cos(double degrees) => Math.Cos(double.DegreesToRadians(degrees));
}

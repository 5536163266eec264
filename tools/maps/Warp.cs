using NetTopologySuite.Densify;

namespace Orvik.Maps;

/// <summary>Bends straight lines into believable borders, by noise that depends on position alone.</summary>
internal static class Warp
{
    const double Step = 0.08;

    // Each amplitude is small beside its wavelength, so the plane never folds over and Undo converges.
    static readonly (double Wavelength, double Amplitude)[] Octaves = [(2.6, 0.32), (0.8, 0.14), (0.3, 0.05)];

    public static Polygon Apply(Polygon shape) =>
        Shapes.Enclose(
            Densifier
                .Densify(shape.Shell, Step)
                .Coordinates.Select(at => new Coordinate(at.X + Offset(at, axis: 0), at.Y + Offset(at, axis: 1)))
        );

    /// <summary>The point that the warp carries to <paramref name="target"/>.</summary>
    public static Coordinate Undo(Coordinate target)
    {
        var guess = target;
        for (var i = 0; i < 20; i++)
            guess = new Coordinate(target.X - Offset(guess, axis: 0), target.Y - Offset(guess, axis: 1));
        return guess;
    }

    static double Offset(Coordinate at, int axis) =>
        Octaves.Sum(octave => octave.Amplitude * Noise(at.X / octave.Wavelength, at.Y / octave.Wavelength, axis));

    static double Noise(double x, double y, int axis)
    {
        var (column, row) = ((int)Math.Floor(x), (int)Math.Floor(y));
        return double.Lerp(AlongRow(row), AlongRow(row + 1), Ease(y - row));

        double AlongRow(int at) => double.Lerp(Hash(column, at, axis), Hash(column + 1, at, axis), Ease(x - column));
    }

    static double Ease(double t) => t * t * (3 - 2 * t);

    /// <summary>A repeatable value from -1 to 1.</summary>
    static double Hash(int column, int row, int axis)
    {
        var bits = (uint)(column * 374761393 + row * 668265263 + axis * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (bits ^ (bits >> 16)) / (double)uint.MaxValue * 2 - 1;
    }
}

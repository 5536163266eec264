namespace Orvik.Engine;

/// <summary>
/// The range, both ends included, in which a number is kept. A content file that breaks it has a mistake; a stored
/// record that breaks it is read as the nearer end.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class WithinAttribute(double min, double max = double.PositiveInfinity) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;

    public double Clamp(double value) => Math.Clamp(value, Min, Max);
}

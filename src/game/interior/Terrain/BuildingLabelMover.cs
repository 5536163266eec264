/*
 * Adds a sine-shaped velocity to the label's height each frame, with a random pace that keeps
 * neighbouring labels out of step.
 */
namespace Orvik.Control;

/// <summary>Lets a building's name float up and down.</summary>
public sealed class BuildingLabelMover : Component
{
    float _since;

    public float factor { get; private set; }

    protected override void Created() => factor = Rng.Range(2f, 2.3f);

    protected override void Update()
    {
        _since += Time.Delta;
        // Summed over time, this swings between the starting height and about 2 / factor above it:
        // one unit at factor 2.
        Node.LocalPosition += new Vector3(0, Time.Delta * MathF.Sin(_since * factor), 0);
    }
}

/*
 * Gives nodes endless motions that can be chained like the other layout calls. Each motion is a
 * pose function handed to Looping, which attaches a Loop component that calls it on every update.
 * Place the node before adding Hopping or Falling, as both write its position anew from the stored
 * rest.
 */
namespace Orvik.Map;

/// <summary>The small endless motions of the campaign's panels.</summary>
static class Flourishes
{
    public static Node FacingLeft(this Node node)
    {
        node.LocalScale *= new Vector3(-1, 1, 1);
        return node;
    }

    /// <summary>
    /// Half a sine wave: the node is at rest at both ends of the loop and at full height halfway.
    /// </summary>
    public static Node Hopping(this Node node, float height, float seconds, float phase = 0) =>
        node.Looping(
            seconds,
            (rest, t) => node.LocalPosition = rest + new Vector3(0, height * MathF.Sin(t * MathF.PI), 0),
            phase
        );

    public static Node Swaying(this Node node, float degrees, float seconds) =>
        node.Looping(seconds, (_, t) => node.Rotation = degrees * MathF.Sin(t * MathF.Tau));

    public static Node Spinning(this Node node, float seconds) =>
        node.Looping(seconds, (_, t) => node.Rotation = -360 * t);

    public static Node Falling(this Node node, float distance, float seconds, float phase) =>
        node.Looping(seconds, (rest, t) => node.LocalPosition = rest - new Vector3(0, distance * t, 0), phase);

    /// <param name="pose">Given the place where the node started, and how far the loop has come, from 0 to 1.</param>
    public static Node Looping(this Node node, float seconds, Action<Vector3, float> pose, float phase = 0) =>
        node.With(new Loop(seconds, pose, phase));

    sealed class Loop(float seconds, Action<Vector3, float> pose, float phase) : Component
    {
        Vector3 _rest;

        protected override void Created() => _rest = Node.LocalPosition;

        protected override void Update()
        {
            // The remainder carries any overshoot into the next loop, so a slow frame doesn't
            // upset the rhythm. The duration must not be zero.
            phase = (phase + Time.Delta / seconds) % 1;
            pose(_rest, phase);
        }
    }
}

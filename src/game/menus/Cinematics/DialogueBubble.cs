/*
 * Show restarts the bubble each time: it grows to 1.1 in 0.5 s, settles to 1 in 0.1 s, and only
 * then starts Hide, which waits 5 s before shrinking it.
 */
using Orvik.Core;

namespace Orvik.Control;

/// <summary>A speech bubble that pops in, stays a while and shrinks away.</summary>
public sealed class DialogueBubble : Component
{
    const float Stay = 5;

    Job? _hiding;

    public required SpriteRenderer spriteRenderer { get; init; }
    public Node? gfxGameObject { get; private set; }

    public void Show(Sprite? sprite)
    {
        // A wait left from an earlier Show would otherwise shrink the new bubble too soon.
        _hiding?.Cancel();
        if (gfxGameObject is not { } gfx)
            return;
        Tween.CancelAll(gfx);
        gfx.LocalScale = Vector3.Zero;
        spriteRenderer.Sprite = sprite;
        SoundManager.PlaySound(Sound.KnobClick);
        Tween
            .Scale(gfx, new(1.1f, 1.1f, 1), 0.5f)
            .Then(() => Tween.Scale(gfx, Vector3.One, 0.1f).Then(() => _hiding = Run(Hide())));
    }

    public System.Collections.IEnumerator Hide()
    {
        yield return Wait.Seconds(Stay);
        // The sprite is cleared after the shrinking, so the picture stays visible while it
        // shrinks.
        if (gfxGameObject is { } gfx)
            Tween.Scale(gfx, Vector3.Zero, 0.3f).Then(() => spriteRenderer.Sprite = null);
    }

    protected override void Created()
    {
        gfxGameObject = Node.Child("GFX");
        gfxGameObject.LocalScale = Vector3.Zero;
    }
}

namespace Orvik.UI;

/// <summary>A full-screen cover that fades away before a cinematic and comes back after it.</summary>
public sealed class CinematicFaderUI : Component
{
    public event EventHandler? OnFadeIn;
    public event EventHandler? OnFadeOut;

    public Animator? animator { get; private set; }

    /// <summary>The cover comes back.</summary>
    public void FadeIn() => animator?.SetTrigger("FadeIn");

    /// <summary>The cover fades away.</summary>
    public void FadeOut() => animator?.SetTrigger("FadeOut");

    public void AnimationEvent_OnFadeIn() => OnFadeIn?.Invoke(this, EventArgs.Empty);

    public void AnimationEvent_OnFadeOut() => OnFadeOut?.Invoke(this, EventArgs.Empty);

    protected override void Created()
    {
        animator = Node.Get<Animator>();
        FadeOut();
    }
}

/*
 * Plays the click sound whenever the Button on its node is clicked.
 */
using Orvik.Core;

namespace Orvik.UI;

public sealed class ButtonOnClickSound : Component
{
    protected override void Created() => Node.Get<Button>().OnClick += () => SoundManager.PlaySound(Sound.ButtonClick);
}

/*
 * Drives a minigame's progress bar from a running total of seconds or points. Configure sets the
 * total that fills the bar and its colours, and a start method lets Update run. Update then
 * divides the total by that goal, and raises OnReachedEnd once the bar is full. Points come in
 * through IncrementSlider, while automatic progress adds the frame time.
 */
using Orvik.Core;

namespace Orvik.UI;

/// <summary>How far a minigame has come, in the colours of the player's country.</summary>
public sealed class ProgressUI : SceneManager<ProgressUI>
{
    /// <summary>
    /// The share of white mixed into the country's colour: a channel of 0.2 becomes 0.2 + 0.8 × 0.7
    /// = 0.76.
    /// </summary>
    const float BackgroundLightening = 0.7f;

    bool _canPlay;
    bool _canAutomaticPlay;
    float _time;
    float _divideValue = 1;

    public event EventHandler? OnStartProgress;
    public event EventHandler? OnReachedEnd;

    public required Slider progressSlider { get; init; }
    public required Image handleBarIconImage { get; init; }
    public required Image fillImage { get; init; }
    public required Image backgroundImage { get; init; }

    /// <summary>The bar, ready to be pinned to a canvas.</summary>
    public static Node Build(float width = 520)
    {
        var bar = Ui.Area(
            width,
            30,
            Ui.Plate(Palette.Ink, 20).Stretched(-4),
            Ui.Plate(Color.White, 15).As(out Image background),
            Ui.Plate(Color.White, 15).As(out Image fill),
            Ui.Icon("trophy", 48).Pinned(Anchor.Right, 34),
            Ui.Picture(null, 60, 68).As(out Image handle)
        );
        var slider = new Slider
        {
            Handle = handle.Node,
            Fill = fill,
            Interactable = false,
        };
        return bar.Named("Progress")
            .With(
                slider,
                new ProgressUI
                {
                    progressSlider = slider,
                    handleBarIconImage = handle,
                    fillImage = fill,
                    backgroundImage = background,
                }
            );
    }

    /// <param name="divideValue">The seconds or points that fill the bar.</param>
    public void Configure(float divideValue)
    {
        var country = GameManager.Instance.GetPlayer();
        // Keeps the divisor in Update at 1 or more, so it can't be zero; a goal above 100 is cut
        // to 100.
        _divideValue = Math.Clamp(divideValue, 1, 100);
        progressSlider.Value = 0;
        handleBarIconImage.Sprite = country.countryIcon;
        fillImage.Color = country.countryColor;
        backgroundImage.Color = Color.Lerp(country.countryColor, Color.White, BackgroundLightening);
    }

    public void StartProgress()
    {
        _canPlay = true;
        OnStartProgress?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Makes Update add the elapsed time by itself; after a plain StartProgress only
    /// IncrementSlider moves the bar.
    /// </summary>
    public void StartAutomaticProgress()
    {
        _canAutomaticPlay = true;
        StartProgress();
    }

    /// <summary>
    /// Changes only the total. The bar follows at the next Update while play is on, so with a goal
    /// of 20, a total of 5 shows as 0.25.
    /// </summary>
    public void IncrementSlider(float amount) => _time += amount;

    public void End() => _canPlay = false;

    protected override void Update()
    {
        if (!_canPlay)
            return;
        // Tests the value set in an earlier frame, so the full bar is set one Update before the
        // end is announced. End comes before the event so that it is not raised again next frame,
        // and a handler may start progress anew.
        if (progressSlider.Value >= 1)
        {
            End();
            OnReachedEnd?.Invoke(this, EventArgs.Empty);
            return;
        }
        if (_canAutomaticPlay)
            _time += Time.Delta;
        progressSlider.Value = _time / _divideValue;
    }
}

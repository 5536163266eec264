/*
 * Opens, fills and closes the panel with one countryball's needs. A click on a countryball reaches
 * Setup through PlaygroundClickManager, and a click that yields null reaches Exit. In between,
 * LateUpdate passes the needs to the gauges, and the job button hands the same countryball to the
 * job panel.
 */
using Orvik.Utils;

namespace Orvik.Playground;

/// <summary>Shows the needs of the countryball that was tapped last.</summary>
public sealed class PlaygroundCountryStatsUI : Component
{
    /// <summary>
    /// Null while the panel is closed, which also idles LateUpdate and the job button.
    /// </summary>
    PlaygroundCountryball? _playgroundCountryball;

    public required Image countryIcon { get; init; }
    public required Label countryNameTextMesh { get; init; }
    public required NeedGauge energy { get; init; }
    public required NeedGauge hunger { get; init; }
    public required NeedGauge joy { get; init; }
    public required Button closeButton { get; init; }
    public required Button setJobButton { get; init; }
    public required PlaygroundJobSelectionUI jobSelectionUI { get; init; }
    public required Node panelGameObject { get; init; }

    public void Setup(PlaygroundCountryball countryball)
    {
        _playgroundCountryball = countryball;
        countryIcon.Sprite = countryball.Data.countryIcon;
        countryNameTextMesh.Text = UtilsClass.Translate(countryball.Data.Name);
        panelGameObject.Active = true;
    }

    public void Exit() => (_playgroundCountryball, panelGameObject.Active) = (null, false);

    protected override void Started()
    {
        closeButton.OnClick += Exit;
        setJobButton.OnClick += () =>
        {
            if (_playgroundCountryball != null)
                jobSelectionUI.Activate(_playgroundCountryball);
        };
        PlaygroundClickManager.Instance.OnCountryballClicked += countryball =>
        {
            if (countryball == null)
                Exit();
            else
                Setup(countryball);
        };
    }

    protected override void LateUpdate()
    {
        if (_playgroundCountryball is not { } ball)
            return;
        energy.Show(ball.Energy);
        hunger.Show(ball.Hunger);
        joy.Show(ball.Joy);
    }
}

public sealed class NeedGauge(Image fill, Label number)
{
    /// <summary>
    /// Null until the first Show, so that even a need of 0 gets its text written.
    /// </summary>
    int? _shown;

    public void Show(float need)
    {
        fill.FillAmount = need / PlaygroundCountryball.Satisfied;
        // Halves round away from zero, so 49.5 reads 50. The label is rewritten only when the
        // whole number changes: going from 49.6 to 50.4 leaves it at 50, while the bar follows the
        // exact value.
        var whole = (int)MathF.Round(need, MidpointRounding.AwayFromZero);
        if (whole != _shown)
            number.Text = $"{_shown = whole}";
    }
}

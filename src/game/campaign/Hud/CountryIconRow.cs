using Orvik.Data;
using Orvik.UI;

namespace Orvik.Map;

/// <summary>A row of small countryballs, which close ranks when there are many and says so when there are none.</summary>
public sealed class CountryIconRow : Component
{
    const float IconSize = 58;
    const float Step = 46;

    public void Show(IEnumerable<CountryballData> countries)
    {
        Node.DestroyChildren();
        var shown = countries.ToList();
        if (shown.Count == 0)
        {
            Node.Add(Ui.Text(MapPieces.Word("none"), 19, Anchor.Left).As(out Label none).Stretched(6, 0, 0, 0));
            none.Color = Palette.Ink.WithAlpha(0.5f);
            return;
        }
        var step = Math.Min(Step, (Node.Size.X - IconSize) / Math.Max(1, shown.Count - 1));
        foreach (var (i, country) in shown.Index())
            Node.Add(
                Ui.Picture(country.countryIcon, IconSize, IconSize)
                    .Named(country.countryName)
                    .Pinned(Anchor.Left, i * step, 7)
            );
    }
}

using Orvik.Data;
using Orvik.UI;

namespace Orvik.Map;

/// <summary>A row of small countryballs, which close ranks when there are many.</summary>
public sealed class CountryIconRow : Component
{
    const float IconSize = 58;
    const float Step = 46;

    public void Show(IEnumerable<CountryballData> countries)
    {
        Node.DestroyChildren();
        var shown = countries.ToList();
        var step = Math.Min(Step, (Node.Size.X - IconSize) / Math.Max(1, shown.Count - 1));
        foreach (var (i, country) in shown.Index())
            Node.Add(
                Ui.Picture(country.countryIcon, IconSize, IconSize)
                    .Named(country.countryName)
                    .Pinned(Anchor.Left, i * step, 7)
            );
    }
}

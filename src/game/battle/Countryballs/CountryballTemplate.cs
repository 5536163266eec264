using Orvik.Data;

namespace Orvik.Mobs;

public static class CountryballTemplate
{
    /// <summary>The figure that stands for a country in the world.</summary>
    public static Node Build(CountryballData country) =>
        new Node(country.countryName).With(
            new CountryballDataHolder { countryballData = country },
            new SpriteRenderer(country.countryIcon)
        );
}

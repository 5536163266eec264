namespace Orvik.Data;

/// <summary>Tells whoever touches a figure which country it is.</summary>
public sealed class CountryballDataHolder : Component
{
    public required CountryballData countryballData;

    public CountryballData GetData() => countryballData;
}

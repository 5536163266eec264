/*
 * Counts taps on a hidden country, answering each with a sound, a swelling and the running number,
 * and at the tenth adds the country to the pool and removes the node. Setup has to supply the
 * country first; taps before that are ignored.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Save;
using Orvik.UI;

namespace Orvik.Map;

/// <summary>A country hiding in a territory, which joins the collection at the tenth tap.</summary>
public sealed class SecretCountryballBehaviour : Component, IPointerHandler
{
    const int TapsToReveal = 10;

    bool _initialized;
    int _clickCount;
    CountryballData? _countryball;

    public void Setup(CountryballData countryball)
    {
        _countryball = countryball;
        _initialized = true;
    }

    void IPointerHandler.PointerPressed()
    {
        if (!_initialized || _countryball == null)
            return;
        _clickCount++;
        SoundManager.PlaySound(Sound.KnobClick);
        // Grows from the current scale, so the swelling adds up from tap to tap.
        Tween.Scale(Node, Node.LocalScale * 1.1f, 0.2f).Eased(Ease.OutBack);
        TopTextUI.Create($"{_clickCount}", TopTextUI.Type.Info);
        if (_clickCount < TapsToReveal)
            return;
        CountryPool.AddCountry(CountryPool.Type.New, _countryball);
        Node.Destroy();
    }
}

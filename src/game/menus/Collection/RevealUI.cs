using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Manager;

public static class RevealUI
{
    /// <summary>Announces a newly revealed country. So far a toast stands in for the reveal screen.</summary>
    public static void Reveal(CountryballData country, Action? customAction)
    {
        TopTextUI.Create(UtilsClass.Translate(country.Name), TopTextUI.Type.Info);
        customAction?.Invoke();
    }
}

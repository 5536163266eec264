using Orvik.UI;

namespace Orvik.Services;

/// <summary>The screens that the stand-in services show over the game. They outlive scene changes, as a phone's do.</summary>
public static class ServiceScreens
{
    /// <summary>Over the loading picture, so that an ad or a form stays in front while a scene changes behind it.</summary>
    public const int Order = CanvasOrder.Loading + 50;

    /// <summary>The developer tools lie over everything but the toasts.</summary>
    public const int ToolsOrder = Order + 20;

    public static Node Open(string name, Node content, int order = Order)
    {
        var canvas = Ui.Canvas(name, order, content);
        Scenes.KeepAcrossLoads(canvas);
        return canvas;
    }

    public static Words Text(string key) => Texts.Otherss(key);

    public static string Say(string key, params string[] arguments) =>
        Core.LocalizationManager.GetLongText(key, arguments);
}

using Orvik.Core;

namespace Orvik.Utils;

/// <summary>Small operations that every part of the game shares.</summary>
public static partial class UtilsClass
{
    /// <summary>Runs the action once per install.</summary>
    public static void DoActionOneTime(Action? action, string prefsKey)
    {
        if (Prefs.GetInt(prefsKey) == 1)
            return;
        action?.Invoke();
        Prefs.SetInt(prefsKey, 1);
    }

    /// <summary>A text of the "Gameplay" table, such as a country's name; the key itself when there is none.</summary>
    public static string Translate(string? key) =>
        string.IsNullOrEmpty(key) ? "" : LocalizationManager.Find(TextTable.Gameplay, key) ?? key;

    public static string Translate(Enum value) => LocalizationManager.Get(TextTable.Default, value.ToString());

    // Two slots of ten hold a tip, so that most picks give none.
    static readonly string?[] Tips =
    [
        "Getting too many attacks? Try putting garrison units on borders.",
        "",
        .. new string?[8],
    ];

    /// <summary>A tip, or none most of the time.</summary>
    public static string? GetRandomTip() => Tips[RandomInt(0, Tips.Length)];

    public static Vector3 GetMouseWorldPosition() =>
        Camera.Main is { } camera ? new Vector3(camera.ToWorld(Input.PointerPixel), 0) : Vector3.Zero;

    public static bool IsPointerOverUIObject() => Input.IsPointerOverUi;

    public static bool IsOnRightOfTheScreen(Vector3 position) => position.X >= 0;

    /// <summary>In degrees.</summary>
    public static float GetAngleFromVector(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}

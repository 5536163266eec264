/*
 * Shows a modal list of achievements with a count of those unlocked. Show reads the state from the
 * given LocalGamesService once and builds the whole dialog from it, so an achievement unlocked
 * while the screen is open appears only at the next opening. The component itself is attached to
 * the dialog to wire the close button and to let IsOpen find the screen in the scene.
 */
using Orvik.Services;
using Orvik.UI;

namespace Orvik;

/// <summary>The games service's screen of the eight achievements: each with its picture, its name and what earns it.</summary>
public sealed class AchievementsScreen : Component
{
    public required Button closeButton { get; init; }

    public static bool IsOpen => Scenes.Find<AchievementsScreen>() != null;

    public static string NameOf(Ach achievement) => ServiceScreens.Say(KeyOf(achievement));

    public static void Show(LocalGamesService service)
    {
        // A second request while the screen is up is ignored, so dialogs do not stack.
        if (IsOpen)
            return;
        var config = ServicesConfig.Current;
        var achievements = Enum.GetValues<Ach>();
        // The service stores configured ids, not enum names, so each achievement is translated
        // through the config before it is looked up.
        var unlocked = achievements.Count(ach => service.IsUnlocked(config.AchievementId(ach)));
        var dialog = Ui.Veil(
            Ui.Dialog(
                ServiceScreens.Text("achievements_title"),
                1060,
                640,
                out var close,
                Ui.Text($"{unlocked}/{achievements.Length}", 22)
                    .Sized(200, 34)
                    .Pinned(Anchor.Top, 0, -56)
                    .Named("Count"),
                Ui.Grid(
                        2,
                        14,
                        [.. achievements.Select(ach => Entry(ach, service.IsUnlocked(config.AchievementId(ach))))]
                    )
                    .Pinned(Anchor.Top, 0, -96)
            )
        );
        ServiceScreens.Open("Achievements", dialog.With(new AchievementsScreen { closeButton = close }));
    }

    /// <summary>
    /// Destroys the enclosing canvas, so the veil goes with the dialog; without a canvas above it,
    /// only the component's own node goes.
    /// </summary>
    protected override void Created() =>
        closeButton.OnClick += () => (Node.FindInParents<Canvas>()?.Node ?? Node).Destroy();

    /// <summary>
    /// The enum name is part of the text key: NoCards gives achievement_NoCards for the name, and
    /// Entry adds _info for the description. Renaming a member therefore also means renaming its
    /// texts and its picture under achievements/.
    /// </summary>
    static string KeyOf(Ach achievement) => "achievement_" + achievement;

    static Node Entry(Ach achievement, bool isUnlocked)
    {
        var badge = Ui.Picture(Sprite.Load("achievements/" + achievement), 92, 92).Pinned(Anchor.Left, 12, 0);
        badge.Get<Image>().Color = isUnlocked ? Color.White : Palette.Grey.WithAlpha(0.55f);
        // Two entries of 490 and the gap of 14 take 994 of the dialog's 1060, so a wider entry
        // soon outgrows it.
        var entry = Ui.Area(
                490,
                112,
                Ui.Plate(isUnlocked ? Palette.Paper : Palette.Parchment.WithAlpha(0.6f), 14, outlined: true),
                badge,
                Ui.Text(ServiceScreens.Text(KeyOf(achievement)), 21, Anchor.Left)
                    .Stretched(116, 10, 14, 68)
                    .Named("Name")
                    .As(out Label name),
                Ui.Text(ServiceScreens.Text(KeyOf(achievement) + "_info"), 16, Anchor.TopLeft)
                    .Stretched(116, 44, 14, 8)
                    .Named("Info")
            )
            .Named(achievement.ToString());
        name.Bold = true;
        if (!isUnlocked)
            entry.Add(Ui.Icon("lock", 40).Pinned(Anchor.Left, 70, -28));
        else
            entry.Add(Ui.Icon("tick", 36).Pinned(Anchor.Right, -10, 30));
        return entry;
    }
}

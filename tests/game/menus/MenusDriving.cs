namespace Orvik.Tests.Menus;

static class MenusDriving
{
    /// <summary>Presses start on the title screen.</summary>
    public static void OpenMenu(this Driver game) => game.Tap("menu_start");
}

namespace Orvik.Tests.Menus;

static class MenusDriving
{
    /// <summary>Presses start on the title screen and waits for the menu to fly in.</summary>
    public static void OpenMenu(this Driver game)
    {
        game.Tap("menu_start");
        game.Wait(1);
    }
}

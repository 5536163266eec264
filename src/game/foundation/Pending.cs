// Stand-ins that let the foundation build. Each goes when its real class arrives.

namespace Orvik.Art
{
    public enum FigureShape
    {
        Ball,
        Rectangle,
    }

    public static class CountryArt
    {
        /// <summary>
        /// Hands back the same flag sprite whatever the shape, as Icon and Banner do, so a change
        /// to the result is a change to the flag.
        /// </summary>
        public static Sprite Body(Sprite flag, FigureShape shape) => flag;

        public static Sprite Icon(Sprite flag, Sprite? hat, FigureShape shape) => flag;

        public static Sprite Banner(Sprite flag) => flag;
    }
}

namespace Orvik.UI
{
    public static class TopTextUI
    {
        public enum Type
        {
            Error,
            Info,
        }

        public static void Create(string text, Type type) => Log.Info(text);
    }
}

namespace Orvik.Core
{
    public static class ProgressSceneLoader
    {
        /// <summary>
        /// The enum member's name is used as the scene name, so renaming a GameScene member also
        /// changes which scene is asked for.
        /// </summary>
        public static void LoadBattle(GameScene scene, Action? onComplete) => Scenes.Load(scene.ToString(), onComplete);
    }
}

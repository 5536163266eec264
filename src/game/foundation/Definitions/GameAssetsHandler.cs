using Orvik.Content;
using Orvik.Data.Assets;

namespace Orvik.Utils;

public static class GameAssetsHandler
{
    /// <summary>The registry, loaded on first use. Throws a <see cref="ContentException"/> on faulty content.</summary>
    public static GameAssetsData Assets =>
        Host.Current.State<State>().Assets ??= GameContent.Load(GameContent.ReadAssets);

    sealed class State
    {
        public GameAssetsData? Assets;
    }
}

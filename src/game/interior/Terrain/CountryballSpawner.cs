using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.Spawner;

/// <summary>Puts a countryball where its node stands, late enough for the whole scene to have subscribed.</summary>
public sealed class CountryballSpawner : Component
{
    const float Delay = 0.1f;

    public event EventHandler<Args>? OnSpawned;

    /// <summary>The player's country, not a random one.</summary>
    public bool isPlayer { get; init; }

    public void Spawn(CountryballData countryballData)
    {
        var ball = countryballData.prefab();
        ball.LocalPosition = Node.Position;
        ball.LocalScale = Node.LocalScale;
        // In the spawner's own scene, so that it goes when a menu background is swapped.
        (Node.Scene ?? Scenes.Active).Root.Add(ball);
        OnSpawned?.Invoke(this, new Args(ball));
    }

    protected override void Started()
    {
        var country = ChooseCountry();
        After(Delay, () => Spawn(country));
    }

    CountryballData ChooseCountry()
    {
        if (isPlayer && GameManager.Instance.HasPlayerData)
            return GameManager.Instance.GetPlayer();
        if (CampaignSaveLoadHandler.CampaignOf(CampaignManager.gameSaveData)?.GetAllCountries() is [_, ..] countries)
            return UtilsClass.PickRandom(countries);
        return UtilsClass.PickRandom(
            GameAssetsHandler.Assets.allCountryballsData.list.FindAll(country => !country.notPlayable)
        );
    }

    public sealed class Args(Node ball) : EventArgs
    {
        public Node countryballTransform { get; } = ball;
    }
}

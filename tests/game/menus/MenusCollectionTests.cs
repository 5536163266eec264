/*
 * Checks the collection of countries: how hidden ones are shown, how the slider reaches the end of
 * the row, and how upgrades are paid for, limited and refunded. Open starts a game, lets the test
 * change the saved state and only then enters the collection, so the page is built from that
 * state. From there the tests press buttons through Entry and Buy, and compare the screen with the
 * coins and the countries' base stats. The sums rest on a purse of 100 coins and a price of 20 for
 * each upgrade.
 */
using Orvik.Core;
using Orvik.Country;
using Orvik.Data;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Tests.Menus;

public class MenusCollectionTests
{
    static CountryballData Nation(string name) => UtilsClass.GetCountryByName(name)!;

    static CollectionsManager Collection => Scenes.Find<CollectionsManager>()!;

    static BaseStatUpgraderUI Upgrader => Scenes.Find<BaseStatUpgraderUI>()!;

    /// <summary>
    /// The callback runs once the game is up, since it needs the loaded countries, and before the
    /// page opens, so that the entries show its changes. The caller owns the returned game and must
    /// dispose it.
    /// </summary>
    static Driver Open(Action? afterStart = null)
    {
        var game = Driver.Game();
        afterStart?.Invoke();
        game.OpenMenu();
        game.Tap("menu_collection");
        game.WaitUntil(() => Scenes.Find<CollectionsManager>() != null);
        game.Wait(0.3f);
        return game;
    }

    /// <summary>
    /// Single fails both when the country has no entry and when it has two, so each lookup also
    /// guards against duplicates.
    /// </summary>
    static CountryTableCollection Entry(string name) =>
        Collection.Entries.Single(entry => entry.Data?.countryName == name);

    /// <summary>
    /// Choosing a stat only opens the prompt, and the second press pays. When the coins don't
    /// suffice the prompt stays open, and the test has to cancel it.
    /// </summary>
    static void Buy(Driver game, BaseUpgradeBoxUI.Type type)
    {
        game.Tap("upgrade_" + type);
        game.Tap("upgrade_buy");
    }

    [Fact]
    public void Hidden_countries_sleep_at_the_end_of_the_row_with_their_hint_and_the_counter_leaves_them_out()
    {
        using var game = Open(() =>
        {
            // France and Montenegro are taken out of the pool, so these two must be the hidden
            // ones.
            CountryPool.RemoveCountry(CountryPool.Type.New, Nation("France"));
            CountryPool.RemoveCountry(CountryPool.Type.New, Nation("Montenegro"));
        });
        var playable = GameAssetsHandler.Assets.allCountryballsData.list.Count(country => !country.notPlayable);
        var entries = Collection.Entries.ToList();

        Assert.Equal(playable, entries.Count);
        Assert.Equal(["France", "Montenegro"], entries.TakeLast(2).Select(entry => entry.Data?.countryName));
        Assert.All(entries.SkipLast(2), entry => Assert.True(entry.IsRevealed));
        Assert.Contains($"{playable - 2}/{playable}", game.Texts);
        Assert.Equal(CollectionsManager.Pitch * 0, entries[0].Node.LocalPosition.X);
        Assert.True(Entry("France").getHintButton.Node.Active);
        Assert.False(Entry("France").afterUnlockPanelGameObject.Active);

        // Montenegro is last in the row, so the slider goes to its end before the entry can be
        // tapped.
        Collection.slider.Value = Collection.slider.Max;
        game.Tap(Entry("Montenegro").getHintButton);
        // The first press on a hint button asks for consent to ads, so the panel is opened
        // directly here. The tap before it has chosen whose hint is shown.
        Upgrader.OpenHintPanel();
        Assert.Equal(CollectionsManager.GetRevealPredicate(Nation("Montenegro")), Upgrader.hintTextMesh.Text);
    }

    [Fact]
    public void Dragging_the_slider_to_its_end_brings_the_last_two_entries_into_reach()
    {
        using var game = Open(() =>
        {
            CountryPool.RemoveCountry(CountryPool.Type.New, Nation("France"));
            CountryPool.RemoveCountry(CountryPool.Type.New, Nation("Montenegro"));
        });
        var track = Collection.slider.Node;
        var handle = Driver.PixelOf(Collection.slider.Handle);
        // Well past the track's end, as a hurried hand would.
        game.Drag(handle, handle + new Vector2(1400, 0), frames: 30);
        game.Wait(0.3f);

        Assert.Equal(Collection.slider.Max, Collection.slider.Value);
        // Both last entries can be pressed: the first press asks for consent to ads once.
        game.Tap(Entry("Montenegro").getHintButton);
        game.Tap("consent_refuse");
        game.Tap(Entry("France").getHintButton);
        Assert.True(track.Active);
    }

    [Fact]
    public void Upgrades_cost_twenty_each_refund_in_full_and_refresh_every_entry()
    {
        using var game = Open();
        var austria = Entry("Austrian Empire");
        game.Tap(austria.upgradesButton);
        // Leaves 19 of the 100 coins, one short of the price, to test the refusal at its very
        // edge.
        CountrycoinManager.Instance.AddCrown(-81);
        Buy(game, BaseUpgradeBoxUI.Type.Attack);
        Assert.Contains(LocalizationManager.GetLongText("cant_afford"), game.Texts);
        Assert.True(Upgrader.upgradePromptPanelGameObject.Active);
        game.Tap("upgrade_cancel");

        CountrycoinManager.Instance.AddCrown(81);
        // Three attack upgrades here and two for health below come to 5 x 20 = 100, which empties
        // the purse exactly.
        foreach (
            var type in new[]
            {
                BaseUpgradeBoxUI.Type.Attack,
                BaseUpgradeBoxUI.Type.Attack,
                BaseUpgradeBoxUI.Type.Attack,
            }
        )
            Buy(game, type);
        Buy(game, BaseUpgradeBoxUI.Type.Health);
        Buy(game, BaseUpgradeBoxUI.Type.Health);
        Assert.Equal(0, CountrycoinManager.Instance.Coin);
        Assert.Equal("100", austria.upgradeCostValueTextMesh.Text);
        // Two health upgrades give 10 together, so each is worth 5.
        Assert.Equal(Nation("Austrian Empire").health + 10, Nation("Austrian Empire").GetBaseHealth());
        Assert.Equal(
            "+10",
            Scenes.FindByName("Health")!.FindInChildren<BaseUpgradeBoxUI>()!.upgradeAmountTextMesh.Text
        );

        // The reset asks first, and only after "yes" do all 100 coins come back and the entry's
        // cost fall to 0.
        game.Tap("collection_reset");
        game.Tap("yes");
        game.Wait(0.4f);
        Assert.Equal(100, CountrycoinManager.Instance.Coin);
        Assert.Equal("0", austria.upgradeCostValueTextMesh.Text);
    }

    [Fact]
    public void Defence_stops_at_a_hundred_without_charging()
    {
        using var game = Open(() =>
        {
            var austria = Nation("Austrian Empire");
            // Taking the country's own defence from 98 puts it at 98 whatever its base value is,
            // just under the limit of 100.
            BaseStatUpgradeManager.AddUpgrade(austria, new BaseStatUpgrade { defense = 98 - austria.defense });
        });
        game.Tap(Entry("Austrian Empire").upgradesButton);
        Buy(game, BaseUpgradeBoxUI.Type.Defense);
        Buy(game, BaseUpgradeBoxUI.Type.Defense);
        Buy(game, BaseUpgradeBoxUI.Type.Defense);

        Assert.Contains("Upgrade limit reached!", game.Texts);
        Assert.Equal(100, Nation("Austrian Empire").GetBaseDefense());
        // Three purchases were tried. The first two are paid and bring 98 to 100, the third is
        // refused, so 100 - 2 x 20 = 60 coins remain.
        Assert.Equal(60, CountrycoinManager.Instance.Coin);
    }
}

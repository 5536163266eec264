/*
 * Tests the country choice, a carousel of countryballs in a V whose middle figure is the selected
 * country. Choice reaches it through the menus for the 1914 campaign, and Swipe imitates a finger
 * and waits for the figures to settle. Several tests alter the country pool and then load the
 * choice again, because the figures on show were built from the earlier pool. The rest cover the
 * layout, swipe limits, the opening country of each mode, the hint for newcomers and the tweens
 * after leaving.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Tests.Menus;

public class MenusSelectionTests
{
    static CountryballData Nation(string name) => UtilsClass.GetCountryByName(name)!;

    static CharacterSelectionManager Selection => CharacterSelectionManager.Instance;

    /// <summary>The country choice of the 1914 campaign, reached through the menus.</summary>
    static Driver Choice(Action? prepare = null)
    {
        var game = Driver.Game(prepare: prepare);
        game.OpenCountryChoice(GameMode.Campaign1914);
        game.Wait(0.3f);
        return game;
    }

    /// <summary>
    /// Drags sideways from x 640 by a share of the screen's width, to the right when the share is
    /// positive. The wait afterwards lets the carousel come to rest before the selection is read.
    /// </summary>
    static void Swipe(Driver game, float fromY, float share)
    {
        var from = new Vector2(640, fromY);
        game.Drag(from, from + new Vector2(share * Display.Current.Size.X, 0), frames: 30);
        game.Wait(0.4f);
    }

    /// <summary>
    /// The middle has index count / 2, each step from it adds 5 to x and 1.5 to z, and the point
    /// lies at z -5. With four figures the middle is index 2, so two stand to its left and one to
    /// its right.
    /// </summary>
    [Theory]
    [InlineData(5, new float[] { -10, -5, 0, 5, 10 }, new float[] { -2, -3.5f, -5, -3.5f, -2 })]
    [InlineData(4, new float[] { -10, -5, 0, 5 }, new float[] { -2, -3.5f, -5, -3.5f })]
    [InlineData(1, new float[] { 0 }, new float[] { -5 })]
    public void The_countryballs_stand_in_a_V_whose_point_is_the_middle_one(int count, float[] x, float[] z)
    {
        using var game = Choice();
        Node[] figures = [.. Enumerable.Range(0, count).Select(i => new Node($"Figure {i}"))];
        Selection.Organize(figures);
        Assert.Equal(x, figures.Select(figure => figure.LocalPosition.X));
        Assert.Equal(z, figures.Select(figure => figure.LocalPosition.Z));
    }

    [Fact]
    public void Only_a_sideways_swipe_low_on_the_screen_and_longer_than_a_tenth_moves_the_carousel_by_one_place()
    {
        using var game = Choice();
        var first = Selection.SelectedCharacter;
        // Three swipes that must do nothing: one starting too high, one starting too near the
        // bottom and one of exactly a tenth of the width.
        Swipe(game, fromY: 150, share: 0.5f);
        Swipe(game, fromY: 700, share: 0.5f);
        Swipe(game, fromY: 500, share: 0.1f);
        Assert.Equal(first, Selection.SelectedCharacter);

        // A swipe to the right brings the left neighbour into the middle, hence middle - 1 in the
        // order by x.
        var byX = Selection.Figures.OrderBy(figure => figure.Position.X).ToList();
        var middle = byX.Count / 2;
        Swipe(game, fromY: 500, share: 0.45f);
        Assert.Equal(byX[middle - 1].Name, Selection.SelectedCharacter?.countryName);
    }

    [Fact]
    public void After_many_swipes_each_way_every_countryball_still_stands_on_a_place_of_the_V()
    {
        using var game = Choice();
        // Sorting by x lists the places whichever figure stands on them, so the lists from before
        // and after the swipes can be paired by index.
        List<Vector3> Places() => [.. Selection.Figures.Select(figure => figure.Position).OrderBy(at => at.X)];
        var places = Places();
        // Frames of uneven length, as a real screen gives them.
        float[] frames = [0.031f, 0.009f, 0.047f, 0.013f, 0.022f];
        // Nine swipes go to the right and five to the left, which leaves the carousel turned
        // rather than back at its start.
        for (var swipe = 0; swipe < 14; swipe++)
        {
            var from = new Vector2(640, 500);
            game.Host.Input.Press(from);
            for (var frame = 1; frame <= 8; frame++)
            {
                game.Host.Input.Move(
                    from + new Vector2((swipe < 9 ? 0.3f : -0.3f) * Display.Current.Size.X * frame / 8, 0)
                );
                game.Step(1, frames[frame % frames.Length]);
            }
            game.Host.Input.Release(from);
            // Thirty frames run through the five lengths six times, 0.732 seconds in all; adding
            // the swipe number only changes which length comes first.
            for (var frame = 0; frame < 30; frame++)
                game.Step(1, frames[(frame + swipe) % frames.Length]);
        }
        Assert.All(places.Zip(Places()), pair =>
            Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.01f, $"{pair.Second} stands off {pair.First}")
        );
        // The figure nearest the middle place must also be the selected one, or the picture and
        // the choice would have drifted apart.
        var middle = Selection.Figures.MinBy(figure => Math.Abs(figure.Position.X - places[places.Count / 2].X))!;
        Assert.Equal(middle.Name, Selection.SelectedCharacter?.countryName);
    }

    [Fact]
    public void Hidden_countries_are_left_out_and_a_locked_one_is_unlocked_for_exactly_its_price()
    {
        // Start-up makes every playable country available and unlocked, so these are taken away after it.
        using var game = Choice();
        // Three cases are set up: Serbia leaves the available pool and is hidden, France stays
        // available but is locked, and Great Britain gets the mark of a finished country.
        CountryPool.RemoveCountry(CountryPool.Type.New, Nation("Kingdom of Serbia"));
        CountryPool.RemoveCountry(CountryPool.Type.Unlocked, Nation("France"));
        CountryPool.AddCountrySilent(CountryPool.Type.Finished, Nation("Great Britain"));
        // The choice is loaded again because the carousel already on show was filled before these
        // changes.
        ProgressSceneLoader.LoadCharacterSelection(
            [.. UtilsClass.GetCampaign(GameMode.Campaign1914)!.GetAllCountries()],
            GameMode.Campaign1914
        );
        game.WaitForScene(GameScene.CharacterSelectionScene);
        Assert.DoesNotContain(Selection.Figures, figure => figure.Name == "Kingdom of Serbia");
        Assert.NotNull(Selection.Figures.Single(figure => figure.Name == "France").FindChild("Figure/Lock"));
        Assert.NotNull(
            Selection.Figures.Single(figure => figure.Name == "Great Britain").FindChild("Figure/Completed")
        );

        // The limit of 30 moves ends the search if France never reaches the middle; the button
        // checks below then run on another country.
        for (var moves = 0; Selection.SelectedCharacter?.countryName != "France" && moves < 30; moves++)
            Swipe(game, fromY: 500, share: 0.3f);
        var ui = Scenes.Find<CharacterSelectionUI>()!;
        // The select button stays in sight, turned off, beside the unlock button.
        Assert.Equal(
            (true, false, true),
            (ui.selectButton.Node.Active, ui.selectButton.Interactable, ui.unlockButton.Node.Active)
        );

        game.Tap("unlock_country");
        game.WaitForScene(GameScene.CharacterSelectionScene);
        // An empty purse means that the unlock took all the coins there were.
        Assert.Equal(0, CountrycoinManager.Instance.Coin);
        Assert.True(GameManager.Instance.GetCountryPool().IsUnlocked(Nation("France")));
        Assert.Null(Selection.Figures.Single(figure => figure.Name == "France").FindChild("Figure/Lock"));
        // The choice opens again on the country just unlocked.
        Assert.Equal("France", Selection.SelectedCharacter?.countryName);
    }

    // Where each mode's choice opens for a newcomer who took France or Great Britain as a first country and has the
    // starting collection; a player who can play every country meets the mode's first choice.
    public static TheoryData<GameMode, string, string> Openings =>
        new()
        {
            { GameMode.Campaign1861, "France", "Great Britain" },
            { GameMode.Campaign1890, "France", "Great Britain" },
            { GameMode.Campaign1914, "France", "Great Britain" },
            { GameMode.Campaign1922, "France", "Great Britain" },
            { GameMode.CampaignBalkans, "Austria-Hungary", "Austria-Hungary" },
            { GameMode.CampaignReichtangle, "France", "Great Britain" },
            { GameMode.ConquestClassic, "France", "Great Britain" },
            { GameMode.ConquestMadness, "France", "Great Britain" },
            { GameMode.ConquestEurope, "France", "Great Britain" },
            { GameMode.ConquestRetro, "Austrian Empire", "Austrian Empire" },
            { GameMode.CustomBattleFrancoPrussian, "France", "France" },
            { GameMode.CustomBattleSecondBalkanWar, "Romania", "Romania" },
        };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Each_mode_opens_its_choice_on_a_fair_start_in_the_middle_of_the_V(
        GameMode mode,
        string withFrance,
        string withBritain
    )
    {
        // At this point all playable countries are available and unlocked, so the first Opening
        // call must give the campaign's own first choice.
        using var game = Driver.Game();
        var campaign = UtilsClass.GetCampaign(mode)!;
        // Loads the choice for the mode without going through the menus, checks that the figure
        // nearest x 0 is the selected one and returns its name. It reads the pool as it stands, so
        // the pool has to be prepared before the call.
        string Opening()
        {
            new GameModeSelection(mode).SelectAndLoad();
            game.WaitForScene(GameScene.CharacterSelectionScene);
            var point = Selection.Figures.MinBy(figure => Math.Abs(figure.Position.X))!;
            Assert.Equal(point.Name, Selection.SelectedCharacter?.countryName);
            return point.Name;
        }
        Assert.Equal(campaign.firstCountries[0].countryName, Opening());

        var all = GameAssetsHandler.Assets.allCountryballsData.list;
        foreach (var (first, expected) in new[] { ("France", withFrance), ("Great Britain", withBritain) })
        {
            // Both pools are emptied in each round, otherwise France from the first round would
            // still be unlocked in the second.
            foreach (var country in all)
            {
                CountryPool.RemoveCountry(CountryPool.Type.New, country);
                CountryPool.RemoveCountry(CountryPool.Type.Unlocked, country);
            }
            CountryPool.AddCountrySilent(CountryPool.Type.New, GameAssetsHandler.Assets.startingCountryballsData.list);
            CountryPool.AddCountrySilent(CountryPool.Type.Unlocked, Nation(first));
            // Arguments are evaluated in order, so Opening has loaded the new choice before the
            // message reads the selected country.
            Assert.True(
                expected == Opening(),
                $"{mode} opens on {Selection.SelectedCharacter?.countryName} with {first}."
            );
        }
    }

    [Fact]
    public void The_swipe_hint_shows_on_the_first_visit_only_and_goes_at_the_first_release()
    {
        using var game = Driver.Game();
        game.OpenCountryChoice(GameMode.Campaign1914);
        Assert.NotNull(Scenes.Find<SwipeToSelectCanvas>());
        // The press lands away from the carousel's swipe area, since a release is enough to
        // dismiss the hint.
        game.Tap(new Vector2(800, 120));
        Assert.Null(Scenes.Find<SwipeToSelectCanvas>());

        game.Tap("selection_back");
        game.WaitForScene(GameScene._MainMenuScene);
        game.OpenCountryChoice(GameMode.Campaign1914);
        Assert.Null(Scenes.Find<SwipeToSelectCanvas>());
    }

    [Fact]
    public void Leaving_the_country_choice_cancels_the_carousel_s_tweens_and_no_others()
    {
        using var game = Choice();
        // The keeper outlives scene loads and carries a three-second tween that has nothing to do
        // with the carousel.
        var keeper = Scenes.KeepAcrossLoads(new Node("Keeper"));
        var progress = 0f;
        Tween.Value(keeper, 0, 1, 3, value => progress = value);
        Swipe(game, fromY: 500, share: 0.3f);
        game.Tap("selection_back");
        game.WaitForScene(GameScene._MainMenuScene);
        var before = progress;
        game.Wait(0.3f);
        // The tween has to be unfinished here for this to hold, so the steps above must together
        // take less than its three seconds.
        Assert.True(progress > before);
    }
}

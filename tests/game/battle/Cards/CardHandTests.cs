/*
 * Plays cards with the pointer as a player does and checks the hand, the mana, the fighters and
 * the undo list afterwards. Each test opens a card table with a small deck, and where the player
 * fights, three cards are dealt. The usual card is bayonet_drill, which costs 10 mana and adds 3
 * attack; the expected sums follow from that. CardTable.Hand() is read again after a card has been
 * played or the hand redrawn, because the cards at its places change. A few tests skip the pointer
 * and ask CheckTarget or PickCard directly.
 */
using Orvik.Card;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Tests.Battle;

public sealed class CardHandTests
{
    [Fact]
    public void Undo_takes_back_both_cards_and_refunds_their_mana()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"], mana: 50);
        var ally = sides.Allies[0];
        var attack = (ally.Stats.Attack, sides.Player.Stats.Attack);

        // The hand closes up after this play, so index 0 means another card in the next line.
        game.DragCard(CardTable.Hand()[0], onto: ally);
        game.DragCard(CardTable.Hand()[0], onto: sides.Player);
        Assert.Equal((attack.Item1 + 3, attack.Item2 + 3), (ally.Stats.Attack, sides.Player.Stats.Attack));
        // Two cards at 10 mana each: 50 - 20.
        Assert.Equal(30, ManaManager.Instance.Mana);
        Assert.Single(CardTable.Hand());
        Assert.Contains(Sound.Card.ToString(), game.Heard);

        // One tap takes back both plays, not just the latest, and empties the static list that the
        // cards share.
        game.Tap("Undo");
        Assert.Equal(attack, (ally.Stats.Attack, sides.Player.Stats.Attack));
        Assert.Equal(50, ManaManager.Instance.Mana);
        Assert.Equal(3, CardTable.Hand().Count);
        Assert.Empty(CardEffectController.applyUndoCardsList);
    }

    [Fact]
    public void The_hand_fans_out_and_the_card_under_the_pointer_rises_to_the_front()
    {
        using var game = Driver.Game();
        game.OpenCardTable(["bayonet_drill"]);
        // The pointer rests far from the cards, so none is raised while the fan is measured.
        game.Host.Input.Move(new Vector2(640, 100));
        game.Step(30);
        var (left, middle, right) = (CardTable.Hand()[0], CardTable.Hand()[1], CardTable.Hand()[2]);
        // The outer cards tilt in opposite directions and the middle one stands straight; the next
        // check has the left one sit lower, as on an arc.
        Assert.True(left.Node.Rotation > 5 && right.Node.Rotation < -5 && Math.Abs(middle.Node.Rotation) < 0.5f);
        Assert.True(left.Node.LocalPosition.Y < middle.Node.LocalPosition.Y);

        game.Host.Input.Move(Driver.PixelOf(left.Card.Node));
        game.Step(30);
        // Two nodes are at work: the outer one loses its tilt, while the card inside it moves up.
        Assert.True(left.Card.Node.LocalPosition.Y > 40 && Math.Abs(left.Node.Rotation) < 0.5f);
        Assert.Equal(left.Node.Parent!.Children[^1], left.Node);
        Assert.Equal(0, middle.Card.Node.LocalPosition.Y, 0.5f);
        // Coming to the front makes the node its parent's last child, yet the hand must still list
        // the card in its old place.
        Assert.Equal(left, CardTable.Hand()[0]);
    }

    [Fact]
    public void A_card_dropped_where_it_may_not_go_stays_in_the_hand_unpaid()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"], mana: 50);
        var enemy = sides.Enemies[0];

        game.DragCard(CardTable.Hand()[0], onto: enemy);
        // The first drop was refused, so the same test goes on with a full hand, this time letting
        // go over empty ground.
        var card = CardTable.Hand()[0];
        game.Hold(Driver.PixelOf(card.Card.Node), new Vector2(640, 200));
        game.Release();

        Assert.Equal((3, 50f, 10f), (CardTable.Hand().Count, ManaManager.Instance.Mana, enemy.Stats.Attack));
        // No fighter may stay enlarged from the highlight it gets while a card hovers over it.
        Assert.All(Scenes.FindAll<GFXController>(), view => Assert.Equal(Vector3.One, view.Node.LocalScale));
    }

    [Fact]
    public void A_held_card_lights_up_only_the_fighter_it_may_be_played_on()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"], mana: 50);
        var overlay = SelectionManager.Instance.GetCardOverlay();

        game.HoldCard(CardTable.Hand()[0], over: sides.Allies[0]);
        Assert.True(overlay.Node.Active);
        Assert.True(sides.Allies[0].GFX.Node.LocalScale.X > 1.1f);
        Assert.Equal(Vector3.One, sides.Player.GFX.Node.LocalScale);
        Assert.Equal(0.4f, CardTable.Hand()[0].Card.cardCanvasGroup.Alpha);

        // Over a fighter that may not take the card, the aim turns red, nobody is enlarged, and
        // the ally shrinks back to its normal size.
        game.CarryTo(sides.Enemies[0]);
        Assert.Equal(Vector3.One, sides.Allies[0].GFX.Node.LocalScale);
        Assert.Equal(Vector3.One, sides.Enemies[0].GFX.Node.LocalScale);
        Assert.Equal(Palette.Red.WithAlpha(0.85f), overlay.aimRenderer.Fill);

        // Letting go here is a refused drop, so the overlay must vanish and the card become opaque
        // again.
        game.Release();
        Assert.False(overlay.Node.Active);
        Assert.Equal(1f, CardTable.Hand()[0].Card.cardCanvasGroup.Alpha);
    }

    [Theory]
    [InlineData("bayonet_drill", "player ally")]
    [InlineData("sandbags", "player ally")]
    [InlineData("tea_break", "player")]
    [InlineData("general_mud", "enemy")]
    [InlineData("musket", "player ally")]
    public void Each_kind_of_card_goes_only_on_its_own_side(string cardName, string takers)
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable([cardName]);
        var card = CardTable.Hand()[0];
        // CheckTarget judges by where the overlay stands, so moving its transform replaces a whole
        // drag.
        var overlay = SelectionManager.Instance.GetCardOverlayTransform();
        string Who(Countryball fighter)
        {
            overlay.Position = new Vector3(CardTable.Middle(fighter), 0);
            // Only the fighter under the overlay counts as a yes; had another one been found, the
            // answer would be no.
            return card.CheckTarget(overlay) == fighter ? "yes" : "no";
        }

        var expected = new[] { "player", "ally", "enemy" }.Select(side => takers.Contains(side) ? "yes" : "no");
        Assert.Equal(expected, [Who(sides.Player), Who(sides.Allies[0]), Who(sides.Enemies[0])]);

        overlay.Position = new Vector3(0, 0, 0);
        Assert.Null(card.CheckTarget(overlay));
        // At half a point of health no fighter takes a card, not even on the side it is meant for.
        sides.Player.HpSystem.SetHealth(0.5f);
        sides.Allies[0].HpSystem.SetHealth(0.5f);
        sides.Enemies[0].HpSystem.SetHealth(0.5f);
        Assert.Equal(["no", "no", "no"], [Who(sides.Player), Who(sides.Allies[0]), Who(sides.Enemies[0])]);
    }

    [Fact]
    public void A_weapon_card_does_not_go_on_an_armed_ally_or_a_vehicle_but_asks_before_replacing_the_players_weapon()
    {
        using var game = Driver.Game();
        var tank = GameAssetsHandler.Assets.panzerwagenVehicleData.countryName;
        var sides = game.OpenCardTable(["musket"], allies: ["Great Britain", tank], mana: 50);
        // The allies are told apart by notPlayable, which is set for the vehicle, so their order
        // in the list does not matter.
        var ally = sides.Allies.Single(fighter => !fighter.Data.notPlayable);
        var (vehicle, card) = (sides.Allies.Single(fighter => fighter.Data.notPlayable), CardTable.Hand()[0]);
        var overlay = SelectionManager.Instance.GetCardOverlayTransform();
        // Unarmed, the ally would accept the musket; the weapon in his hands is what rules him
        // out.
        ally.SetWeapon(UtilsClass.GetWeaponByName("trench_shovel", mustAssign: true), animate: false);
        overlay.Position = new Vector3(CardTable.Middle(ally), 0);
        Assert.Null(card.CheckTarget(overlay)?.Data.countryName);
        overlay.Position = new Vector3(CardTable.Middle(vehicle), 0);
        Assert.Null(card.CheckTarget(overlay)?.Data.countryName);

        sides.Player.SetWeapon(UtilsClass.GetWeaponByName("trench_shovel", mustAssign: true), animate: false);
        game.DragCard(card, onto: sides.Player);
        // Refusing must leave no trace: the old weapon, all 50 mana, three cards and nothing to
        // undo.
        game.Tap("no");
        game.Wait(0.5f);
        Assert.Equal(("trench_shovel", 50f), (sides.Player.GetWeapon()?.weaponData.name, ManaManager.Instance.Mana));
        Assert.Equal(3, CardTable.Hand().Count);
        Assert.Empty(CardEffectController.applyUndoCardsList);

        game.DragCard(CardTable.Hand()[0], onto: sides.Player);
        game.Tap("yes");
        game.Wait(0.5f);
        // The musket costs 12, and 50 - 12 leaves 38. It is paid only after the yes.
        Assert.Equal(("musket", 38f), (sides.Player.GetWeapon()?.weaponData.name, ManaManager.Instance.Mana));
    }

    [Fact]
    public void An_unaffordable_card_says_how_much_mana_is_missing_wherever_it_is_let_go()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"], mana: 4);
        game.Hold(Driver.PixelOf(CardTable.Hand()[0].Card.Node), new Vector2(640, 200));
        game.Release();
        // The message names the gap, not the price: 10 - 4 = 6.
        Assert.Contains(LocalizationManager.GetTextFromCampaignsTable("need_more_mana", "6"), game.Texts);
        Assert.Equal((3, 4f), (CardTable.Hand().Count, ManaManager.Instance.Mana));

        // Exactly the price is enough and leaves 0.
        ManaManager.Instance.SetManaAmount(10, 100);
        game.DragCard(CardTable.Hand()[0], onto: sides.Allies[0]);
        Assert.Equal((2, 0f), (CardTable.Hand().Count, ManaManager.Instance.Mana));
    }

    [Fact]
    public void A_redraw_costs_twenty_mana_keeps_what_was_played_and_forgets_the_undo()
    {
        using var game = Driver.Game();
        var sides = game.OpenCardTable(["bayonet_drill"], mana: 30);
        game.DragCard(CardTable.Hand()[0], onto: sides.Allies[0]);
        var before = CardTable.Hand();

        game.Tap("Redraw");
        game.Tap("yes");
        game.Wait(1);
        // 30 mana less 10 for the card and 20 for the redraw. The attack of 13 shows that the
        // played card still counts.
        Assert.Equal((0f, 13f), (ManaManager.Instance.Mana, sides.Allies[0].Stats.Attack));
        Assert.Equal(3, CardTable.Hand().Count);
        Assert.DoesNotContain(CardTable.Hand()[0], before);
        // The redraw has emptied the undo, so this tap must change nothing.
        game.Tap("Undo");
        Assert.Equal(13f, sides.Allies[0].Stats.Attack);

        // With no mana left, the button answers with a message.
        game.Tap("Redraw");
        Assert.Contains(LocalizationManager.GetLongText("no_mana"), game.Texts);
    }

    [Fact]
    public void Every_round_ends_with_a_new_hand_that_grows_in_and_the_panels_hide_while_a_round_is_fought()
    {
        using var game = Driver.Game();
        game.OpenCardTable(["bayonet_drill"]);
        var panels = Scenes.FindByName("Battle Panels")!;
        var first = CardTable.Hand();
        Assert.All(first, card => Assert.Equal(Vector3.One, card.Node.LocalScale));
        Assert.True(panels.Active);

        CombatManager.Instance.StartCombat(ActionType.Sleep);
        game.Step();
        Assert.False(panels.IsActiveInScene);
        // The next hand is checked as soon as the idle phase returns; a further wait would let the
        // cards reach full size and miss the growth.
        game.WaitUntil(() => CombatManager.Instance.IsIdle, atMost: 60);
        Assert.True(panels.Active);
        var next = Scenes.FindAll<CardEffectController>();
        Assert.Equal(3, next.Count);
        Assert.All(next, card => Assert.True(card.Node.LocalScale.X < 1));
        Assert.DoesNotContain(first[0], next);
        // Counted before the wait, so that only the three sounds of the new cards make the
        // difference.
        var heard = game.Heard.Count(clip => clip == Sound.Card.ToString());
        game.Wait(1);
        Assert.Equal(heard + 3, game.Heard.Count(clip => clip == Sound.Card.ToString()));
    }

    [Fact]
    public void No_hand_is_dealt_in_a_battle_that_the_player_only_watches()
    {
        using var game = Driver.Game();
        game.OpenCardTable(["bayonet_drill"], playerFights: false);
        game.FightRound();
        // Hidden cards are searched for too, since a hand that was dealt but switched off would
        // also be wrong.
        Assert.Empty(Scenes.FindAll<CardEffectController>(includeInactive: true));
        Assert.False(Scenes.FindAll<CardsPanelUI>(includeInactive: true).Single().battlePanelsGameObject.Active);
    }

    [Fact]
    public void A_rarity_that_the_deck_lacks_falls_to_a_lower_one_and_never_to_a_higher()
    {
        using var game = Driver.Game();
        game.OpenCardTable(["bayonet_drill"]);
        var creator = Scenes.Find<CardCreator>()!;
        // The deck holds a legendary card only, so asking for a lower rarity finds nothing and
        // must not reach upward.
        var legendary = UtilsClass.GetDeckFromNames(["iron_will"]);
        creator.SetDeck(legendary);
        Assert.Equal("iron_will", creator.PickCard(CardRarity.Legendary)?.name);
        Assert.Null(creator.PickCard(CardRarity.Epic));
        Assert.Null(creator.PickCard(CardRarity.Rare));
        // The picks that came back empty log this error, so the test has to declare it as
        // expected.
        game.ExpectError("YOU HAVE NO CARDS IN YOUR DECK!");

        // The other direction: this card is of a lower rarity than either request, and both fall
        // down to it.
        creator.SetDeck(UtilsClass.GetDeckFromNames(["bayonet_drill"]));
        Assert.Equal("bayonet_drill", creator.PickCard(CardRarity.Legendary)?.name);
        Assert.Equal("bayonet_drill", creator.PickCard(CardRarity.Epic)?.name);
    }
}

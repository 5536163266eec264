/*
 * Carries out the diplomatic acts behind the panel's buttons. BindActs ties each button to Ask,
 * which checks the action limit and prompts the player, and only a confirmed prompt runs the act.
 * An act returns whether it took place; if so, its cost is charged and the panel goes back to its
 * first page. Apart from annexing, the relations are changed through AlignmentManager, and the
 * acts add the messages and scenes.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

public sealed partial class DiplomacyPanelPage
{
    public const int FirstPeaceTurn = 3;

    /// <summary>How much stronger than a country the player must be for it to accept peace.</summary>
    public const float PeaceMargin = 1.1f;
    /// <summary>
    /// As a share of both powers together, above 0.7 means more than 7/3 of the country's power:
    /// against 30, the player needs over 70.
    /// </summary>
    const float PuppetPowerShare = 0.7f;

    static void Tell(string key, CountryballData country) =>
        TopTextUI.Create(MapTexts.About(key, country), TopTextUI.Type.Info);

    static void Refuse(string text) => TopTextUI.Create(text, TopTextUI.Type.Error);

    /// <summary>
    /// The target has no say, so this costs an action each time, even though its allies may join
    /// the war against the player.
    /// </summary>
    static bool DeclareWar(CountryballData country)
    {
        Alignments.DeclareWar(Player, country);
        return true;
    }

    static bool OfferAlliance(CountryballData country)
    {
        // With a multiplier of 1 the player only has to be stronger than the country; equal power
        // is declined.
        if (!Alignments.OfferAlliance(country, 1))
            return false;
        Tell("ACCEPTED", country);
        CountryEmotionsLoader.LoadAlliance(
            Player,
            country,
            MapTexts.About("BECOME_ALLIES", Player, country),
            isPeace: false
        );
        return true;
    }

    static bool OfferPeace(CountryballData country)
    {
        // The turn is tested first, because OfferPeace already changes the relations when it
        // succeeds. An offer on turn 1 or 2 is thus declined whatever the powers are.
        if (CampaignManager.gameSaveData.turn < FirstPeaceTurn || !Alignments.OfferPeace(country, PeaceMargin))
            return false;
        Tell("ACCEPTED", country);
        CountryEmotionsLoader.LoadAlliance(
            Player,
            country,
            MapTexts.About("PEACE_TREATY", Player, country),
            isPeace: true
        );
        MapOf(country)?.Node.Get<CountryAI>().AddPeace(Player);
        MapBattle.HandlePuppetBattles(country);
        return true;
    }

    static bool RemoveAlly(CountryballData country)
    {
        // Goes through MakePeace, so the player's puppets become neutral to the country as well.
        Alignments.RemoveAlly(Player, country);
        Tell("ALLY_REMOVED", country);
        CountryEmotionsLoader.LoadAngry(country, MapTexts.About("NO_MORE_ALLIES", Player, country));
        return true;
    }

    static bool RemovePuppet(CountryballData country)
    {
        // Only this one pair changes; the relations that the country took over as a puppet stay as
        // they are.
        Alignments.SetAlignment(Player, country, Alignment.Neutral);
        Tell("NO_MORE_PUPPET", country);
        return true;
    }

    static bool OfferPuppet(CountryballData country)
    {
        // Either weak stats or the power share is enough, but a country without a map declines in
        // any case.
        if (MapOf(country) is not { } map || !(map.HaveTerribleStats() || PowerShareAgainst(map) > PuppetPowerShare))
            return false;
        Alignments.TakePuppet(Player, country);
        MapTexts.OpenBox("NEW_PUPPET", MapTexts.About("NEW_PUPPET_INFO", country, Player));
        SoundManager.PlaySound(Sound.AllianceTrumpet);
        MapBattle.HandlePuppetBattles(country);
        return true;
    }

    static bool AnnexPuppet(CountryballData country)
    {
        MapBattle.RemoveAllFor(country);
        // The territories are reached through the country's map, so they must be handed over
        // before the country is removed from the holder below. ToList makes a copy, so the loop
        // does not depend on a collection that the transfers may change.
        MapOf(country)?.GetTerritories().ToList().ForEach(territory => territory.TransferTo(Player));
        MapTexts.OpenFarewell(country);
        CampaignManager.Instance.countriesHolder.Remove(country);
        return true;
    }

    void BindActs()
    {
        declareWarButton.OnClick += () => Ask("WAR_DECLARATION", "WAR_DECLARATION_ASK", DeclareWar);
        offerAllianceButton.OnClick += () => Ask("OFFER_ALLIANCE", "OFFER_ALLIANCE_INFO", OfferAlliance);
        peaceButton.OnClick += () => Ask("OFFER_PEACE", "OFFER_PEACE_INFO", OfferPeace);
        removeAllyButton.OnClick += () => Ask("REMOVE_ALLY", "REMOVE_ALLY_INFO", RemoveAlly);
        removePuppetButton.OnClick += () => Ask("REMOVE_PUPPET", "REMOVE_PUPPET_INFO", RemovePuppet);
        offerPuppetButton.OnClick += () => Ask("OFFER_PUPPET", "OFFER_PUPPET_INFO", OfferPuppet);
        annexPuppetButton.OnClick += () => Ask("ANNEX_PUPPET", "ANNEX_PUPPET_INFO", AnnexPuppet, cost: 2);
    }

    /// <param name="act">False when the other country declines, which costs nothing.</param>
    void Ask(string titleKey, string textKey, Func<CountryballData, bool> act, int cost = 1)
    {
        if (SelectedCountry is not { } country)
            return;
        var record = CampaignManager.gameSaveData;
        // Two refusals, because an act may cost more than what is left: with one action remaining,
        // annexing at cost 2 is refused while the others can go on.
        if (CampaignManager.HasMaximumActionReached())
            Refuse(MapTexts.About("MAXIMUM_ACTION_LIMIT"));
        else if (record.actionAmount + cost > CampaignManager.ActionMax)
            Refuse(MapTexts.About("NEED_TWO_ACTION_AMOUNTS"));
        else
            PopUpManager.Prompt(MapTexts.About(titleKey), MapTexts.About(textKey, country), Confirm);

        // Works on the country captured when the button was pressed, not on whatever is selected
        // by the time of the answer.
        void Confirm()
        {
            if (!act(country))
            {
                Refuse(MapTexts.About("DECLINED", country));
                return;
            }
            record.actionAmount += cost;
            CampaignManager.RefreshView();
            Cleanup();
        }
    }
}

/*
 * Fills a sample account with activity, once it owns buildings and vehicles. _enliven runs the
 * steps in order: a season, current missions, a vehicle in the workshop, a history, and an
 * alliance led by the player. The order matters for the inbox, because _recallThePast marks the
 * letters present as read, and the letter that _lead posts must come after that. NeighbourBuilder
 * supplies the allies and the candidate.
 */
using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Seeding;

sealed partial class SampleBuilder
{
    const int ALLIANCE_LEVEL = 3;
    const int ALLIES = 4;
    const int ADMISSION_LEVEL = 5;
    const int ADMISSION_PRICE = 500;
    const int PAST_MISSIONS = 24;
    const int TIME_BETWEEN_MISSIONS = 97 * Clock.MINUTE;

    void _enliven(Player a_player, int a_missions)
    {
        // Throws if the catalogue offers no season.
        Game.Shop.Apply(a_player, Rules.Offers.First(offer => offer.Kind == OfferKind.Season));
        for (var i = 0; i < a_missions; i++)
            Game.Incidents.Draw(a_player);
        _sendOneToCheckup(a_player);
        _recallThePast(a_player);
        _lead(a_player);
    }

    /// <summary>
    /// Looks from the end of the vehicles for one that needs no direction level and has a workshop
    /// of its own service. Without such a pair the query yields nulls and nothing happens.
    /// Otherwise the vehicle's state and the timed job are set together, so that they agree.
    /// </summary>
    void _sendOneToCheckup(Player a_player)
    {
        var (vehicle, workshop) = (
            from it in Enumerable.Reverse(a_player.Vehicles.Values)
            from building in a_player.Buildings.Values
            where TypeOf(building).Kind == BuildingKind.Workshop && TypeOf(building).Service == TypeOf(it).Service
            where TypeOf(it).DirectionLevel == 0
            select (it, building)).FirstOrDefault();
        if (vehicle is null)
            return;

        (vehicle.Status, vehicle.Point) = (VehicleStatus.Checkup, workshop.Point);
        (vehicle.DestinationId, vehicle.ServicingOnly) = (workshop.Id, true);
        Game.Jobs.Start(a_player, new(JobKind.Checkup, vehicle.Id, Clock.Now, Clock.Now + Tuning.CheckupHours * Clock.HOUR));
    }

    void _recallThePast(Player a_player)
    {
        // Starting at 1 puts the latest mission 97 minutes ago and the twenty-fourth 38 hours and
        // 48 minutes ago, added newest first.
        for (var i = 1; i <= PAST_MISSIONS; i++)
        {
            var type = Luck.Pick(Rules.Missions);
            var (time, credits) = (Clock.Now - i * TIME_BETWEEN_MISSIONS, type.IsSpecial ? 0 : type.Credits);
            a_player.History.Add(new(World.NextId(), type.Id, time, credits, type.Boosters)
            {
                TransportCredits = type.PatientChance > 0 ? Traffic.TRANSPORT_CREDITS : 0,
            });
        }
        // Done before the report is posted, so that the report itself is not marked.
        a_player.Inbox.ForEach(letter => letter.Read = true);
        Post.Letter(a_player, new("Rapport d'entretien", "Maintenance report"), new(
            "Plusieurs véhicules ont beaucoup roulé.\nEnvoyez-les à l'atelier avant qu'ils ne tombent en panne.",
            "Several vehicles have been driven hard.\nSend them to a workshop before they break down."));
    }

    void _lead(Player a_player)
    {
        var neighbours = new NeighbourBuilder(Game);
        var alliance = Game.Alliances.Establish(a_player, a_player.Say("Secours Réunis", "United Rescue"));
        alliance.Description = a_player.Say(
            "Quatre services, une seule équipe.\nNous répondons à tous les appels de renfort.",
            "Four services, one team.\nWe answer every call for backup.");
        (alliance.AdmissionLevel, alliance.AdmissionPrice) = (ADMISSION_LEVEL, ADMISSION_PRICE);
        // The price set just above gives funds of 2000, from 500 times 4 allies. Four seats cover
        // all four services, and the player makes a fifth member.
        neighbours.Populate(alliance, a_player, ALLIANCE_LEVEL, ALLIES);
        // The candidate is only listed by id with the time of applying, not enrolled, so the
        // player has an application to answer.
        alliance.Candidates[neighbours.AddResident(a_player, Services.POLICE).Id] = Clock.Now;
        Game.Residents.Stir(a_player);
        Post.Letter(a_player, new("Une candidature vous attend", "An application awaits you"), new(
            "Un chef du quartier demande à nous rejoindre. Ouvrez l'alliance pour lui répondre.",
            "A chief from the neighbourhood asks to join us. Open the alliance to give your answer."), alliance.Name);
    }
}

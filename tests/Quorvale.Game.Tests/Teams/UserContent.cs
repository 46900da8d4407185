/*
 * Saves a made-up team or competition through the game's own managers, and can spoil a saved team
 * in the stored file. AddCompetition looks its teams up by key, so a team from AddTeam has to be
 * added before it is named there.
 */
using System.Xml.Linq;
using Quorvale.Competitions;
using Quorvale.Data;
using Quorvale.Host;
using Quorvale.Teams;

namespace Quorvale.Game.Tests;

/// <summary>What the editors would make.</summary>
internal static class UserContent
{
    public static CTRQTeamData AddTeam(string key)
    {
        var team = new CTRQTeamData { mKeyName = key, mShortName = "OWN" };
        team.setLongName("Our Own", true);
        team.randomize();
        team.randomizeFlag();
        CTeamDataManager.inst().saveAddedTeam(team);
        return team;
    }

    public static void AddCompetition(string key, params string[] teams)
    {
        var pool = new CTRQLeagueData { mKeyName = key, mLongName = "Garden Cup" };
        foreach (string team in teams) pool.add(CTeamDataManager.inst().get(team));
        CLeagueDataManager.inst().saveAddedLeague(pool);

        // The cup is set for sixteen teams however many keys are passed in.
        var definition = new CTournamentData { mKeyName = key, mLongName = "Garden Cup", mParticipatingTeamsAmount = 16 };
        definition.add(new CTournamentStageKnockoutData { mNumberOfTeams = 16, mPenalties = true });
        CTournamentDataManager.inst().saveAddedTournament(definition);
    }

    /// <summary>Spoils the squad of the saved team of that key, which no team can be played without.</summary>
    public static void Damage(string key)
    {
        var save = App.Storage.ReadXml(CLocalData.FILE_NAME);
        // Single throws unless exactly one element matches. Asking for a formation passes over
        // team elements that lack one.
        XElement team = save.Descendants("team").Single(team => team.has("formation") && team.getString("key", "") == key);
        team.SetAttributeValue("formation", "lost");
        // Renaming the element hides the squad from a search for players. Only the stored file
        // changes here.
        team.Element("players")!.Name = "lostPlayers";
        App.Storage.WriteXml(CLocalData.FILE_NAME, save);
    }
}

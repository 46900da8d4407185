/*
 * Bakes the team documents in two stages: first the sources are read, then the documents are
 * written. The reading order follows the references, as kits are checked against the colours,
 * squads look up formations and competitions are given the teams.
 */
using System.Xml.Linq;

namespace Quorvale.Baker.Teams;

/// <summary>The documents of colours, formations, teams and competitions.</summary>
public sealed class TeamsFamily : Family
{
    public override void Bake(Batch batch)
    {
        var colours = new ColourPacks(batch.Workspace);
        // Kept as a list because the formations are used twice, for the squads' lookup and for
        // their own document.
        var formations = batch.Source("formations.txt").Lines().Select(Formation.Read).ToList();
        var teams = Team.ReadAll(batch.Workspace, colours).Values;
        var squads = new Squads(batch.Workspace, colours, formations.ToDictionary(formation => formation.Key));
        var competitions = Table.Rows(batch.Source("competitions.txt")).Select(row => Competition.Read(row.Heading, row.Line, teams))
            .ToList();

        batch.Xml("Data/colors", colours.Document());
        Write("formations", "formations", formations.Select(formation => formation.Element()));
        Write("teams", "teams", teams.Select(squads.Element));
        Write("teamStadiums", "teams", teams.Select(team => Sheet.Element("team", ("key", team.GameKey), ("stadiumKey", team.Stadium))));
        Write("tournaments", "leagues", competitions.Select(competition => competition.Definition()));
        Write("tournament_teams", "leagues", competitions.Select(competition => competition.Pool()));

        // The entries are lazy, so a squad is grown, and its errors thrown, while the XElement
        // here is being built.
        void Write(string document, string list, IEnumerable<XElement> entries) =>
            batch.Xml("Data/" + document, new XElement("data", new XElement(list, entries)));
    }
}

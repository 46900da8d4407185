/*
 * Builds a stage's field with the users' teams first and random teams of the league after them.
 * The number of teams has to be set before determineParticipatingTeams is called;
 * setParticipatingTeams takes a finished list instead.
 */
namespace Quorvale.Competitions;

/// <summary>The recipe for a stage whose teams form one field: the users' teams, and others drawn from the pool.</summary>
public abstract class CTournamentStageFieldDesc : CTournamentStageDesc
{
    public List<CTRQTeamData> mParticipatingTeams = [];
    public int mNumberOfTeams;

    public int getNumberOfTeams() => mNumberOfTeams;
    public void setNumberOfTeams(int aValue) => mNumberOfTeams = aValue;
    public override List<CTRQTeamData> getParticipatingTeams() => mParticipatingTeams;
    public void setParticipatingTeams(List<CTRQTeamData> aTeams) => mParticipatingTeams = aTeams;

    public override void reset()
    {
        base.reset();
        mParticipatingTeams = [];
        mNumberOfTeams = 0;
    }

    public void determineParticipatingTeams(CTRQLeagueData aLeagueData, CTournamentSettings aSettings) =>
        determineParticipatingTeams(aLeagueData, aSettings.getPlayerTeamsData());

    public void determineParticipatingTeams(CTRQLeagueData aLeagueData, List<CTRQTeamData> aPlayerTeams)
    {
        // A copy, because the draw removes teams and the league must keep its own.
        List<CTRQTeamData> candidates = [.. aLeagueData.getTeams()];
        // Users' teams leave the candidates by key, so that none can be drawn a second time.
        aPlayerTeams.ForEach(team => removeFromList(candidates, team));
        mParticipatingTeams.AddRange(aPlayerTeams);
        // With 16 places and 2 users, i runs from 2 to 15 and 14 teams are drawn. When the users
        // fill the places, none is.
        for (int i = aPlayerTeams.Count; i < mNumberOfTeams; i++) mParticipatingTeams.Add(drawFrom(candidates));
    }

    public static void removeFromList(List<CTRQTeamData> aTeams, CTRQTeamData aTeamData) =>
        aTeams.RemoveAll(team => team.mKeyName == aTeamData.mKeyName);
}

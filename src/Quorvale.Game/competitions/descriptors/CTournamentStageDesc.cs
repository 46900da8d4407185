namespace Quorvale.Competitions;

/// <summary>The recipe for one stage: its rules and the teams that take part.</summary>
public abstract class CTournamentStageDesc
{
    public string mType = "";
    public int mTotalTeams;
    public bool mPenalties;
    public bool mExtraTime;
    public bool mThirdPlace;

    protected CTournamentStageDesc() => reset();

    public string getType() => mType;
    public void setType(string aValue) => mType = aValue;
    public int getTotalTeams() => mTotalTeams;
    public void setTotalTeams(int aValue) => mTotalTeams = aValue;
    public bool getPenalties() => mPenalties;
    public void setPenalties(bool aValue) => mPenalties = aValue;
    public bool getExtraTime() => mExtraTime;
    public void setExtraTime(bool aValue) => mExtraTime = aValue;
    public bool getThirdPlace() => mThirdPlace;
    public void setThirdPlace(bool aValue) => mThirdPlace = aValue;

    public abstract List<CTRQTeamData> getParticipatingTeams();

    public virtual void reset()
    {
        mType = CTournamentStageData.TYPE_ROUND_ROBIN;
        mPenalties = mExtraTime = mThirdPlace = true;
    }

    /// <summary>Takes a team out of a list at random.</summary>
    /// <exception cref="InvalidDataException">The pool has fewer teams than the competition needs.</exception>
    protected static CTRQTeamData drawFrom(List<CTRQTeamData> aTeams)
    {
        if (aTeams.Count == 0) throw new InvalidDataException("The pool has too few teams for the competition.");
        CTRQTeamData team = CMath.random(aTeams);
        aTeams.Remove(team);
        return team;
    }
}

/*
 * Holds one friendly from its booking, when both scores are NOT_PLAYED, through setResult to the
 * save, which keeps all five values as attributes.
 */
namespace Quorvale.Career;

/// <summary>A friendly that the club has booked.</summary>
public class CTRQCareerFriendlyMatchData(int aDay, string aRivalKeyName, bool aIsPlayerHomeTeam, int aHomeTeamScore, int aAwayTeamScore)
{
    /// <summary>
    /// Below zero, so that it can't be taken for a score: a friendly that ended 0-0 stays distinct
    /// from one still to be played.
    /// </summary>
    public const int NOT_PLAYED = -1;

    public readonly int mDay = aDay;
    public readonly string mRivalKeyName = aRivalKeyName;
    public readonly bool mIsPlayerHomeTeam = aIsPlayerHomeTeam;
    public int mHomeTeamScore = aHomeTeamScore;
    public int mAwayTeamScore = aAwayTeamScore;

    /// <summary>
    /// Reads the attribute names that serialize writes, so a name changed in one has to change in
    /// the other.
    /// </summary>
    public static CTRQCareerFriendlyMatchData deserialize(XElement aElement) => new(aElement.getInt("numberOfDay"), aElement.getString("rival"),
        aElement.getBool("playerHomeTeam"), aElement.getInt("homeTeamScore"), aElement.getInt("awayTeamScore"));

    public void setResult(int aHomeTeamScore, int aAwayTeamScore) => (mHomeTeamScore, mAwayTeamScore) = (aHomeTeamScore, aAwayTeamScore);

    public XElement serialize() => CXml.element("friendlyMatch", ("numberOfDay", mDay), ("rival", mRivalKeyName),
        ("playerHomeTeam", mIsPlayerHomeTeam), ("homeTeamScore", mHomeTeamScore), ("awayTeamScore", mAwayTeamScore));
}

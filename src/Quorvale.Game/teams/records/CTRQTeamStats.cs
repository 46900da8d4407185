using static Quorvale.Data.CFormationData;

namespace Quorvale.Teams;

/// <summary>A team's ratings from 0 to 1, by line and overall. Stars count from 0 to 10.</summary>
public class CTRQTeamStats
{
    public float mGoalkeeperStat;
    public float mDefenseStat;
    public float mMidfieldStat;
    public float mForwardStat;
    public float mTeamStat;

    public float getGoalkeeperStat() => mGoalkeeperStat;
    public float getDefenseStat() => mDefenseStat;
    public float getMidfieldStat() => mMidfieldStat;
    public float getForwardStat() => mForwardStat;
    public float getTeamStat() => mTeamStat;
    public int getGoalkeeperStars() => toStars(mGoalkeeperStat);
    public int getDefenseStars() => toStars(mDefenseStat);
    public int getMidfieldStars() => toStars(mMidfieldStat);
    public int getForwardStars() => toStars(mForwardStat);
    public int getTeamStars() => toStars(mTeamStat);
    public int getTeamStarsFrom0To100() => toPercent(mTeamStat);

    public void resetStats() => setStats(0, 0, 0, 0, 0);

    public void setStats(float aGoalkeeper, float aDefense, float aMidfield, float aForward, float aTeam) =>
        (mGoalkeeperStat, mDefenseStat, mMidfieldStat, mForwardStat, mTeamStat) = (aGoalkeeper, aDefense, aMidfield, aForward, aTeam);

    /// <summary>
    /// Rates players by the formation slots that they stand in, whatever their own positions. A slot of any type but the
    /// three outfield lines rates the goalkeeper, so with several such slots the last one counts.
    /// </summary>
    public void calculate(CFormationData aFormation, IEnumerable<CTeamPlayerData> aPlayersBySlot)
    {
        float goalkeeper = 0, defense = 0, midfield = 0, forward = 0, team = 0;
        int defenders = 0, midfielders = 0, forwards = 0, rated = 0;
        foreach ((int type, CTeamPlayerData player) in aFormation.mPositionType.Zip(aPlayersBySlot))
        {
            float value = player.getPlayerStatsValueNormalized();
            switch (type)
            {
                case POSITION_TYPE_FORWARD: (forward, forwards) = (forward + value, forwards + 1); break;
                case POSITION_TYPE_MIDFIELDER: (midfield, midfielders) = (midfield + value, midfielders + 1); break;
                case POSITION_TYPE_DEFENDER: (defense, defenders) = (defense + value, defenders + 1); break;
                default: goalkeeper = value; break;
            }
            team += value;
            rated++;
        }
        setStats(goalkeeper, mean(defense, defenders), mean(midfield, midfielders), mean(forward, forwards), mean(team, rated));

        static float mean(float aSum, int aCount) => aCount > 0 ? aSum / aCount : aSum;
    }

    // Whole percents first: in floats, 0.3 x 100 is a hair over 30 and would round up to 31.
    private static int toPercent(float aRating) => (int)MathF.Round(aRating * 100);
    private static int toStars(float aRating) => (toPercent(aRating) + 9) / 10;
}

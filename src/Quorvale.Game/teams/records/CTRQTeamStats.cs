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

    /// <summary>Rates players by the formation slots that they stand in, whatever their own positions.</summary>
    public void calculate(CFormationData aFormation, IEnumerable<CTeamPlayerData> aPlayersBySlot)
    {
        var slots = aFormation.mPositionType.Zip(aPlayersBySlot, (type, player) => (type, value: player.getPlayerStatsValueNormalized()))
            .ToList();
        setStats(
            mean(POSITION_TYPE_GOALKEEPER), mean(POSITION_TYPE_DEFENDER), mean(POSITION_TYPE_MIDFIELDER), mean(POSITION_TYPE_FORWARD),
            mean(null));

        float mean(int? aType) =>
            slots.Where(slot => aType == null || slot.type == aType).Select(slot => slot.value).DefaultIfEmpty().Average();
    }

    // Whole percents first: in floats, 0.3 x 100 is a hair over 30 and would round up to 31.
    private static int toPercent(float aRating) => (int)MathF.Round(aRating * 100);
    private static int toStars(float aRating) => (toPercent(aRating) + 9) / 10;
}

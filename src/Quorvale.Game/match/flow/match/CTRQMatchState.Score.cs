/*
 * Keeps the score and the figures for each team, and hands out what a win earns. addScore and
 * addGoalToStatistics both take a goal's worth from getGoalValue, which reads the last scorer, so
 * the scorer and any own goal must be recorded before either is called. Figures go through
 * getStatistics into one array per team, indexed by the STAT_ constants. checkWinAchievements
 * sorts out who may earn something, and earnMatchAchievement makes the final check on the team
 * before it reaches the achievement manager.
 */
using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Flow;

// The score, the figures of the statistics panel and the achievements that a win earns.
public partial class CTRQMatchState
{
    public const int SPECIAL_GOAL_VALUE_HEAD = 2;
    public const int SPECIAL_GOAL_VALUE_ACROBATIC = 3;

    /// <summary>
    /// The arrays end at STAT_CORNERS, so that has to stay the highest index in use; a figure with
    /// a higher one would fall outside them.
    /// </summary>
    private const int STATISTICS_COUNT = STAT_CORNERS + 1;
    private const int SHORT_MATCH_MINUTES = 1;
    private const int LONG_MATCH_MINUTES = 10;
    private const int GOALS_FOR_ROUT = 10;
    private const string ACHIEVEMENT_FIFTY_WINS = "win_games_50";
    /// <summary>
    /// Fifty wins at two percent each make the full hundred.
    /// </summary>
    private const float PERCENT_PER_WIN = 2f;

    private static readonly string[] FEMALE_CLUBS =
    [
        "Team_CARB", "Team_HRR", "Team_ATO", "Team_DIA", "Team_LIG", "Team_HVO",
        "Team_FRB", "Team_SUN", "Team_AMZ", "Team_MER", "Team_UNI", "Team_DOL",
    ];

    public readonly int[] mStatisticsMatchTeam1 = new int[STATISTICS_COUNT];
    public readonly int[] mStatisticsMatchTeam2 = new int[STATISTICS_COUNT];
    public int mScore1;
    public int mScore2;

    public int getScoreTeam1() => mScore1;
    public int getScoreTeam2() => mScore2;

    /// <summary>What the last goal is worth: more than one for a header or an acrobatic finish where special goals are on.</summary>
    public int getGoalValue()
    {
        // An own goal is worth one even with special goals on, however the ball was struck.
        if (!mSpecialGoalsEnabled || mPlayerThatScoredOwnGoal != null) return 1;
        // Without a recorded scorer the kick type is null, which falls to the default of one.
        return mPlayerThatScoredLastGoal?.mKickToGoalType switch
        {
            KICK_TYPE_HEAD => SPECIAL_GOAL_VALUE_HEAD,
            KICK_TYPE_OVERHEAD or KICK_TYPE_SCISSOR => SPECIAL_GOAL_VALUE_ACROBATIC,
            _ => 1,
        };
    }

    public void addScore(int aTeamThatScored)
    {
        mSoccerPitch.mTeamThatScoredLastGoal = aTeamThatScored;
        // The ref local points at the field itself, so the addition below changes mScore1 or
        // mScore2 and not a copy. With special goals on, a header takes 1 to 3. A number other
        // than TEAM_1 counts for the second team.
        ref int score = ref aTeamThatScored == TEAM_1 ? ref mScore1 : ref mScore2;
        score += getGoalValue();
        hud?.setScore(aTeamThatScored, score.ToString());
    }

    /// <summary>
    /// Works out the worth again, so it must run while the same goal is still the last one;
    /// otherwise this figure and the score drift apart.
    /// </summary>
    public void addGoalToStatistics(int aTeam) => getStatistics(aTeam)[STAT_GOALS] += getGoalValue();
    public override void addKickToGoalToStatistics(int aTeam) => getStatistics(aTeam)[STAT_KICKS_TO_GOAL]++;
    public void addFoulToStatistics(int aTeam) => getStatistics(aTeam)[STAT_FOULS]++;
    public void addCornersToStatistics(int aTeam) => getStatistics(aTeam)[STAT_CORNERS]++;

    /// <summary>The panel has no row for offsides.</summary>
    public void addOffsideToStatistics(int aTeam) { }

    public void addCardToStatistics(int aTeam, int aTypeCard)
    {
        int[] statistics = getStatistics(aTeam);
        // A second yellow is recorded as a red and takes back the yellow counted before. A player
        // booked and then sent off this way goes from one yellow and no red to no yellow and one
        // red.
        statistics[aTypeCard == CTRQTeam.YELLOW_CARD ? STAT_YELLOW_CARDS : STAT_RED_CARDS]++;
        if (aTypeCard == CTRQTeam.DOUBLE_YELLOW_CARD) statistics[STAT_YELLOW_CARDS]--;
    }

    public void checkWinAchievements(int aTeam)
    {
        if (controlledByHuman(aTeam)) earnWinAchievements(mSoccerPitch.getTeam(aTeam));

        if (isOnlineMatch())
        {
            checkBoyVsGirlsAchievement(team1);
            checkBoyVsGirlsAchievement(team2);
        }
        else if (controlledByHuman(aTeam)) checkBoyVsGirlsAchievement(mSoccerPitch.getTeam(aTeam));
    }

    public void earnMatchAchievement(CTRQTeam aTeam, string aID)
    {
        if (!aTeam.shouldTeamGetAchievements()) return;
        // The fifty wins build up through progressAchievement, while the others are set in one go.
        if (aID == ACHIEVEMENT_FIFTY_WINS) CAchievementManager.inst().progressAchievement(aID, PERCENT_PER_WIN);
        else CAchievementManager.inst().setAchievement(aID);
    }

    public void checkBoyVsGirlsAchievement(CTRQTeam aTeam)
    {
        if (mTeamData1.mKeyName == mTeamData2.mKeyName) return;
        bool isFemale1 = isFemaleTeam(mTeamData1);
        bool isFemale2 = isFemaleTeam(mTeamData2);
        Log.Info($"team1IsFemale: {isFemale1} team2IsFemale: {isFemale2}");
        // Earned when exactly one of the two is a female team; two of a kind give nothing, and a
        // team against itself has already returned above.
        if (isFemale1 != isFemale2) earnMatchAchievement(aTeam, "win_boys_vs_girls");
    }

    public bool isFemaleTeam(CTRQTeamData aTeamData)
    {
        // The first match decides, and its text serves both as the log line and as the answer:
        // null means that no list holds the team.
        string? reason =
            isInPool("female_world_cup") ? "Team es de female world cup"
            : isInPool("female_olympic_cup") ? "Team es de female olympic cup"
            : FEMALE_CLUBS.Contains(aTeamData.mKeyName) ? "Team es female de career mode"
            : null;
        if (reason != null) Log.Info(reason);
        return reason != null;

        // contains is asked first, so get is called just for a key the manager knows.
        bool isInPool(string aKey) =>
            CLeagueDataManager.inst().contains(aKey)
            && CLeagueDataManager.inst().get(aKey).getTeams().Exists(team => team.mKeyName == aTeamData.mKeyName);
    }

    private int[] getStatistics(int aTeam) => aTeam == TEAM_1 ? mStatisticsMatchTeam1 : mStatisticsMatchTeam2;

    private void addPossessionToStatistics()
    {
        // While the ball is loose or play is stopped, the flag stays with the team that last held
        // it.
        if (isNormalPlaying() && ball.getHolder() is { } holder) mTeam1LastTeamWithBall = holder.mTeam == team1;

        float time1 = mSoccerPitch.mTotalPossessionTimeTeam1;
        float time2 = mSoccerPitch.mTotalPossessionTimeTeam2;
        // Before anyone has had the ball both times are zero; returning here avoids dividing by
        // zero and leaves the figures as they were.
        if (time1 + time2 <= 0f) return;
        // Each share is rounded to a whole percent: 30 seconds against 60 give 33 and 67.
        mStatisticsMatchTeam1[STAT_POSSESSION] = (int)CMath.round(100f * time1 / (time1 + time2));
        mStatisticsMatchTeam2[STAT_POSSESSION] = (int)CMath.round(100f * time2 / (time1 + time2));
    }

    private void earnWinAchievements(CTRQTeam aWinner)
    {
        if (mTypeMatch == TUTORIAL_MATCH) earnMatchAchievement(aWinner, "win_tutorial");
        if (mTypeMatch == FRIENDLY_MATCH)
        {
            if (CAchievementManager.inst().mEnabledAchievement != CAchievementManager.TYPE_STEAM)
            {
                earnMatchAchievement(aWinner, "win_games_1");
            }
            earnMatchAchievement(aWinner, ACHIEVEMENT_FIFTY_WINS);
        }

        // An exact comparison with whole minutes: a length of 1 earns the short win, 10 the long
        // one, and anything between neither.
        if (mMatchDuration == SHORT_MATCH_MINUTES) earnMatchAchievement(aWinner, "win_short");
        if (mMatchDuration == LONG_MATCH_MINUTES) earnMatchAchievement(aWinner, "win_long");
        // Compares the score and not the number of goals, so four acrobatic goals worth three each
        // make 12 and are enough.
        if ((aWinner == team1 ? mScore1 : mScore2) >= GOALS_FOR_ROUT) earnMatchAchievement(aWinner, "win_goals_10");
        if (aWinner.mTeamMatchValues.getFormation(true).Contains("CATENACCIO")) earnMatchAchievement(aWinner, "win_catenaccio");
    }
}

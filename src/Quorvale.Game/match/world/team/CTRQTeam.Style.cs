/*
 * Holds the numbers that shape how a side plays and works out its offside line. setAITables()
 * loads the chances and the three styles from the team data, and until it has run the chances are
 * an empty array. The adrenaline methods write three independent multipliers onto the players
 * themselves, for home or away, goal difference and the last minutes. For offside,
 * calculateXSecondLastDefender() turns our own defenders into a line, while
 * calculateOffsideFlagForPlayers() marks our players when a ball is played and resetOffsideFlag()
 * clears them.
 */
using static Quorvale.Match.World.CTRQPitch;
using static Quorvale.Match.World.CTRQTeamAI;

namespace Quorvale.Match.World;

// How the side plays: what the computer's decisions read, the adrenaline that scales its stats, and its offside line.
public partial class CTRQTeam
{
    // Entries of the team style: four percentages and a number of players.
    public const int CHANCE_PASS = 0;
    public const int CHANCE_KICK = 1;
    public const int CHANCE_TACKLE = 2;
    public const int CHANCE_RUN = 3;
    public const int COUNT_PLAYERS_TO_MARK = 4;

    public const int MAX_CONSECUTIVE_EVASIONS = 4;

    private const float ADRENALINE_UP = 1.05f;
    private const float ADRENALINE_DOWN = 0.95f;
    /// <summary>
    /// Caps the exponent in applyGoalDifferenceAdrenaline(), so a fourth goal of difference changes
    /// nothing more.
    /// </summary>
    private const int MAX_ADRENALINE_GOALS = 3;
    private const float TIME_TO_START_ATTACKING = 1f;

    /// <summary>The teams with a way of playing of their own, by their keys without "Team_".</summary>
    private static readonly (int Playing, int Passing, int Kicking, string[] Teams)[] SIGNATURE_STYLES =
    [
        (PLAYING_STYLE_TIKI_TAKA, PASSING_STYLE_SHORT, KICKING_STYLE_NORMAL, ["ESP", "HOL"]),
        (PLAYING_STYLE_TIKI_TAKA, PASSING_STYLE_SHORT, KICKING_STYLE_STRONG, ["MON", "TTA", "BRA"]),
        (PLAYING_STYLE_TIKI_TAKA, PASSING_STYLE_LOB, KICKING_STYLE_STRONG, ["MAR"]),
        (PLAYING_STYLE_MORE_KICK, PASSING_STYLE_NORMAL, KICKING_STYLE_NORMAL, ["SNO", "OTK", "MUT", "CARB"]),
        (PLAYING_STYLE_MORE_KICK, PASSING_STYLE_NORMAL, KICKING_STYLE_STRONG, ["MET", "CMN", "CEL", "URU", "ITA"]),
        (PLAYING_STYLE_MORE_PASS, PASSING_STYLE_NORMAL, KICKING_STYLE_NORMAL, ["DOL", "MOC", "HIP", "COL", "PER", "CHI"]),
        (PLAYING_STYLE_MORE_PASS, PASSING_STYLE_NORMAL, KICKING_STYLE_STRONG, ["MER"]),
        (PLAYING_STYLE_MORE_PASS, PASSING_STYLE_SHORT, KICKING_STYLE_NORMAL, ["UNI", "RAI", "DEN"]),
        (PLAYING_STYLE_MORE_PASS, PASSING_STYLE_SHORT, KICKING_STYLE_STRONG, ["YAC"]),
        (PLAYING_STYLE_MORE_PASS, PASSING_STYLE_LOB, KICKING_STYLE_NORMAL, ["ENG"]),
        (PLAYING_STYLE_MORE_PASS, PASSING_STYLE_LOB, KICKING_STYLE_STRONG, ["UNV"]),
        (PLAYING_STYLE_MORE_PASS, PASSING_STYLE_THROUGH, KICKING_STYLE_NORMAL, ["DIA", "VENE", "FRA"]),
        (PLAYING_STYLE_MORE_PASS, PASSING_STYLE_THROUGH, KICKING_STYLE_STRONG, ["GER"]),
        (PLAYING_STYLE_MORE_RUN, PASSING_STYLE_NORMAL, KICKING_STYLE_NORMAL, ["GAM", "FRB", "HVO", "LIG", "HRR", "POR", "USA", "JPN", "NGA"]),
        (PLAYING_STYLE_MORE_RUN, PASSING_STYLE_NORMAL, KICKING_STYLE_STRONG, ["AMZ", "VRK", "BEL", "ARG"]),
        (PLAYING_STYLE_MORE_RUN, PASSING_STYLE_SHORT, KICKING_STYLE_STRONG, ["SPR"]),
        (PLAYING_STYLE_MORE_RUN, PASSING_STYLE_LOB, KICKING_STYLE_STRONG, ["YAM"]),
        (PLAYING_STYLE_MORE_RUN, PASSING_STYLE_THROUGH, KICKING_STYLE_NORMAL, ["GLT"]),
        (PLAYING_STYLE_MORE_RUN, PASSING_STYLE_THROUGH, KICKING_STYLE_STRONG, ["CHR"]),
    ];

    /// <summary>Opponents are marked once they are within this share of the pitch from our goal line.</summary>
    public readonly float mMarkingPitchPercent = 0.5f;

    /// <summary>
    /// Indexed by CHANCE_PASS to COUNT_PLAYERS_TO_MARK. Reading it through getChanceTeamStyle()
    /// before setAITables() has run throws, as the array is still empty.
    /// </summary>
    public int[] mTeamStyle = [];
    public int mPlayingStyle;
    public int mPassingStyle;
    public int mKickingStyle;

    /// <summary>The other team's offside line.</summary>
    public float mXSecondLastDefender;

    // Seconds until the computer may use each skill again.
    public float mAIDribbleCooldown;
    public float mAISprintCooldown;
    public float mAIBlockTackleCooldown;
    public float mAIFrontBlockTackleCooldown;

    private int mEvasionCounter;

    public int getChanceTeamStyle(int aTypeStyle) => mTeamStyle[aTypeStyle];
    public float getXSecondLastDefender() => mXSecondLastDefender;
    /// <summary>
    /// The three style setters accept 0 up to the named last style. Any other value is logged and
    /// becomes 0, so the earlier style is lost.
    /// </summary>
    public void setPlayingStyle(int aStyle) => mPlayingStyle = checkStyle(aStyle, PLAYING_STYLE_MORE_RUN, nameof(setPlayingStyle));
    public void setPassingStyle(int aStyle) => mPassingStyle = checkStyle(aStyle, PASSING_STYLE_THROUGH, nameof(setPassingStyle));
    public void setKickingStyle(int aStyle) => mKickingStyle = checkStyle(aStyle, KICKING_STYLE_STRONG, nameof(setKickingStyle));

    public void increaseEvasions() => mEvasionCounter++;
    public void resetEvasions() => mEvasionCounter = 0;
    /// <summary>
    /// True from the fourth evasion on, and it stays true until resetEvasions() is called.
    /// </summary>
    public bool hasPerformedTooManyEvasions() => mEvasionCounter >= MAX_CONSECUTIVE_EVASIONS;

    public void setAITables()
    {
        // The order must match the constants from CHANCE_PASS (0) to COUNT_PLAYERS_TO_MARK (4).
        // The styles set next come from the first row that lists the team: "Team_ESP" matches
        // "ESP" and gets tiki-taka, short passes and normal kicks. A team in no row gets the
        // default tuple, which makes all three styles 0.
        mTeamStyle = [mTeamData.mPassChance, mTeamData.mKickChance, mTeamData.mTackleChance, mTeamData.mRunChance, mTeamData.mMarkingPlayers];
        (mPlayingStyle, mPassingStyle, mKickingStyle, _) =
            Array.Find(SIGNATURE_STYLES, style => style.Teams.Any(team => "Team_" + team == mTeamData.mKeyName));
    }

    public void setAdrenalineLocalAwayStatMultiplier(float aMultiplier)
    {
        // Reaches those in the line-up at this moment; a player who joins mSoccerPlayers later is
        // not touched by this call. The same goes for the two methods below.
        foreach (CTRQPlayer player in mSoccerPlayers) player.mAdrenalineLocalAwayStatMultiplier = aMultiplier;
    }

    public void setAdrenalineGoalDifferenceStatMultiplier(float aMultiplier)
    {
        foreach (CTRQPlayer player in mSoccerPlayers) player.mAdrenalineGoalDifferenceStatMultiplier = aMultiplier;
    }

    public void setAdrenalineInTheLastMinutes(float aMultiplier)
    {
        foreach (CTRQPlayer player in mSoccerPlayers) player.mAdrenalineLastMinutesStatMultiplier = aMultiplier;
    }

    /// <summary>Whether we have kept the ball for a moment and brought it out of our own quarter.</summary>
    public bool isAttacking() =>
        mSoccerPitch.mTeamInPossession == this && mSoccerPitch.mTimeInPossession >= TIME_TO_START_ATTACKING
        && getDistanceFromOwnLine(getBall().getX()) >= PITCH_WIDTH_ONE_QUARTER;

    public CTRQPlayer? getClosestTeammateToOppositeGoal() => mSoccerPlayers.getClosestPlayerToPos(mOpponentTeam.mGoal.mCenterPos);

    /// <summary>
    /// Keeps the two smallest distances from our own goal line in a single pass, with the
    /// goalkeeper counted like anyone else. With fewer than two players the result stays at the far
    /// end of the pitch.
    /// </summary>
    public void calculateXSecondLastDefender()
    {
        float last = PITCH_WIDTH;
        float secondLast = PITCH_WIDTH;
        foreach (CTRQPlayer player in mSoccerPlayers)
        {
            float depth = getDistanceFromOwnLine(player.getX()) - CTRQGameConstants.OFFSIDE_OFFSET;
            // Must come before last is updated, because it needs the old value. For depths 30, 10
            // and 20, secondLast goes from the pitch width to 30 and then 20, while last goes 30,
            // 10, 10, so the line is at 20.
            secondLast = CMath.min(secondLast, CMath.max(last, depth));
            last = CMath.min(last, depth);
        }
        // Turns the distance back into a pitch x, undoing the mirroring of
        // getDistanceFromOwnLine() for a team that attacks left.
        mXSecondLastDefender = attacksRight() ? secondLast : PITCH_WIDTH - secondLast;
    }

    /// <summary>Notes who stands offside at the moment that the ball is played.</summary>
    public void calculateOffsideFlagForPlayers(CTRQPlayer aPlayerThatKickedOrPassed, bool aIsPass)
    {
        // When the ball was played by the other team, or by someone exempt from the rule, the loop
        // still runs and clears every flag left from an earlier ball.
        bool counts = aPlayerThatKickedOrPassed.mTeam == this && !aPlayerThatKickedOrPassed.isAvoidOffsideRule();
        foreach (CTRQPlayer player in mSoccerPlayers)
        {
            // The kicker himself and anyone in his own half cannot be offside. The second flag
            // below is set for every judged player when the ball is a pass, whether he stands
            // offside or not.
            bool isJudged = counts && player != aPlayerThatKickedOrPassed && player.isInOppositeHalf();
            player.setInOffsidePosition(isJudged && player.isInOffsidePositionRightNow(), isJudged && aIsPass);
        }
    }

    public void resetOffsideFlag()
    {
        foreach (CTRQPlayer player in mSoccerPlayers) player.setInOffsidePosition(false, false);
    }

    public void setNoOffside() => resetOffsideFlag();

    private static int checkStyle(int aStyle, int aLastStyle, string aSetter)
    {
        if (aStyle >= 0 && aStyle <= aLastStyle) return aStyle;
        Log.Info($"ERROR: {aSetter}() called with invalid value: {aStyle}");
        return 0;
    }

    /// <summary>
    /// Gives both directions of play the same scale, with 0 at our goal line, so callers need no
    /// left and right cases.
    /// </summary>
    private float getDistanceFromOwnLine(float aX) => attacksRight() ? aX : PITCH_WIDTH - aX;

    private void applyHomeAdvantage()
    {
        // Outside a career, or without a tournament that uses local stadiums, the multiplier keeps
        // its present value. A missing base state counts as no such tournament.
        if (!CCareerManager.inst().isCareerStarted() || CTRQGame.inst().mSoccerBaseState?.doesTournamentUseLocalStadiums() != true) return;
        setAdrenalineLocalAwayStatMultiplier(mType == TEAM_LOCAL ? ADRENALINE_UP : ADRENALINE_DOWN);
    }

    /// <summary>The computer eases off when it leads and digs in when it trails, which keeps matches close.</summary>
    private void applyGoalDifferenceAdrenaline()
    {
        // A team played by people keeps whatever multiplier it has.
        if (!isCPUControlled()) return;
        int lead = mGoalsScored - mGoalsAgainst;
        float perGoal = lead > 0 ? ADRENALINE_DOWN : ADRENALINE_UP;
        // A lead of 2 gives 0.95 * 0.95 = 0.9025. Trailing by 5 counts as 3 and gives 1.05 cubed,
        // about 1.158. A level score raises to the power 0 and gives exactly 1, which removes an
        // earlier effect.
        setAdrenalineGoalDifferenceStatMultiplier(CMath.pow(perGoal, CMath.min(CMath.abs(lead), MAX_ADRENALINE_GOALS)));
    }

    /// <summary>
    /// Each cooldown stops at exactly 0. updateTactics() calls this before its early returns, so
    /// the cooldowns also run down on a client or in penalty kicks.
    /// </summary>
    private void updateAISkillCooldowns(float aDeltaTime)
    {
        mAIDribbleCooldown = CMath.max(0, mAIDribbleCooldown - aDeltaTime);
        mAISprintCooldown = CMath.max(0, mAISprintCooldown - aDeltaTime);
        mAIBlockTackleCooldown = CMath.max(0, mAIBlockTackleCooldown - aDeltaTime);
        mAIFrontBlockTackleCooldown = CMath.max(0, mAIFrontBlockTackleCooldown - aDeltaTime);
    }
}

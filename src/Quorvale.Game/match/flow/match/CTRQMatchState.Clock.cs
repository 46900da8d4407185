/*
 * Keeps match time and decides when a period ends and what follows. advanceClock moves the timer,
 * updateClosingMinutes announces and starts added time, and checkEndOfPeriod waits until that time
 * is used up and matchCanBeEnded agrees before it picks the next state.
 * changeSidesAndSetNextMatchStage prepares the period after that. mMatchStage links them as the
 * index into PERIODS, so changing it changes every limit at once.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Flow;

// Match time: added time, when a period may end, and what follows it.
public partial class CTRQMatchState
{
    /// <summary>Game seconds after the added time by which the period ends wherever the ball is.</summary>
    public const float MAX_TIME_POSSIBLE_AFTER_ADDED_TIME = 240f;

    /// <summary>
    /// Also sets the pace of the clock, being divided by mMatchDuration: a duration of 3 makes it
    /// run 30 times as fast as game time.
    /// </summary>
    private const int MATCH_MINUTES = 90;
    private const int MAX_CLOCK_MINUTES = 150;
    private const int MINUTES_NOTICE_OF_ADDED_TIME = 2;
    private const float ADRENALINE_LEADING = 0.9f;
    private const float ADRENALINE_TRAILING = 1.1f;

    /// <summary>By stage: the minute at which the period ends, and from which the computer's team feels the score.</summary>
    private static readonly (int End, int Adrenaline)[] PERIODS = [(45, 30), (90, 75), (105, 100), (120, 115)];

    public int mMatchStage;
    public bool mStageFinished;
    public bool mAddedTimeAlreadyShownForStage;
    /// <summary>
    /// True only from the notice of added time until added time begins.
    /// </summary>
    public bool mStartAddedTime;

    private bool mAdrenalineInTheLastMinutes;

    /// <summary>
    /// Stages after the second extra period, such as a shoot-out, have no entry of their own and
    /// use the last one.
    /// </summary>
    private (int End, int Adrenaline) period => PERIODS[CMath.min(mMatchStage, STAGE_EXTRA_TIME_2)];

    public int getMaxMinuteMatchStage() => period.End;

    /// <summary>The referee lets an attack finish: at first only a ball in the middle third ends the period, later any.</summary>
    public bool matchCanBeEnded()
    {
        const float HALF_MIDDLE_THIRD = PITCH_WIDTH_ONE_THIRD / 2;
        // Runs from 0 when added time is used up to 1 after 240 more game seconds.
        float overrun = (mTimer.getAddedTimePlayed() - mTimer.getAddedTimeToBePlayed()) / MAX_TIME_POSSIBLE_AFTER_ADDED_TIME;
        // The permitted distance from the centre grows with the overrun. On a pitch 1200 wide it
        // starts at 200, is 400 after 120 game seconds and reaches the goal lines, 600, after 240.
        return CMath.abs(ball.getX() - X_CENTER_SPOT) < HALF_MIDDLE_THIRD + (PITCH_HALF_WIDTH - HALF_MIDDLE_THIRD) * overrun;
    }

    public void changeSidesAndSetNextMatchStage()
    {
        mAdrenalineInTheLastMinutes = false;
        team1.setAdrenalineInTheLastMinutes(1f);
        team2.setAdrenalineInTheLastMinutes(1f);

        mTeamOnTheLeft = mTeamOnTheLeft == TEAM_1 ? TEAM_2 : TEAM_1;
        mSoccerPitch.setTeamOnTheLeft(mTeamOnTheLeft);
        mSoccerPitch.changeSidesHUDAndMinimap();
        changeUISides();
        // After the last extra period only the sides change; clock, stage and kick-off team stay
        // as they are.
        if (mMatchStage >= STAGE_EXTRA_TIME_2) return;

        // Drops the added minutes, so the second half starts at 45:00. It must come before the
        // stage is raised, since period would then already give 90.
        mTimer.setTime(0, period.End, 0);
        mMatchStage++;
        mAddedTimeAlreadyShownForStage = false;
        // The team that began the match also begins extra time; its opponents begin the second
        // half and the second extra period.
        mSoccerPitch.mTeamToPerformSetPiece =
            mMatchStage == STAGE_EXTRA_TIME_1 ? mTeamPerformedKickOffFirstHalf : mTeamPerformedKickOffFirstHalf?.mOpponentTeam;
    }

    // The match speed hurries the players, not the clock.
    private void advanceClock() => mTimer.update(MATCH_MINUTES / mMatchDuration * game.mDeltaTime / mFrameSpeedMultiplier);

    private void updateClosingMinutes()
    {
        int minutes = mTimer.getMinutes();
        // In the first half this happens at minute 43. The flag keeps the added time from being
        // worked out again on every update.
        if (minutes >= period.End - MINUTES_NOTICE_OF_ADDED_TIME && !mAddedTimeAlreadyShownForStage)
        {
            mAddedTimeAlreadyShownForStage = mStartAddedTime = true;
            mTimer.calculateAddedTimeToBePlayed();
            hud?.startShowingExtraTime();
        }

        if (minutes >= period.End && mStartAddedTime && !mTimer.mIsInAddedTime)
        {
            mStartAddedTime = false;
            mTimer.mIsInAddedTime = true;
        }

        if (minutes >= MAX_CLOCK_MINUTES) mTimer.setTime(0, MAX_CLOCK_MINUTES, 0);

        if (minutes < period.Adrenaline || mAdrenalineInTheLastMinutes) return;
        // Set even when the score is level, so the score is judged once per period: a computer
        // side level at minute 75 gets no change if it falls behind at 80.
        mAdrenalineInTheLastMinutes = true;
        (CTRQTeam team, int lead) = team1.isCPUControlled() ? (team1, mScore1 - mScore2) : (team2, mScore2 - mScore1);
        // The factor is 0.9 for a computer side in front and 1.1 for one behind. If both sides are
        // the computer's, only team 1 is considered; if neither is, nothing happens.
        if (team.isCPUControlled() && lead != 0) team.setAdrenalineInTheLastMinutes(lead > 0 ? ADRENALINE_LEADING : ADRENALINE_TRAILING);
    }

    private void checkEndOfPeriod()
    {
        // The minute, the added time and the ball's position must all allow the end, so this is
        // asked again until they do.
        if (mTimer.getMinutes() < period.End || !mTimer.hasAddedTimeFinished() || !matchCanBeEnded()) return;
        mStageFinished = true;
        mTimer.stop();
        mTimer.mIsInAddedTime = false;
        mTimer.resetAddedTimeElapsed();
        hud?.stopShowingExtraTime();

        bool isLevel = mScore1 == mScore2;
        // Order matters: a level second half reaches extra time only if a draw is not allowed, and
        // otherwise falls through to time up. At 1-1 a knockout match goes on, at 2-1 it is over.
        // The first extra period leads to the next whatever the score.
        setState(mMatchStage switch
        {
            STAGE_FIRST_HALF => MATCH_STATE_HALF_TIME_SIGN,
            STAGE_SECOND_HALF when isLevel && !canEndInDraw() => MATCH_STATE_EXTRA_TIME_SIGN,
            STAGE_EXTRA_TIME_1 => MATCH_STATE_HALF_TIME_SIGN_DURING_EXTRA_TIME,
            STAGE_EXTRA_TIME_2 when isLevel => MATCH_STATE_PENALTYKICKS_SIGN,
            _ => MATCH_STATE_TIME_UP_SIGN,
        });
    }

    /// <summary>
    /// Types not listed need a winner, as does a tournament match without a tournament. A round
    /// robin allows draws unless mExtraFinalMatch is set.
    /// </summary>
    private bool canEndInDraw() => mTypeMatch switch
    {
        CAREER_FRIENDLY_MATCH => true,
        FEATURED_MATCH => mFeaturedMatch?.mCanDraw == true,
        TOURNAMENT_MATCH when tournament is { } running => running.getCurrentStage().mType switch
        {
            STAGE_TYPE_GROUP or STAGE_TYPE_ROUND => true,
            STAGE_TYPE_ROUND_ROBIN => !running.mExtraFinalMatch,
            _ => false,
        },
        _ => false,
    };
}

/*
 * Keeps track of who has the ball, which team is in possession and for how long. Changes of holder
 * or last toucher go through givePossession, which restarts the current spell when the team
 * changes, and updatePossession adds each frame's time to the spell and to that team's total. A
 * change of holder also relabels the touch buttons, since their attacking or defending set depends
 * on mPlayerWithBall.
 */
namespace Quorvale.Match.World;

public partial class CTRQPitch
{
    public CTRQPlayer? mPlayerWithBall;
    public CTRQPlayer? mLastPlayerThatTouchedTheBall;
    public CTRQTeam? mTeamInPossession;

    // Seconds of open play.
    public float mTimeInPossession;
    public float mTotalPossessionTimeTeam1;
    public float mTotalPossessionTimeTeam2;

    public CTRQPlayer? getPlayerWithBall() => mPlayerWithBall;
    public CTRQPlayer? getLastPlayerThatTouchedTheBall() => mLastPlayerThatTouchedTheBall;

    /// <summary>
    /// Null means a loose ball: nobody holds it, but the team last in possession keeps it and its
    /// time runs on.
    /// </summary>
    public void setPlayerWithBall(CTRQPlayer? aPlayer, bool aIsSetPiece = false)
    {
        if (aPlayer != null)
        {
            givePossession(aPlayer.mTeam);
            // At a set piece the players keep their target positions; in open play a new holder
            // makes both teams drop theirs.
            if (!aIsSetPiece)
            {
                mTeam1.resetPlayersTargetPos();
                mTeam2.resetPlayersTargetPos();
            }
        }
        mPlayerWithBall = aPlayer;
        updateControllerTexts();
    }

    /// <summary>Records who last played the ball. A mere deflection (<paramref name="aIsTouch"/>) does not count.</summary>
    public void setLastPlayerThatTouchedTheBall(CTRQPlayer? aPlayer, bool aIsTouch = false)
    {
        if (aIsTouch) return;
        if (aPlayer != null) givePossession(aPlayer.mTeam);
        mLastPlayerThatTouchedTheBall = aPlayer;
    }

    public void setPlayerToPerformSetPiece(CTRQPlayer? aPlayer)
    {
        updateControllerTexts();
        mPlayerToPerformSetPiece = aPlayer;
        setPlayerWithBall(aPlayer, true);
        getMatch().setLastPlayerThatTouchedTheBall(aPlayer, mBall, false);
    }

    public void setGoalkeepersaCanGrabTheBall(CTRQPlayer aPlayer, bool aGoalkeeperCanGrabTheBallOwnTeam,
        bool aGoalkeeperCanGrabTheBallOpponentTeam)
    {
        if (aPlayer.mTeam is not { } team) return;
        team.mGoalkeeperCanGrabTheBall = aGoalkeeperCanGrabTheBallOwnTeam;
        // The second flag is for the other team's goalkeeper, reached through the player's own
        // team.
        team.mOpponentTeam?.mGoalkeeperCanGrabTheBall = aGoalkeeperCanGrabTheBallOpponentTeam;
    }

    /// <summary>Labels the touch screen's buttons for attacking, defending or saving a penalty.</summary>
    public void updateControllerTexts()
    {
        if (CGame.inst().getVirtualController(0).getVirtualControllerType() != CVirtualController.TYPE_CONTROLLER_TOUCH) return;
        // If controller 0 plays in both teams, mTeam1 decides the labels.
        CTRQTeam? team = isPlayedByFirstController(mTeam1) ? mTeam1 : isPlayedByFirstController(mTeam2) ? mTeam2 : null;
        if (team == null) return;

        // Either a penalty given for a foul or a shoot-out kick counts, as long as the opponents
        // are the ones to take it.
        bool isFacingPenalty = CTRQGame.inst().mSoccerMatchState is { } match
            && ((match.isPenaltyKickFoulPlaying() && mTeamToPerformSetPiece == team.mOpponentTeam)
                || (match.isPenaltyKicksPlaying() && mNextTeamToKickPenalty == team.mOpponentTeam));
        if (isFacingPenalty) CTouchController.togglePenaltySaveControls();
        else CTouchController.toggleOffenseDefenseControls(mPlayerWithBall?.mTeam == team);
    }

    private static bool isPlayedByFirstController(CTRQTeam aTeam) =>
        aTeam.isHumanControlled() && CGameSettings.inst().getPlayerControllers(aTeam.mType).Contains(0);

    private void givePossession(CTRQTeam? aTeam)
    {
        // The spell restarts only on a change of team, so a pass between team-mates does not break
        // it. The teams' totals are left untouched.
        if (aTeam != mTeamInPossession) mTimeInPossession = 0;
        mTeamInPossession = aTeam;
    }

    private void updatePossession(float aDeltaTime)
    {
        // Time in stoppages and set pieces counts for neither team.
        if (!getMatch().isNormalPlaying()) return;
        mTimeInPossession += aDeltaTime;
        if (mTeamInPossession == mTeam1) mTotalPossessionTimeTeam1 += aDeltaTime;
        else if (mTeamInPossession == mTeam2) mTotalPossessionTimeTeam2 += aDeltaTime;
    }
}

/*
 * Decides which player each controller on this team drives. Requests come in through switchPlayer
 * and selectPlayer, which refuse unsuitable targets, or through selectPlayerForced, which puts a
 * given controller on a player directly; all of them end in select, which updates the record, the
 * markers and the player. selectedPlayersIntegrityCheck repairs what other events have upset, such
 * as a removed player or a set piece with an undriven taker, and then pulls apart controllers that
 * share a player. Kicks and nearby opponents can also trigger a selection, of the goalkeeper or a
 * defender.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

// Moving the controllers from player to player.
public partial class CTRQTeam
{
    private const float AUTO_SELECT_DISTANCE = 30f;
    private const float MAX_SHOT_ANGLE = 30f;
    private const float MIN_STOPPAGE_KICK = 50f;
    private const float MAX_STOPPAGE_KICK = 200f;

    /// <summary>How fast a ball must go to count as a shot, by how far up the pitch it is kicked.</summary>
    private static readonly (float Before, float Speed)[] SHOT_SPEEDS =
    [
        (PENALTY_KICK_SPOT_DISTANCE_TO_GOAL, 1000), (PENALTY_AREA_WIDTH, 900), (PITCH_WIDTH_ONE_THIRD, 820), (PITCH_HALF_WIDTH, 720),
        (PITCH_WIDTH_TWO_THIRDS, 600), (PITCH_WIDTH - PENALTY_AREA_WIDTH, 400), (float.PositiveInfinity, 100),
    ];

    /// <summary>
    /// Moves a controller onto <paramref name="aDest"/>. When several people share the team, a switch that nobody asked for
    /// goes to someone other than the source's: the passer keeps his player, and a friend gets the ball.
    /// </summary>
    public void switchPlayer(CTRQPlayer? aSource, CTRQPlayer? aDest, bool aIsManualSwitch = false)
    {
        if (aDest == null || isCPUControlled() || isSelected(aDest) || !isAble(aDest)) return;

        // With A on the source and B elsewhere, an unasked switch takes the record nearest the
        // ball other than A's, so B gets the target and A is not deselected. With one person, or
        // on request, the source's own record moves.
        bool movesSource = getNumberOfHumanPlayers() == 1 || aIsManualSwitch;
        if (movesSource) aSource?.notifyDeselect();
        CTRQSelectedPlayerInfo? record =
            findRecord(movesSource ? aSource : getClosestSelectedPlayersToPositionExceptThisOne(getBall().getPos(), aSource));
        select(aDest, record);
    }

    public void selectPlayer(CTRQPlayer? aDest)
    {
        // The controlled player nearest to the target serves as the source, so switchPlayer still
        // applies its rule for shared teams.
        if (aDest != null) switchPlayer(getClosestSelectedPlayerToPosition(aDest.getPos()), aDest);
    }

    /// <summary>
    /// Checks neither whether the player can play nor whether someone drives him already, so two
    /// controllers may meet on one player until the integrity check separates them.
    /// </summary>
    public void selectPlayerForced(CTRQPlayer? aDest, int aIndex)
    {
        if (aDest != null && aIndex < mSelectedPlayersInfo.Count) select(aDest, mSelectedPlayersInfo[aIndex]);
    }

    public void selectClosestPlayer(int aIndex) => selectPlayerForced(getClosestTeammateToBallLandingPosForDefense(), aIndex);

    public void selectPlayerAtPreKickOff() => selectPlayer(mSoccerPlayers.getClosestPlayer(getBall()));

    /// <summary>
    /// Records are emptied without telling the players; the integrity check later fills an empty
    /// one with the closest player.
    /// </summary>
    public void removePlayerSelections()
    {
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo) info.mSelectedPlayer = null;
    }

    /// <summary>Quietly moves every controller off a player who is leaving.</summary>
    public void selectAnotherPlayer(CTRQPlayer aPlayer)
    {
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            foreach (CTRQPlayer other in mSoccerPlayers)
            {
                // After a move the first test fails for the remaining players, so one replacement
                // is taken. The leaving player cannot replace himself, since he still counts as
                // selected.
                if (info.mSelectedPlayer != aPlayer || other.isUnavailable() || isSelected(other) || other.isGoalkeeper()) continue;
                info.mSelectedPlayer = other;
                other.mVirtualController = info.mVirtualController = CGame.inst().getVirtualController(getControllerID(info.mIndex));
            }
        }
    }

    /// <summary>Gives whoever keeps goal by hand his keeper when a shot is on its way.</summary>
    public void notifyKickCheckToSelectManualGoalkeeper(CTRQBall aBall, CTRQPlayer aKicker)
    {
        // Measured from the goal behind the kicker, so one set of limits serves both directions.
        float advance = aKicker.attacksRight() ? aBall.getX() : PITCH_WIDTH - aBall.getX();
        int band = 0;
        while (advance >= SHOT_SPEEDS[band].Before) band++;

        // Points from the ball to this team's own goal, which lies on the right when the team
        // attacks left.
        CVector way = (attacksLeft() ? GOAL_RIGHT_CENTER_POSITION : GOAL_LEFT_CENTER_POSITION) - aBall.getPosXY();
        if (aBall.getSpeedXY() > SHOT_SPEEDS[band].Speed && CVector.getAngleInDegreesBetween(way, aBall.getVel()) < MAX_SHOT_ANGLE)
        {
            selectGoalkeeperAndSetReadyToJump();
        }
    }

    public void selectGoalkeeperAndSetReadyToJump()
    {
        if (isCPUControlled() || !getTeamManualGoalkeeperSetting() || getGoalkeeper() is not { } goalkeeper || goalkeeper.isUnavailable()) return;
        selectPlayerForced(goalkeeper, 0);
        goalkeeper.setNextState(CTRQPlayer.STATE_GOALKEEPER_STAND_READY_TO_JUMP);
    }

    /// <summary>Nobody keeps the ball through a stoppage.</summary>
    /// <param name="aCheckGoalWalk">The stoppage is a goal, which a carrier has then walked in.</param>
    public void checkIfASelectedPlayerMustKickTheBall(bool aCheckGoalWalk)
    {
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            if (info.mSelectedPlayer is not { } player || !player.isAttachedToBall()) continue;
            // Must come before the kick below, which takes the ball away from the player.
            if (aCheckGoalWalk) earnGoalAchievement("goal_walk");
            player.kickRandomToRemoveBall(getBall(), 1, true, MIN_STOPPAGE_KICK, MAX_STOPPAGE_KICK, MIN_STOPPAGE_KICK, MAX_STOPPAGE_KICK);
        }
    }

    /// <summary>Keeps every controller on a player of its own who can play, and one of them on whoever must act next.</summary>
    public void selectedPlayersIntegrityCheck()
    {
        if (CGame.inst().isClient() || mIsInPracticeMode || CTRQGame.inst().mSoccerBaseState is not { } state) return;

        var match = state as CTRQMatchState;
        bool isOurSetPiece = state.isSetPiecePlaying() && mSoccerPitch.mTeamToPerformSetPiece == this;
        bool isOurKickOff = isOurSetPiece && match?.isReadyToPerformKickOff() == true;
        bool needsGoalkeeper = !isOurSetPiece && match?.isPenaltyKickFoulPlaying() == true && !isGoalkeeperSelected();
        CTRQPlayer? carrier = getBall().getHolder() is { } holder && holder.mTeam == this ? holder : null;

        for (int i = 0; i < mSelectedPlayersInfo.Count; i++)
        {
            CTRQPlayer? selected = getSelectedPlayer(i);
            // A controller on our ball carrier is not spare and is not pulled away for a set
            // piece.
            bool isSpare = carrier == null || selected != carrier;
            bool canSupport = isOurKickOff && isSpare && selected != null && selected != mPlayerToPerformSetPiece;

            // The order is one of priority: carrier, taker, supporter, goalkeeper, then a
            // replacement for a missing or unable player. Selection is tested anew on each pass,
            // so once one controller has the carrier, the next goes on to the later cases.
            if (isUnselected(carrier)) selectPlayerForced(carrier, i);
            else if (isOurSetPiece && isSpare && isUnselected(mPlayerToPerformSetPiece)) selectPlayerForced(mPlayerToPerformSetPiece, i);
            else if (canSupport && isUnselected(mPlayerToSupportSetPiece)) selectPlayerForced(mPlayerToSupportSetPiece, i);
            else if (needsGoalkeeper) selectPlayerForced(getGoalkeeper(), i);
            else if (selected == null || mSoccerPlayers.getIndex(selected) < 0 || !isAble(selected)) selectClosestPlayer(i);
        }
        separateControllers();

        if (match == null) return;
        // The arrow is for people only and is withdrawn, together with its player, as soon as the
        // taker stops aiming.
        bool isAiming = isOurSetPiece && isHumanControlled() && isTakerAiming(match);
        showDirectionalArrow(isAiming, isAiming ? mPlayerToPerformSetPiece : null);
    }

    private bool isUnselected(CTRQPlayer? aPlayer) => aPlayer != null && !isSelected(aPlayer);

    private void select(CTRQPlayer aPlayer, CTRQSelectedPlayerInfo? aRecord)
    {
        // The record must change before the markers are placed, because they are positioned from
        // it. With no record, no controller moves, yet the player is still notified, with a null
        // controller.
        aRecord?.mSelectedPlayer = aPlayer;
        placeMarkersNow();
        aPlayer.notifySelect(aRecord?.mVirtualController);
    }

    private void separateControllers()
    {
        for (int i = 0; i < mSelectedPlayersInfo.Count; i++)
        {
            for (int j = 0; j < mSelectedPlayersInfo.Count; j++)
            {
                // The lower index gives way: if controllers 0 and 1 share the goalkeeper, 0 is
                // sent to the closest player and 1 keeps him.
                if (i != j && getSelectedPlayer(i) == getSelectedPlayer(j)) selectClosestPlayer(i);
            }
        }
    }

    /// <summary>
    /// Kick-offs, goal kicks and corners are judged by the match, throw-ins and free kicks by the
    /// taker's state. Without a taker the state test is false.
    /// </summary>
    private bool isTakerAiming(CTRQMatchState aMatch) =>
        aMatch.isReadyToPerformKickOff() || aMatch.isReadyToPerformGoalKick() || aMatch.isReadyToPerformCornerKick()
        || mPlayerToPerformSetPiece?.getState() is CTRQPlayer.STATE_STAND_PRE_KICKOFF
            or CTRQPlayer.STATE_STAND_PRE_THROWIN or CTRQPlayer.STATE_PREV_THROWIN_PASS or CTRQPlayer.STATE_PREV_THROWIN_KICK
            or CTRQPlayer.STATE_THROWIN_PASS_PERFORM or CTRQPlayer.STATE_THROWIN_KICK_PERFORM
            or CTRQPlayer.STATE_STAND_PRE_FREEKICK or CTRQPlayer.STATE_PREV_FREEKICK_PASS or CTRQPlayer.STATE_PREV_FREEKICK_KICK
            or CTRQPlayer.STATE_FREEKICK_PASS_PERFORM or CTRQPlayer.STATE_FREEKICK_KICK_PERFORM;

    /// <summary>A defender who is right at the opponent with the ball is selected without asking.</summary>
    private void selectDefenderAtTheBall()
    {
        if (isCPUControlled() || CGame.inst().isClient() || mNumberOfPlayers < 2) return;
        // An opponent's set piece counts as defending too, even though normal play has stopped.
        bool isDefending = getMatch().isNormalPlaying() || (mSoccerPitch.mPlayerToPerformSetPiece is { } taker && taker.mTeam != this);
        if (!isDefending || getBall().getHolder() is not { } holder || holder.mTeamType == mType) return;

        // The distance is measured to the landing spot and must be below 30. The goalkeeper is
        // left out, as he has his own way of being selected.
        if (getClosestTeammateToBallLandingPos() is { } player && !player.isGoalkeeper() && player.dist(getLandingSpot()) < AUTO_SELECT_DISTANCE)
        {
            selectPlayer(player);
        }
    }
}

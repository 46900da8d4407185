/*
 * Turns match events into orders for one team's players and formation. notifyEvent compares the
 * team in the event with this one and passes the event to a handler, which sets the formation's
 * state, names a taker if the restart is ours, and tells the players what to do. The isReadyFor
 * methods then report whether the counted players have got into place. When the kick or throw has
 * been made, the matching performed event brings the players back to open play. The chosen taker
 * stays in mPlayerToPerformSetPiece between these steps.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

public partial class CTRQTeam
{
    private const int MAX_PLAYERS_IN_WALL = 5;
    private const float DISTANCE_PER_WALL_PLAYER = 100f;
    private const float WALL_MARGIN = 80f;
    private const float FORMATION_OFFSET = 50f;

    /// <summary>
    /// Reused for each wall: calculateWallPositions writes only the first aPlayersInWall entries
    /// and the rest keep older values. The count must not exceed the array's length.
    /// </summary>
    public readonly CVector[] mWallPositions = new CVector[CTRQTeamData.STARTERS];
    /// <summary>
    /// Written when this team gets a restart and not cleared when play resumes, so outside a set
    /// piece it still names the last taker.
    /// </summary>
    public CTRQPlayer? mPlayerToPerformSetPiece;
    public CTRQPlayer? mPlayerToSupportSetPiece;

    public void notifyEvent(int aEvent, CTRQTeam? aTeam, CVector aRepositionPos, CTRQPlayer? aPlayerToPerformSetPiece,
        CTRQPlayer? aPlayerThatFouled)
    {
        // A null team is nobody's, so this is false and the handlers take the branch for the other
        // side.
        bool isOurs = aTeam == this;
        switch (aEvent)
        {
            case MATCH_EVENT_GO_TO_KICKOFF_FORMATION: onGoToKickOff(); break;
            case MATCH_EVENT_PRE_KICKOFF: onPreKickOff(isOurs); break;
            case MATCH_EVENT_PRE_THROWIN or MATCH_EVENT_PRE_CORNERKICK or MATCH_EVENT_PRE_GOALKICK: onBallOut(aEvent, aTeam, aRepositionPos); break;
            // The taker may be null by his type, but the free kick, penalty, offside and corner
            // handlers need one. Whoever raises these events has to supply him.
            case MATCH_EVENT_PRE_FREEKICK: onPreFreeKick(isOurs, aRepositionPos, aPlayerToPerformSetPiece!, aPlayerThatFouled); break;
            case MATCH_EVENT_PRE_PENALTYKICK_FOUL: onPenaltyFoul(isOurs, aPlayerToPerformSetPiece!); break;
            case MATCH_EVENT_OFFSIDE: onOffside(isOurs, aRepositionPos, aPlayerToPerformSetPiece!); break;
            case MATCH_EVENT_KICKOFF_PERFORMED: resumePlay(static player => player.notifyKickOffPerformed()); break;
            case MATCH_EVENT_THROWIN_PERFORMED: resumePlay(static player => player.notifyThrowInPerformed()); break;
            case MATCH_EVENT_GOALKICK_PERFORMED: resumePlay(static player => player.notifyGoalKickPerformed()); break;
            case MATCH_EVENT_FREEKICK_PERFORMED: resumePlay(static player => player.notifyFreeKickPerformed()); break;
            case MATCH_EVENT_CORNERKICK_PERFORMED: onCornerKickPerformed(aPlayerToPerformSetPiece!); break;
            // The guard keeps this to penalties within the match. In a shoot-out, the event in
            // which the taker has fallen passes on to its own case further down, and the plain
            // performed event matches nothing. That later case must therefore stay below this one.
            case MATCH_EVENT_PENALTYKICK_PERFORMED or MATCH_EVENT_PENALTYKICK_PERFORMED_AND_PLAYER_HAS_FALLEN when !isInShootOut():
                resumePlay(static player => player.notifyPenaltyKickPerformed());
                break;
            case MATCH_EVENT_GOOOAL: onGoal(isOurs); break;
            case MATCH_EVENT_HALF_TIME: sendEveryone(CTRQPlayer.STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1); break;
            case MATCH_EVENT_ENTERING_SECOND_HALF: sendEveryone(CTRQPlayer.STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL); break;
            case MATCH_EVENT_EXTRA_TIME or MATCH_EVENT_PRE_PENALTYKICKS: sendEveryone(CTRQPlayer.STATE_AI_RUNNING_TO_BENCH); break;
            case MATCH_EVENT_ENTERING_EXTRA_TIME: sendEveryone(CTRQPlayer.STATE_AI_RUNNING_TO_KICKOFF_FORMATION); break;
            case MATCH_EVENT_HALF_TIME_DURING_EXTRA_TIME: onGoToKickOff(); break;
            case MATCH_EVENT_END_MATCH: onEndMatch(isOurs); break;
            case MATCH_EVENT_GO_TO_PENALTYKICKS_FORMATION: onGoToPenaltyKicks(isOurs); break;
            case MATCH_EVENT_JUMP_TO_PENALTYKICKS: onJumpToPenaltyKicks(isOurs); break;
            // The other team matches no case for this event and does nothing.
            case MATCH_EVENT_PENALTYKICKS_STARTING when isOurs: onPenaltyKicksStarting(); break;
            case MATCH_EVENT_TOGGLE_PENALTYKICKS: onTogglePenaltyKicks(isOurs); break;
            case MATCH_EVENT_PENALTYKICK_PERFORMED_AND_PLAYER_HAS_FALLEN: onPenaltyTakerFallen(isOurs); break;
            case MATCH_EVENT_PENALTY_MISSED_PENALTYKICKS or MATCH_EVENT_PENALTY_SAVED_PENALTYKICKS: reactToPenalty(!isOurs); break;
            case MATCH_EVENT_PENALTY_SCORED_PENALTYKICKS: onPenaltyScored(isOurs); break;
        }
    }

    public bool isReadyForPreKickOff() => areAll(null, static (player, _) => player.isReadyForPreKickOff());
    public bool isReadyForKickOff(CTRQPlayer? aTaker) => areAll(aTaker, static (player, taker) => player.isReadyForKickOff(taker));
    public bool isReadyForThrowIn(CTRQPlayer? aTaker) => areAll(aTaker, static (player, taker) => player.isReadyForThrowIn(taker));
    public bool isReadyForCornerKick(CTRQPlayer? aTaker) => areAll(aTaker, static (player, taker) => player.isReadyForCornerKick(taker));
    public bool isReadyForGoalKick(CTRQPlayer? aTaker) => areAll(aTaker, static (player, taker) => player.isReadyForGoalKick(taker));
    public bool isReadyForFreeKick(CTRQPlayer? aTaker) => areAll(aTaker, static (player, taker) => player.isReadyForFreeKick(taker));
    public bool isReadyForOffside(CTRQPlayer? aTaker) => areAll(aTaker, static (player, taker) => player.isReadyForOffside(taker));
    public bool isReadyForPenaltyKickFoul(CTRQPlayer? aTaker) => areAll(aTaker, static (player, taker) => player.isReadyForPenaltyKickFoul(taker));
    public bool isReadyForPrePenaltyKicks() => areAll(null, static (player, _) => player.isReadyForPrePenaltyKicks());
    public bool isReadyForPenaltyKicks() => areAll(null, static (player, _) => player.isReadyForPenaltyKicks());

    /// <summary>Lines up the wall's spots across the way from the ball to our goal.</summary>
    public void calculateWallPositions(int aPlayersInWall, CVector aBallPosition)
    {
        // A unit vector, so the multiplication below puts the first spot exactly
        // WALL_DIST_FROM_BALL from the ball, on the line to the centre of our goal.
        CVector toGoal = (mGoal.mCenterPos - aBallPosition).getNormalized();
        CVector first = aBallPosition + toGoal * WALL_DIST_FROM_BALL;
        // Keeps the first spot's x at least 80 from either side of the pitch. The other spots are
        // stepped from this moved point.
        first.x = CMath.clamp(first.x, WALL_MARGIN, PITCH_WIDTH - WALL_MARGIN);
        // Swapping x and y and negating one turns the direction by a right angle. For a goal
        // straight along y, (0, 1) becomes (1, 0), so the spots lie at first.x, then one spacing
        // further, then two, with y unchanged.
        CVector step = new CVector(toGoal.y, -toGoal.x).getNormalized() * DIST_BETWEEN_PLAYERS_IN_WALL;
        for (int i = 0; i < aPlayersInWall; i++) mWallPositions[i] = first + step * i;
    }

    /// <summary>
    /// Stops at the first counted player who is not ready, so one straggler holds back the whole
    /// team. The taker is handed through to the check, which lets the callers use static lambdas
    /// that capture nothing.
    /// </summary>
    private bool areAll(CTRQPlayer? aTaker, Func<CTRQPlayer, CTRQPlayer?, bool> aIsReady)
    {
        for (int i = 0; i < getCountedPlayers(); i++)
        {
            if (!aIsReady(getPlayer(i), aTaker)) return false;
        }
        return true;
    }

    private void sendEveryone(int aPlayerState) => forAble(player => player.setNextState(aPlayerState));

    private void resumePlay(Action<CTRQPlayer> aTellPlayer)
    {
        // The formation goes back to normal before the players are told, so a player who consults
        // it while handling the call already finds the open-play state.
        mFormation.setState(CTRQFormation.STATE_NORMAL);
        forCounted(aTellPlayer);
    }

    private void onGoToKickOff()
    {
        mFormation.notifyKickOff(mPlayerToPerformSetPiece, mPlayerToSupportSetPiece);
        forAble(static player => player.goToKickOffFormation());
    }

    /// <summary>Sends to the kick-off a player who missed the call: lying stunned forgets it, and the teams would wait for him.</summary>
    public void recallToKickOffFormation() => forAble(static player =>
    {
        // Without this test, players who are already where they belong would be sent off again
        // too.
        if (player.isAwayFromKickOffFormation()) player.goToKickOffFormation();
    });

    private void onPreKickOff(bool aIsOurs)
    {
        // Both loops share this counter: the first gives controllers to the kick-off pair and the
        // second serves the rest. With three people and two forwards, controllers 0 and 1 get the
        // forwards and controller 2 gets the closest player. If the kick-off is not ours, the
        // second loop serves them all.
        int controller = 0;
        if (aIsOurs)
        {
            // Walks the counted players from the highest index down, leaves out index 0, and keeps
            // the first two who are able. With 11 counted it tries 10, 9, 8 and so on, so if 10 is
            // unable, 9 takes the kick and 8 supports.
            CTRQPlayer[] forwards = [.. Enumerable.Range(0, getCountedPlayers()).Skip(1).Reverse().Select(getPlayer).Where(isAble).Take(2)];
            // With fewer than two able players the missing role becomes null, which also wipes the
            // name left from an earlier set piece. The calls below skip a null.
            mPlayerToPerformSetPiece = forwards.ElementAtOrDefault(0);
            mPlayerToSupportSetPiece = forwards.ElementAtOrDefault(1);
            mPlayerToPerformSetPiece?.selectToPerformKickOff();
            mPlayerToSupportSetPiece?.selectToSupportKickOff();
            for (; controller < CMath.min(forwards.Length, getNumberOfHumanPlayers()); controller++)
            {
                selectPlayerForced(forwards[controller], controller);
            }
        }
        for (; controller < getNumberOfHumanPlayers(); controller++) selectClosestPlayer(controller);
    }

    private void onBallOut(int aEvent, CTRQTeam? aTeam, CVector aPos)
    {
        checkIfASelectedPlayerMustKickTheBall(false);
        switch (aEvent)
        {
            case MATCH_EVENT_PRE_THROWIN:
                mFormation.setState(CTRQFormation.STATE_THROWIN);
                // Both teams change formation, but only the one with the throw names a taker. He
                // is the player nearest to the spot other than the goalkeeper, failing that the
                // able player with the highest index, and in the end the goalkeeper, so there is
                // someone to call.
                if (aTeam == this) getFieldPlayerToTake(aPos).selectToPerformThrowIn(aPos);
                break;
            case MATCH_EVENT_PRE_CORNERKICK:
                mFormation.notifyCornerKick();
                if (aTeam == this) getFieldPlayerToTake(aPos).selectToPerformCornerKick(aPos);
                break;
            case MATCH_EVENT_PRE_GOALKICK:
                mFormation.setState(CTRQFormation.STATE_GOALKICK);
                if (aTeam == this) getPlayerToTakeGoalKick().selectToPerformGoalKick(aPos);
                break;
        }
        getPlayersInField(aTeam);
    }

    // Someone must take the restart, even with the whole team on the ground.
    private CTRQPlayer getFieldPlayerToTake(CVector aPos) => mPlayerToPerformSetPiece =
        mSoccerPlayers.getClosestPlayerToPosExceptThisOne(aPos, getGoalkeeper())
        ?? Enumerable.Range(0, getCountedPlayers()).Select(getPlayer).LastOrDefault(isAble, getGoalkeeper());

    /// <summary>
    /// An available goalkeeper makes the bracket null, so the last ?? picks him. Otherwise the
    /// player closest to the ball takes the kick, and the goalkeeper still does if that search
    /// finds nobody.
    /// </summary>
    private CTRQPlayer getPlayerToTakeGoalKick() => mPlayerToPerformSetPiece =
        (getGoalkeeper().isAvailableForGoalKick() ? null : mSoccerPlayers.getClosestPlayer(getBall())) ?? getGoalkeeper();

    /// <summary>
    /// Does not go through resumePlay, because the formation has its own notification for a corner
    /// and the players need to know who took it.
    /// </summary>
    private void onCornerKickPerformed(CTRQPlayer aTaker)
    {
        mFormation.notifyCornerKickPerformed();
        forCounted(player => player.notifyCornerKickPerformed(aTaker));
    }

    private void onPreFreeKick(bool aIsOurs, CVector aPos, CTRQPlayer aTaker, CTRQPlayer? aFouler)
    {
        mFormation.notifyFreeKick(aIsOurs);
        // The defending side only builds its wall. It returns before the taker is stored, so its
        // own mPlayerToPerformSetPiece is left as it was.
        if (!aIsOurs)
        {
            buildWall(aPos, aFouler);
            return;
        }

        mPlayerToPerformSetPiece = aTaker;
        aTaker.selectToPerformFreeKick(aPos, false);
        mSoccerPitch.setPlayerToPerformSetPiece(aTaker);
        forAble(player =>
        {
            // The taker has just been given his free-kick task, and an order to stand would
            // compete with it.
            if (player != aTaker) player.setNextState(CTRQPlayer.STATE_AI_STAND);
        });
    }

    /// <summary>The closer the free kick is to the penalty area, the more players stand in the wall.</summary>
    private void buildWall(CVector aPos, CTRQPlayer? aFouler)
    {
        // One player fewer for each full 100 beyond PENALTY_AREA_WIDTH from the goal's centre. At
        // 250 beyond it, floor(2.5) is 2 and the wall has 3; from 500 on it has none. Closer in,
        // the result can exceed 5 and is cut back below.
        int size = MAX_PLAYERS_IN_WALL - CMath.floor((aPos.distXY(mGoal.mCenterPos) - PENALTY_AREA_WIDTH) / DISTANCE_PER_WALL_PLAYER);
        // One is taken off the player count because the goalkeeper does not join the wall.
        size = CMath.clamp(size, 0, CMath.min(MAX_PLAYERS_IN_WALL, mSoccerPlayers.getCount() - 1));
        // The fouler is filtered out before Take, so the next closest player fills his place. If
        // too few remain, the wall is shorter than size: with five players the size is at most 4,
        // and without goalkeeper and fouler only 3 can stand.
        CTRQPlayer[] wall =
            [.. mSoccerPlayers.getClosestPlayersToPosExceptThisOne(aPos, int.MaxValue, getGoalkeeper()).Where(player => player != aFouler).Take(size)];
        calculateWallPositions(size, aPos);
        getGoalkeeper().setStateStand();
        // Runs over the players found and not over size, since there may be more spots than men.
        // The closest player gets the first spot.
        for (int i = 0; i < wall.Length; i++) wall[i].goToWall(mWallPositions[i]);
    }

    private void onPenaltyFoul(bool aIsOurs, CTRQPlayer aTaker)
    {
        mPlayerToPerformSetPiece = aTaker;
        aTaker.selectToPerformPenaltyKick(false);
        // Set before the loop, which asks the players for their formation positions, so that those
        // are read with the penalty formation in force.
        mFormation.setState(CTRQFormation.STATE_FOUL_PENALTY);
        forCounted(player =>
        {
            // Only the defending goalkeeper goes to his goal for the kick. The goalkeeper of the
            // team with the penalty runs to his formation position like the others.
            if (!aIsOurs && player.isGoalkeeper())
            {
                player.setState(CTRQPlayer.STATE_AI_PENALTY_GOALKEEPER_RUN_TO_GOAL_POSITION);
            }
            else if (player != aTaker && player.getState() != CTRQPlayer.STATE_AI_ANGER_AFTER_FOUL && isAble(player))
            {
                player.setAIRunningState(CTRQPlayer.AI_MODE_RUNNING_TO_FORMATION, player.getFormationPosition(), false, FORMATION_OFFSET);
            }
        });
    }

    private void onOffside(bool aIsOurs, CVector aPos, CTRQPlayer aTaker)
    {
        mFormation.setState(CTRQFormation.STATE_OFFSIDE);
        // Both teams take up the offside formation, but only the one that restarts stores the
        // taker, and it reports him to the pitch as well.
        if (aIsOurs)
        {
            mPlayerToPerformSetPiece = aTaker;
            aTaker.selectToPerformOffside(aPos);
            mSoccerPitch.setPlayerToPerformSetPiece(aTaker);
        }
        forAble(static player => player.setState(CTRQPlayer.STATE_AI_STAND));
    }
}

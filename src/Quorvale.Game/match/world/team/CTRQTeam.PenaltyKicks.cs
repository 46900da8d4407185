/*
 * Runs one team's part of a penalty shoot-out: taking up positions, choosing takers, swapping
 * roles after a kick and reacting to the result. The team either runs to its places through
 * onGoToPenaltyKicks or is put there by onJumpToPenaltyKicks; both set mKickingPenalty first.
 * onPenaltyKicksStarting resets the order of takers and calls the first one, and
 * onTogglePenaltyKicks then changes the role between kicks. callNextPenaltyTaker is where the
 * taker, the index and the kick number move on, and selectPenaltyKick uses them to hand a
 * controller to the taker or the goalkeeper.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

public partial class CTRQTeam
{
    /// <summary>
    /// Holds the taker called last, and keeps him after his kick so that he can be sent back; it is
    /// null until the first call.
    /// </summary>
    public CTRQPlayer? mNextPlayerToKickPenalty;

    /// <summary>The takers go from the last player down to the goalkeeper, and round again.</summary>
    public int mNextPlayerToKickPenaltyIndex = CTRQTeamData.STARTERS - 1;
    public int mCurrentPenaltyKickNumber;
    public bool mKickingPenalty;

    public bool isKickingPenalty() => mKickingPenalty;

    /// <summary>People who share a team take turns, kick by kick.</summary>
    public int getIndexOfHumanPlayerToKickPenalty() => getNumberOfHumanPlayers() == 0 ? 0 : mCurrentPenaltyKickNumber % getNumberOfHumanPlayers();

    public int getIndexOfHumanPlayerToSavePenalty() => getIndexOfHumanPlayerToKickPenalty();

    public void selectPenaltyKick()
    {
        // Clearing first leaves a single controller in use, the one whose turn it is; the others
        // drive nobody during the kick.
        removePlayerSelections();
        selectPlayerForced(mSoccerPitch.mNextTeamToKickPenalty == this ? mNextPlayerToKickPenalty : getGoalkeeper(),
            getIndexOfHumanPlayerToKickPenalty());
    }

    private void takePenaltyKicksFormation(bool aIsKicking)
    {
        mKickingPenalty = aIsKicking;
        mFormation.notifyPenaltyKicks(aIsKicking ? CTRQFormation.PENALTY_FORMATION_1 : CTRQFormation.PENALTY_FORMATION_2, ATTACK_ORIENTATION_RIGHT);
    }

    private void onGoToPenaltyKicks(bool aIsKicking)
    {
        takePenaltyKicksFormation(aIsKicking);
        forCounted(player =>
        {
            if (!player.isGoalkeeper())
            {
                // A field player who cannot play is left where he is, whereas the goalkeeper gets
                // his orders in either case.
                if (isAble(player)) player.setNextState(CTRQPlayer.STATE_AI_PENALTY_RUN_TO_MIDFIELD_POSITION);
            }
            else if (aIsKicking)
            {
                player.setNextState(CTRQPlayer.STATE_AI_PENALTY_GOALKEEPER_RUN_TO_WAITING_POSITION);
            }
            else
            {
                player.setState(CTRQPlayer.STATE_AI_PENALTY_GOALKEEPER_RUN_TO_GOAL_POSITION);
            }
        });
    }

    /// <summary>Sends to the centre circle a field player who missed the call: lying stunned forgets it, and the shoot-out would wait for him.</summary>
    public void recallToPenaltyKicksFormation() => forAble(static player =>
    {
        if (player.isIdleBeforeShootOut()) player.setNextState(CTRQPlayer.STATE_AI_PENALTY_RUN_TO_MIDFIELD_POSITION);
    });

    private void onJumpToPenaltyKicks(bool aIsKicking)
    {
        takePenaltyKicksFormation(aIsKicking);
        forCounted(player =>
        {
            if (player.isGoalkeeper())
            {
                placePenaltyGoalkeeper(player);
            }
            else if (isAble(player))
            {
                player.stopMove();
                player.setFacingForced(0);
                player.setInWaitingPenaltyKicksState();
            }
        });
    }

    private void placePenaltyGoalkeeper(CTRQPlayer aGoalkeeper)
    {
        aGoalkeeper.stopMove();
        aGoalkeeper.setFacingForcedToPos(CENTER_SPOT);
        // Reads mKickingPenalty, so takePenaltyKicksFormation must have run before.
        aGoalkeeper.setPos(mKickingPenalty ? aGoalkeeper.getGoalkeeperPenaltyWaitingPosition() : aGoalkeeper.getGoalkeeperPenaltyGoalPosition());
        aGoalkeeper.setNextState(mKickingPenalty ? CTRQPlayer.STATE_AI_PENALTY_GOALKEEPER_WAIT_IN_WAITING_POSITION
            : isHumanControlled() ? CTRQPlayer.STATE_STAND_PENALTY_GOALKEEPER : CTRQPlayer.STATE_AI_STAND_PENALTY_GOALKEEPER);
    }

    private void onPenaltyKicksStarting()
    {
        // Index and number must be reset before the call below, which uses up the first taker and
        // makes this kick number 1.
        mNextPlayerToKickPenaltyIndex = getCountedPlayers() - 1;
        mCurrentPenaltyKickNumber = 0;
        callNextPenaltyTaker().setNextState(CTRQPlayer.STATE_AI_RUNNING_TO_BALL_PRE_PENALTYKICK);
        mSoccerPitch.setPlayerToPerformSetPiece(mNextPlayerToKickPenalty);
    }

    private void onTogglePenaltyKicks(bool aIsKicking)
    {
        mKickingPenalty = aIsKicking;
        // A team that starts kicking calls a new taker, while one that stops sends its last taker
        // back. If the goalkeeper was that taker, the loop below replaces this state with the run
        // to his goal.
        if (aIsKicking) callNextPenaltyTaker().setState(CTRQPlayer.STATE_AI_RUNNING_TO_BALL_PRE_PENALTYKICK);
        else mNextPlayerToKickPenalty?.setState(CTRQPlayer.STATE_AI_PENALTY_RUN_TO_MIDFIELD_POSITION);

        forCounted(player =>
        {
            // Without this exit, a goalkeeper called as the taker would be sent to his waiting
            // position instead of the ball.
            if (aIsKicking && player == mNextPlayerToKickPenalty) return;
            if (player.isGoalkeeper())
            {
                player.setState(aIsKicking
                    ? CTRQPlayer.STATE_AI_PENALTY_GOALKEEPER_RUN_TO_WAITING_POSITION
                    : CTRQPlayer.STATE_AI_PENALTY_GOALKEEPER_RUN_TO_GOAL_POSITION);
            }
            else if (isAble(player) && player != mNextPlayerToKickPenalty)
            {
                player.setState(CTRQPlayer.STATE_AI_STAND_WAITING_PENALTYKICKS);
            }
        });
    }

    /// <summary>Each player who can still kick takes his turn, the goalkeeper as the last; with nobody left, the goalkeeper.</summary>
    private CTRQPlayer callNextPenaltyTaker()
    {
        mCurrentPenaltyKickNumber++;
        int count = getCountedPlayers();
        for (int tries = 0; tries < count; tries++)
        {
            // Wraps round after the goalkeeper, and also when the team has become smaller than the
            // index. With 11 players the order is 10, 9 and so on down to 0, then 10 again.
            if (mNextPlayerToKickPenaltyIndex < 0 || mNextPlayerToKickPenaltyIndex >= count) mNextPlayerToKickPenaltyIndex = count - 1;
            // The index moves on even if the player cannot kick, so he is passed over and the next
            // try looks at another one.
            CTRQPlayer player = getPlayer(mNextPlayerToKickPenaltyIndex--);
            if (isAble(player)) return mNextPlayerToKickPenalty = player;
        }
        return mNextPlayerToKickPenalty = getGoalkeeper();
    }

    private void onPenaltyTakerFallen(bool aIsKicking) => forCounted(player =>
    {
        if (aIsKicking) player.goToRandomPenaltyLament();
        else if (player.isGoalkeeper()) player.goToPenaltyGoalkeeperCelebrationFall();
        else player.goToRandomPenaltyCelebration();
    });

    private void onPenaltyScored(bool aIsKicking)
    {
        reactToPenalty(aIsKicking);
        // The conceding side's goalkeeper has no more need of his penalty timer once the ball is
        // in.
        if (!aIsKicking) getGoalkeeper().disablePenaltyTimer();
    }

    private void reactToPenalty(bool aIsGoodNews) => forCounted(player =>
    {
        if (aIsGoodNews) player.goToRandomPenaltyCelebration();
        else player.goToRandomPenaltyLament();
    });
}

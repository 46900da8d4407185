/*
 * Builds the decision trees once and then asks the one that fits a player's state, running mode
 * and match phase. createAITrees fills the static fields; makeDecision goes through chooseTree to
 * ask, which hands the player to the nodes and runs the tree. Passing, kicking and running with
 * the ball have entry points of their own, which skip the choice of tree. Nodes are shared between
 * trees and players, so the player being asked about is shared state too. After destroy,
 * createAITrees must run again before the trees can answer.
 */
using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>The decision trees of every player that the computer moves, and the choice of tree for a player's situation.</summary>
public static class CTRQPlayerAI
{
    private static CAITreeNode mAIDecisionTreeStand = null!;
    private static CAITreeNode mAIDecisionTreeRunningToFormation = null!;
    private static CAITreeNode mAIDecisionTreeRunningToBall = null!;
    private static CAITreeNode mAIDecisionTreeOpponentHasTheBall = null!;
    private static CAITreeNode mAIDecisionTreeTeammateHasTheBall = null!;
    private static CAITreeNode mAIDecisionTreeInterceptPlayerWithBall = null!;
    private static CAITreeNode mAIDecisionTreeInterceptPlayer = null!;
    private static CAITreeNode mAIDecisionTreeRunningWithBall = null!;
    private static CAITreeNode mAIDecisionStandInSetPiece = null!;
    private static CAITreeNode mAIDecisionRunningInSetPiece = null!;
    private static CAITreeNode mAIDecisionInPenaltyFoul = null!;
    private static CAITreeNode mAIDecisionTreeGoalkeeperStand = null!;
    private static CAITreeNode mAIDecisionTreeGoalkeeperWalkingInFormation = null!;
    private static CAITreeNode mAIDecisionTreeGoalkeeperGoingToTheBall = null!;
    private static CAITreeNode mAIDecisionTreeGoalkeeperReturningToTheGoalOutsideTheArea = null!;
    private static CAITreeNode mAIDecisionTreeGoalkeeperReturningToTheGoalInsideTheArea = null!;
    private static CAITreeNode mAIDecisionTreeGoalkeeperStandPenaltyKick = null!;
    private static CAITreeNode mAIDecisionTreeGoalkeeperWalkingPenaltyKick = null!;
    private static CAITreeNode mAIDecisionTreeGoalkeeperStandBallInHands = null!;

    /// <summary>
    /// These four are asked directly and belong to no tree. They are created once and survive
    /// destroy, which calls each by name because mTrees does not list them.
    /// </summary>
    private static readonly CTRQRunningWithBallDecision mRunningWithBallDecision = new();
    private static readonly CTRQPassDecision mPassDecision = new();
    private static readonly CTRQUrgentPassDecision mUrgentPassDecision = new();
    private static readonly CTRQKickDecision mKickDecision = new();

    /// <summary>Every inner node built, nested ones included.</summary>
    private static readonly List<CAITreeNode> mTrees = [];

    public static void createAITrees()
    {
        // Only forgets the old nodes. Call destroy before building again if the old trees are to
        // be taken apart.
        mTrees.Clear();
        // A nested group takes a single place in the trees that hold it, however many headers and
        // kicks it offers.
        CAITreeNode aerial = anyOf(new CTRQHeadKickDecision(), new CTRQOverheadKickDecision(), new CTRQDivingHeaderDecision(),
            new CTRQScissorKickDecision());
        CAITreeNode frontBlock = new CTRQFrontBlockTackleDecision();
        // The same tackle objects go into the trees of field players and goalkeepers. That works
        // because a CTRQDecision keeps nothing about a player between calls.
        CAITreeNode[] tackles = [new CTRQSlideTackleDecision(), new CTRQBlockTackleDecision(), frontBlock];
        CAITreeNode touched = new CTRQBallTouchedReactionDecision();
        createFieldPlayerTrees([aerial, .. tackles], aerial, touched);

        CAITreeNode jump = new CTRQGoalkeeperJumpDecision();
        CAITreeNode scorpion = new CTRQGoalkeeperScorpionKickDecision();
        CAITreeNode comeOut = new CTRQGoalkeeperGoingToTheBallDecision();
        CAITreeNode giveUp = new CTRQGoalkeeperStopGoingToTheBallDecision();
        CAITreeNode penaltyJump = new CTRQGoalkeeperPenaltyJumpDecision();
        CAITreeNode takePosition = new CAISimpleChanceDecision(STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS, 100,
            INDEX_TIME_LEFT_TO_EVALUATE_AI_GOALKEEPER_WALK_IN_FORMATION);
        CAITreeNode paceTheLine = new CAISimpleChanceDecision(STATE_AI_PENALTY_GOALKEEPER_WALKING, 70,
            INDEX_TIME_LEFT_TO_EVALUATE_AI_PENALTY_GOALKEEPER_WALKING);

        // Only this tree holds takePosition, which leads to the walking state. The tree for that
        // state, below, leaves it out, so a keeper who is already walking is not sent there again.
        mAIDecisionTreeGoalkeeperStand = anyOf([.. tackles, jump, takePosition, comeOut]);
        mAIDecisionTreeGoalkeeperWalkingInFormation = anyOf([.. tackles, jump, comeOut]);
        mAIDecisionTreeGoalkeeperGoingToTheBall = anyOf([.. tackles, giveUp, jump, scorpion]);

        // Listed twice, the front block tends to be shuffled ahead of the other tackles.
        mAIDecisionTreeGoalkeeperReturningToTheGoalOutsideTheArea = anyOf([aerial, .. tackles, frontBlock, touched, giveUp]);
        // Inside his area the keeper can jump or try the scorpion kick; outside it he has the
        // aerial group instead.
        mAIDecisionTreeGoalkeeperReturningToTheGoalInsideTheArea = anyOf([.. tackles, frontBlock, touched, giveUp, jump, scorpion]);
        // Pacing is offered only while he stands. Once he walks, the next tree leaves just the
        // jump and the scorpion kick.
        mAIDecisionTreeGoalkeeperStandPenaltyKick = anyOf(penaltyJump, paceTheLine, scorpion);
        mAIDecisionTreeGoalkeeperWalkingPenaltyKick = anyOf(penaltyJump, scorpion);
        // A single decision, not a group from anyOf, so mTrees does not list it and destroy merely
        // drops the field.
        mAIDecisionTreeGoalkeeperStandBallInHands = new CTRQGoalkeeperBallInHandsDecision();
    }

    /// <summary>Takes every tree apart. A shared node is reached from several trees; once emptied it has nothing more to give up.</summary>
    public static void destroy()
    {
        foreach (CAITreeNode tree in mTrees) tree.destroy();
        mTrees.Clear();
        mRunningWithBallDecision.destroy();
        mPassDecision.destroy();
        mUrgentPassDecision.destroy();
        mKickDecision.destroy();
        // With these fields null, ask answers false for every tree until createAITrees has run
        // again.
        mAIDecisionTreeStand = mAIDecisionTreeRunningToFormation = mAIDecisionTreeRunningToBall = mAIDecisionTreeOpponentHasTheBall = null!;
        mAIDecisionTreeTeammateHasTheBall = mAIDecisionTreeInterceptPlayerWithBall = mAIDecisionTreeInterceptPlayer = null!;
        mAIDecisionTreeRunningWithBall = mAIDecisionStandInSetPiece = mAIDecisionRunningInSetPiece = mAIDecisionInPenaltyFoul = null!;
        mAIDecisionTreeGoalkeeperStand = mAIDecisionTreeGoalkeeperWalkingInFormation = mAIDecisionTreeGoalkeeperGoingToTheBall = null!;
        mAIDecisionTreeGoalkeeperReturningToTheGoalOutsideTheArea = mAIDecisionTreeGoalkeeperReturningToTheGoalInsideTheArea = null!;
        mAIDecisionTreeGoalkeeperStandPenaltyKick = mAIDecisionTreeGoalkeeperWalkingPenaltyKick = mAIDecisionTreeGoalkeeperStandBallInHands = null!;
    }

    /// <summary>True when a decision has acted on the player, who then skips the rest of his state's update.</summary>
    public static bool makeDecision(CTRQPlayer aPlayer)
    {
        // Only players drawn in the world have decisions to make. For any other render mode the
        // call is logged and answers false, without touching the player held by the nodes.
        if (aPlayer.getRenderMode() == CSprite.RENDER_MODE_WORLD) return ask(chooseTree(aPlayer), aPlayer);
        Log.Info("NO SE PUEDE LAMAR A ESTO DESDDE PLAYER UI");
        return false;
    }

    /// <summary>
    /// These entry points can be called from inside a running decision, as
    /// CTRQNearOpponentGoalDecision does with makeKickDecision. They check neither the render mode
    /// nor the match phase, so the caller must know that the action fits.
    /// </summary>
    public static bool makePassDecision(CTRQPlayer aPlayer) => ask(mPassDecision, aPlayer);
    public static bool makeUrgentPassDecision(CTRQPlayer aPlayer) => ask(mUrgentPassDecision, aPlayer);
    public static bool makeKickDecision(CTRQPlayer aPlayer) => ask(mKickDecision, aPlayer);
    public static bool makeRunningWithBallDecision(CTRQPlayer aPlayer) => ask(mRunningWithBallDecision, aPlayer);
    /// <summary>
    /// Setting off with the ball asks the same decision as running on with it.
    /// </summary>
    public static bool makeStartRunningWithBallDecision(CTRQPlayer aPlayer) => makeRunningWithBallDecision(aPlayer);

    /// <summary>
    /// The aerial group comes in twice: within aChallenges, and alone for the tree that offers
    /// headers and kicks but no tackles.
    /// </summary>
    private static void createFieldPlayerTrees(CAITreeNode[] aChallenges, CAITreeNode aAerial, CAITreeNode aTouched)
    {
        CAITreeNode closest = new CTRQClosestToTheBallDecision();
        CAITreeNode attack = new CTRQTeammateWithBallGoToAttackingPositionDecision();
        CAITreeNode defend = new CTRQOpponentWithBallGoToDefensivePositionDecision();
        CAITreeNode defendSetPiece = new CTRQOpponentSetPieceGoToDefensivePositionDecision();
        CAITreeNode setOff = new CTRQStandToRunToFormationDecision();
        CAITreeNode arrive = new CTRQRunningToFormationArriveTargetPosDecision();
        CAITreeNode dawdle = new CTRQStandDecision();
        // The simple chances each name their own time-out slot, so waiting for one does not hold
        // up another. For the same reason stopChasing and stopMarking are separate objects, though
        // both lead to STATE_AI_STAND with a chance of 30.
        CAITreeNode stay = new CAISimpleChanceDecision(STATE_AI_STAND, 15, INDEX_TIME_LEFT_TO_EVALUATE_AI_STAY_IN_POSITION);
        CAITreeNode walk = new CAISimpleChanceDecision(STATE_AI_WALKING, 15, INDEX_TIME_LEFT_TO_EVALUATE_AI_GO_WALKING);
        CAITreeNode stopChasing = new CAISimpleChanceDecision(STATE_AI_STAND, 30, INDEX_TIME_LEFT_TO_EVALUATE_AI_GO_TO_STAND);
        CAITreeNode stopMarking = new CAISimpleChanceDecision(STATE_AI_STAND, 30,
            INDEX_TIME_LEFT_TO_EVALUATE_AI_GO_TO_STAND_WHEN_MARKING_PLAYER_WITHOUT_BALL);
        // What a player without a task of his own may take up. Standing players and those running
        // to formation share these objects, so a change here affects both trees.
        CAITreeNode[] joinPlay = [closest, attack, defend, aTouched, new CTRQRunToBallDecision(), new CTRQRunToInterceptSelectedPlayer()];

        // Differs from the next tree in how it treats the formation: a standing player may set off
        // for his place, while a running one may arrive there or dawdle.
        mAIDecisionTreeStand = anyOf([.. aChallenges, .. joinPlay, setOff, stay, walk]);
        mAIDecisionTreeRunningToFormation = anyOf([.. aChallenges, .. joinPlay, arrive, stay, walk, dawdle]);
        mAIDecisionTreeRunningToBall = anyOf([.. aChallenges, defend, aTouched, dawdle]);
        mAIDecisionTreeOpponentHasTheBall = anyOf([.. aChallenges, aTouched, defend, arrive, dawdle]);
        mAIDecisionTreeTeammateHasTheBall = anyOf([.. aChallenges, aTouched, attack, arrive]);
        mAIDecisionTreeInterceptPlayerWithBall = anyOf([.. aChallenges, stopChasing, closest]);
        // Marking a player without the ball offers no tackles. Chasing the carrier, one line
        // above, offers all the challenges.
        mAIDecisionTreeInterceptPlayer = anyOf(aAerial, stopMarking, closest);
        mAIDecisionTreeRunningWithBall = anyOf(new CTRQNearOpponentGoalDecision(), new CTRQRunningWithBallArriveTargetPosDecision(),
            new CTRQStartSprintingDecision(), new CTRQStartDribblingDecision(), new CTRQRunningWithBallIsEnemyAheadDecision(),
            new CTRQRunningWithBallIsTiredDecision());
        // The two set-piece trees hold no challenges, so a player asked through them neither
        // tackles nor goes for a header. They differ only in setting off against arriving.
        mAIDecisionStandInSetPiece = anyOf(attack, defendSetPiece, setOff);
        mAIDecisionRunningInSetPiece = anyOf(attack, defendSetPiece, arrive);
        mAIDecisionInPenaltyFoul = new CTRQWaitingForPenaltyFoulMoveDecision();
    }

    /// <summary>
    /// Every group must be built here, because destroy reaches groups only through mTrees. Nested
    /// groups are built first, as arguments, and so stand ahead of their parents in the list.
    /// </summary>
    private static CAIMultipleDecision anyOf(params CAITreeNode[] aDecisions)
    {
        var tree = new CAIMultipleDecision();
        mTrees.Add(tree);
        foreach (CAITreeNode decision in aDecisions) tree.add(decision);
        return tree;
    }

    private static bool ask(CAITreeNode? aTree, CTRQPlayer aPlayer)
    {
        // The player is static state of the nodes and is not put back afterwards. A nested call
        // for the same player does no harm, but one for another player would leave the outer
        // decision reading the wrong one.
        CAITreeNode.setPlayer(aPlayer);
        // A null tree means that nothing is to be decided, and counts as no action.
        return aTree?.makeDecision() == true;
    }

    /// <summary>
    /// The state alone settles most cases; standing also depends on the match phase, and running or
    /// walking on the role and mode. A state without an entry gives null, so makeDecision answers
    /// false and the player's normal update goes on.
    /// </summary>
    private static CAITreeNode? chooseTree(CTRQPlayer aPlayer) => aPlayer.getState() switch
    {
        STATE_AI_STAND => chooseByPhase(mAIDecisionTreeStand, mAIDecisionStandInSetPiece),
        STATE_AI_RUNNING or STATE_AI_WALKING => chooseMovingTree(aPlayer),
        STATE_AI_RUNNING_WITH_BALL => mAIDecisionTreeRunningWithBall,
        STATE_AI_STAND_PENALTY_GOALKEEPER => mAIDecisionTreeGoalkeeperStandPenaltyKick,
        STATE_AI_PENALTY_GOALKEEPER_WALKING => mAIDecisionTreeGoalkeeperWalkingPenaltyKick,
        STATE_AI_GOALKEEPER_STAND_WITH_BALL_IN_HANDS => mAIDecisionTreeGoalkeeperStandBallInHands,
        STATE_AI_GOALKEEPER_WALKING_IN_WALL_POS or STATE_GOALKEEPER_CHARGE or STATE_AI_GOALKEEPER_CHARGE =>
            mAIDecisionTreeGoalkeeperWalkingInFormation,
        STATE_AI_GOALKEEPER_STAND_READY_TO_JUMP => mAIDecisionTreeGoalkeeperStand,
        STATE_AI_GOALKEEPER_RUNNING_TO_THE_BALL => mAIDecisionTreeGoalkeeperGoingToTheBall,
        _ => null,
    };

    private static CAITreeNode? chooseMovingTree(CTRQPlayer aPlayer)
    {
        // Asked first, so that a moving goalkeeper never gets a field player's tree. His choice
        // depends only on whether he is in his own area, not on the phase of the match.
        if (aPlayer.isGoalkeeper())
        {
            return aPlayer.isInOwnPenaltyArea(0)
                ? mAIDecisionTreeGoalkeeperReturningToTheGoalInsideTheArea
                : mAIDecisionTreeGoalkeeperReturningToTheGoalOutsideTheArea;
        }
        // Of the running modes, only formation looks at the match phase, so set pieces and
        // penalties change the tree here but not in the modes below.
        if (aPlayer.isInRunningModeFormation() || aPlayer.isInWalkingModeFormation())
        {
            return chooseByPhase(mAIDecisionTreeRunningToFormation, mAIDecisionRunningInSetPiece);
        }
        // The order decides when several answers are true: a player intercepting the carrier gets
        // that tree even though an enemy has the ball. When nobody has it, the last line falls
        // back to the formation tree.
        if (aPlayer.isInInterceptPlayerWithBallMode()) return mAIDecisionTreeInterceptPlayerWithBall;
        if (aPlayer.isInInterceptPlayerMode()) return mAIDecisionTreeInterceptPlayer;
        if (aPlayer.isInRunningModeToTheBall()) return mAIDecisionTreeRunningToBall;
        if (aPlayer.isTeammateWithBall()) return mAIDecisionTreeTeammateHasTheBall;
        return aPlayer.isEnemyWithBall() ? mAIDecisionTreeOpponentHasTheBall : mAIDecisionTreeRunningToFormation;
    }

    /// <summary>
    /// Open play is asked first, then penalties, then other set pieces, so a penalty wins if the
    /// match also counts as a set piece. In any other phase the answer is null and the player
    /// decides nothing. A match state must exist when this is called.
    /// </summary>
    private static CAITreeNode? chooseByPhase(CAITreeNode aInOpenPlay, CAITreeNode aInSetPiece)
    {
        CTRQBaseState match = CTRQGame.inst().getSoccerBaseState();
        if (match.isNormalPlaying()) return aInOpenPlay;
        if (match.isInPenaltyFoulStates()) return mAIDecisionInPenaltyFoul;
        return match.isSetPiecePlaying() ? aInSetPiece : null;
    }
}

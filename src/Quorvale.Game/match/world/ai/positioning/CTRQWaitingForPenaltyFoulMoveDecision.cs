/*
 * Moves players about at random outside the penalty area while a penalty is awaited. Only those in
 * the same outer third as the ball take part. The new spot depends on whether the player now
 * stands level with the arc or to one side of it, so he stays in his own stretch of the edge.
 */
using static Quorvale.Match.Player.CTRQPlayer;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>Players jostle along the edge of the area, and round its arc, before a penalty.</summary>
public class CTRQWaitingForPenaltyFoulMoveDecision : CTRQDecision
{
    private const float ARC_HALF_HEIGHT = 147.3475f;
    private const float ARC_DEPTH = PENALTY_AREA_WIDTH / 4;
    private const float MIN_GAP = PENALTY_AREA_WIDTH / 6;

    protected override bool decide(CTRQPlayer aPlayer)
    {
        float ballX = getBall().getX();
        // A ball exactly on the centre line matches neither side, so nobody moves.
        bool isNearTheArea = (ballX > X_CENTER_SPOT && aPlayer.getX() > PITCH_WIDTH_TWO_THIRDS)
            || (ballX < X_CENTER_SPOT && aPlayer.getX() < PITCH_WIDTH_ONE_THIRD);
        return isNearTheArea && isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_MOVE_PENALTY_FOUL) && chance(4)
            && runTo(aPlayer, AI_MODE_RUNNING_TO_FIXED_POS_PENALTY_FOUL, getPenaltyBorderPosition(aPlayer));
    }

    public static CVector getPenaltyBorderPosition(CTRQPlayer aPlayer)
    {
        float across = aPlayer.getY() - Y_CENTER_SPOT;
        bool isAtTheArc = CMath.abs(across) < ARC_HALF_HEIGHT;
        // Above or below the arc a player keeps to his side; level with it he may cross the
        // middle.
        float y = isAtTheArc
            ? CMath.randomFloatBetween(-ARC_HALF_HEIGHT, ARC_HALF_HEIGHT)
            : across < 0 ? CMath.randomFloatBetween(-PENALTY_AREA_HALF_HEIGHT, -ARC_HALF_HEIGHT)
            : CMath.randomFloatBetween(ARC_HALF_HEIGHT, PENALTY_AREA_HALF_HEIGHT);
        // In penalty area widths, the distance from the goal line is 1.17 to 1.25 beside the arc
        // and 1.42 to 1.5 in front of it.
        float depth = PENALTY_AREA_WIDTH + CMath.randomFloatBetween(MIN_GAP, ARC_DEPTH) + (isAtTheArc ? ARC_DEPTH : 0);
        return new CVector(getBall().getX() > X_CENTER_SPOT ? PITCH_WIDTH - depth : depth, Y_CENTER_SPOT + y);
    }
}

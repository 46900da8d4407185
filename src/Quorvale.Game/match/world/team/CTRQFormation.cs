/*
 * Works out where a team's players should stand, as a point in a unit square and a rectangle of
 * the pitch to lay it over. Match events choose the state through the notify methods or setState,
 * update recalculates the rectangle from the state and the ball, and getPlayerPositionNormalized
 * supplies the point. Shapes are kept as if the team attacked to the right, and the point is
 * turned round at the end for a team attacking left. After a corner is taken, update counts down
 * and returns the team to STATE_NORMAL.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>
/// Tells a team's field players where to stand. Each has a point in a unit square; the square is laid over a rectangle
/// of the pitch that follows the ball, and that restarts move and shrink.
/// </summary>
public class CTRQFormation
{
    public const int STATE_KICKOFF = 0;
    public const int STATE_NORMAL = 1;
    public const int STATE_GOALKICK = 2;
    public const int STATE_CORNERKICK_ATTACKING = 3;
    public const int STATE_CORNERKICK_DEFENDING = 4;
    public const int STATE_THROWIN = 5;
    public const int STATE_GOALKEEPER_KICK = 6;
    public const int STATE_FREEKICK = 7;
    public const int STATE_FOUL_PENALTY = 8;
    public const int STATE_PENALTIES = 9;
    public const int STATE_OFFSIDE = 10;

    public const string PENALTY_FORMATION_1 = "MIDFIELDPENALTIES1";
    public const string PENALTY_FORMATION_2 = "MIDFIELDPENALTIES2";
    public const int NUM_CORNERKICK_ATTACKING_FORMATIONS = 2;
    public const int NUM_CORNERKICK_DEFENDING_FORMATIONS = 2;
    public const float CORNER_KICK_FORMATION_MIN_DELAY = 2f;
    public const float CORNER_KICK_FORMATION_MAX_DELAY = 4f;

    // How far the rectangle moves towards the opponents' goal.
    private const float SHIFT_KICKOFF = 400f;
    private const float SHIFT_NORMAL = -60f;
    private const float SHIFT_OWN_GOALKICK = 600f;
    private const float SHIFT_THEIR_GOALKICK = 400f;
    private const float SHIFT_OFFENSIVE = 250f;
    private const float SHIFT_DEFENSIVE = -1000f;

    private const float SHARE_FOLLOWED_ACROSS = 1 / 3f;
    private const float SPREAD_ATTACKING = 1.15f;
    private const float SPREAD_DEFENDING = 0.85f;
    private const float KICKOFF_X = 0.8f;
    private const float KICKOFF_Y_OFFSET = 0.1f;
    /// <summary>
    /// Marks a countdown that is not running. Real times start at 0 and only grow, so they cannot
    /// be mistaken for it.
    /// </summary>
    private const float NOT_COUNTING = -1f;

    public readonly CRect mFormationRect = new();
    public CFormationData mFormationData = null!;
    public int mState = STATE_KICKOFF;
    public int mOrientation;
    public int mTypeAttitude = CGameConstants.NORMAL_ATTITUDE;
    public bool mIsAttacking;
    public bool mIsTeamToTakeAction;

    private CTRQPlayer? mPlayerToPerformKickOff;
    private CTRQPlayer? mPlayerToSupportKickOff;
    private CFormationData mCornerFormationData = null!;
    private float mCornerDelay;
    private float mTimeInCornerDelay = NOT_COUNTING;

    public CTRQFormation(string aFormationID, int aOrientation) => setFormation(aFormationID, aOrientation);

    public int getState() => mState;
    public CRect getFormationRect() => mFormationRect;
    public bool attacksRight() => mOrientation == CTRQTeam.ATTACK_ORIENTATION_RIGHT;

    public void setFormation(string aFormationID, int aOrientation)
    {
        mFormationData = find(aFormationID);
        mOrientation = aOrientation;
    }

    public void setState(int aState)
    {
        mState = aState;
        // Every change of state stops the corner countdown, so notifyCornerKickPerformed has to
        // come after the state is set.
        mTimeInCornerDelay = NOT_COUNTING;
        // Recalculated at once, so that the rectangle fits the new state without waiting for the
        // next update.
        calculateFormationRect();
        if (aState == STATE_CORNERKICK_ATTACKING)
        {
            // The shape is drawn once, on entering the state, and kept; drawing it per call would
            // mix positions from different shapes.
            mCornerFormationData = find("CORNERKICKATTACK" + CMath.randomIntBetween(1, NUM_CORNERKICK_ATTACKING_FORMATIONS));
        }
        else if (aState == STATE_CORNERKICK_DEFENDING)
        {
            mCornerFormationData = find("CORNERKICKDEFENSE" + CMath.randomIntBetween(1, NUM_CORNERKICK_DEFENDING_FORMATIONS));
        }
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        calculateFormationRect();
        if (mTimeInCornerDelay == NOT_COUNTING || mState is not (STATE_CORNERKICK_ATTACKING or STATE_CORNERKICK_DEFENDING)) return;
        mTimeInCornerDelay += aDeltaTime;
        // With a delay of 2.5 and steps of 0.5, the fifth step brings the team back to its normal
        // shape.
        if (mTimeInCornerDelay >= mCornerDelay) setState(STATE_NORMAL);
    }

    /// <summary>
    /// Either player may be null; then no position gets that special place, and all keep their
    /// place in the formation.
    /// </summary>
    public void notifyKickOff(CTRQPlayer? aTaker, CTRQPlayer? aSupporter)
    {
        mPlayerToPerformKickOff = aTaker;
        mPlayerToSupportKickOff = aSupporter;
        setState(STATE_KICKOFF);
    }

    /// <summary>
    /// Each team decides for itself from the half the ball is in, so two teams facing opposite ways
    /// get opposite roles.
    /// </summary>
    public void notifyCornerKick() => setState(isBallInTheirHalf() ? STATE_CORNERKICK_ATTACKING : STATE_CORNERKICK_DEFENDING);

    /// <summary>The corner's shape is held while the ball comes in.</summary>
    public void notifyCornerKickPerformed()
    {
        mTimeInCornerDelay = 0;
        mCornerDelay = CMath.randomFloatBetween(CORNER_KICK_FORMATION_MIN_DELAY, CORNER_KICK_FORMATION_MAX_DELAY);
    }

    public void notifyFreeKick(bool aIsTeamToTakeAction)
    {
        mIsTeamToTakeAction = aIsTeamToTakeAction;
        setState(STATE_FREEKICK);
    }

    public void notifyPenaltyKicks(string aFormationID, int aOrientation)
    {
        setFormation(aFormationID, aOrientation);
        setState(STATE_PENALTIES);
    }

    public CVector getPlayerPositionNormalized(int aPlayerPositionID)
    {
        if (aPlayerPositionID is < 0 or >= CTRQTeamData.STARTERS)
        {
            Log.Info("ERROR: CTRQFormation(): Player index out of range: " + aPlayerPositionID);
            return new CVector(0.5f, 0.5f);
        }
        // For a team attacking left the point is turned half round the centre of the square: (0.8,
        // 0.4) becomes (0.2, 0.6), and z is kept.
        CVector point = getPointAttackingRight(aPlayerPositionID);
        return attacksRight() ? point : new CVector(1 - point.x, 1 - point.y, point.z);
    }

    private static CFormationData find(string aFormationID) => CFormationDataManager.inst().getFormation(aFormationID)!;

    private float getForward() => attacksRight() ? 1 : -1;

    /// <summary>
    /// Multiplying by the direction makes a positive result mean the opponents' side for both
    /// teams. A ball exactly on the halfway line is not in their half.
    /// </summary>
    private bool isBallInTheirHalf() => (getBall().getX() - X_CENTER_SPOT) * getForward() > 0;

    private CVector getPointAttackingRight(int aPositionID)
    {
        if (mState == STATE_FOUL_PENALTY) return find(isBallInTheirHalf() ? "FOULPENALTYATTACK" : "FOULPENALTYDEFENSE").getPosition(aPositionID);
        if (mState is STATE_CORNERKICK_ATTACKING or STATE_CORNERKICK_DEFENDING)
        {
            // A corner's shape is stored for one side of the pitch.
            CVector stored = mCornerFormationData.getPosition(aPositionID);
            // The side is measured from the team's own point of view. For a ball at a smaller y
            // than the centre, a team attacking right gets a negative side and its opponents a
            // positive one, so attackers and defenders are both mirrored for the same corner.
            float side = (getBall().getY() - Y_CENTER_SPOT) * getForward();
            return (mState == STATE_CORNERKICK_ATTACKING ? side < 0 : side > 0) ? stored with { y = 1 - stored.y } : stored;
        }

        CVector point = mFormationData.getPosition(aPositionID);
        if (mState == STATE_KICKOFF)
        {
            // The offset follows the direction, which undoes the later half turn in y: the taker
            // ends at 0.4 for a team attacking right, and for one attacking left 0.6 is turned to
            // 0.4.
            float offset = KICKOFF_Y_OFFSET * getForward();
            if (aPositionID == mPlayerToPerformKickOff?.mPositionID) return new CVector(KICKOFF_X, 0.5f - offset, point.z);
            if (aPositionID == mPlayerToSupportKickOff?.mPositionID) return new CVector(KICKOFF_X, 0.5f + offset, point.z);
        }
        // Stretches or narrows the team about its middle line. A y of 0.9 becomes 0.5 + 1.15 * 0.4
        // = 0.96 when attacking and 0.84 when defending; a y of 1 would reach 1.075 and is held at
        // 1.
        return point with { y = CMath.clamp(0.5f + (mIsAttacking ? SPREAD_ATTACKING : SPREAD_DEFENDING) * (point.y - 0.5f), 0, 1) };
    }

    private void calculateFormationRect()
    {
        float ownHalfX = attacksRight() ? 0 : PITCH_HALF_WIDTH;
        switch (mState)
        {
            case STATE_KICKOFF:
                span(ownHalfX + SHIFT_KICKOFF * getForward(), PITCH_HALF_WIDTH);
                // The forward shift pushes the rectangle over the halfway line, and this cuts it
                // back to the team's own half: a team attacking right is left with the stretch
                // from 400 to halfway.
                mFormationRect.truncate(ownHalfX, 0, ownHalfX + PITCH_HALF_WIDTH, PITCH_HEIGHT);
                break;
            case STATE_NORMAL: followTheBall(SHIFT_NORMAL); break;
            case STATE_THROWIN: followTheBall(0); break;
            case STATE_GOALKICK:
                // Teams are told apart by their direction of attack. When no team is set to take
                // the kick, it counts as the opponents'.
                bool isOurs = CTRQGame.inst().getSoccerPitch().mTeamToPerformSetPiece?.attacksRight() == attacksRight();
                span(ownHalfX + (isOurs ? SHIFT_OWN_GOALKICK : SHIFT_THEIR_GOALKICK) * getForward(), PITCH_HALF_WIDTH);
                break;
            case STATE_CORNERKICK_ATTACKING or STATE_CORNERKICK_DEFENDING or STATE_FOUL_PENALTY or STATE_OFFSIDE: span(0, PITCH_WIDTH); break;
            case STATE_FREEKICK: gatherForFreeKick(); break;
            // Both teams use the right half whatever their direction, as the shoot-out's kicks are
            // taken from the right spot.
            case STATE_PENALTIES: span(PITCH_HALF_WIDTH, PITCH_HALF_WIDTH); break;
        }
        // A rectangle pushed past an edge shrinks instead of sliding back, so the players close up
        // as the ball nears a goal.
        mFormationRect.truncate(0, 0, PITCH_WIDTH, PITCH_HEIGHT);
    }

    private void span(float aX, float aWidth) => mFormationRect.set(aX, 0, aWidth, PITCH_HEIGHT);

    private void followTheBall(float aShift)
    {
        // Follows the spot where the ball will land, held within the pitch, and not where it is
        // now.
        CVector landing = getBall().mLandingSpotPos;
        float ballX = CMath.clamp(landing.x, 0, PITCH_WIDTH) - X_CENTER_SPOT;
        float ballY = CMath.clamp(landing.y, 0, PITCH_HEIGHT) - Y_CENTER_SPOT;
        span(aShift * getForward(), PITCH_WIDTH);
        // A normal team moves along with the ball and an offensive one 250 further on, while a
        // defensive one ignores the ball's x and stays 1000 back. Across the pitch all three
        // follow a third of the way, so a ball 300 off centre moves them 100.
        float? along = mTypeAttitude switch
        {
            CGameConstants.NORMAL_ATTITUDE => ballX,
            CGameConstants.OFFENSIVE_ATTITUDE => ballX + SHIFT_OFFENSIVE * getForward(),
            CGameConstants.DEFENSIVE_ATTITUDE => SHIFT_DEFENSIVE * getForward(),
            _ => null,
        };
        if (along is { } dx) mFormationRect.translate(dx, ballY * SHARE_FOLLOWED_ACROSS);
    }

    /// <summary>Both teams crowd round the penalty spot for a kick in the last third.</summary>
    private void gatherForFreeKick()
    {
        // Gives both teams the same goal: takers attacking left yield true != false, and their
        // opponents, attacking right, false != true. This relies on notifyFreeKick having told
        // each team its role.
        bool isAtLeftGoal = mIsTeamToTakeAction != attacksRight();
        bool isClose = isAtLeftGoal ? getBall().getX() <= PITCH_WIDTH_ONE_THIRD : getBall().getX() >= PITCH_WIDTH_TWO_THIRDS;
        // For a close kick the width is twice the spot's distance from the goal, which puts the
        // penalty spot in the middle. Otherwise three quarters of the pitch, measured from that
        // goal, are used.
        float width = isClose ? 2 * PENALTY_KICK_SPOT_DISTANCE_TO_GOAL : PITCH_WIDTH - PITCH_WIDTH_ONE_QUARTER;
        float margin = isClose ? PITCH_HEIGHT_ONE_QUARTER : 0;
        mFormationRect.set(isAtLeftGoal ? 0 : PITCH_WIDTH - width, margin, width, PITCH_HEIGHT - 2 * margin);
    }
}

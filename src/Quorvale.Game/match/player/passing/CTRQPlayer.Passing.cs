/*
 * Turns the time a pass button was held into a kind of pass, a receiver and a strike.
 * determinePassType must have set mTypeCurrentPass before pass is called; pass then prepares the
 * ball, strikes through strikePass, and reports the result to the match. The kinds differ mainly
 * in how they look for a receiver, and end in passToFeet, which strikes in a direction, or
 * passIntoSpace, which kicks to a point. passWallPass is a separate entry for one-twos that takes
 * the receiver as given and reads the kind from the time alone.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// From the time that the button was held to the ball on its way to a team-mate.
public partial class CTRQPlayer
{
    /// <summary>
    /// Despite the name this divides: a header held for 0.4 seconds is struck like a short pass of
    /// 0.1.
    /// </summary>
    public const float HEAD_PASS_MULTIPLIER = 4f;

    private const float BACKHEEL_MIN_STICK_ANGLE = 60f;
    private const float BACKHEEL_MIN_PASS_ANGLE = 140f;
    private const float CROSSING_ANGLE_BESIDE_SPOT = 45f;
    private const float CROSSING_ANGLE_FAR_FROM_SPOT = 5f;
    private const float UNSKILLED_CROSS_MAX_HOLD = 0.6f;
    private const float FREE_KICK_MAX_HEIGHT = BALL_MAX_KICKABLE_HEIGHT * 2.5f;
    private const float CORNER_MAX_HEIGHT = BALL_MAX_KICKABLE_HEIGHT * 10;
    private const float PASS_AHEAD_OF_RECEIVER = 50f;
    private const float LOB_ARRIVAL_HEIGHT = 60.8f;

    // Seconds by which a pass leads its receiver, per squared unit of distance.
    private const float PASS_LEAD = 0.25f / (500f * 500f);
    private const float THROUGH_PASS_LEAD = 0.5f / (1000f * 1000f);

    /// <summary>
    /// Without a controller both this and aimsPassesHimself are false; with one, exactly one of
    /// them is true. An AI pass is therefore not assisted and still draws an error.
    /// </summary>
    private bool isPassAssisted() => !mIsVirtualControllerNull && mAssistPass;

    private bool aimsPassesHimself() => !mIsVirtualControllerNull && !mAssistPass;

    /// <summary>
    /// Only a stick at exactly zero falls back on the facing direction.
    /// </summary>
    private CVector getStickOrFacing() =>
        mIsVirtualControllerNull || mVirtualControllerDir.getLengthXY() == 0 ? getCurrentFacingVector() : mVirtualControllerDir;

    /// <summary>
    /// The limits must rise from top to bottom, since the first one that fits decides. A time
    /// beyond the last leaves the kind as it was. The shortest band has a side effect, because
    /// chooseQuickPass may store a backheel direction.
    /// </summary>
    public void determinePassType(float aTimePressedPassButton) => mTypeCurrentPass = aTimePressedPassButton switch
    {
        <= PASS_TIMER_CROSSING_FAST_PASS_0 => chooseQuickPass(),
        <= PASS_TIMER_SHORT_PASS_1 => TYPE_CURRENT_PASS_SHORT,
        <= PASS_TIMER_THROUGH_PASS_2 => TYPE_CURRENT_PASS_THROUGH,
        <= PASS_TIMER_LOB_OR_LONG_PASS_3 => TYPE_CURRENT_PASS_LOB,
        <= KICK_PASS_TIMER_NORMAL_LIMIT_6 => canPlaceAShot() ? TYPE_CURRENT_PASS_PLACED_KICK_TO_GOAL : TYPE_CURRENT_PASS_LOB,
        <= KICK_PASS_TIMER_ERROR => TYPE_CURRENT_PASS_ERROR,
        _ => mTypeCurrentPass,
    };

    /// <summary>Strikes the pass of the current kind. True when it came off the heel.</summary>
    public bool pass(float aTimePressedPassButton, bool aIsFreeKick = false)
    {
        CTRQBall ball = mClosestBall;
        beginStrike();
        // The height limit must be on the ball before it is struck. The half-way condition covers
        // both free-kick states, so a free kick from his own half gets the ordinary limit.
        ball.mMaxKickableHeight = mState switch
        {
            STATE_PREV_FREEKICK_PASS or STATE_AI_PREV_FREEKICK_PASS when isInOppositeHalf() => FREE_KICK_MAX_HEIGHT,
            STATE_PREV_CORNERKICK_PASS or STATE_AI_PREV_CORNERKICK_PASS => CORNER_MAX_HEIGHT,
            _ => BALL_MAX_KICKABLE_HEIGHT,
        };

        bool isBackheel = false;
        if (mState is STATE_PREV_THROWIN_PASS or STATE_AI_PREV_THROWIN_PASS)
        {
            throwInPass(aTimePressedPassButton, ball);
            // Offside is cleared for both teams after a throw-in, whereas the other passes flag it
            // once the ball has been struck.
            mTeam.setNoOffside();
            getOpponentTeam().setNoOffside();
        }
        else
        {
            isBackheel = strikePass(aTimePressedPassButton, ball, aIsFreeKick);
            flagOffsides(aIsPass: true);
        }

        applyBackPassRule();
        ball.setBallAsPassed(this);
        mSoccerBaseState?.notifyPlayerPass(ball, this);
        return isBackheel;
    }

    public bool shortPass(float aTimePressedPassButton, CTRQBall aBall)
    {
        CTRQPlayer? receiver = isAIState()
            ? mPassTargetPlayer ?? findReceiverAI(SHORT_PASS_MIN_RADIUS, SHORT_PASS_MAX_RADIUS, PASS_TYPE_SHORT)
            : findReceiver(SHORT_PASS_MIN_RADIUS, SHORT_PASS_MAX_RADIUS, mCurrentFacing, PLAYER_SHORT_PASS_BALL_VIEW_ANGLE,
                aimsPassesHimself());
        bool isBackheel = shortPassWallPass(aTimePressedPassButton, aBall, receiver);
        reportShortPass(aBall, receiver);
        return isBackheel;
    }

    public void throughPass(float aTimePressedPassButton, CTRQBall aBall)
    {
        CTRQPlayer? receiver = isAIState()
            ? findReceiverAI(THROUGH_PASS_MIN_RADIUS, THROUGH_PASS_MAX_RADIUS, PASS_TYPE_THROUGH)
            : findReceiver(THROUGH_PASS_MIN_RADIUS, THROUGH_PASS_MAX_RADIUS, mCurrentFacing, PLAYER_THROUGH_PASS_BALL_VIEW_ANGLE,
                aimsPassesHimself());
        passIntoSpace(CStrikes.THROUGH_PASS, aTimePressedPassButton, aBall, receiver, THROUGH_PASS_LEAD, getZ());
        // handPlayTo sends the receiver to the ball's landing spot, so it has to come after the
        // kick.
        if (receiver != null) handPlayTo(receiver, aBall);
        mSoccerBaseState?.notifyThroughPass();
    }

    public void lobOrLongPass(float aTimePressedPassButton, CTRQBall aBall)
    {
        CTRQPlayer? receiver = isAIState()
            ? findReceiverAI(LOB_PASS_MIN_RADIUS, LOB_PASS_MAX_RADIUS, PASS_TYPE_LOB)
            : findReceiver(LOB_PASS_MIN_RADIUS, LOB_PASS_MAX_RADIUS, mCurrentFacing, PLAYER_LOB_PASS_BALL_VIEW_ANGLE, true);
        passIntoSpace(CStrikes.LOB_PASS, aTimePressedPassButton, aBall, receiver, PASS_LEAD, LOB_ARRIVAL_HEIGHT);
        if (receiver != null)
        {
            handPlayTo(receiver, aBall);
            mSoccerBaseState?.notifySuccessfulLobOrLongPass();
        }
        if (hasSkill(SKILL_CROSSING)) initBallCurvedLogic(aBall);
        mSoccerBaseState?.notifyLobOrLongPass();
    }

    public void backheelPass(float aTimePressedPassButton, CTRQBall aBall, CVector aDirection)
    {
        // The search is centred on the direction of the heel and not on his facing, which points
        // elsewhere.
        CTRQPlayer? receiver = findReceiver(SHORT_PASS_MIN_RADIUS, SHORT_PASS_MAX_RADIUS, aDirection.getAngleDeg(),
            PLAYER_BACKHEEL_BALL_VIEW_ANGLE, aimsPassesHimself() && !hasSkill(SKILL_SHORT_PASS));
        passToFeet(aTimePressedPassButton, aBall, receiver, aDirection);
        reportShortPass(aBall, receiver);
    }

    /// <summary>The first leg of a one-two: the receiver is given, and control stays with the passer.</summary>
    public bool passWallPass(float aTimePressedPassButton, CTRQPlayer? aWallPassTargetPlayer)
    {
        beginStrike();
        mClosestBall.mMaxKickableHeight = BALL_MAX_KICKABLE_HEIGHT;
        bool isBackheel = false;
        // The kind is read straight from the time here, since the wind-up for a one-two does not
        // call determinePassType.
        switch (aTimePressedPassButton)
        {
            case <= PASS_TIMER_SHORT_PASS_1:
                isBackheel = shortPassWallPass(aTimePressedPassButton, mClosestBall, aWallPassTargetPlayer);
                break;
            case <= PASS_TIMER_THROUGH_PASS_2: throughPassWallPass(aTimePressedPassButton, mClosestBall, aWallPassTargetPlayer); break;
            case <= PASS_TIMER_LOB_OR_LONG_PASS_3:
                lobOrLongPassWallPass(aTimePressedPassButton, mClosestBall, aWallPassTargetPlayer);
                break;
        }
        applyBackPassRule();
        return isBackheel;
    }

    public bool shortPassWallPass(float aTimePressedPassButton, CTRQBall aBall, CTRQPlayer? aReceiver)
    {
        CVector direction = passToFeet(aTimePressedPassButton, aBall, aReceiver, getCurrentFacingVector());
        // The direction in which the ball left is measured against his facing. At 150 degrees he
        // keeps facing forward and the pass counts as a backheel; at 120 he is turned towards the
        // receiver instead.
        bool isBackheel = getTurnTo(direction) > BACKHEEL_MIN_PASS_ANGLE;
        if (isBackheel) mBackheelPassDirection = direction;
        else if (aReceiver != null) setFacingForcedToPos(aReceiver.getPos());
        return isBackheel;
    }

    public void throughPassWallPass(float aTimePressedPassButton, CTRQBall aBall, CTRQPlayer? aReceiver)
    {
        passIntoSpace(CStrikes.THROUGH_PASS, aTimePressedPassButton, aBall, aReceiver, THROUGH_PASS_LEAD, getZ());
        flagOffsides(aIsPass: true);
    }

    public void lobOrLongPassWallPass(float aTimePressedPassButton, CTRQBall aBall, CTRQPlayer? aReceiver)
    {
        passIntoSpace(CStrikes.LOB_PASS, aTimePressedPassButton, aBall, aReceiver, PASS_LEAD, LOB_ARRIVAL_HEIGHT);
        flagOffsides(aIsPass: true);
    }

    private bool canPlaceAShot() => hasSkill(SKILL_PLACED_KICK_TO_GOAL) && isInOppositeHalf() && isFacingAPost();

    private int chooseQuickPass()
    {
        CVector direction = getStickOrFacing();
        // Skill alone is not enough: the direction must lie more than 60 degrees from his facing.
        // A stick left alone gives his own facing, and so a short pass.
        bool isBackheel = hasSkill(SKILL_BACKHEEL) && getTurnTo(direction) > BACKHEEL_MIN_STICK_ANGLE;
        if (isBackheel) mBackheelPassDirection = direction;
        // Crossing is tested before the backheel is answered, so a winger whose stick fits both
        // plays the cross.
        if (mCanCrossing && isAskingToCross(direction)) return TYPE_CURRENT_PASS_QUICK_CROSSING;
        return isBackheel ? TYPE_CURRENT_PASS_BACKHEEL : TYPE_CURRENT_PASS_SHORT;
    }

    /// <summary>A winger pointing at the penalty spot; the farther up the pitch he is, the less exact he need be.</summary>
    private bool isAskingToCross(CVector aDirection)
    {
        if (mIsVirtualControllerNull || mControllerStyle != CONTROLLER_STYLE_TRQ || !isWingerPosition()) return false;

        CVector toSpot = getOpponentPenaltySpot() - getPosXY();
        // The tolerance falls from 45 degrees level with the spot to 5 at two thirds of the pitch
        // away; at half that distance it is 25.
        float tolerance = lerp(CROSSING_ANGLE_BESIDE_SPOT, CROSSING_ANGLE_FAR_FROM_SPOT, abs(toSpot.x) / CTRQPitch.PITCH_WIDTH_TWO_THIRDS);
        return shortestDiffBetweenAngles(aDirection.getAngleDeg(), toSpot.getAngleDeg()) < tolerance;
    }

    private bool strikePass(float aHoldTime, CTRQBall aBall, bool aIsFreeKick)
    {
        switch (mTypeCurrentPass)
        {
            case TYPE_CURRENT_PASS_SHORT:
                return shortPass(aHoldTime, aBall);
            case TYPE_CURRENT_PASS_BACKHEEL:
                backheelPass(aHoldTime, aBall, getStickOrFacing());
                return true;
            case TYPE_CURRENT_PASS_THROUGH: throughPass(aHoldTime, aBall); break;
            case TYPE_CURRENT_PASS_LOB: lobOrLongPass(aHoldTime, aBall); break;
            case TYPE_CURRENT_PASS_PLACED_KICK_TO_GOAL: precisionKickToGoal(aBall, false, aIsFreeKick, true); break;
            case TYPE_CURRENT_PASS_QUICK_CROSSING: lobOrLongPass(drawCrossHoldTime(), aBall); break;
            case TYPE_CURRENT_PASS_ERROR: kickOrPassInErrorZone(aBall); break;
            // The clamp keeps a long press within the short-pass band. The answer of shortPass is
            // dropped, so a header is not reported as a backheel.
            case TYPE_CURRENT_PASS_HEAD: shortPass(clamp(aHoldTime / HEAD_PASS_MULTIPLIER, 0, PASS_TIMER_SHORT_PASS_1), aBall); break;
        }
        return false;
    }

    /// <summary>
    /// The button was only tapped for a quick cross, so the tap's own time would give far too
    /// little force. A time from the lob band is drawn in its place, and the crossing skill changes
    /// how far that draw can reach.
    /// </summary>
    private float drawCrossHoldTime() =>
        randomFloatBetween(PASS_TIMER_THROUGH_PASS_2, hasSkill(SKILL_CROSSING) ? PASS_TIMER_LOB_OR_LONG_PASS_3 : UNSKILLED_CROSS_MAX_HOLD);

    /// <summary>
    /// An assisted pass gets the default error, which is zero, so it leaves exactly as aimed. Other
    /// passes draw one from a spread set by accuracy and the skill that belongs to the profile.
    /// </summary>
    private CStrikeError drawPassError(CStrikeProfile aPass) =>
        isPassAssisted() ? default : aPass.getSpread(getAccuracyStat(), hasSkill(aPass.Skill)).draw();

    /// <summary>
    /// The lead grows with the square of the distance. With PASS_LEAD a receiver 500 units away is
    /// led by 0.25 seconds, and one at 250 by only 0.0625; THROUGH_PASS_LEAD gives 0.125 seconds at
    /// 500 and 0.5 at 1000.
    /// </summary>
    private CVector getLeadPoint(CTRQPlayer aReceiver, float aLead) => aReceiver.getFuturePos(distXYSquared(aReceiver) * aLead);

    /// <summary>Answers the direction in which the ball left.</summary>
    private CVector passToFeet(float aHoldTime, CTRQBall aBall, CTRQPlayer? aReceiver, CVector aDirectionIfNobody)
    {
        CStrikeProfile profile = CStrikes.SHORT_PASS;
        CStrikeError error = drawPassError(profile);
        // The receiver sets only the direction. The force comes from the time held and the power
        // multiplier, so a short press can fall short of a distant team-mate.
        CVector direction = aReceiver == null ? aDirectionIfNobody : getGroundDirectionTo(getLeadPoint(aReceiver, PASS_LEAD));
        return strike(aBall, direction, profile.getForceXY(aHoldTime) * getPowerMultiplier(), profile.getForceZ(aHoldTime), error,
            CTRQBall.TYPE_SOUND_PASS);
    }

    /// <summary>Plays the ball a little ahead of the receiver, to arrive at the given height.</summary>
    private void passIntoSpace(CStrikeProfile aPass, float aHoldTime, CTRQBall aBall, CTRQPlayer? aReceiver, float aLead, float aHeight)
    {
        CStrikeError error = drawPassError(aPass);
        float force = aPass.getForceXY(aHoldTime);
        // With no receiver there is no point to aim at, so the profile's own upward force is used
        // along his facing.
        if (aReceiver == null)
        {
            strike(aBall, getCurrentFacingVector(), force, aPass.getForceZ(aHoldTime), error, CTRQBall.TYPE_SOUND_PASS);
            return;
        }

        // The attack sign puts the extra 50 units on the side of the goal he attacks: a lead point
        // at x 300 becomes 350 for a sign of 1 and 250 for -1.
        var aim = new CVector(getLeadPoint(aReceiver, aLead).x + aReceiver.getAttackSign() * PASS_AHEAD_OF_RECEIVER, aReceiver.getY());
        CVector way = getGroundDirectionTo(aim) * dist(aim);
        // The error turns the whole way round the passer, so a miss widens with distance: 5
        // degrees is about 35 units at 400 units, and 70 at 800.
        way.rotateXYDeg(error.Angle);
        aBall.kickToPosition(this, (getPos() + way) with { z = aHeight }, force, error.XY, error.Z, CTRQBall.TYPE_SOUND_PASS);
        letGoOf(aBall);
        setFacingForcedToPos(aReceiver.getPos());
    }

    private void reportShortPass(CTRQBall aBall, CTRQPlayer? aReceiver)
    {
        // Success here means that a receiver was found when the ball was struck, not that the ball
        // reached him. The plain notice follows in either case.
        if (aReceiver != null)
        {
            handPlayTo(aReceiver, aBall);
            mSoccerBaseState?.notifySuccessfulShortPass();
        }
        mSoccerBaseState?.notifyShortPass();
    }

    private void handPlayTo(CTRQPlayer aReceiver, CTRQBall aBall)
    {
        // The receiver must be sent running before control is switched: once the switch has
        // selected him, this test would leave him without a target.
        if (!mTeam.isSelected(aReceiver)) aReceiver.runToMeetPass(aBall.mLandingSpotPos);
        mTeam.switchPlayer(this, aReceiver);
    }

    private void runToMeetPass(CVector aPos) =>
        setAIRunningState(AI_MODE_RUNNING_TO_BALL_AFTER_PASS, aPos, true, MAX_DIST_OFFSET_FORMATION_POSITION);
}

namespace Quorvale.Match.Player;

// What a person can start without the ball, and how he aims with it.
public partial class CTRQPlayer
{
    // The arcs within which setTurningControl lets him aim.
    public const int TURN_RANGE_FREE = -1;
    public const int TURN_RANGE_LEFT = 0;
    public const int TURN_RANGE_RIGHT = 1;
    public const int TURN_RANGE_DOWN = 2;
    public const int TURN_RANGE_UP = 3;
    public const int TURN_RANGE_UP_LEFT = 4;
    public const int TURN_RANGE_UP_RIGHT = 5;
    public const int TURN_RANGE_DOWN_LEFT = 6;
    public const int TURN_RANGE_DOWN_RIGHT = 7;
    public const int TURN_RANGE_RIGHT_GOAL = 8;
    public const int TURN_RANGE_LEFT_GOAL = 9;

    /// <summary>The share of the way to the stick that his aim covers in a sixtieth of a second.</summary>
    private const float AIM_BLEND = 0.1f;

    /// <summary>The kick button strikes a loose ball this near instead of sliding for it.</summary>
    private const float FIRST_TIME_SHOT_DISTANCE = 35f;

    /// <summary>Starts the aerial strike or the tackle that a button asks for. True when the state changed.</summary>
    public bool checkHumanManualActions()
    {
        if (!isSelected() || mClosestBall == null) return false;

        bool skill = firstPressButtonSkill();
        bool tackle = firstPressButtonTackle();
        if (!mFirstPressButtonPass && !mFirstPressButtonKick && !skill && !tackle) return false;

        int aerial = chooseAerialStrike(skill);
        if (aerial != NO_STATE)
        {
            mKickButtonPressed = true;
            return goTo(aerial);
        }
        return isNormalPlay() && ((tackle && tryToSlideOrStrike(mClosestBall)) || (skill && isHumanControlled() && tryToBlock()));
    }

    /// <summary>Eases his aim towards the stick, within one of the turn ranges.</summary>
    public void setTurningControl(int aClampingType)
    {
        if (mIsVirtualControllerNull || !mIsDirectionalPressed) return;
        if (CAimingArc.clamp(aClampingType, mVirtualControllerDir.getAngleDeg()) is not { } target) return;

        setDesiredFacing(mCurrentFacing + CMath.angDistDegree(mCurrentFacing, target) * FrameRate.Blend(AIM_BLEND, mDeltaTime));
    }

    private int chooseAerialStrike(bool aPressedSkill) => (aPressedSkill ? mAvailableSkill : NO_SKILL) switch
    {
        SKILL_OVERHEAD_KICK when canPerformOverheadKick(true) => STATE_OVERHEAD_KICK,
        SKILL_SCISSOR_KICK when canPerformScissorKick(true) => STATE_SCISSOR_KICK,
        SKILL_DIVING_HEADER when canPerformDivingHeader(false) => STATE_DIVING_HEADING,
        _ => mFirstPressButtonKick && canPerformHeadKick(true) ? STATE_PREV_HEADING : NO_STATE,
    };

    private bool tryToSlideOrStrike(CTRQBall aBall)
    {
        if (!canTackleInThisState() || aBall.getZ() >= BALL_AT_KNEE_Z) return false;
        if (!aBall.isFree() || distXY(aBall) >= FIRST_TIME_SHOT_DISTANCE) return mCanTackle && goTo(STATE_BEGIN_TACKLE);
        if (!mFirstPressButtonKick || !mCanKick) return false;

        // If taking the ball puts him offside, the whistle has already given him another state.
        attachBall(aBall);
        if (mAttachedToBall) setState(STATE_PREV_KICK);
        return true;
    }

    private bool tryToBlock()
    {
        if (mAvailableSkill == SKILL_BLOCK_TACKLE) return canTackleInThisState() && goTo(STATE_BLOCK_TACKLING);
        if (mAvailableSkill != SKILL_FRONT_BLOCK_TACKLE) return false;

        Log.Info("Invoca a FRONT block tackle!");
        return goTo(STATE_FRONT_BLOCK_TACKLING);
    }
}

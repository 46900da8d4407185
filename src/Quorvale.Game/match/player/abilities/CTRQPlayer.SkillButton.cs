/*
 * Chooses the skill that the button offers and runs the skills that it drives. updateButtonSkills
 * first calls updateAvailableSkill, which clears mAvailableSkill, applies the general conditions
 * and lets chooseSkill search the preference lists. A skill in those lists must pass
 * isAllowedByDrill and then canShowSkillIcon, and the first to pass wins. The result is kept in
 * mAvailableSkill and shown as an icon through the team, before the sprint, dribble and super save
 * logic run.
 */
namespace Quorvale.Match.Player;

// There is one skill button, so each frame picks the one skill that it would fire.
public partial class CTRQPlayer
{
    private const float CHIP_MAX_DISTANCE_TO_GOAL = CTRQPitch.PITCH_WIDTH_ONE_THIRD;
    private const float CHIP_MAX_ANGLE_TO_GOAL = 40f;
    private const float CHIP_MIN_GOALKEEPER_OFF_LINE = 266f;

    // Each list is in order of preference.
    private static readonly int[] SAVING_SKILLS = [SKILL_GOALKEEPER_SUPER_SAVE, SKILL_GOALKEEPER_CATCH_PUNCH];
    /// <summary>
    /// A ball carrier with an opponent ahead may qualify for both, and then the dribble wins.
    /// </summary>
    private static readonly int[] RUNNING_SKILLS = [SKILL_DRIBBLE, SKILL_SPRINT];

    private static readonly int[] UPRIGHT_SKILLS =
    [
        SKILL_CHIP_KICK, SKILL_DIVING_HEADER, SKILL_SCISSOR_KICK, SKILL_OVERHEAD_KICK, SKILL_BLOCK_TACKLE, SKILL_FRONT_BLOCK_TACKLE,
        SKILL_JUMP_OR_DODGE_TACKLE,
    ];

    public int mAvailableSkill = NO_SKILL;

    public int getAvailableSkill() => mAvailableSkill;
    public void setAvailableSkill(int aSkill) => mAvailableSkill = aSkill;
    public bool firstPressButtonSkillWithAvailableSkill() => pressedSkill(SKILL_SUPER_SHOT);

    public bool firstPressButtonSkill() =>
        acceptsFirstPresses() && mInput.getButtonFirstPressed(usesOnePassButton() ? CInput.BUTTON_3 : CInput.BUTTON_6);

    public void updateAvailableSkill()
    {
        // Cleared before the conditions, so an early return cannot leave last frame's skill on
        // offer.
        mAvailableSkill = NO_SKILL;
        if (!isHumanControlled() || !isSelected() || !mCanUseSkills) return;
        if (mSoccerMatchState is { } match && (match.needsToShowBasicTutorial() || !match.isNormalPlaying())) return;

        mAvailableSkill = chooseSkill();
        showAvailableSkillIcon();
    }

    public bool canShowSkillIcon(int aSkillID)
    {
        // Answered ahead of the tutorial test, so the block tackle can still be offered in a
        // tutorial match whose skill part is not complete.
        if (aSkillID == SKILL_BLOCK_TACKLE) return canPerformBlockTackle();
        if (mSoccerMatchState is { mSkillTutorialComplete: false } match && match.isTutorialMatch()) return false;

        // Ids without a case are refused; chooseSkill picks the half volley without asking here.
        return aSkillID switch
        {
            SKILL_SPRINT => canSprint(),
            SKILL_DRIBBLE => canDribble(),
            SKILL_FRONT_BLOCK_TACKLE => canPerformFrontBlockTackle(),
            SKILL_JUMP_OR_DODGE_TACKLE => hasSkill(aSkillID) && isSelected() && canPerformJumpOrDodgeTackle(),
            SKILL_SUPER_SHOT => true,
            SKILL_CHIP_KICK => hasSkill(aSkillID) && isChipOn(),
            SKILL_DIVING_HEADER => hasSkill(aSkillID) && canPerformDivingHeader(false),
            SKILL_OVERHEAD_KICK => hasSkill(aSkillID) && canPerformOverheadKick(true),
            SKILL_SCISSOR_KICK => hasSkill(aSkillID) && canPerformScissorKick(true),
            SKILL_GOALKEEPER_CATCH_PUNCH => canPerformCatchPunch(true),
            SKILL_GOALKEEPER_SUPER_SAVE => mSoccerBaseState != null && mTeam?.canSuperSave() == true,
            _ => false,
        };
    }

    private void updateButtonSkills(float aDeltaTime, bool aIsGamePaused)
    {
        updateAvailableSkill();
        // Moves a flame from an earlier frame. A sprint starting on the next line places its own
        // flame, which would be updated twice in the same frame if this came later.
        updateSprintFlame(aDeltaTime, aIsGamePaused);
        sprintSkillLogic(aDeltaTime);
        dribbleSkillLogic(aDeltaTime);
        superSaveSkillLogic();
    }

    private int chooseSkill()
    {
        // Alone in the editor he has no ball, no goal and no opponent to use anything else on.
        if (mTeam == null || mClosestBall == null) return isOnOffer(SKILL_SPRINT) ? SKILL_SPRINT : NO_SKILL;
        if (mTeam.playerCanSuperShot(this)) return SKILL_SUPER_SHOT;

        // From here a later group is tried while nothing has been found, so saves beat upright
        // skills and those beat the running ones.
        int skill = findFirstOnOffer(SAVING_SKILLS);
        if (skill == NO_SKILL && isGoalkeeper() && mBallInHands && hasSkill(SKILL_GOALKEEPER_HALF_VOLLEY))
            skill = SKILL_GOALKEEPER_HALF_VOLLEY;
        if (skill == NO_SKILL && (mIsStand || mIsWalking || mIsRunning)) skill = findFirstOnOffer(UPRIGHT_SKILLS);
        if (skill == NO_SKILL && mIsRunning) skill = findFirstOnOffer(RUNNING_SKILLS);
        return skill;
    }

    private int findFirstOnOffer(int[] aSkills)
    {
        foreach (int skill in aSkills)
        {
            if (isOnOffer(skill)) return skill;
        }
        return NO_SKILL;
    }

    /// <summary>
    /// With the drill's flag first, a forbidden scissor or overhead kick does not overwrite the
    /// leap that another test has planned.
    /// </summary>
    private bool isOnOffer(int aSkill) => isAllowedByDrill(aSkill) && canShowSkillIcon(aSkill);

    private bool isAllowedByDrill(int aSkill) => aSkill switch
    {
        SKILL_SPRINT => mCanUseSprintButtonSkill,
        SKILL_DRIBBLE => mCanUseDribbleButtonSkill,
        SKILL_DIVING_HEADER => mCanUseDivingHeaderButtonSkill,
        SKILL_SCISSOR_KICK => mCanUseScissorKickButtonSkill,
        SKILL_OVERHEAD_KICK => mCanUseOverheadKickButtonSkill,
        _ => true,
    };

    private void showAvailableSkillIcon()
    {
        if (mTeam?.isSelected(this) != true) return;

        // The super save's icon goes to the goalkeeper, though the choice belongs to this selected
        // player.
        if (mAvailableSkill == NO_SKILL) mTeam.hideSkillIcon(this);
        else mTeam.showSkillIcon(mAvailableSkill == SKILL_GOALKEEPER_SUPER_SAVE ? mTeam.getGoalkeeper() : this, mAvailableSkill);
    }

    /// <summary>He is running at goal with the ball, and the goalkeeper has come out to meet him.</summary>
    private bool isChipOn()
    {
        if (!isAttachedToBall()) return false;

        CTRQGoal goal = getOpponentGoal();
        // Measured along the pitch's length alone; the angle test below deals with how wide he is.
        if (CMath.abs(goal.mCenterPos.x - mPos.x) > CHIP_MAX_DISTANCE_TO_GOAL) return false;
        if (CMath.abs(CMath.angDistDegree(mCurrentFacing, getAngleTo(goal.mCenterPos))) >= CHIP_MAX_ANGLE_TO_GOAL) return false;
        if (getOpponentTeam().getGoalkeeper() is not { } keeper) return true;

        // The goalkeeper must be 266 or more from the centre of the goal and inside the triangle
        // from the ball carrier to the two poles. One who is 300 out but wide of that triangle
        // does not count.
        return keeper.distXY(goal.mCenterPos) >= CHIP_MIN_GOALKEEPER_OFF_LINE
            && CMath.isPointInPolygon(keeper.getPos(), [mPos, goal.mUpperPolePos, goal.mLowerPolePos]);
    }
}

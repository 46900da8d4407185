/*
 * Picks the moment for each lesson of a tutorial match by testing the state of play, and starts it
 * by changing the match state. startLessonIfDue sorts the situation into open play, penalty,
 * kick-off or goal kick, and the methods it calls check what the settings still ask for. Apart
 * from this, updatePlayerGlyphs chooses a cue for the first team's selected player and shows it as
 * a key or an icon, or hides it when there is nothing to suggest. Both halves share the shooting
 * range test, each with its own distance.
 */
using static Quorvale.Input.CVirtualController;

namespace Quorvale.Match.Flow;

// When a tutorial match stops for a lesson, and which button it shows over the user's player in between.
public partial class CTRQMatchState
{
    private const float KICK_LESSON_DISTANCE = 500f;
    private const float KICK_LESSON_ANGLE = 15f;
    private const float TACKLE_LESSON_DISTANCE = 50f;
    private const float PENALTY_LESSON_DISTANCE = 35f;
    private const float SHOOT_GLYPH_DISTANCE = CTRQPitch.PITCH_WIDTH * 0.3f;
    private const float TACKLE_GLYPH_DISTANCE = 110f;
    private const float PLAYER_GLYPH_SCALE = 1.5f;

    private static readonly CCue CUE_PASS = new("short_pass", "Button_1", "Button_1");
    private static readonly CCue CUE_SHOOT = new("shoot", "Button_2", "Button_2");
    private static readonly CCue CUE_TACKLE = new("sliding_tackle", "Button_2", "Button_2");
    /// <summary>
    /// The glyph is the same in both control styles but the key is not: changing player is Button_1
    /// in the classic style and Button_5 in the traditional one.
    /// </summary>
    private static readonly CCue CUE_CHANGE = new("change", "Button_1", "Button_5");
    /// <summary>
    /// getGlyphKey has the same pair, Button_3 and Button_6, for the skill step, so a change to one
    /// belongs in the other.
    /// </summary>
    private static readonly CCue CUE_SKILL = new("manual_skills", "Button_3", "Button_6");

    /// <summary>The user's selected player.</summary>
    private CTRQPlayer? pupil => (mSideConfig == CGameConstants.SIDE_CPU_P1 ? team2 : team1).getSelectedPlayer(0);

    /// <summary>
    /// Needs a selected player who is on the screen and shows the star for this kind of move. A
    /// super shot also needs the ball at his feet, a skill a state in which he can tackle, and on
    /// touch hardware the skill button must be visible.
    /// </summary>
    public void setSkillTutorialIfNecessary(bool aIsSuperShot)
    {
        if (team1.getSelectedPlayer(0) is not { } player || !player.isOnScreen() || !player.isShowingStar(aIsSuperShot)) return;
        if (aIsSuperShot ? !player.isAttachedToBall() : !player.canTackleInThisState()) return;
        if (getTeamHardwareForTutorial(team1) == HARDWARE_TOUCH && !CTouchController.isShowingSkillButton()) return;
        setState(aIsSuperShot ? MATCH_STATE_SUPER_SHOT_TUTORIAL : MATCH_STATE_SKILL_TUTORIAL);
    }

    /// <summary>
    /// True when the facing is closer to each post than the posts are to each other. With posts at
    /// -10 and 10 degrees the gap is 20: a facing of 5 is 15 and 5 away and passes, one of 15 is 25
    /// away from the first and fails.
    /// </summary>
    private static bool isFacingBetweenPosts(CTRQPlayer aPlayer)
    {
        CTRQGoal goal = aPlayer.getOpponentGoal();
        float upper = (goal.mUpperPolePos - aPlayer.getPos()).getAngleDeg();
        float lower = (goal.mLowerPolePos - aPlayer.getPos()).getAngleDeg();
        return between(aPlayer.mCurrentFacing, upper) < between(upper, lower)
            && between(aPlayer.mCurrentFacing, lower) < between(upper, lower);

        // Brings the difference into the half turn either side of zero first. Posts at 170 and
        // -170 degrees are then 20 apart and not 340, which matters for a goal on the left.
        static float between(float aAngle1, float aAngle2) => CMath.abs(CMath.clampDegBetween180AndMinus180(aAngle1 - aAngle2));
    }

    /// <summary>
    /// Measures from aObject, which may be the ball, to the goal that aShooter attacks. A distance
    /// equal to the range still counts.
    /// </summary>
    private static bool isInShootingRange(CGameObject aObject, CTRQPlayer aShooter, float aRange) =>
        aObject.dist(aShooter.getOpponentGoal().mCenterPos) <= aRange;

    private void startLessonIfDue()
    {
        // Open play is asked first and needs no taker. The set pieces below do, and without one no
        // lesson starts.
        if (isNormalPlaying()) startOpenPlayLessonIfDue();
        else if (taker is not { } player) return;
        else if (isReadyToPerformPenaltyKick()) startPenaltyLessonIfDue(player);
        else if ((isReadyToPerformKickOff() || isReadyToPerformGoalKick()) && settings.needPassTutorial() && player.isHumanControlled())
        {
            startPassLesson(isReadyToPerformKickOff() ? "ready sign" : "goalkick");
        }
    }

    private void startPassLesson(string aOccasion)
    {
        Log.Info("starting pass tutorial from " + aOccasion);
        setState(MATCH_STATE_PASS_TUTORIAL);
    }

    /// <summary>
    /// The order of the tests is the order of priority, and the first that holds starts its lesson.
    /// A lesson whose moment has not come does not block those after it.
    /// </summary>
    private void startOpenPlayLessonIfDue()
    {
        if (pupil is not { } player) return;
        CTRQPlayer? holder = ball.getHolder();
        // While he is taking the kick-off pass, the move lesson waits.
        bool isKickingOff = player.getState() is CTRQPlayer.STATE_PREV_KICKOFF_PASS or CTRQPlayer.STATE_KICKOFF_PASS_PERFORM;

        if (settings.needMoveTutorial() && player.isOnScreen() && !isKickingOff) setState(MATCH_STATE_MOVE_TUTORIAL);
        else if (settings.needPassTutorial() && holder?.isHumanControlled() == true && !holder.isGoalkeeper()) startPassLesson("playing");
        else if (settings.needKickTutorial() && holder == player && hasShotOn(player)) setState(MATCH_STATE_KICK_TUTORIAL);
        else if (settings.needTackleTutorial() && canTackle(player, holder)) setState(MATCH_STATE_TACKLE_TUTORIAL);
        else if (!needsToShowBasicTutorial() && mSideConfig == CGameConstants.SIDE_P1_CPU)
        {
            if (!mSkillTutorialComplete) setSkillTutorialIfNecessary(false);
            else if (!mSuperShotTutorialComplete && isFacingBetweenPosts(player)) setSkillTutorialIfNecessary(true);
        }

        // A lesson started above has changed the state, and a second one must not replace it in
        // the same call.
        if (!isNormalPlaying()) return;
        if (settings.needEnergyTutorial() && player.isOnScreen() && player.isTired()) setState(MATCH_STATE_ENERGY_TUTORIAL);
        else if (settings.needRestTutorial() && needsRest(holder)) setState(MATCH_STATE_REST_TUTORIAL);
    }

    private bool hasShotOn(CTRQPlayer aPlayer)
    {
        // The same player is both the point measured from and the shooter.
        if (aPlayer.isGoalkeeper() || !isInShootingRange(aPlayer, aPlayer, KICK_LESSON_DISTANCE)) return false;
        // With the user on the first side he must face between the posts. In other set-ups a
        // facing within 15 degrees of the goal's centre is enough.
        if (mSideConfig == CGameConstants.SIDE_P1_CPU) return isFacingBetweenPosts(aPlayer);
        CVector toGoal = aPlayer.getOpponentGoal().mCenterPos - aPlayer.getPos();
        return CVector.getAngleInDegreesBetween(aPlayer.getCurrentFacingVector(), toGoal) <= KICK_LESSON_ANGLE;
    }

    /// <summary>
    /// A loose ball has no holder, so no lesson starts then; nor does it when the player holds the
    /// ball himself.
    /// </summary>
    private static bool canTackle(CTRQPlayer aPlayer, CTRQPlayer? aHolder) =>
        aHolder != null && aHolder != aPlayer && aPlayer.getState() != CTRQPlayer.STATE_EVASION
        && aPlayer.dist(aHolder) <= TACKLE_LESSON_DISTANCE && aPlayer.canTackleInThisState();

    /// <summary>
    /// Two cases call for rest: the user's player has the ball and is really tired, or he touched
    /// it last, is tired, and has either lost it or stands still. One who is merely tired and runs
    /// with the ball is not interrupted.
    /// </summary>
    private bool needsRest(CTRQPlayer? aHolder) =>
        (aHolder?.isHumanControlled() == true && aHolder.isReallyTired())
        || (mLastPlayerThatTouchedTheBall is { } last && last.isHumanControlled() && last.isTired()
            && (last != aHolder || last.getState() == CTRQPlayer.STATE_STAND));

    private void startPenaltyLessonIfDue(CTRQPlayer aTaker)
    {
        bool isUser = aTaker.isHumanControlled();
        switch (aTaker.getState())
        {
            // A missed penalty brings this lesson back even when the settings no longer ask for
            // it.
            case CTRQPlayer.STATE_STAND_PRE_PENALTYKICK when isUser && (settings.needRunPenaltyTutorial() || mMissedTutorialPenalty):
                setState(MATCH_STATE_RUN_PENALTY_TUTORIAL);
                break;

            // The run-up must have come within 35 of the ball, so that the hint to kick appears
            // just before the shot.
            case CTRQPlayer.STATE_PENALTY_RUNNING_TO_BALL
                when isUser && settings.needKickPenaltyTutorial() && aTaker.dist(ball) <= PENALTY_LESSON_DISTANCE:
                setState(MATCH_STATE_KICK_PENALTY_TUTORIAL);
                break;

            // Here the computer takes the kick, so the user is taught to save it.
            case CTRQPlayer.STATE_AI_PENALTY_RUNNING_TO_BALL when aTaker.isCPUControlled() && settings.needSavePenaltyTutorial():
                setState(MATCH_STATE_SAVE_PENALTY_TUTORIAL);
                break;
        }
    }

    private void updatePlayerGlyphs()
    {
        CCue? cue = team1.getSelectedPlayer(0) is { } player ? chooseCue(player) : null;
        int hardware = getTeamHardwareForTutorial(team1);
        // Runs before the hardware is looked at, so an icon from an earlier cue goes away whatever
        // the controller is.
        if (cue == null) team1.hidePlayerTutorialIcon();
        else if (hardware == HARDWARE_KEYBOARD)
        {
            int key = CInputManager.inst().getSelectedKeyboardMap().getButton(isClassicStyle() ? cue.ClassicAction : cue.TraditionalAction);
            // Cues are records and compare by their three strings, so each needs a combination of
            // its own. CUE_SHOOT and CUE_TACKLE share their keys and differ only in the glyph.
            team1.showPlayerTutorialKeyboardGlyph(key, cue == CUE_CHANGE);
        }
        else if (getGlyph(cue.Glyph, hardware, isClassicStyle()) is { } glyph)
        {
            team1.showPlayerTutorialIcon(glyph, hardware == HARDWARE_TOUCH ? TOUCH_GLYPH_SCALE : PLAYER_GLYPH_SCALE, cue == CUE_CHANGE);
        }
    }

    /// <summary>
    /// Goes from the most specific hint to the most general, so the order matters: star, ball
    /// holder, penalty save, set piece, header, and last the change of player. Null means no hint.
    /// </summary>
    private CCue? chooseCue(CTRQPlayer aSelected)
    {
        if (aSelected.isShowingStar(false)) return CUE_SKILL;
        if (ball.getHolder() is { } holder)
        {
            // A goalkeeper of the user who holds the ball is left out and falls through to the
            // tests below.
            if (holder.isHumanControlled() && !holder.isGoalkeeper()) return shootOrPass(holder, holder);
            if (holder.isCPUControlled() && holder.dist(aSelected) <= TACKLE_GLYPH_DISTANCE) return CUE_TACKLE;
        }

        if (mIsInPenaltyKicks && aSelected.isGoalkeeper()) return CUE_SHOOT;
        // Without a taker the left side is null, which differs from team2, so the answer is no
        // cue. A set piece of the other team goes on to the header and change tests.
        if (!isNormalPlaying() && taker?.mTeam != team2) return taker == null ? null : chooseSetPieceCue(taker);
        if (aSelected.canPerformHeadKick(true)) return CUE_SHOOT;
        // Suggests another player unless the selected one is already the closest to where the ball
        // will land; penalty kicks offer no change.
        return mIsInPenaltyKicks || team1.getClosestTeammateToBallLandingPos() == aSelected ? null : CUE_CHANGE;
    }

    /// <summary>
    /// Throw-ins and corners are always passed, goal kicks and penalties always shot. Only a free
    /// kick depends on distance, measured from the ball and not from the taker.
    /// </summary>
    private CCue? chooseSetPieceCue(CTRQPlayer aTaker) => mState switch
    {
        MATCH_STATE_THROWIN_READY_SIGN or MATCH_STATE_CORNERKICK_READY_SIGN => CUE_PASS,
        MATCH_STATE_GOALKICK_READY_SIGN or MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN => CUE_SHOOT,
        MATCH_STATE_FREEKICK_READY_SIGN => shootOrPass(ball, aTaker),
        _ => mIsInPenaltyKicks ? CUE_SHOOT : null,
    };

    /// <summary>
    /// At exactly 0.3 of the pitch width from the goal the cue is still to shoot.
    /// </summary>
    private static CCue shootOrPass(CGameObject aFrom, CTRQPlayer aPlayer) =>
        isInShootingRange(aFrom, aPlayer, SHOOT_GLYPH_DISTANCE) ? CUE_SHOOT : CUE_PASS;

    /// <summary>An action to suggest: its glyph on a pad, and its name in the keyboard map of each control style.</summary>
    private sealed record CCue(string Glyph, string ClassicAction, string TraditionalAction);
}

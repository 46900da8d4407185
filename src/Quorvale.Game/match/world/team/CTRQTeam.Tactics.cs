/*
 * Changes a team's attitude and tactic during the match and keeps the scoreboard in step.
 * updateTactics() runs the timers, then either reads the buttons of a team played by people or
 * lets chooseAttitude() decide for the computer. Both ways end in setAttitude(), which stores the
 * value through setTypeAttitude() and shows the panel. The computer's decision rests on score,
 * minute, team ratings and the limits drawn by drawAttitudeMinutes(); it leaves the tactic alone.
 */
namespace Quorvale.Match.World;

// Attitude and tactic: stepped by people with four buttons, and by the computer as the match runs out.
public partial class CTRQTeam
{
    public const int TACTIC_NORMAL = 0;
    public const int TACTIC_PRESSING = 1;
    public const int TACTIC_COUNTER_ATTACK = 2;
    public const int TACTIC_COVERING = 3;

    /// <summary>
    /// Shortest time between two steps, so a button held down moves one step at a time and not one
    /// per update.
    /// </summary>
    public const float MIN_TIME_ATTITUDE_TACTICS_CHANGE = 0.3f;
    public const int CHANCE_AI_CHANGE_ATTITUDE = 70;

    /// <summary>The lead in team rating (0 to 100) from which a draw counts as a poor result.</summary>
    public const float DIFFERENCE_TEAM_VALUES = 12f;

    private const int OFFENSIVE = CGameConstants.OFFENSIVE_ATTITUDE;
    private const int DEFENSIVE = CGameConstants.DEFENSIVE_ATTITUDE;
    private const int NORMAL = CGameConstants.NORMAL_ATTITUDE;

    private const int BUTTON_TACTIC_UP = CInput.BUTTON_9;
    private const int BUTTON_TACTIC_DOWN = CInput.BUTTON_10;
    private const int BUTTON_ATTITUDE_LEFT = CInput.BUTTON_11;
    private const int BUTTON_ATTITUDE_RIGHT = CInput.BUTTON_12;

    /// <summary>From our goal towards theirs.</summary>
    private static readonly int[] ATTITUDE_SCALE = [DEFENSIVE, NORMAL, OFFENSIVE];

    public int mTypeAttitude;
    public int mTypeTactic = TACTIC_NORMAL;

    // Drawn by the constructor, right after the formation.
    public int mMinuteLosingOffensiveAttitude;
    public int mMinuteDrawingOffensiveAttitude;
    public int mMinuteWinningDefensiveAttitude;
    public int mMinuteDrawingDefensiveAttitude;
    public bool mShouldAIChangeAttitude;

    private float mTimerAttitudeTacticsChange;

    /// <summary>
    /// The attitude is kept in three places, here, in the formation and in the match values. Change
    /// it through this method, or they drift apart.
    /// </summary>
    public void setTypeAttitude(int aAttitude)
    {
        mTypeAttitude = aAttitude;
        mFormation.mTypeAttitude = aAttitude;
        mTeamMatchValues.setAttitude(aAttitude, true);
    }

    /// <summary>Changes the attitude and says so on the scoreboard.</summary>
    public void setAttitude(int aAttitude)
    {
        setTypeAttitude(aAttitude);
        showAttitudeChange(aAttitude);
    }

    public void showAttitudeChange(int aAttitude)
    {
        // The panel is on the side of the team's own goal: a team that attacks left defends the
        // right. Without a scoreboard nothing is shown.
        if (attacksLeft()) mHUDReference?.makeAttitudeRightPanelsVisible(aAttitude);
        else mHUDReference?.makeAttitudeLeftPanelsVisible(aAttitude);
    }

    /// <summary>
    /// Goes from offensive to normal to defensive and round again, without showing a panel.
    /// </summary>
    public void cycleTypeAttitude() => setTypeAttitude(mTypeAttitude switch { OFFENSIVE => NORMAL, NORMAL => DEFENSIVE, _ => OFFENSIVE });

    /// <summary>Takes over what was chosen in the pause menu.</summary>
    public void updateStrategy()
    {
        mFormation.setFormation(mTeamMatchValues.getFormation(true), mAttackOrientation);
        setTypeAttitude(mTeamMatchValues.getAttitude(true));
    }

    private void updateTactics(float aDeltaTime)
    {
        updateAISkillCooldowns(aDeltaTime);
        if (mTimerAttitudeTacticsChange > 0) mTimerAttitudeTacticsChange -= aDeltaTime;

        // Below this line a client, a practice session or a match without a scoreboard changes
        // nothing; the timers above have already run.
        if (CGame.inst().isClient() || mIsInPracticeMode || mHUDReference == null) return;
        if (getMatchState() is not { } match || match.isInPenaltyKicks()) return;
        if (isHumanControlled())
        {
            if (mTimerAttitudeTacticsChange <= 0) readTacticsButtons(mHUDReference);
        }
        else if (!canTeamBeControlledByHuman())
        {
            // A computer team that drew no change of attitude is held at normal, whatever the
            // score.
            int attitude = mShouldAIChangeAttitude ? chooseAttitude(match) : NORMAL;
            // Acting only on a difference keeps the panel from being raised again at every update.
            if (attitude != mTypeAttitude) setAttitude(attitude);
        }
    }

    private bool isButtonHeld(int aButton)
    {
        foreach (CTRQPlayer player in mSoccerPlayers)
        {
            // Any player of the team with an input can press the button. One without an input
            // counts as not pressing.
            if (player.mInput?.getButtonPressed(aButton) == true) return true;
        }
        return false;
    }

    // The two panels share a place on the scoreboard, so each step hides the other's.
    private void readTacticsButtons(CTRQHUD aHUD)
    {
        // If both buttons of a pair are held, up wins here and left wins on the next line.
        int tacticStep = isButtonHeld(BUTTON_TACTIC_UP) ? 1 : isButtonHeld(BUTTON_TACTIC_DOWN) ? -1 : 0;
        int screenStep = isButtonHeld(BUTTON_ATTITUDE_LEFT) ? -1 : isButtonHeld(BUTTON_ATTITUDE_RIGHT) ? 1 : 0;
        if (tacticStep == 0 && screenStep == 0) return;
        // The wait starts even if the step has no effect because the scale is at its end.
        mTimerAttitudeTacticsChange = MIN_TIME_ATTITUDE_TACTICS_CHANGE;

        if (tacticStep != 0)
        {
            if (attacksLeft()) aHUD.hideRightPanelAttitude();
            else aHUD.hideLeftPanelAttitude();
        }
        if (screenStep != 0)
        {
            if (attacksLeft()) aHUD.hideRightPanelTactics();
            else aHUD.hideLeftPanelTactics();
        }

        // The tactic stops at either end without wrapping, and then no panel is shown. The
        // attitude below is clamped instead and shows its panel again.
        if (tacticStep != 0 && mTypeTactic + tacticStep is >= TACTIC_NORMAL and <= TACTIC_COVERING)
        {
            mTypeTactic += tacticStep;
            if (attacksLeft()) aHUD.makeTacticsRightPanelsVisible(mTypeTactic);
            else aHUD.makeTacticsLeftPanelsVisible(mTypeTactic);
        }
        if (screenStep != 0)
        {
            // The buttons mean directions on the screen, so the step is reversed for a team that
            // attacks left. From normal (place 1), right leads to offensive (2) when attacking
            // right, but to defensive (0) when attacking left.
            int place = Array.IndexOf(ATTITUDE_SCALE, mTypeAttitude) + (attacksRight() ? screenStep : -screenStep);
            setAttitude(ATTITUDE_SCALE[CMath.clamp(place, 0, ATTITUDE_SCALE.Length - 1)]);
        }
    }

    private int chooseAttitude(CTRQMatchState aMatch)
    {
        // Seen from this team: at 1-2 the local team has -1 and the other +1.
        int lead = (aMatch.mScore1 - aMatch.mScore2) * (mType == TEAM_LOCAL ? 1 : -1);
        int minute = aMatch.mTimer.getMinutes();
        bool isFavourite = lead == 0 && outclasses(mOpponentTeam);
        bool isUnderdog = lead == 0 && mOpponentTeam.outclasses(this);
        // The minutes matter only for leaving normal. A team that went offensive when losing
        // returns to normal as soon as it draws level, unless it is the favourite. Going from
        // offensive to defensive takes two updates, since each of them can only fall back to
        // normal.
        return mTypeAttitude switch
        {
            OFFENSIVE => lead < 0 || isFavourite ? OFFENSIVE : NORMAL,
            DEFENSIVE => lead > 0 || isUnderdog ? DEFENSIVE : NORMAL,
            _ when lead < 0 && minute >= mMinuteLosingOffensiveAttitude => OFFENSIVE,
            _ when lead > 0 && minute >= mMinuteWinningDefensiveAttitude => DEFENSIVE,
            _ when isFavourite && minute >= mMinuteDrawingOffensiveAttitude => OFFENSIVE,
            _ when isUnderdog && minute >= mMinuteDrawingDefensiveAttitude => DEFENSIVE,
            _ => NORMAL,
        };
    }

    /// <summary>
    /// The lead must be more than 12, so 80 against 68 is not enough. A team with more players sent
    /// off than the other never outclasses it, however high its rating.
    /// </summary>
    private bool outclasses(CTRQTeam aOther) =>
        mTeamData.mStats.getTeamStarsFrom0To100() - aOther.mTeamData.mStats.getTeamStarsFrom0To100() > DIFFERENCE_TEAM_VALUES
        && mPlayersOutForPenalization.Count <= aOther.mPlayersOutForPenalization.Count;

    private void drawAttitudeMinutes()
    {
        mMinuteLosingOffensiveAttitude = CMath.randomIntBetween(62, 70);
        mMinuteDrawingOffensiveAttitude = CMath.randomIntBetween(72, 78);
        mMinuteWinningDefensiveAttitude = CMath.randomIntBetween(72, 80);
        mMinuteDrawingDefensiveAttitude = CMath.randomIntBetween(75, 82);
        // Draws of 1 to 70 let the computer change its attitude. The result holds until this
        // method runs again.
        mShouldAIChangeAttitude = CMath.randomIntBetween(1, 100) <= CHANCE_AI_CHANGE_ATTITUDE;
    }
}

/*
 * Decides when control passes from the selected player to a team-mate. In runChangeSelectedLogic
 * two timers run from the moment of selection: a short one that opens the way for requests by
 * stick or button, and a longer one that permits an automatic switch. The button uses
 * mPlayerToBeSelected, so determinePlayerToBeSelected has to keep it current beforehand. The
 * switch itself is left to the team, and notifySelect starts both timers again.
 */
namespace Quorvale.Match.Player;

// The selected player decides when his controller moves on; the team knows to whom.
public partial class CTRQPlayer
{
    /// <summary>
    /// Seconds after being selected during which he ignores requests to switch.
    /// </summary>
    public const float DELAY_RUN_LOGIC_SELECTION_MANUAL = 0.1f;
    public const float DELAY_RUN_LOGIC_SELECTION_AUTOMATIC_NORMAL = 2f;
    public const float DELAY_RUN_LOGIC_SELECTION_AUTOMATIC_WITH_MANUAL_GOALKEEPER = 1f;

    private const float UNDER_THE_BALL_HEIGHT = 25f;
    private const float UNDER_THE_BALL_RADIUS = 160f;

    /// <summary>A player this near to where the ball will land keeps his controller.</summary>
    private const float AUTOMATIC_SWITCH_MIN_DISTANCE = 150f;

    /// <summary>The team-mate whom the switch button would select now.</summary>
    public CTRQPlayer? mPlayerToBeSelected;

    private float mTimerToRunLogicSelectionManual;
    private float mTimerToRunLogicSelectionAutomatic;
    /// <summary>
    /// Once set it stays set until the next notifySelect, so a chance that comes while switching is
    /// barred is taken up later.
    /// </summary>
    private bool mRunLogicSelectionAutomatic;

    public bool isHumanControlled() => mTeam?.isHumanControlled() ?? mIsInPracticeMode;
    public bool isCPUControlled() => mTeam?.isCPUControlled() ?? false;
    /// <summary>
    /// Without a team he counts as selected, which lets him read the sticks on his own.
    /// </summary>
    public bool isSelected() => mTeam?.isSelected(this) ?? true;

    public void selectMe()
    {
        if (mTeam?.isHumanControlled() == true) mTeam.selectPlayer(this);
    }

    public void notifySelect(CVirtualController? aVirtualController)
    {
        mVirtualController = aVirtualController;
        mTimerToRunLogicSelectionManual = 0;
        mTimerToRunLogicSelectionAutomatic = 0;
        mRunLogicSelectionAutomatic = false;
        showPlayerName();
    }

    public void notifyDeselect()
    {
        hidePlayerName();
        // On the server his last buttons are wiped, so they do not stay held in mInput after he
        // loses control.
        if (mSoccerGame.isServer()) mInput.reset();
    }

    public void determinePlayerToBeSelected()
    {
        if (mTeam == null) return;

        int mode = mIsVirtualControllerNull ? CTRQGameConstants.CHANGE_PLAYERS_MODE_4_CLASSIC : mChangePlayers;
        // A team-mate under the ball comes before the player's chosen mode. A mode without a case
        // here gives null, and the button then selects nobody.
        mPlayerToBeSelected = findTeammateUnderTheBall() ?? mode switch
        {
            CTRQGameConstants.CHANGE_PLAYERS_MODE_1_CLOSEST_TO_BALL => mTeam.manuallySelectPlayerMode1(),
            CTRQGameConstants.CHANGE_PLAYERS_MODE_3_USING_DIRECTIONAL_CONTROL => mTeam.manuallySelectPlayerMode3(this),
            CTRQGameConstants.CHANGE_PLAYERS_MODE_4_CLASSIC => mTeam.manuallySelectPlayerMode4(),
            _ => null,
        };
        mTeam.setPlayerToBeSelected(this, mPlayerToBeSelected);
    }

    public void runChangeSelectedLogic()
    {
        if (mTeam == null || !isHumanControlled() || !isSelected()) return;

        mTimerToRunLogicSelectionManual += mDeltaTime;
        CTRQPlayer? underTheBall = null;
        // During a set piece the automatic timer stands still, while the manual one above keeps
        // running.
        if (mSoccerBaseState?.isSetPiecePlaying() != true)
        {
            mTimerToRunLogicSelectionAutomatic += mDeltaTime;
            underTheBall = findTeammateUnderTheBall();
            mRunLogicSelectionAutomatic |= underTheBall != null || mTimerToRunLogicSelectionAutomatic >= getAutomaticSwitchDelay();
        }

        // Checked after the timers have advanced, so the time spent on the ball or in a barred
        // state counts towards the delay.
        if (mIsVirtualControllerNull || isAttachedToBall() || !canSwitchToAnotherPlayerInThisState()) return;
        if (mSoccerBaseState?.isInPenaltyKicks() == true) return;
        // A request goes first and ends the update, so the automatic switch cannot move control a
        // second time.
        if (mTimerToRunLogicSelectionManual >= DELAY_RUN_LOGIC_SELECTION_MANUAL && switchOnRequest()) return;
        if (mChangeAutomaticPlayer && mRunLogicSelectionAutomatic) switchAutomatically(underTheBall);
    }

    public void switchToClosestTeammateForDefense(CTRQPlayer aSource, bool aIsManualSwitch)
    {
        if (mPlayerToBeSelected != null) mTeam.switchPlayer(aSource, mPlayerToBeSelected, aIsManualSwitch);
    }

    private CTRQPlayer? findTeammateUnderTheBall() =>
        mTeam.getClosestPlayerToBallLandingSpotBelowTheBall(UNDER_THE_BALL_HEIGHT, UNDER_THE_BALL_RADIUS);

    private float getAutomaticSwitchDelay() => mTeam.getTeamManualGoalkeeperSetting()
        ? DELAY_RUN_LOGIC_SELECTION_AUTOMATIC_WITH_MANUAL_GOALKEEPER
        : DELAY_RUN_LOGIC_SELECTION_AUTOMATIC_NORMAL;

    /// <summary>
    /// True means that a request was made, even when there was nobody to switch to.
    /// </summary>
    private bool switchOnRequest()
    {
        if (mVirtualControllerDir2FirstPressed && mTeam.determinePlayerSecondaryStickSwitch(this) is { } pointedAt)
        {
            mTeam.switchPlayer(this, pointedAt, true);
            return true;
        }
        // In the one-button style this is also the pass button. The caller has already ruled out a
        // player with the ball.
        if (!mInput.getButtonFirstPressed(usesOnePassButton() ? CInput.BUTTON_1 : CInput.BUTTON_5)) return false;

        bool goalIsThreatened = mSoccerBaseState is { } state && (state.isCornerKickPlaying() || state.isFreeKickPlaying());
        if (goalIsThreatened && mTeam.getTeamManualGoalkeeperSetting() && !mTeam.isGoalkeeperSelected())
            mTeam.switchPlayer(this, mTeam.getGoalkeeper(), true);
        else
            switchToClosestTeammateForDefense(this, true);
        return true;
    }

    private void switchAutomatically(CTRQPlayer? aUnderTheBall)
    {
        // With two or more people in the team no automatic switch takes place.
        if (mTeam.getNumberOfHumanPlayers() != 1 || isGoalkeeper() || mClosestBall == null) return;

        CVector spot = mClosestBall.mLandingSpotPos;
        if (distXY(spot) <= AUTOMATIC_SWITCH_MIN_DISTANCE) return;

        CTRQPlayer? candidate = aUnderTheBall
            ?? mTeam.getClosestTeammateToBallLandingPosUsingAttackOrientationRelativeDistanceExceptThisOneAndExceptSelectedPlayers(this);
        if (candidate == null || (candidate.isGoalkeeper() && !mTeam.getTeamManualGoalkeeperSetting())) return;
        // The candidate must be strictly nearer the landing spot. From 400 away, a team-mate at
        // 300 takes over and one at 400 does not.
        if (candidate.distXY(spot) < distXY(spot)) mTeam.switchPlayer(this, candidate, true);
    }
}

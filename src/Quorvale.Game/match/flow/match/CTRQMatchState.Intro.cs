/*
 * Carries the match from the controls help to the overview of the pitch, as enter and update steps
 * of the state machine. createControlsHelp builds the help and decides whether it is shown, and
 * updateControlsHelp hands over to MATCH_STATE_ENTER_PANEL. The start panel, the zoom to the
 * tribune and the pan follow, ended by time, by the panel's animation or by a button. Skipping
 * goes through playersEnterToField, or from the overview through jumpToStartGame, and both branch
 * on isPenaltyMatch. Apart from the help, these updates do nothing unless shouldRunGameLogic
 * holds.
 */
using static Quorvale.Match.World.CTRQPitch;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// Before the players come out: the controls help, the start panel and the pan along the far stand.
public partial class CTRQMatchState
{
    public const float SPEED_CAMERA_PANNING_TRIBUNE = 100f;

    private const float TIME_FADE_IN = 2f;
    private const float TIME_BEFORE_SKIPPING_PANEL = 0.1f;
    private const float TIME_ZOOM_TO_TRIBUNE = 4f;
    private const float TIME_OVERVIEW = 0.5f;
    private const float TIME_PROMPT_FADE = 1f;
    private const float PROMPT_BACKGROUND_ALPHA = 0.65f;
    private const float PAN_MARGIN = 100f;
    private const float PAN_MIN_Y = -5000f;
    private const float OVERVIEW_GLIDE = 250f;

    private static readonly CVector TRIBUNE_VIEW = new(X_CENTER_SPOT, -750f, -100f);

    public bool mSkipTutorialPanelFlag;

    private CTRQControlsTutorialPanel mControlsTutorialPanel = null!;
    private CSprite mTutorialIntroTextBackground = null!;
    private CText mTutorialBackgroundText = null!;

    public bool isShowingControlsTutorialPanel() => mControlsTutorialPanel.isVisible();

    public void playersEnterToField()
    {
        exitMatchStartPanel();
        setState(isPenaltyMatch() ? MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_PENALTYKICKS : MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_KICKOFF);
    }

    public void jumpToStartGame() => setState(isPenaltyMatch() ? MATCH_STATE_JUMP_TO_PENALTYKICKS : MATCH_STATE_JUMP_TO_KICKOFF);

    private void createControlsHelp()
    {
        // FirstOrDefault gives 0 when neither side has a controller, so the panel is built even
        // for two CPU teams.
        int firstController = mControlsTeam1.Concat(mControlsTeam2).FirstOrDefault();
        mControlsTutorialPanel = new CTRQControlsTutorialPanel(isPenaltyMatch(), firstController).registered();
        mTutorialIntroTextBackground = CSoccerUIUtils.createSprite("press_any_button_bar", "Sprites/base/highlight_bar/highlight_bar");
        mTutorialIntroTextBackground.registered().setAlpha(PROMPT_BACKGROUND_ALPHA);
        mTutorialBackgroundText = new CText(CText.FONT_STYLE_NORMAL, localise("press_any_button")).registered();

        // The widgets above are created even when the help is skipped, because hideControlsHelp
        // and the layout code use them without a null check.
        mSkipTutorialPanelFlag = isOnlineMatch() || (team1.isCPUControlled() && team2.isCPUControlled())
            || (isPenaltyMatch() && firstController == TOUCH_CONTROLLER);
        if (mSkipTutorialPanelFlag) hideControlsHelp();
    }

    private void hideControlsHelp()
    {
        mControlsTutorialPanel.hideUI();
        mControlsTutorialPanel.setVisible(false);
        mTutorialBackgroundText.setVisible(false);
        mTutorialIntroTextBackground.setVisible(false);
        showPauseButton(true);
        lookAtWorldCenter();
    }

    /// <summary>True while the help has the frame to itself.</summary>
    private bool updateControlsHelp()
    {
        // A button press hides the panel and changes state in the same frame, so the flag below
        // plays no part on this path.
        if (isShowingControlsTutorialPanel())
        {
            if (isAnyButtonFirstPressed())
            {
                hideControlsHelp();
                setState(MATCH_STATE_ENTER_PANEL);
            }
            else if (!mTutorialBackgroundText.isFading())
            {
                // The prompt pulses: a finished fade-in leaves alpha above 0.5 and starts the
                // fade-out, and a finished fade-out starts the fade-in, one second each way.
                if (mTutorialBackgroundText.getAlpha() > 0.5f) mTutorialBackgroundText.startFadeOut(TIME_PROMPT_FADE);
                else mTutorialBackgroundText.startFadeIn(TIME_PROMPT_FADE);
            }

            return true;
        }

        // Reached with the flag still set when the help was hidden at creation. Clearing the flag
        // makes this state change happen once, and a client does not make it itself.
        if (mSkipTutorialPanelFlag && !game.isClient())
        {
            showPauseButton(true);
            mSkipTutorialPanelFlag = false;
            setState(MATCH_STATE_ENTER_PANEL);
        }

        return false;
    }

    private static void enterFadeIn()
    {
        lookAtWorldCenter();
        mCamera.setSize(CTRQGameConstants.WORLD_HEIGHT);
    }

    private void updateTimedIntro(float aTime, int aNextState)
    {
        if (!shouldRunGameLogic()) return;
        // Elapsed time is tested before the button, so a press in the frame where the time runs
        // out still leads to aNextState.
        if (mTimeState > aTime) setState(aNextState);
        else if (isAnyButtonPressed()) skipIntro();
    }

    private void skipIntro()
    {
        // A press during a camera transition is ignored. updateTimedIntro asks for a held button
        // and so tries again each frame, while updateStartPanel asks for a first press, which is
        // lost if it comes too early.
        if (!mCamera.getInTransition()) playersEnterToField();
    }

    private void enterStartPanel()
    {
        if (game.isShowingUI()) enterMatchStartPanel();
    }

    private void updateStartPanel()
    {
        if (!shouldRunGameLogic()) return;
        // A missing panel counts as finished, since null != false is true, so the intro cannot
        // hang waiting for it.
        if (mMatchStartPanel?.isDoneAnimating() != false) setState(MATCH_STATE_CAMERA_ZOOM_TO_TRIBUNE);
        else if (mTimeState > TIME_BEFORE_SKIPPING_PANEL && isAnyButtonFirstPressed()) skipIntro();
    }

    private void enterZoomToTribune()
    {
        follow(TRIBUNE_VIEW, SMOOTH_SLOW);
        mCamera.zoomTo(MAX_LEVEL_ZOOM_PANNING_TRIBUNE, MAX_TIME_ZOOM_IN_TO_PANNING_TRIBUNE);
    }

    private void enterPanningTribune()
    {
        mCameraObjectToFollow.setVelX(SPEED_CAMERA_PANNING_TRIBUNE);
        // The followed point moves sideways and turns back 100 units from either end of the pitch.
        // The low minimum y leaves room for TRIBUNE_VIEW, whose y of -750 lies outside the pitch
        // but inside these bounds.
        mCameraObjectToFollow.setBoundsXY(PAN_MARGIN, PAN_MIN_Y, PITCH_WIDTH - PAN_MARGIN, PITCH_HEIGHT);
        mCameraObjectToFollow.setBoundAction(CGameObject.BOUND_ACTION_BOUNCE);
        followPoint(SMOOTH_SLOW);
    }

    private void updatePanningTribune()
    {
        if (shouldRunGameLogic() && isAnyButtonFirstPressed()) playersEnterToField();
    }

    private void enterOverview()
    {
        audio.stopMusic();
        if (mMatchStartPanel?.isBeingShown() == true) exitMatchStartPanel();
        restCameraAt(CENTER_SPOT);
        mCamera.zoomTo(MAX_LEVEL_ZOOM_ALL_PLAYERS_GOING_TO_KICKOFF_POSITION, MAX_TIME_ZOOM_ALL_PLAYERS_GOING_TO_KICKOFF_POSITION);
        showScoresInField();
    }

    private void enterOverviewBeforeKickOff()
    {
        enterOverview();
        // Has to follow enterOverview, which puts the camera at the centre spot. The glide to 250
        // units less in y takes as long as the zoom, so both end together.
        mCameraObjectToFollow.setTweenLerp(
            new CVector(X_CENTER_SPOT, Y_CENTER_SPOT - OVERVIEW_GLIDE), MAX_TIME_ZOOM_ALL_PLAYERS_GOING_TO_KICKOFF_POSITION);
    }

    private void updateOverview(int aNextState)
    {
        if (!shouldRunGameLogic()) return;
        if (mTimeState > TIME_OVERVIEW) setState(aNextState);
        else if (isAnyButtonFirstPressed()) jumpToStartGame();
    }
}

/*
 * Handles the match as a screen around its play: the last loading step, drawing, layout, restart
 * and removal. mIsBuilt guards render, destroy and the layout callbacks, which can run before the
 * match's own widgets exist. On a change of resolution scaleWidgets sets the sizes, placeWidgets
 * the positions, and the camera limits come last. Restarting does not rewind this state but opens
 * a new one from the same settings. What the match changes outside itself, such as game speed,
 * camera rotation, the CRT effect and sound, is put back or stopped in destroy.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The match as a screen: loading, drawing, layout, tearing down, and the pause menu's buttons.
public partial class CTRQMatchState
{
    /// <summary>
    /// Loading takes one step more than LOADING_STATES_NEEDED, which gives whileScreenCovered room
    /// to build the start panel before the screen is shown.
    /// </summary>
    public const int LOADING_STATES_NEEDED_EXTRA = 1;

    private const string VINTAGE_COMPETITION = "world_cup_1930";
    private const string VINTAGE_LUT = "1930";
    private const float PROMPT_FONT_SIZE = 60f;
    private const float PROMPT_Y = 0.9f;

    /// <summary>False until the match's own widgets exist: the base state lays the screen out before that.</summary>
    private bool mIsBuilt;

    public override void whileScreenCovered()
    {
        // An exact comparison, so the panel and the confetti are made at that one step and not
        // again at later ones.
        if (mCurrentLoadingState == LOADING_STATES_NEEDED)
        {
            createMatchStartPanel();
            throwConfettiFor(mTeamData1);
        }

        base.whileScreenCovered();
    }

    public override bool finishedLoading() => mCurrentLoadingState >= LOADING_STATES_NEEDED + LOADING_STATES_NEEDED_EXTRA;

    public override void render()
    {
        base.render();
        if (!mIsBuilt) return;
        // The flag and the lightning belong to places on the pitch and are drawn through its
        // perspective; the other widgets are drawn without it.
        mOffsideIndicator.render(CTRQPitch.getPerspectiveTransformation(mOffsideIndicator));
        mAmbulance.render();
        mAgreementBar.render();
        mDialogBox.render();
        mLightning.render(CTRQPitch.getPerspectiveTransformation(mLightning));
        mReplayIcon.render();
    }

    public override void destroy()
    {
        base.destroy();
        if (!mIsBuilt) return;
        // Cleared before the widgets go, so that a later render, a layout callback or a second
        // destroy stops at its guard instead of touching them.
        mIsBuilt = false;
        if (isOnlineMatch()) game.resetClientAndServer();
        hideTouchButtons();
        setGameSpeed(false);
        endLightningFlash();
        mCamera.resetCameraRotation();
        mReplayIcon.destroy();
        // The entries may be null, hence the ?. in the loop. A new widget that this screen creates
        // and owns has to be added here or destroyed on its own, as mReplayIcon is.
        ReadOnlySpan<CGameObject?> owned =
        [
            mOffsideIndicator, mCameraObjectToFollow, mAmbulance, mAgreementBar, mDialogBox, mLightning, mReplayVignete,
            mReplayTransitionImage, mControlsTutorialPanel, mTutorialIntroTextBackground, mTutorialBackgroundText,
        ];
        foreach (CGameObject? widget in owned) widget?.destroy();

        // A replay transition belongs to a shared manager and would otherwise stay open after the
        // match is gone.
        if (isInReplayTransition()) CFlatTransitionManager.inst().closeTransition();
        CParticleManager.inst().setConfettisOnPause(false);
        // Goes back to the player's own setting, because presentCompetition may have switched the
        // CRT effect on for this match.
        CCRTEffectManager.inst().setCRTType(settings.getCRTEffect());
        audio.stopAllAudio();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        if (!mIsBuilt) return;
        scaleWidgets();
        placeWidgets();
        // The zoom limit depends on the shape of the screen, so it is renewed before the zoom of
        // the current state is applied.
        mCamera.setMaxSize(getZoomLimitBasedOnAspectRatio());
        mCamera.setNormalizedSize(getZoomOfState());
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        if (mIsBuilt) placeWidgets();
    }

    public override void cycleZoom(CSimpleButtonSprite aButton)
    {
        base.cycleZoom(aButton);
        // During a replay the camera keeps the zoom it has.
        if (!isReplay()) mCamera.zoomTo(getMatchZoom(), TIME_ZOOM_QUICK);
    }

    /// <summary>Starts the same match again.</summary>
    public override void resetMatch()
    {
        hideTouchButtons();
        base.resetMatch();
        saveSettingsIfNecessary();
        setGameSpeed(false);

        // The first match wins: a featured match keeps its own transition even when it is played
        // as penalties.
        PresetTransitions preset =
            mTypeMatch == FEATURED_MATCH ? PresetTransitions.FEATURED_MATCH
            : isPenaltyMatch() ? PresetTransitions.PENALTY
            : mTypeMatch == TUTORIAL_MATCH ? PresetTransitions.HELP
            : PresetTransitions.FRIENDLY_MATCH;
        // The new state gets the same teams, controls, stadium, daytime and weather, while score,
        // statistics and flags start afresh with the new object. A new setting of the match has to
        // be passed on here, or it is lost on a restart.
        open(preset, new CTRQMatchState(mTeamMatchValues1, mTeamMatchValues2, mControlsTeam1, mControlsTeam2, mSideConfig, mTypeMatch,
            (int)mMatchDuration, mStadiumKey, mDaytime, mWeatherType, true, mTypeMatch == FEATURED_MATCH ? mFeaturedMatch : null));
    }

    public override void onExitButtonClicked()
    {
        // Abandoning the match may already start a transition to another screen; the base exit is
        // then skipped so that two do not overlap.
        abandonMatchLogic(false);
        if (!game.isTransitioning()) base.onExitButtonClicked();
    }

    private static void open(PresetTransitions aPreset, CGameState aScreen) =>
        CPresetTransitions.setStateWithPresetTransition(aScreen, aPreset);

    private static int getFontSize(float aMultiplier) => (int)(minScale * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL) * aMultiplier);

    /// <summary>
    /// Uses the widgets without null checks, so callers must have tested mIsBuilt; the same goes
    /// for placeWidgets.
    /// </summary>
    private void scaleWidgets()
    {
        scaleOnlineWidgets();
        scaleBoardDialog();
        mControlsTutorialPanel.onScreenChangedResolution();
        mTutorialBackgroundText.setFontSize(minScale * PROMPT_FONT_SIZE);
        mTutorialIntroTextBackground.setBaseScale(scaleW);
        mReplayVignete.setSpriteSize(screenW, screenH);
        mReplayIcon.onScreenChangedResolution();
    }

    private void placeWidgets()
    {
        placeOnlineWidgets();
        placeBoardDialog();
        mControlsTutorialPanel.setPos(mCamera.getScreenCenterPos());
        mControlsTutorialPanel.setObjectsInNormalPos();
        mReplayVignete.setPos(mCamera.getScreenCenterPos());
        // The prompt and the bar behind it share one position, centred and at 0.9 of the height,
        // and have to be moved together.
        mTutorialBackgroundText.setPos(getNonNormalizedPos(0.5f, PROMPT_Y));
        mTutorialIntroTextBackground.setPos(getNonNormalizedPos(0.5f, PROMPT_Y));
    }

    private void createMatchStartPanel()
    {
        string stadium = CTRQStadiumDataManager.inst().get(mStadiumKey).mStadiumName;
        // The or belongs to the pattern, so the career and home tests apply to both match types.
        // The club's own stadium name then replaces the one looked up by mStadiumKey.
        if (mTypeMatch is TOURNAMENT_MATCH or CAREER_FRIENDLY_MATCH && career is { } club && isHomeCareerTeam())
        {
            stadium = club.mStadiumName;
            mStadium.spawnStones(club);
        }

        // A case whose when fails falls through, so a tournament or featured match without its
        // data gets the friendly title instead of failing on null.
        string title = mTypeMatch switch
        {
            FRIENDLY_MATCH when isPenaltyMatch() => localise("menu_penalty_match"),
            TOURNAMENT_MATCH when tournament is { } running => presentCompetition(running),
            FEATURED_MATCH when mFeaturedMatch != null => CTournamentManager.inst().getTournamentName(mFeaturedMatch.mTrophyKey, true),
            _ => localise("menu_friendly_match"),
        };
        mMatchStartPanel = new CTRQMatchStartPanel(
            mTeamData1, mTeamData2, title, "", localise("match:stadium_button") + " - " + stadium, mTeamMatchValues1, mTeamMatchValues2);
    }

    /// <summary>Gives the match its competition's look, and returns the title of the round.</summary>
    private static string presentCompetition(CTournament aTournament)
    {
        CTournamentStage stage = aTournament.getCurrentStage();
        string title = CTournamentManager.inst().getStageTitle(stage.mType, stage.getCurrentRound().mNumber, stage.getTotalRounds());
        Log.Info("TOURNAMENT NAME: " + aTournament.getTournamentName(true));
        Log.Info("MATCH STAGE: " + title);
        if (aTournament.mId == VINTAGE_COMPETITION)
        {
            // The colour profile is set just when it is found, while the CRT effect is switched on
            // either way and lasts until destroy puts the setting back.
            if (CLutDataManager.inst().getLutInfo(VINTAGE_LUT) is { } profile) mCamera.setLutProfile(profile);
            CCRTEffectManager.inst().setCRT();
        }

        return title;
    }
}

/*
 * Stops the game for a lesson and starts it again afterwards. setTutorial pauses, shows the glyph
 * and then the hint; hideTutorial undoes this and restarts the clock where play was running. There
 * are two glyph sprites, one for the keyboard and one for other hardware, and getGlyphKey decides
 * what they show from the first team's hardware and control style. updateTutorial has to run each
 * frame to keep both beside the hint.
 */
namespace Quorvale.Match.Flow;

// A tutorial step: play stops, a hint explains an action and a glyph beside it shows the control.
public partial class CTRQBaseState
{
    public const float TUTORIAL_GLYPH_X = 0.9f;
    public const float TUTORIAL_GLYPH_FADE_TIME = 0.4f;

    protected const float TOUCH_GLYPH_SCALE = 5f;

    private const string DIRECTIONAL_KEY = "Directional";

    public int getTeamHardwareForTutorial(CTRQTeam aTeam) => aTeam.getTeamHardwareForTutorial(0);
    public int getControllerStyleForTutorial(CTRQTeam aTeam) => aTeam.getControllerStyleForTutorial(0);

    /// <summary>
    /// Expects a glyph name, not a keyboard action, and may return null.
    /// </summary>
    public SpriteAsset? getGlyph(string aKey, int aHardware, bool aIsClassicStyle) =>
        CTRQHelpControlsState.getGlyph(aKey, aHardware, aIsClassicStyle);

    /// <summary>An action of the keyboard map, or the name of a glyph on other hardware; empty for a step without a control.</summary>
    public string getGlyphKey(string aTutorialKey, int aHardware, bool aIsClassicStyle)
    {
        (string action, string glyph) = aTutorialKey switch
        {
            "move" => (DIRECTIONAL_KEY, "move"),
            "pass" => ("Button_1", "short_pass"),
            "kick" or "tackle" or "run_penalty" or "kick_penalty" or "save_penalty" => ("Button_2", "shoot"),
            "skill" or "super_shot" => (aIsClassicStyle ? "Button_3" : "Button_6", "manual_skills"),
            _ => ("", ""),
        };
        return aHardware == CVirtualController.HARDWARE_KEYBOARD ? action : glyph;
    }

    /// <summary>
    /// The key serves twice: it picks the glyph, and with the prefix it forms the text key of the
    /// hint. A key that getGlyphKey does not know still pauses and shows a hint, only without a
    /// glyph.
    /// </summary>
    public void setTutorial(string aTutorialKey)
    {
        Log.Info("setTiutorial pause");
        setPause(true, true);
        mIsInTutorialState = true;
        showTutorialGlyph(aTutorialKey);
        showTutorialHint("tutorial:action:" + aTutorialKey);
    }

    public void showTutorialGlyph(string aTutorialKey)
    {
        int hardware = getTeamHardwareForTutorial(mSoccerPitch.mTeam1);
        string key = getGlyphKey(aTutorialKey, hardware, isClassicStyle());
        // Steps without a control end here and leave the sprites as they are.
        if (key == "") return;

        if (hardware == CVirtualController.HARDWARE_KEYBOARD)
        {
            mGlyphKey = key;
            scaleKeyboardGlyph();
            // Starts from nothing so that the glyph grows into view; this has to follow
            // scaleKeyboardGlyph, whose scale it replaces.
            mKeyboardTutorialGlyph.setScale(0f);
            // The directional entry is not looked up in the player's map but shown as the down
            // arrow. Other actions show whichever key the player has chosen for them.
            mKeyboardTutorialGlyph.setKey(
                key == DIRECTIONAL_KEY ? CKeyboard.KEY_DOWN : CInputManager.inst().getSelectedKeyboardMap().getButton(key), true);
            // Comes before the fade, because it stops any fade that is running.
            animateKeyboardGlyph(1f);
            mKeyboardTutorialGlyph.startFadeInGlyph(TUTORIAL_GLYPH_FADE_TIME);
        }
        else
        {
            // Ends a fade-out left from the last step, which would otherwise work against the new
            // one.
            mTutorialGlyph.stopAllAnimations();
            mTutorialGlyph.setScale(0f);
            mTutorialGlyph.setImage(getGlyph(key, hardware, isClassicStyle()));
            mTutorialGlyph.springTo(hardware == CVirtualController.HARDWARE_TOUCH ? TOUCH_GLYPH_SCALE : 1f, TUTORIAL_GLYPH_FADE_TIME);
            mTutorialGlyph.startFadeIn(TUTORIAL_GLYPH_FADE_TIME);
        }

        placeTutorialGlyphs();
    }

    /// <summary>Both glyphs go, since the controller may have changed while the hint was up.</summary>
    public void hideTutorialGlyph()
    {
        animateKeyboardGlyph(0f);
        mKeyboardTutorialGlyph.startFadeOutGlyph(TUTORIAL_GLYPH_FADE_TIME);
        mTutorialGlyph.stopAllAnimations();
        mTutorialGlyph.springTo(0f, TUTORIAL_GLYPH_FADE_TIME);
        mTutorialGlyph.startFadeOut(TUTORIAL_GLYPH_FADE_TIME);
    }

    /// <summary>
    /// Every way of hiding the hint takes the glyph along, so hideTutorial need not hide the glyph
    /// itself.
    /// </summary>
    public override void hideHint()
    {
        base.hideHint();
        hideTutorialGlyph();
    }

    public void hideTutorial()
    {
        Log.Info("hide tutorial!");
        CParticleManager.inst().resumeConfettiMovement();
        CVignetteManager.inst().resumeVignette();
        CTRQPitch.mBall.resumeChargingParticle();
        // A hint that is still waiting has to be cancelled too, or it would come up after play has
        // gone on.
        if (isShowingHint() || isWaitingToShowHint()) hideHint();

        mIsInTutorialState = false;
        mOnPause = false;
        CCamera.inst().setPauseBehaviour(false);
        // The clock starts again only if open play was interrupted. A lesson that began at a set
        // piece leaves it alone.
        if (isNormalPlaying() || (isTutorial() && mPreviousState == CTRQMatchState.MATCH_STATE_PLAYING)) mTimer.start();

        showPauseButton(true);
        CGame.inst().setIsPaused(false);
        mBottomShadowMask?.setVisible(false);
        mDarkBackground?.setVisible(false);
        showUIElements();
    }

    /// <summary>The glyphs follow the hint box, also while they fade out after it.</summary>
    public virtual void updateTutorial(float aDeltaTime, bool aIsGamePaused) => placeTutorialGlyphs();

    protected bool isClassicStyle() => getControllerStyleForTutorial(mSoccerPitch.mTeam1) == CTRQGameConstants.CONTROLLER_STYLE_TRQ;

    /// <summary>
    /// Stops both scaling and fading before it starts the new scale, so a caller must start its own
    /// fade after this call.
    /// </summary>
    private void animateKeyboardGlyph(float aEndScale)
    {
        mKeyboardTutorialGlyph.stopScalingInterpolationGlyph();
        mKeyboardTutorialGlyph.stopFadingGlyph();
        mKeyboardTutorialGlyph.startScaleAnimationGlyph(TUTORIAL_GLYPH_FADE_TIME, aEndScale);
    }

    private void placeTutorialGlyphs()
    {
        // The height is read from the hint on every call, so the glyphs move with it.
        CVector pos = getNonNormilizedPos(TUTORIAL_GLYPH_X, getHintTextY());
        foreach (CSprite glyph in (ReadOnlySpan<CSprite>)[mTutorialGlyph, mKeyboardTutorialGlyph])
        {
            glyph.setPos(pos);
            glyph.setAsLastChild();
        }
    }
}

/*
 * Runs a small state machine that slides a hint in, holds it and slides it out again. A caller
 * starts it with STATE_ENTER; setState then begins the movement or places the banner, and update
 * moves on to the next state once the time is up. The background, pictures, text and optional key
 * cap travel together because onChangePosition places the parts relative to the banner. The banner
 * updates, draws and destroys those parts itself through mParts.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Input;

/// <summary>Slides in from the right edge to say which key or button invites a friend to play from afar.</summary>
public class CRemotePlayBanner : CSprite
{
    public const int STATE_ENTER = 0;
    public const int STATE_NORMAL = 1;
    public const int STATE_OUT = 2;
    public const int STATE_INVISIBLE = 3;

    /// <summary>
    /// Serves both as the length of the slide and as the time limit of the entering and leaving
    /// states, so changing it keeps the two in step.
    /// </summary>
    public const float MAX_TIME_ENTER_EXIT = 0.95f;
    public const float TIME_IN_SCREEN = 2f;
    public const float KEYBOARD_GLYPH_SCALE = 2.2f;

    // Fractions of the screen.
    public const float NORMALIZED_HIDE_X = 1.25f;
    public const float NORMALIZED_Y = 0.065f;
    public const float SECOND_LINE_Y = 0.02f;
    public const float INVITE_A_FRIEND_OFFSET_X = 0.04f;
    private const float KEY_GLYPH_OFFSET_X = 0.025f;

    /// <summary>
    /// Used for the key cap and for the key press check, so the hint shows the key that is tested.
    /// </summary>
    private const int INVITE_KEY = CKeyboard.KEY_5;
    private const float KEY_FONT_SIZE_SCALE = 12f;
    private const float KEY_SCALE = 0.7f;
    private const float TEXT_SCALE = 0.9f;
    private const string FOLDER = "Sprites/game_trq/ui/hints/remote play banner/";

    private readonly CWidgetParts mParts = new();
    private readonly CSprite[] mPictures;
    private readonly CText mPressToInviteAFriendText;
    private readonly CTRQKeyboardGlyph? mKeyGlyph;
    /// <summary>
    /// When true, STATE_NORMAL has no time limit and the banner stays until a caller changes the
    /// state.
    /// </summary>
    private readonly bool mDontLeaveAfterEntered;

    public CRemotePlayBanner(bool aDontLeaveAfterEntered, int aRenderMode = RENDER_MODE_SCREEN) : base(aRenderMode)
    {
        mDontLeaveAfterEntered = aDontLeaveAfterEntered;
        setName("Steam_remote_play_banner");
        setImage(FOLDER + "holder_base");
        registerImageRight();
        mPictures = [addPicture("line_01"), addPicture("steam_logo_corner")];
        mPressToInviteAFriendText =
            mParts.add(new CText(CText.FONT_STYLE_NORMAL, localise("hint:remote_play"), CText.RENDER_MODE_SCREEN, CText.ALIGN_RIGHT, ""));

        int type = CGame.inst().getVirtualController(CGameConstants.FIRST_CONTROLLER).getVirtualControllerType();
        // Controller 0 is asked only when the first controller has no type. The key cap is decided
        // here once, so mKeyGlyph stays null for any type but the keyboard, and later uses must
        // allow for that.
        if (type == CVirtualController.TYPE_CONTROLLER_NONE) type = CGame.inst().getVirtualController(0).getVirtualControllerType();
        if (type == CVirtualController.TYPE_CONTROLLER_KEYBOARD)
        {
            mKeyGlyph = mParts.add(new CTRQKeyboardGlyph(INVITE_KEY, RENDER_MODE_SCREEN, true));
            mKeyGlyph.setFontSizeScale(KEY_FONT_SIZE_SCALE);
        }

        // Starts hidden, and update has no step out of this state, so the banner waits for a
        // caller.
        setState(STATE_INVISIBLE);
    }

    /// <summary>
    /// Static, so it can be polled without a banner on screen. The key counts only while the game
    /// uses the keyboard; after that, every controller up to and including the current maximum is
    /// asked.
    /// </summary>
    public static bool buttonForOpenGameOverlayRemotePlayTogetherFirstPressed()
    {
        if (CGame.inst().isUsingKeyboard() && CKeyboard.keyFirstPress(INVITE_KEY)) return true;
        for (int i = CGameConstants.FIRST_CONTROLLER; i <= CGame.CURRENT_MAX_CONTROLLER_AMOUNT; i++)
        {
            if (CGame.inst().getVirtualController(i).pressedPhysicalButton_Y()) return true;
        }

        return false;
    }

    public void setInitialPos() => setHidePos();
    public void setHidePos() => setXY(NORMALIZED_HIDE_X * screenW, NORMALIZED_Y * screenH);
    public void setShowPos() => setXY(getShownX(), NORMALIZED_Y * screenH);

    public override void setState(int aState)
    {
        base.setState(aState);
        setVisible(aState != STATE_INVISIBLE);
        // Must come before the switch: a slide still running would pull against the new position,
        // while stopping later would cancel the slide just started.
        stopInterpolation();
        switch (aState)
        {
            case STATE_ENTER: slideTo(getShownX()); break;
            // Sets the exact resting place, whatever point the slide had reached.
            case STATE_NORMAL: setShowPos(); break;
            case STATE_OUT: slideTo(NORMALIZED_HIDE_X * screenW); break;
            case STATE_INVISIBLE: setHidePos(); break;
        }
    }

    public override void onChangePosition()
    {
        // On a 1920 by 1080 screen the text stands 76.8 to the left of the banner's position and
        // the key cap 48, both 21.6 lower.
        float secondLineY = getY() + SECOND_LINE_Y * screenH;
        foreach (CSprite picture in mPictures) picture.setPos(getPos());
        mPressToInviteAFriendText.setXY(getX() - INVITE_A_FRIEND_OFFSET_X * screenW, secondLineY);
        mKeyGlyph?.setXY(getX() - KEY_GLYPH_OFFSET_X * screenW, secondLineY);
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        foreach (CSprite picture in mPictures) picture.setBaseScale(aBaseScale);
        mPressToInviteAFriendText.setBaseScale(aBaseScale * TEXT_SCALE);
        // The two factors make 2.2 * 0.7 = 1.54 times the banner's scale.
        mKeyGlyph?.setBaseScale(KEYBOARD_GLYPH_SCALE * aBaseScale * KEY_SCALE);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mParts.setVisible(aIsVisible);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Repeated each frame after the base update, so that the parts keep up with a sliding
        // banner.
        onChangePosition();
        mParts.update(aDeltaTime, aIsGamePaused);
        switch (getState())
        {
            // A full showing takes about 0.95 + 2 + 0.95 = 3.9 seconds. The comparisons are
            // strict, so a state ends on the first update past its limit.
            case STATE_ENTER when getTimeState() > MAX_TIME_ENTER_EXIT: setState(STATE_NORMAL); break;
            case STATE_NORMAL when !mDontLeaveAfterEntered && getTimeState() > TIME_IN_SCREEN: setState(STATE_OUT); break;
            case STATE_OUT when getTimeState() > MAX_TIME_ENTER_EXIT: setState(STATE_INVISIBLE); break;
        }
    }

    public override void render()
    {
        base.render();
        mParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
    }

    /// <summary>
    /// Half the banner's width in from the right edge: a width of 400 on a 1920 screen gives x =
    /// 1720.
    /// </summary>
    private float getShownX() => screenW - getRealWidth() / 2f;
    /// <summary>
    /// Keeps the current y and starts from wherever the banner is, so leaving during the entry
    /// turns it round without a jump.
    /// </summary>
    private void slideTo(float aX) => setTweenSinerp(getPos() with { x = aX }, MAX_TIME_ENTER_EXIT, 0f);

    private CSprite addPicture(string aName)
    {
        CSprite picture = CSoccerUIUtils.createSprite(aName, FOLDER + aName);
        picture.registerImageRight();
        return mParts.add(picture);
    }
}

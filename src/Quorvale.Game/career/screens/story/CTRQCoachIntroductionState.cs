/*
 * Plays the coach's drive along the coast, the phone call with the board, and the newspaper that
 * reports it. The car hardly moves: rows of scenery slide to the left behind it, its wheels turn
 * at a set speed, and small shakes and drifts keep it alive. As in the other street scenes,
 * setState begins a step and updateStep says when it is over, while update here also runs the
 * scenery, the car's sound and the spinning page in every frame. When the call ends the black
 * halves come back, and the page and the reporter appear in front of them.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The coach is driving along the coast when the club rings with a job. The newspapers take it calmly.</summary>
public class CTRQCoachIntroductionState(CTRQTeamData aTeamData, bool aSituationsEnabled)
    : CStreetIntroScene(aTeamData, aSituationsEnabled, "career:coach_introduction_1")
{
    /// <summary>
    /// This takes the number at which the base starts asking updateStep, so the scene's own states
    /// go on from 5 without a gap.
    /// </summary>
    public const int STATE_CAR_OVERVIEW = STATE_CLUB_OVERVIEW;
    public const int STATE_COACH_SURPRISED = 5;
    public const int STATE_PHONE_CALL = 6;
    public const int STATE_BOARD_DIALOG_1 = 7;
    public const int STATE_COACH_DIALOG_1 = 8;
    public const int STATE_BOARD_DIALOG_2 = 9;
    public const int STATE_COACH_DIALOG_2 = 10;
    public const int STATE_BOARD_DIALOG_3 = 11;
    public const int STATE_NEWSPAPER_BACKGROUND_FADE_IN = 12;
    public const int STATE_NEWSPAPER_FADE_IN = 13;
    public const int STATE_REPORTER_DIALOG = 14;
    public const int STATE_NEWSPAPER = 15;
    public const int STATE_SCREEN_FADE_OUT = 16;

    private const float CAR_X = BACKGROUND_WIDTH / 2.8f;
    private const float CAR_Y = CClubStreet.CENTER_Y + 69;
    private const float WHEEL_SPEED = 1200;
    private const float CAR_VOLUME = 2;
    private const float CAR_SOUND_FADE_TIME = 2;
    private const float MIN_SHAKE_TIME = 0.2f;
    private const float MAX_SHAKE_TIME = 0.5f;
    private const float SHAKE_PERIOD = 0.1f;
    private const float MIN_TIME_BETWEEN_SHAKES = 3;
    private const float MAX_TIME_BETWEEN_SHAKES = 4;
    private const float OFFSET_CAR_X = 5;
    private const float DRIFT_TIME = 1.5f;
    private const float MIN_TIME_BETWEEN_MOVE = 0.6f;
    private const float MAX_TIME_BETWEEN_MOVE = 1f;
    private const float ROAD_TOP = 192.857147f;
    private const float H = BACKGROUND_HEIGHT;
    private const float ROAD_SPEED = -800;
    private const float TIME_CAR_OVERVIEW = 1;
    private const float DIALOG_FADE_TIME = 1;
    private const float EXCLAMATION_BUBBLE_TIME = 0.67f;
    private const float CELLPHONE_BUBBLE_TIME = 1;
    private const float RING_BLINK_TIME = 0.1f;
    // On the coast road no sign needs to stay in sight below the speech boxes, so they stand where the club street's would.
    private const float DIALOG_BOX_Y = 0.2f;
    private const float NEWSPAPER_INITIAL_Y = 0.5f;
    private const float NEWSPAPER_FINAL_Y = 0.7f;
    private const float NEWSPAPER_ROTATION_SPEED = 1500;
    private const float NEWSPAPER_SCALE = 1.4f;
    private const float NEWSPAPER_FADE_TIME = 0.67f;
    private const float TIME_NEWSPAPER = 1;

    private CScrollingLayer[] mScenery = [];
    /// <summary>
    /// One of the rows in mScenery, kept by itself so that update can tell it from the others.
    /// </summary>
    private CScrollingLayer? mPalmTrees;
    private CTRQCar mCar = null!;
    private CAudioSource? mCarSound;
    /// <summary>
    /// Seconds of the fade still to go. At zero or below no fade is running, which is also how the
    /// scene starts.
    /// </summary>
    private float mFadeCarSoundTimer;
    /// <summary>
    /// Both timers start at zero, so the car shakes and drifts from the first frame that takes any
    /// time.
    /// </summary>
    private float mShakeTimer;
    private float mMoveTimer;
    private CTRQBoardDialogBox mBoardDialogBox = null!;
    private CGenericDialogBox mCoachDialogBox = null!;
    private CGenericDialogBox mReporterDialogBox = null!;
    private CSprite mDialogBubble = null!;
    private CSprite mDialogBubbleIcon = null!;
    private CSprite mPhoneSound = null!;
    private CSprite[] mOverlay = [];

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_TEXT_FADE_IN:
                // The engine is heard from the caption on, before the road can be seen. It loops,
                // so the source is kept for fadeCarSound to stop.
                mCarSound = CAudioManager.inst().playSound(CTRQGame.FX_CAR, aIsLoop: true);
                mCarSound.setBaseVolume(CAR_VOLUME);
                break;
            case STATE_COACH_SURPRISED:
                CAudioManager.inst().playSound(CTRQGame.FX_PHONE);
                // The bubble takes 1 second to appear but this state ends after 0.67, so the
                // exclamation mark turns into the phone while it is still fading in.
                fadeIn(mDialogBubble, DIALOG_FADE_TIME);
                fadeIn(mDialogBubbleIcon, DIALOG_FADE_TIME);
                break;
            case STATE_PHONE_CALL:
                mDialogBubbleIcon.setImage(CTRQSpriteLoader.getCoachIntroCellPhone());
                mPhoneSound.setVisible(true);
                mPhoneSound.startBlinking(CELLPHONE_BUBBLE_TIME, RING_BLINK_TIME);
                break;
            case STATE_BOARD_DIALOG_1:
                foreach (CSprite sprite in mOverlay) sprite.startFadeOut(DIALOG_FADE_TIME);
                // No box is open yet, so the line starts at once, after the base has cleared the
                // started mark.
                startLine();
                break;
            case STATE_COACH_DIALOG_1 or STATE_COACH_DIALOG_2: mBoardDialogBox.close(); break;
            case STATE_BOARD_DIALOG_2 or STATE_BOARD_DIALOG_3: mCoachDialogBox.close(); break;
            case STATE_NEWSPAPER_BACKGROUND_FADE_IN:
                mBoardDialogBox.close();
                mFadeCarSoundTimer = CAR_SOUND_FADE_TIME;
                // The reveal faded the halves and did not move them, so they still cover the
                // screen and need no new place.
                fadeIn(mBlackBackgroundTop, TIME_REVEAL);
                fadeIn(mBlackBackgroundBottom, TIME_REVEAL);
                break;
            case STATE_NEWSPAPER_FADE_IN: throwNewspaper(); break;
            case STATE_REPORTER_DIALOG: startLine(); break;
            case STATE_SCREEN_FADE_OUT:
                mReporterDialogBox.close();
                // The page is the thing left to fade, since the black halves already hide the
                // road.
                mNewspaper.startFadeOut(TIME_SCREEN_FADE);
                break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        // The page turns before the base runs updateStep, so the frame that brings it upright is
        // also the one that ends the state, and it is not turned again.
        if (getState() == STATE_NEWSPAPER_FADE_IN) spinNewspaper(aDeltaTime);
        base.update(aDeltaTime, aIsGamePaused);
        fadeCarSound(aDeltaTime);
        // The palms pick one of their groups every frame, for whichever of them comes round again.
        foreach (CScrollingLayer layer in mScenery) layer.update(aDeltaTime, layer == mPalmTrees ? CTRQSpriteLoader.getCoachIntroPalmTrees() : null);
        rockCar(aDeltaTime);
        // The bubble, its icon and the ringing follow the car's drift sideways; their heights stay
        // as createOverlay set them.
        foreach (CSprite sprite in mOverlay) sprite.setX(mCar.getX());
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        // The reporter's box is the last of the three to be made, so its existence vouches for the
        // other two.
        if (mReporterDialogBox == null) return;
        CClubStreet.layOut(mBoardDialogBox, DIALOG_BOX_Y);
        CClubStreet.layOut(mCoachDialogBox, DIALOG_BOX_Y);
        CClubStreet.layOut(mReporterDialogBox, DIALOG_BOX_Y);
        // A throw that is under way aims at a place on the old screen, so it is ended and the page
        // set at its goal. The call at the end of init also gives the page its base scale before
        // it is first thrown.
        mNewspaper.stopInterpolation();
        mNewspaper.stopScalingInterpolation();
        mNewspaper.setXY(screenW / 2, NEWSPAPER_FINAL_Y * screenH);
        mNewspaper.setBaseScale(NEWSPAPER_SCALE * scaleH, 1);
    }

    /// <summary>
    /// The base is not called, so there is neither club music nor street here.
    /// </summary>
    protected override void createSet()
    {
        CAudioManager.inst().playMusicWithFadeIn(CTRQGame.MUSIC_INTRO_COACH_BRIDGE, TIME_FADE_MUSIC);
        // Depth comes from speed: the mountains creep at 4 a second, the bridge passes at 100 and
        // all that lines the road at 800, with higher orders for what is nearer. A piece wraps
        // when it is half a separation left of zero: a road piece at -290 goes 576 beyond the
        // other, from 286 to 862. Palms, lampposts and fence use a chance below 1, which now and
        // then leaves a wider gap.
        mScenery =
        [
            // Name, picture, pieces, first x, y, order, separation, speed, chance of no gap.
            new("background_mountains", CTRQSpriteLoader.getCoachIntroMountains, 2, 720, H / 2.5f, 1, 1440, -4),
            new("background_mountains_front_layer", CTRQSpriteLoader.getCoachIntroMountainsFrontLayer, 2, 720, H / 2.5f, 2, 1440, -12),
            new("background_buildings", CTRQSpriteLoader.getCoachIntroBuildings, 2, 720, H / 1.7f, 3, 1440, -20),
            new("background_bridge", CTRQSpriteLoader.getCoachIntroBridge, 7, 48, H / 1.2f, 4, 96, -100),
            mPalmTrees = new("background_palm_trees", CTRQSpriteLoader.getCoachIntroPalmTrees, 5, 0, H / 1.1f, 5, 144, ROAD_SPEED, 0.9f),
            new("background_lightpost", CTRQSpriteLoader.getCoachIntroLightPost, 5, 0, ROAD_TOP, 6, 144, ROAD_SPEED, 0.9f),
            new("background_fence", CTRQSpriteLoader.getCoachIntroFence, 5, 72, ROAD_TOP, 6, 144, ROAD_SPEED, 0.7f),
            new("road", CTRQSpriteLoader.getCoachIntroRoad, 2, 288, ROAD_TOP, 7, 576, ROAD_SPEED),
        ];
    }

    protected override void createCast()
    {
        mBoardDialogBox = CClubStreet.prepareDialogBox(new CTRQBoardDialogBox(CSprite.RENDER_MODE_SCREEN), this);
        mCoachDialogBox = createBox(CTRQSpriteLoader.getCoachShadow(), CTRQGame.FX_COACH, "career:coach");
        mReporterDialogBox = createBox(CTRQSpriteLoader.getReporterSprite(), CTRQGame.FX_JOURNALIST, "career:journalist");

        mDialogBubble = createOverlay("dialog_bubble", CTRQSpriteLoader.getDialogBubble(), aHeight: 36, aOrder: 110);
        mDialogBubble.setFlipH(true);
        // The orders rise from bubble to icon to ringing, so the bubble never covers what is drawn
        // in it.
        mDialogBubbleIcon = createOverlay("dialog_icon", CTRQSpriteLoader.getCoachIntroExclamationPoint(), aHeight: 50, aOrder: 120);
        mPhoneSound = createOverlay("phone_sound", CTRQSpriteLoader.getCoachIntroCellPhoneSound(), aHeight: 50, aOrder: 130);
        mOverlay = [mDialogBubble, mDialogBubbleIcon, mPhoneSound];

        mCar = new CTRQCar().registered();
        mCar.setXY(CAR_X, CAR_Y);
        // The car covers almost no distance, so its wheels would stand nearly still without a set
        // speed; 1200 degrees a second is three and a third turns.
        mCar.setManualWheelRotation(WHEEL_SPEED);
    }

    protected override bool updateStep()
    {
        switch (getState())
        {
            case STATE_CAR_OVERVIEW: return getTimeState() > TIME_CAR_OVERVIEW;
            case STATE_COACH_SURPRISED: return getTimeState() > EXCLAMATION_BUBBLE_TIME;
            case STATE_PHONE_CALL: return getTimeState() > CELLPHONE_BUBBLE_TIME;
            // Both halves start together with the same time, so one answers for both.
            case STATE_NEWSPAPER_BACKGROUND_FADE_IN: return !mBlackBackgroundTop.isFading();
            // The comparison with exactly 0 holds because spinNewspaper assigns that value once
            // the page has grown.
            case STATE_NEWSPAPER_FADE_IN: return !mNewspaper.isScaling() && mNewspaper.getRotation() == 0;
            case STATE_NEWSPAPER: return getTimeState() > TIME_NEWSPAPER;
            case STATE_SCREEN_FADE_OUT:
                if (getTimeState() > TIME_SCREEN_FADE) leave();
                return false;
            default:
                // This serves the five lines of the call and the reporter's. The first line and
                // the reporter's were already started by setState; the others wait here until the
                // pause is over.
                if (!mDialogStarted && mTimeBetweenDialogs > TIME_BETWEEN_DIALOGS) startLine();
                return mDialogEnded && canSkipDialog();
        }
    }

    protected override void goToNextScene()
    {
        // Effects are stopped by hand so that none of them plays on into the next scene.
        CAudioManager.inst().stopAllFX();
        CGame.inst().setStateWithEffect(new CTRQCoachArrivalState(mTeamData, mSituationsEnabled), StateTransitionEffects.NONE);
    }

    private static void fadeIn(CSprite aSprite, float aTime)
    {
        aSprite.setVisible(true);
        // Alpha is set to zero before the fade, so that a sprite that was faded out or merely
        // hidden appears from nothing.
        aSprite.setAlpha(0);
        aSprite.startFadeIn(aTime);
    }

    private static CSprite createOverlay(string aName, SpriteAsset? aImage, int aHeight, int aOrder)
    {
        CSprite sprite = CClubStreet.createSprite(aName, aImage, CGameConstants.SORTING_LAYER_PLAYERS, aOrder).registered();
        sprite.setXY(CAR_X, CAR_Y - aHeight);
        sprite.setVisible(false);
        return sprite;
    }

    private CGenericDialogBox createBox(SpriteAsset? aPortrait, string[] aVoice, string aNameKey) =>
        CClubStreet.prepareDialogBox(new CGenericDialogBox(aPortrait, aVoice, localise(aNameKey), CSprite.RENDER_MODE_SCREEN), this);

    private void startLine()
    {
        // The mark is set before the line starts and keeps updateStep from starting it again in
        // the next frame.
        mDialogStarted = true;
        switch (getState())
        {
            case STATE_BOARD_DIALOG_1: startBoardLine("career:coach_introduction_2"); break;
            case STATE_COACH_DIALOG_1: startLine(mCoachDialogBox, "career:coach_introduction_3"); break;
            case STATE_BOARD_DIALOG_2: startBoardLine("career:coach_introduction_4"); break;
            case STATE_COACH_DIALOG_2: startLine(mCoachDialogBox, "career:coach_introduction_5"); break;
            case STATE_BOARD_DIALOG_3: startBoardLine("career:coach_introduction_6"); break;
            default: startLine(mReporterDialogBox, "career:coach_introduction_7"); break;
        }
    }

    private static void startLine(CGenericDialogBox aBox, string aKey) => aBox.startAnimation(localise(aKey), CClubStreet.TIME_PER_LETTER, true);

    private void startBoardLine(string aKey) =>
        mBoardDialogBox.startAnimation(CTRQClubDirective.TYPE_MANAGER, localise(aKey), CClubStreet.TIME_PER_LETTER, true);

    private void rockCar(float aDeltaTime)
    {
        mShakeTimer -= aDeltaTime;
        if (mShakeTimer < 0 && !mCar.isShaking())
        {
            mCar.startShaking(CMath.randomFloatBetween(MIN_SHAKE_TIME, MAX_SHAKE_TIME), 1, SHAKE_PERIOD, CSprite.TYPE_SHAKE_VERTICAL);
            // The wait of 3 to 4 seconds counts from the start of a shake, which itself lasts half
            // a second at most.
            mShakeTimer = CMath.randomFloatBetween(MIN_TIME_BETWEEN_SHAKES, MAX_TIME_BETWEEN_SHAKES);
        }

        // Between two drifts the car holds its place for a moment.
        mMoveTimer -= aDeltaTime;
        // The timer also runs during a drift, and its 1 second at most is over before the drift's
        // 1.5, so in practice the end of the movement starts the next one. The car stands still
        // when the same side is drawn twice, as it is then already there.
        if (mCar.isInterpolating() || mMoveTimer >= 0) return;
        // The goal is measured from the fixed CAR_X and not from the present place, so the drifts
        // cannot add up and carry the car away.
        mCar.setTweenHermite(new CVector(CAR_X + (CMath.randomBool() ? -OFFSET_CAR_X : OFFSET_CAR_X), mCar.getY()), DRIFT_TIME);
        mMoveTimer = CMath.randomFloatBetween(MIN_TIME_BETWEEN_MOVE, MAX_TIME_BETWEEN_MOVE);
    }

    private void fadeCarSound(float aDeltaTime)
    {
        if (mCarSound == null || mFadeCarSoundTimer <= 0) return;
        mFadeCarSoundTimer -= aDeltaTime;
        // With 0.5 of the 2 seconds left the volume is 0.25. The frame that brings the timer to
        // zero or below stops the sound, and after it the test above returns early.
        if (mFadeCarSoundTimer > 0) mCarSound.setVolume(mFadeCarSoundTimer / CAR_SOUND_FADE_TIME);
        else mCarSound.stop();
    }

    private void throwNewspaper()
    {
        mNewspaper.setVisible(true);
        mNewspaper.popIn(NEWSPAPER_FADE_TIME);
        // The page starts at mid-screen and sinks to 0.7 of the height while it grows: on a screen
        // 1080 high, from 540 to 756. Growing and moving take the same time.
        mNewspaper.setXY(screenW / 2, NEWSPAPER_INITIAL_Y * screenH);
        mNewspaper.setTweenSinerp(new CVector(screenW / 2, NEWSPAPER_FINAL_Y * screenH), NEWSPAPER_FADE_TIME);
    }

    /// <summary>Once it has grown, the page finishes its turn and stops upright, however long the frame is.</summary>
    private void spinNewspaper(float aDeltaTime)
    {
        float rotation = mNewspaper.getRotation() + NEWSPAPER_ROTATION_SPEED * aDeltaTime;
        // A frame of 0.02 seconds adds 30 degrees, so 350 becomes 380. While the page grows that
        // wraps to 20 and the spin goes on; once it has grown, passing 360 sets it to 0.
        mNewspaper.setRotation(rotation >= 360 && !mNewspaper.isScaling() ? 0 : rotation % 360);
    }
}

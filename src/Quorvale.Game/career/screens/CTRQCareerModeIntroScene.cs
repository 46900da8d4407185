/*
 * Runs what the opening cut-scenes have in common. init builds hidden black curtains, a hidden
 * newspaper and the two letterbox bars with their lines, and setObjectsInNormalPos sizes curtains,
 * bars and lines from the current screen, again after each change of resolution. update moves the
 * two dialog timers and watches the exit button. The exit button and the back button both end in
 * skip, which silences effects and calls leave; leave calls goToNextScene, the hook a scene
 * overrides to say what comes next.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The frame of the cut-scenes that open a career: letterbox, curtains, a small world, the pace of dialog, and skipping.</summary>
public class CTRQCareerModeIntroScene : CScreenStageBase
{
    public new const int BACKGROUND_WIDTH = 480;
    public new const int BACKGROUND_HEIGHT = 270;
    public const float TIME_SCREEN_FADE = 0.5f;
    public const float CAMERA_SCALE_BOARD_SCENES = 0.17f;
    public const float TIME_BETWEEN_DIALOGS = 0.5f;
    public const float PREVENT_DIALOG_CLOSE_TIME = 0.05f;

    /// <summary>
    /// Share of the screen's height that each bar takes: on a screen 1000 high the bars are 80 high
    /// and the lines stand at 80 and 920.
    /// </summary>
    private const float BAR_HEIGHT = 0.08f;

    protected readonly int mWorldWidth = BACKGROUND_WIDTH;
    protected readonly int mWorldHeight = BACKGROUND_HEIGHT;
    protected readonly CTRQTeamData mTeamData;
    protected readonly bool mSituationsEnabled;
    /// <summary>
    /// The camera and the sprites are created in init, not in the constructor, so they are null
    /// until init has run.
    /// </summary>
    protected CCamera mCamera = null!;
    protected CPixelSprite mBlackBackgroundTop = null!;
    protected CPixelSprite mBlackBackgroundBottom = null!;
    protected CPixelSprite mBlackBackgroundFullScreen = null!;
    protected CSprite mNewspaper = null!;
    /// <summary>
    /// Counts up in update, while mDialogEndedTimer counts down.
    /// </summary>
    protected float mTimeBetweenDialogs;
    protected float mDialogEndedTimer;
    protected bool mDialogStarted;
    protected bool mDialogEnded = true;

    private CPixelSprite mTopPanel = null!;
    private CPixelSprite mBottomPanel = null!;
    private CSprite mTopLine = null!;
    private CSprite mBottomLine = null!;
    /// <summary>
    /// Set by the first leave and not cleared again, so one scene object moves on at most once.
    /// </summary>
    private bool mIsLeaving;

    public CTRQCareerModeIntroScene(CTRQTeamData aTeamData, bool aSituationsEnabled)
        : base(aShowButtonBack: true, aMenuDataKey: "career", aShowVignette: true, aShowSliderButtonBack: true)
    {
        mTeamData = aTeamData;
        mSituationsEnabled = aSituationsEnabled;
    }

    public override void init()
    {
        base.init();

        // Any other game would draw the world with the pitch's perspective.
        CGame.inst().mGameID = 0;
        mCamera = CCamera.inst();

        mBlackBackgroundTop = createCurtain("black_background_top");
        // Each half curtain hangs from the edge that meets the middle of the screen, so the pair
        // covers the upper and lower halves without overlapping.
        mBlackBackgroundTop.registerImageBottom();
        mBlackBackgroundBottom = createCurtain("black_background_bottom");
        mBlackBackgroundBottom.registerImageTop();
        mBlackBackgroundFullScreen = createCurtain("black_background_full");
        mBlackBackgroundFullScreen.registerImageCenter();
        mNewspaper = CSoccerUIUtils.createSprite("newspaper", CTRQSpriteLoader.getNewspaper()).registered();
        mNewspaper.setVisible(false);

        mTopPanel = createBar("top_panel");
        mTopPanel.registerImageTop();
        mBottomPanel = createBar("bottom_panel");
        mBottomPanel.registerImageBottom();
        mTopLine = CSoccerUIUtils.createSprite("line_top", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        mBottomLine = CSoccerUIUtils.createSprite("line_bottom", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        // Done after the curtains and bars exist, so that the back button is drawn over them.
        mButtonBack?.setAsLastChild();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The timers run on while the game is paused, since the pause flag goes to the base alone.
        // The countdown may stop a little below zero, which is why canSkipDialog tests for zero or
        // less.
        if (mDialogEndedTimer > 0) mDialogEndedTimer -= aDeltaTime;
        mTimeBetweenDialogs += aDeltaTime;
        if (CInputManager.inst().buttonFirstPress(CVirtualController.BUTTON_EXIT)) skip();
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        // A layout asked for before init has made the panels has nothing to place.
        if (mTopPanel == null) return;

        float middle = screenW / 2;
        place(mBlackBackgroundTop, screenH / 2, screenH / 2);
        place(mBlackBackgroundBottom, screenH / 2, screenH / 2);
        place(mBlackBackgroundFullScreen, screenH / 2, screenH);
        place(mTopPanel, 0, BAR_HEIGHT * screenH);
        place(mBottomPanel, screenH, BAR_HEIGHT * screenH);
        mTopLine.setXY(middle, BAR_HEIGHT * screenH);
        mBottomLine.setXY(middle, (1 - BAR_HEIGHT) * screenH);
        // The thickness is rounded up so that a line never falls below one pixel: a scaleH of 0.4
        // gives 1, and 1.5 gives 2.
        mTopLine.setBaseScaleXY(scaleW, MathF.Ceiling(scaleH));
        mBottomLine.setBaseScaleXY(scaleW, MathF.Ceiling(scaleH));
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        setObjectsInNormalPos();
        render();
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (CMenuButtons.isBack(aButtonID)) onButtonBackClicked();
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        skip();
    }

    public override void onTextEndedAnimation()
    {
        mDialogEnded = true;
        // Starts the short wait in which canSkipDialog refuses, so the press that completed the
        // text does not also close it.
        mDialogEndedTimer = PREVENT_DIALOG_CLOSE_TIME;
    }

    /// <summary>
    /// Looks at the wait and the input but not at mDialogEnded. The wait starts at zero, so it
    /// holds nothing back before a first text has ended.
    /// </summary>
    public bool canSkipDialog() => mDialogEndedTimer <= 0 && CInputManager.inst().anyButtonFirstPressed();

    public void startScreenFadeOut(float aTime)
    {
        mBlackBackgroundFullScreen.setVisible(true);
        // The curtain starts clear and fades in, which is what makes the scene fade out to black.
        mBlackBackgroundFullScreen.setAlpha(0);
        mBlackBackgroundFullScreen.startFadeIn(aTime);
    }

    public static float getMinSizeLimitBasedOnAspectRatio(float aMinCameraSize)
    {
        // Fits the width to the screen's shape: a minimum of 400 on 1920 x 1080 gives 400 x 1080 /
        // 1920 = 225. A screen no wider than the minimum gets 270 if it is taller than the
        // minimum, otherwise the minimum itself.
        if (screenW > aMinCameraSize) return aMinCameraSize * screenH / screenW;
        return screenH > aMinCameraSize ? BACKGROUND_HEIGHT : aMinCameraSize;
    }

    /// <summary>
    /// The height at which the world's 480 fills the screen's width, capped at the world's 270:
    /// 2560 x 1080 gives 202.5, while 1024 x 768 would give 360 and is held to 270.
    /// </summary>
    public static float getMaxSizeLimitBasedOnAspectRatio() => MathF.Min(BACKGROUND_WIDTH * screenH / screenW, BACKGROUND_HEIGHT);

    protected static bool isAnyBoardMemberPlayingSound(List<CTRQClubDirective> aBoardMembers) =>
        aBoardMembers.Exists(static member => member.isPlayingSound());

    /// <summary>Opens what follows this scene, whether it was watched or skipped.</summary>
    protected virtual void goToNextScene() { }

    /// <summary>Goes on to the next scene once, however often it is asked for.</summary>
    protected void leave()
    {
        if (mIsLeaving) return;
        // Set before the call, so that a second request made while the next scene is opening
        // returns at once.
        mIsLeaving = true;
        goToNextScene();
    }

    private void skip()
    {
        // leave does not stop the effects itself, so a scene that ends by calling leave lets its
        // sounds ring on.
        CAudioManager.inst().stopAllFX();
        leave();
    }

    private static CPixelSprite createCurtain(string aName)
    {
        var curtain = new CPixelSprite(CSprite.RENDER_MODE_SCREEN, aName).registered();
        curtain.setColor(Color.Black);
        curtain.setVisible(false);
        return curtain;
    }

    private static CPixelSprite createBar(string aName)
    {
        var bar = new CPixelSprite(CSprite.RENDER_MODE_SCREEN, aName).registered();
        bar.setColor(0, 26, 51);
        return bar;
    }

    private static void place(CPixelSprite aBand, float aY, float aHeight)
    {
        // The band is centred across the full width; which way it grows from aY depends on the
        // edge registered for it in init.
        aBand.setXY(screenW / 2, aY);
        aBand.setBaseScaleXY(screenW, aHeight);
    }
}

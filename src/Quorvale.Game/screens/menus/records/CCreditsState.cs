/*
 * Builds one page from the ROLES table, a logo and a rolling line of names, then keeps only the
 * roll moving. init creates the texts without a place; onScreenChangedResolution gives them size
 * and position and starts their slide onto the screen. update then drives updateRoll, which takes
 * lines from CCreditsRoll and swaps two texts that stand at the same place, so one fades in while
 * the other fades out. Leaving goes through onButtonBackClicked, whether by the back button or by
 * any other press.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>One page of the people who made the game, with a changing line of those who made earlier versions. Any button leaves.</summary>
public class CCreditsState() : CScreenStageBase("Sprites/game_trq/ui/backgrounds/background5", aShowButtonBack: true, aShowSlider: true,
    aShowVignette: true, aShowSliderButtonBack: true)
{
    // Shares of the screen height.
    private const float LOGO_Y = 0.085f;
    private const float LINE_STEP = 0.05f;

    // Pixels of the 1080-line layout; the two heights count from the middle of the screen.
    private const float FONT_SIZE = 50f;
    private const float ROLL_TITLE_FONT_SIZE = 40f;
    private const float ROLL_TITLE_Y = 310f;
    private const float ROLL_Y = 377f;

    // Seconds at the slowest interface speed.
    private const float ROLL_PERIOD = 1.5f;
    private const float ROLL_FADE_TIME = 0.5f;

    private static readonly Color HEADING_COLOR = Color.FromRgb(0xFFDC5E);

    /// <summary>
    /// X and Y are shares of the screen; the heading stands at Y and its names below it, LINE_STEP
    /// apart. Sections in one column must leave room for each other: the art heading at 0.375 can
    /// take four names, the last at 0.575, before the audio heading at 0.6.
    /// </summary>
    private static readonly (string HeadingKey, float X, float Y, string[] Names)[] ROLES =
    [
        ("credits:direction", 0.33f, 0.2f, ["Ilvana Torresk"]),
        ("credits:game_design", 0.66f, 0.2f, ["Matheo Brandvik"]),
        ("credits:programming", 0.2f, 0.375f, ["Odile Marrowby", "Kasimir Vellune", "Teodor Ashgrave", "Nuria Quellan"]),
        ("credits:art", 0.5f, 0.375f, ["Sunniva Delacorr", "Bastien Okoreth"]),
        ("credits:production", 0.8f, 0.375f, ["Renata Hollowell"]),
        ("credits:audio", 0.5f, 0.6f, ["Joaquim Fennmark"]),
    ];

    private readonly List<(CText Text, float X, float Y)> mLines = [];
    private CTRQBallUI mBar = null!;
    private CSprite mVarnokLogo = null!;
    private CCreditsRoll mRoll = null!;
    private CText mRollTitle = null!;
    /// <summary>
    /// These two texts trade places at each change of the roll, so neither field stays tied to one
    /// object.
    /// </summary>
    private CText mShownNames = null!;
    private CText mHiddenNames = null!;
    /// <summary>
    /// Time that the shown line has stood still, since updateRoll does not count while it slides or
    /// fades.
    /// </summary>
    private float mElapsedTime;

    public override void init()
    {
        mBar = new CTRQBallUI("", LOGO_Y, 1f, 0.8f);
        base.init();
        Log.Info("credits scale: " + scaleW);
        mBar.setRainbowName("rainbow_Bar");
        mBar.enterScreen();
        hideSliderBar();
        mVarnokLogo = CSoccerUIUtils.createSprite("credits_logo", "Sprites/game_trq/ui/credits/logo").registered();

        mRoll = CCreditsRoll.load();
        mRollTitle = createText(localise("credits:previous_versions").ToUpperInvariant(), HEADING_COLOR);
        mShownNames = createText(mRoll.nextLine(), Color.White);
        // Starts transparent, because the first swap makes it the text that fades in.
        mHiddenNames = createText("", Color.White.WithAlpha(0f));

        foreach ((string headingKey, float x, float y, string[] names) in ROLES) addSection(headingKey, x, y, names);
        // Kept out of ROLES because its only name is itself a translated text and has to pass
        // through localise.
        addSection("credits:special_support", 0.8f, 0.6f, [localise("credits:families_and_friends")]);
        mLines.Add((createText(localise("credits:legal_line"), Color.White), 0.5f, 0.95f));
        CGame.inst().askToSendMail();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mBar.update(aDeltaTime, aIsGamePaused);
        updateRoll(aDeltaTime);
        if (CInputManager.inst().anyButtonFirstPressed()) onButtonBackClicked();
    }

    public override void render()
    {
        base.render();
        mBar.render();
    }

    public override void destroy()
    {
        mBar.destroy();
        base.destroy();
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        Log.Info("Button pressed: " + aButtonID);
        if (CMenuButtons.isBack(aButtonID)) onButtonBackClicked();
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CPresetTransitions.setStateWithPresetTransition(new CMainMenuState(), PresetTransitions.CREDITS);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mBar.onScreenChangedResolution();
        mVarnokLogo.setBaseScale(scaleW);
        // The logo starts above the top edge and drops to LOGO_Y, while the texts rise from below.
        // A change of resolution therefore plays the whole entrance again.
        mVarnokLogo.setPos(getNonNormalizedPos(0.5f, -0.1f));
        mVarnokLogo.setTweenLerp(getNonNormalizedPos(0.5f, LOGO_Y), 0.5f * uiSpeed);

        CVector centre = getNonNormalizedPos(0.5f, 0.5f);
        // The offsets are pixels scaled by minScale, not shares. On a 1080-line screen at scale 1
        // the title ends at 540 + 310 = 850 and the names at 540 + 377 = 917, above the legal line
        // at 0.95 * 1080 = 1026.
        slideIn(mRollTitle, centre + new CVector(0f, ROLL_TITLE_Y * minScale), ROLL_TITLE_FONT_SIZE);
        slideIn(mShownNames, centre + new CVector(0f, ROLL_Y * minScale), FONT_SIZE);
        slideIn(mHiddenNames, centre + new CVector(0f, ROLL_Y * minScale), FONT_SIZE);
        foreach ((CText text, float x, float y) in mLines) slideIn(text, getNonNormalizedPos(x, y), FONT_SIZE);
    }

    private void addSection(string aHeadingKey, float aX, float aY, string[] aNames)
    {
        mLines.Add((createText(localise(aHeadingKey), HEADING_COLOR), aX, aY));
        // Row 0 is already one step below the heading: with a heading at 0.375, the names stand at
        // 0.425, 0.475 and so on.
        mLines.AddRange(aNames.Select((name, row) => (createText(name, Color.White), aX, aY + LINE_STEP * (row + 1))));
    }

    private void updateRoll(float aDeltaTime)
    {
        // The wait begins only when the line has arrived and faded in, so at uiSpeed 1 a line
        // changes about every 1.5 + 0.5 = 2 seconds.
        if (mShownNames.isInterpolating() || mShownNames.isFading()) return;
        mElapsedTime += aDeltaTime;
        if (mElapsedTime < ROLL_PERIOD * uiSpeed) return;

        mElapsedTime = 0f;
        (mShownNames, mHiddenNames) = (mHiddenNames, mShownNames);
        // After the swap this is the text that had faded out, so its words change unseen.
        mShownNames.setText(mRoll.nextLine());
        mShownNames.startFadeIn(ROLL_FADE_TIME * uiSpeed);
        mHiddenNames.startFadeOut(ROLL_FADE_TIME * uiSpeed);
    }

    private static CText createText(string aText, Color aColor) =>
        CSoccerUIUtils.createText(aText, CText.ALIGN_CENTER, CText.FONT_04B_0, (int)FONT_SIZE, aColor);

    private static void slideIn(CText aText, CVector aPlace, float aFontSize)
    {
        aText.setFontSize(aFontSize * minScale);
        // One screen height below its place, so the text starts off the screen and keeps its
        // layout while it rises.
        aText.setPos(aPlace + new CVector(0f, screenH));
        aText.setTweenLerp(aPlace, uiSpeed);
    }
}

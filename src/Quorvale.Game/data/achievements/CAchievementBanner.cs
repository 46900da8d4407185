/*
 * Runs as a timed state machine. queueAchievement fills a queue, and showNext takes one entry from
 * it, loads its icon and texts and enters STATE_ENTER. From there setState starts the movement or
 * fade of each state, and update moves on once mTimeState passes that state's duration. After the
 * rest in STATE_NORMAL the plate stays for the next entry if one is waiting, and otherwise slides
 * out to STATE_INVISIBLE. The icon and texts are separate objects, so the plate passes on its
 * scale, position, updates, rendering and destruction to them.
 */
namespace Quorvale.Data;

/// <summary>The plate that slides in at the right of the screen to name a completed achievement. Several are shown in turn.</summary>
public class CAchievementBanner : CSprite
{
    public const int STATE_ENTER = 0;
    public const int STATE_FADE_IN_TITLE = 1;
    public const int STATE_FADE_IN_DESCRIPTION = 2;
    public const int STATE_NORMAL = 3;
    public const int STATE_FADE_OUT_FOR_NEXT = 4;
    public const int STATE_OUT = 5;
    public const int STATE_INVISIBLE = 6;

    private const int WIDTH = 389;
    private const int HEIGHT = 71;
    private const int ICON_SIZE = 64;
    private const float ICON_SIZE_MULT = 1.15f;
    private const float ICON_X_OFFSET = -0.5f;
    private const float HEADING_Y_OFFSET = -0.75f;
    private const float NORMALIZED_Y = 0.29f;
    /// <summary>
    /// A fraction of the screen width, measured to the plate's centre. On a screen 1920 wide at
    /// scale 1 the centre goes to 2304 and the left edge to 2109.5, beyond the right border.
    /// </summary>
    private const float NORMALIZED_HIDE_X = 1.2f;
    private const float HEADING_SIZE_MULT = 0.35f;
    private const float TITLE_SIZE_MULT_BIG = 0.3f;
    private const float TITLE_SIZE_MULT_SMALL = 0.28f;
    private const float DESCRIPTION_Y_OFFSET = 0.19f;
    private const float TITLE_Y_OFFSET = -0.24f;

    private const float MAX_TIME_ENTER = 0.95f;
    /// <summary>
    /// Comes to 0.19 s. With ICON_FADE_TIME the icon is fully shown at 1.09 s, shortly after the
    /// plate arrives at 0.95 s.
    /// </summary>
    private const float ICON_DELAY = 0.2f * MAX_TIME_ENTER;
    private const float ICON_FADE_TIME = 0.9f;
    private const float TITLE_FADE_TIME = 0.75f;
    private const float DESCRIPTION_TOTAL_FADE_TIME = 0.9f;
    /// <summary>
    /// Comes to 1.65 s: the title fades in for 0.75 s and then holds for the other 0.9 s before
    /// update leaves STATE_FADE_IN_TITLE.
    /// </summary>
    private const float TIME_TITLE = TITLE_FADE_TIME + DESCRIPTION_TOTAL_FADE_TIME;
    private const float TIME_VISIBLE = 2;
    private const float ELEMENTS_FADE_OUT_FOR_NEXT = 1.2f;

    private readonly Queue<CLocalAchievementData> mAchievementsPending = [];
    private readonly CSprite mIcon;
    private readonly CText mNewAchievement;
    private readonly CText mTitle;
    private readonly CText mDescription;

    // The plate is sized for the title alone; the description is kept, sized and placed, but not faded in.
    private readonly bool mSetWithoutDescription = true;

    /// <summary>
    /// Font factors by language, each language listed in one row. changeDescriptionScale does not
    /// stop at the first match, so a language put in two rows would take the later size.
    /// </summary>
    private static readonly (string[] Languages, float Size)[] DESCRIPTION_SIZES =
    [
        ([CLanguageSettings.JAPANESE, CLanguageSettings.KOREAN], 0.18f),
        ([CLanguageSettings.PORTUGUESE, CLanguageSettings.ITALIAN], 0.16f),
        ([CLanguageSettings.SPANISH, CLanguageSettings.FRENCH, CLanguageSettings.GERMAN, CLanguageSettings.DUTCH, CLanguageSettings.TURKISH],
            0.15f),
    ];

    private const float DESCRIPTION_SIZE_MULT_OTHER = 0.17f;

    public CAchievementBanner(int aFontSize = 0, int aRenderMode = RENDER_MODE_SCREEN) : base(aRenderMode)
    {
        mIcon = new CSprite(aRenderMode);
        mNewAchievement = new CText(CText.FONT_STYLE_TITLE_1, CGlobalStringTable.inst().get("achievement:new_banner"));
        mTitle = new CText(CText.FONT_STYLE_TITLE_1, "");
        mDescription = new CText(CText.FONT_STYLE_TITLE_1, "");

        setImage(CTRQSpriteLoader.getAchievementBase());
        setName("achievement_base");
        setWidth(WIDTH);
        setHeight(HEIGHT);
        mIcon.setName("achievement_icon");
        mIcon.setWidth(ICON_SIZE);
        mIcon.setHeight(ICON_SIZE);

        // Set before the call below, which reads the state to choose between the shown and the
        // hidden position.
        setState(STATE_INVISIBLE);
        onScreenChangedResolution();
        render();
    }

    private static CCamera Camera => CCamera.inst();
    /// <summary>
    /// Half the scaled width in from the right border, so the plate's right edge meets it: 1920
    /// wide at scale 1 gives x = 1920 - 194.5 = 1725.5. It depends on the current scale, so the
    /// scale must be set before this is read.
    /// </summary>
    private CVector ShownPosition => new(Camera.mScreenWidth - WIDTH * getRealScaleX() / 2, NORMALIZED_Y * Camera.mScreenHeight, 0);
    private CVector HiddenPosition => ShownPosition with { x = NORMALIZED_HIDE_X * Camera.mScreenWidth };

    public bool isShowingAchievement() => getState() != STATE_INVISIBLE;
    public string getTitle() => mTitle.getText();
    public string getDescription() => mDescription.getText();
    public float getTitleSize() => mTitle.getFontSize();
    public float getDescriptionSize() => mDescription.getFontSize();
    public void addY(float aFloat) => setY(getY() + aFloat);
    public void enterScreen() => setState(STATE_ENTER);
    public void exitScreen() => setState(STATE_OUT);

    /// <summary>
    /// Starts at once only when nothing is showing. Otherwise the entry waits for update, which
    /// looks at the queue at the end of STATE_NORMAL and again in STATE_INVISIBLE, so one that
    /// arrives while the plate slides out is shown after it has gone.
    /// </summary>
    public void queueAchievement(CLocalAchievementData aAchievement)
    {
        mAchievementsPending.Enqueue(aAchievement);
        if (!isShowingAchievement()) showNext();
    }

    public void onScreenChangedResolution()
    {
        // Comes first because the positions below are worked out from the new scale.
        setBaseScale(Camera.mScaleW);
        stopInterpolation();
        // Only a banner that is entering or at rest is put back; one in between waits off screen for the next snap.
        setPos(getState() is STATE_ENTER or STATE_NORMAL ? ShownPosition : HiddenPosition);
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        float fontSize = CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1) * aBaseScale;
        // German and Dutch titles get the factor 0.28 instead of 0.3, to leave room for longer
        // words.
        bool hasLongWords = CLanguageSettings.getLanguage() is CLanguageSettings.GERMAN or CLanguageSettings.DUTCH;
        mIcon.setBaseScale(aBaseScale, ICON_SIZE_MULT);
        mNewAchievement.setFontSize(fontSize * HEADING_SIZE_MULT);
        mTitle.setFontSize(fontSize * (hasLongWords ? TITLE_SIZE_MULT_SMALL : TITLE_SIZE_MULT_BIG));
        changeDescriptionScale(aBaseScale);
    }

    private void changeDescriptionScale(float aBaseScale)
    {
        string language = CLanguageSettings.getLanguage();
        float factor = DESCRIPTION_SIZE_MULT_OTHER;
        foreach ((string[] languages, float size) in DESCRIPTION_SIZES)
        {
            if (Array.IndexOf(languages, language) >= 0) factor = size;
        }
        mDescription.setFontSize(CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1) * factor * aBaseScale);
    }

    /// <summary>
    /// Keeps the contents attached to the plate, tweens included. Offsets are fractions of the
    /// plate's size times its scale: at scale 1 the icon sits 194.5 left of the centre, on the
    /// plate's edge, and the heading is offset by -53.25 in y. The null checks matter if the base
    /// constructor moves the sprite, since the contents are created only after it returns.
    /// </summary>
    public override void onChangePosition()
    {
        base.onChangePosition();
        mIcon?.setXY(getX() + ICON_X_OFFSET * WIDTH * getRealScaleX(), getY());
        mNewAchievement?.setXY(getX(), getY() + HEADING_Y_OFFSET * HEIGHT * getRealScaleX());
        float titleOffset = mSetWithoutDescription ? 0 : TITLE_Y_OFFSET * HEIGHT * getRealScaleX();
        mTitle?.setXY(getX(), getY() + titleOffset);
        mDescription?.setXY(getX(), getY() + DESCRIPTION_Y_OFFSET * HEIGHT * getRealScaleX());
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_ENTER: slideIn(); break;
            case STATE_FADE_IN_TITLE: mTitle.startFadeIn(TITLE_FADE_TIME); break;
            case STATE_FADE_IN_DESCRIPTION: mDescription.startFadeIn(DESCRIPTION_TOTAL_FADE_TIME); break;
            // Sets x without a tween, which also brings back a plate that a resolution change sent
            // off screen during the title fade.
            case STATE_NORMAL: setX(ShownPosition.x); break;
            case STATE_FADE_OUT_FOR_NEXT: fadeOutContents(); break;
            // The tween lasts as long as update stays in STATE_OUT, so the plate has arrived
            // before it is made invisible. Keeping the current y preserves a shift made by addY.
            case STATE_OUT: setTweenSinerp(HiddenPosition with { y = getY() }, MAX_TIME_ENTER); break;
            case STATE_INVISIBLE: putAway(); break;
        }
    }

    /// <summary>
    /// Makes at most one transition a call. An achievement shown alone takes about 0.95 + 1.65 + 2
    /// + 0.95 = 5.55 s; with another waiting, the last step is the 1.2 s fade of the contents
    /// instead.
    /// </summary>
    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        bool hasNext = mAchievementsPending.Count > 0;
        switch (getState())
        {
            case STATE_ENTER when mTimeState > MAX_TIME_ENTER: setState(STATE_FADE_IN_TITLE); break;
            case STATE_FADE_IN_TITLE when mTimeState > TIME_TITLE:
                setState(mSetWithoutDescription ? STATE_NORMAL : STATE_FADE_IN_DESCRIPTION);
                break;
            case STATE_FADE_IN_DESCRIPTION when mTimeState > DESCRIPTION_TOTAL_FADE_TIME: setState(STATE_NORMAL); break;
            // The choice is made once, here: an entry queued after STATE_OUT has begun does not
            // call the plate back.
            case STATE_NORMAL when mTimeState > TIME_VISIBLE: setState(hasNext ? STATE_FADE_OUT_FOR_NEXT : STATE_OUT); break;
            case STATE_FADE_OUT_FOR_NEXT when mTimeState > ELEMENTS_FADE_OUT_FOR_NEXT: showNext(); break;
            case STATE_OUT when mTimeState > MAX_TIME_ENTER: setState(STATE_INVISIBLE); break;
            case STATE_INVISIBLE when hasNext: showNext(); break;
        }
        mIcon.update(aDeltaTime, aIsGamePaused);
        mNewAchievement.update(aDeltaTime, aIsGamePaused);
        mTitle.update(aDeltaTime, aIsGamePaused);
        mDescription.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mIcon.render();
        mNewAchievement.render();
        mTitle.render();
        mDescription.render();
    }

    public override void destroy()
    {
        base.destroy();
        mIcon.destroy();
        mNewAchievement.destroy();
        mTitle.destroy();
        mDescription.destroy();
    }

    /// <summary>
    /// Needs a waiting entry, as Dequeue throws on an empty queue; its callers have either just
    /// added one or seen one waiting.
    /// </summary>
    private void showNext()
    {
        string id = mAchievementsPending.Dequeue().getID();
        mIcon.setImage(CTRQSpriteLoader.getAchievementIcon(id));
        mTitle.setText(CGlobalStringTable.inst().get("achievement:title_" + id));
        mDescription.setText(CGlobalStringTable.inst().get("achievement:desc_after_" + id));
        // The language is looked up again, so the description's size suits the language in force
        // now and not the one at the last change of scale.
        changeDescriptionScale(mBaseScaleX);
        // Must come before STATE_ENTER, which starts the fades of the icon and heading. The title
        // stays hidden until its own state, so new text does not appear during the slide.
        hideContents();
        setState(STATE_ENTER);
    }

    private void slideIn()
    {
        // The screen may have built more since the banner, and the banner belongs on top.
        setAsLastChild();
        // The contents are moved after the plate, which has just become the last child and would
        // otherwise cover them.
        mIcon.setAsLastChild();
        mNewAchievement.setAsLastChild();
        mTitle.setAsLastChild();
        mDescription.setAsLastChild();

        setVisible(true);
        // When the plate stayed for a next entry it is already at this x, so only the contents
        // visibly change.
        setTweenSinerp(ShownPosition with { y = getY() }, MAX_TIME_ENTER);
        mNewAchievement.startFadeIn(ICON_FADE_TIME);
        mIcon.startFadeIn(ICON_FADE_TIME, ICON_DELAY);
    }

    private void fadeOutContents()
    {
        mIcon.startFadeOut(ELEMENTS_FADE_OUT_FOR_NEXT);
        mNewAchievement.startFadeOut(ELEMENTS_FADE_OUT_FOR_NEXT);
        mTitle.startFadeOut(ELEMENTS_FADE_OUT_FOR_NEXT);
        if (!mSetWithoutDescription) mDescription.startFadeOut(ELEMENTS_FADE_OUT_FOR_NEXT);
    }

    /// <summary>
    /// Also undoes any shift by addY, since the whole position is set again, y included.
    /// </summary>
    private void putAway()
    {
        setPos(HiddenPosition);
        setVisible(false);
        hideContents();
    }

    private void hideContents()
    {
        mIcon.setAlpha(0);
        mNewAchievement.setAlpha(0);
        mTitle.setAlpha(0);
        mDescription.setAlpha(0);
    }
}

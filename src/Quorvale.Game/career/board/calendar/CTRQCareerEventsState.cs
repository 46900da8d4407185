/*
 * Draws the season as a strip of day panels and lets a slider step along it or lead to today's
 * business and the competitions. The view hangs on one followed object: init places it at the
 * panel of mCurrentDay, view() checks a requested day and slides the object there, and follow()
 * points the camera at it and takes the backdrop along. mCurrentDay starts as a copy of the
 * career's day, and stepping changes the copy alone. init has to run before update, because the
 * bouncing arrow is created there.
 */
using static Quorvale.Career.Board.CBoardSprites;
using static Quorvale.Career.Board.CCareerDayMenu;
using static Quorvale.Career.CTRQCareerSeasonCalendar;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

/// <summary>The season as a strip of days, with the business of today and the way to each competition. It changes nothing.</summary>
public partial class CTRQCareerEventsState : CScreenStageBase
{
    public const string PLAY_NEXT_MATCH_ID = "play_next_match";
    public const string GO_BACK_MATCH_ID = "go_back_match";
    public const string ADVANCE_MATCH_ID = "advance_match";

    public const float ZOOM_LEVEL = 0.5f;
    public const float SPOT_COORDINATES_X = 320f;
    public const float SPOT_COORDINATES_Y = 135f;

    private const int WORLD_WIDTH = 100454;
    private const int WORLD_HEIGHT = 535;
    private const int MIN_CAMERA_SIZE = 128;
    private const int FIRST_VIEWED_DAY = 2;
    private const float BAND_Y = 112f;
    private const float BAND_HEIGHT = 135f;
    private const float BAND_WIDTH = 1920f;
    private const float BAND_ALPHA = 0.4f;
    private const float ARROW_TOP = 31f;
    private const float ARROW_BOTTOM = 38f;
    private const float ARROW_SPEED = 25f;
    private const float STEP_TIME = 0.5f;
    private const float BACKGROUND_SCALE = 0.5f;

    // A competition's card shows its trophy at the size of the other cards' pictures, clear of the caption.
    private const int TROPHY_OFFSET_Y = -17;
    private const int TROPHY_WIDTH = 61;
    private const int TROPHY_HEIGHT = 77;

    /// <summary>The buttons of the competitions, in the order of the calendar's day types.</summary>
    private static readonly string[] COMPETITION_IDS = ["league", "country_cup", "continental_cup", "world_cup"];

    // How many days lie between panels, by day of the week. Without cards their panels are stepped over.
    private static readonly int[] STEPS_BACK = [2, 1, 0, 2, 0, 2, 0];
    /// <summary>
    /// The entries differ where a card panel would be the next stop: remainder 0 goes back 4 to
    /// remainder 3, while STEPS_BACK would stop at 5. Remainders 1 and 5 keep a step of their own,
    /// so a view that opens on such a day can still leave it.
    /// </summary>
    private static readonly int[] STEPS_BACK_WITHOUT_CARDS = [4, 1, 0, 3, 0, 2, 0];
    /// <summary>
    /// The day's remainder by seven picks the entry. Day 8 gives 1, so going on adds 2 and shows
    /// day 10, whose remainder 3 adds 2 more. Remainders 2, 4 and 6 have a step of 0, which leaves
    /// the view where it is.
    /// </summary>
    private static readonly int[] STEPS_ON = [1, 2, 0, 2, 0, 2, 0];
    private static readonly int[] STEPS_ON_WITHOUT_CARDS = [3, 2, 0, 4, 0, 2, 0];

    /// <summary>The day whose panel is in view.</summary>
    public int mCurrentDay;

    private readonly CGameObject mObjectToFollow = new();
    /// <summary>
    /// These sprites keep their own height and take just the x of mObjectToFollow. A world sprite
    /// left out of this list stays in its place while the view scrolls past.
    /// </summary>
    private readonly List<CSprite> mFollowers = [];
    private CSprite mSelectedArrow = null!;
    private float mArrowDirection = 1f;

    public CTRQCareerEventsState()
        : base(aShowTitle: true, aShowButtonBack: true, aShowSlider: true, aShowNextMatchButton: true, aMenuDataKey: CTRQMenuDataManager.KEY_CAREER,
            aShowVignette: true, aShowSliderButtonBack: true)
    {
        setNextMatchBesideSlider(CCareerScreen.NEXT_MATCH_SCALE);
        mCurrentDay = career.mCurrentDay;
        CTournamentManager.inst().clearTournament();
    }

    private static CCareer career => CCareerManager.inst().getCurrentCareer();

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic(CTRQGame.MUSIC_CLUB_BOARD);
        CGame.inst().mGameID = CGame.GAME_NORMAL;
        // Has to come before createBackdrop, which reads this x to place the backdrop and the
        // marks around today's panel.
        mObjectToFollow.registered().setXY(getPanelX(mCurrentDay), SPOT_COORDINATES_Y);
        createBackdrop();
        createDaysPanel();
        setTitle(localise("career:events"));
        hideSelectedButtonBanner();
        initMainMenu();
        onScreenChangedResolution();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        float arrowY = mSelectedArrow.getY() + mArrowDirection * ARROW_SPEED * aDeltaTime;
        // The sign is set by the side that was passed, not flipped, so an arrow still outside the
        // range on the next frame keeps heading back in. At 25 units a second, the 7 units between
        // 31 and 38 take about 0.28 seconds one way.
        if (arrowY > ARROW_BOTTOM) mArrowDirection = -1f;
        else if (arrowY < ARROW_TOP) mArrowDirection = 1f;
        mSelectedArrow.setY(arrowY);
        follow();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        CCamera camera = CCamera.inst();
        camera.set2DMode();
        camera.setWorldSize(WORLD_WIDTH, WORLD_HEIGHT);
        camera.setSizeLimits(MIN_CAMERA_SIZE, WORLD_HEIGHT);
        camera.setNormalizedSize(ZOOM_LEVEL);
        follow();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (CMenuButtons.isBack(aButtonID)) return;

        // An id without a case of its own becomes part of the key, so "league" needs a text at
        // career:events:league:desc.
        setOptionDescriptionText(localise(aButtonID switch
        {
            GO_BACK_MATCH_ID => "career:events:previous_match:desc",
            ADVANCE_MATCH_ID => "career:events:next_match:desc",
            ID_FRIENDLY_MATCH => "career:friendly:desc",
            ID_FRIENDLY_MATCH_REQUEST => "career:friendly_request:desc",
            _ => $"career:events:{aButtonID}:desc",
        }));
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        bool hasCards = career.areSituationsActive();
        int weekDay = mCurrentDay % DAYS_IN_WEEK;
        switch (aButtonID)
        {
            case BUTTON_BACK_ID or SLIDER_BACK_ID: onButtonBackClicked(); break;
            // Keeps this id out of the default case, where it would be looked up as a competition.
            case NEXT_MATCH_ID: break;
            case GO_BACK_MATCH_ID: view(mCurrentDay - (hasCards ? STEPS_BACK : STEPS_BACK_WITHOUT_CARDS)[weekDay]); break;
            case ADVANCE_MATCH_ID: view(mCurrentDay + (hasCards ? STEPS_ON : STEPS_ON_WITHOUT_CARDS)[weekDay]); break;
            case ID_FRIENDLY_MATCH: goToFriendlyMatch(true); break;
            case ID_FRIENDLY_MATCH_REQUEST: fadeTo(new CTRQCareerSituationsState(aGoStraightToFriendlyMatchRequest: true)); break;
            case ID_SITUATION: fadeTo(new CTRQCareerSituationsState(aGoStraightToSituation: true)); break;
            // Asks for the career's day and not for mCurrentDay, so stepping along the strip does
            // not change which match is played.
            case PLAY_NEXT_MATCH_ID: goToCompetition(career.nextTournamentToPlay(career.mCurrentDay), true); break;
            // The place in COMPETITION_IDS is added to the first day type: "continental_cup" is at
            // 2 and gives LEAGUE_MATCH + 2.
            default: goToCompetition(LEAGUE_MATCH + Array.IndexOf(COMPETITION_IDS, aButtonID), true); break;
        }
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        fadeTo(new CTRQCareerSituationsState());
    }

    protected override void goToCareerNextMatch() => CCareerDayMenu.goToNextMatch(true);

    private static void fadeTo(CGameState aState) => CGame.inst().setStateWithEffect(aState);

    /// <summary>
    /// The limit depends on the direction: an earlier day must be at least FIRST_VIEWED_DAY,
    /// another at most mLastMatchDay. From day 3 a step back of 2 asks for day 1, which is refused,
    /// and mCurrentDay stays 3.
    /// </summary>
    private void view(int aDay)
    {
        bool isOnTheStrip = aDay < mCurrentDay ? aDay >= FIRST_VIEWED_DAY : aDay <= mLastMatchDay;
        if (isOnTheStrip) mCurrentDay = aDay;
        // Runs after a refusal too, and then eases to the panel that is already in view.
        mObjectToFollow.setTweenSinerp(new CVector(getPanelX(mCurrentDay), SPOT_COORDINATES_Y, 0f), STEP_TIME * uiSpeed);
    }

    private void follow()
    {
        CCamera.inst().lookAt(mObjectToFollow);
        foreach (CSprite follower in mFollowers) follower.setX(mObjectToFollow.getX());
    }

    private void createBackdrop()
    {
        float x = mObjectToFollow.getX();
        SpriteAsset? picture = CSoccerUIUtils.loadSprite(CSoccerUIUtils.getBackgroundPath(BACKGROUND_RANDOM));
        CSprite background = place("background", picture, x, SPOT_COORDINATES_Y, 0, BACKGROUND_SCALE, LAYER_BACKGROUND);
        background.setBlueBackgroundMaterial();
        background.startLoopingScaleAnimation(6f, aEndScale: 1.3f, aAnimationType: CGameObject.INTERNAL_STATE_SCALING_HERMITE);

        CSprite band = createBar("screen_panel_background", x, BAND_Y, BAND_WIDTH, BAND_HEIGHT, LAYER_BACKGROUND);
        band.setColor(findMenuData()?.mSliderColor ?? Color.White);
        // With menu data the slider's alpha is cut to 40 percent; without it the band is white and
        // opaque.
        band.setAlpha(findMenuData() is { } menu ? menu.mSliderAlpha * BAND_ALPHA : 1f);
        mSelectedArrow = place("selected_arrow", CSoccerUIUtils.loadSprite(PATH_ARROW), x, ARROW_TOP, ORDER_FRONT);
        mFollowers.AddRange(background, band, mSelectedArrow);
        foreach (int side in (int[])[-1, 1])
        {
            mFollowers.Add(createBar("screen_panel_line", x, BAND_Y + side * BAND_HEIGHT / 2f, BAND_WIDTH, 1f, LAYER_PLAYERS));
            // The today marks are not added to mFollowers, so they stay around the panel the
            // screen opened on while the band and its edge lines move with the view.
            createBar("today_top", x + side * PANEL_WIDTH / 2f, 86f, 1f, 58f, LAYER_PLAYERS);
            createBar("today_bottom", x + side * PANEL_WIDTH / 2f, 163f, 1f, 14f, LAYER_PLAYERS);
        }
    }

    private static CPixelSprite createBar(string aName, float aX, float aY, float aWidth, float aHeight, string aLayer)
    {
        CPixelSprite bar = new CPixelSprite(CSprite.RENDER_MODE_WORLD, aName, CPixelSprite.TYPE_CENTER).onLayer(aLayer, ORDER_BACK).registered();
        bar.setXY(aX, aY);
        bar.setBaseScaleXY(aWidth, aHeight);
        return bar;
    }

    private void initMainMenu()
    {
        clearSlider();
        getSlider().addElement(createDayButton(PLAY_NEXT_MATCH_ID));
        getSlider().addElement(CMenuButtons.create(GO_BACK_MATCH_ID, "icon_previous_match", "career:events:previous_match"));
        getSlider().addElement(CMenuButtons.create(ADVANCE_MATCH_ID, "icon_next_match", "career:events:next_match"));
        // Entry i takes both COMPETITION_IDS[i] and the day type LEAGUE_MATCH + i, so
        // mCurrentLeagues has to keep that order and hold no more than four entries.
        for (int i = 0; i < career.mCurrentLeagues.Count; i++)
        {
            SpriteAsset trophy = CTRQSpriteLoader.getTrophy(career.mCurrentLeagues[i].mId, true, true);
            var card = new CSliderButton(COMPETITION_IDS[i], trophy, trophy, getTournamentName(LEAGUE_MATCH + i), BANNER_SCALE,
                aYOffset: TROPHY_OFFSET_Y);
            card.getMainImage().setSpriteSize(TROPHY_WIDTH, TROPHY_HEIGHT, true);
            getSlider().addElement(card);
        }

        sliderSetup();
    }
}

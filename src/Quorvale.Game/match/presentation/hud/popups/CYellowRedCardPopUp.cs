/*
 * Plays bookings one at a time as a banner that slides in, holds, slides out and hides. showPopUp
 * queues each card, and showCard fills in the texts, card pictures and flag of the oldest one
 * before starting STATE_ENTER. From there updateState, which the base class runs on each update,
 * compares mTimeState with the length of the current state and moves on through setState, which
 * starts the matching slide or snap. Reaching STATE_INVISIBLE is what lets the next queued card
 * begin.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>Announces a booking. Cards that come while one is shown wait their turn.</summary>
public sealed class CYellowRedCardPopUp : CSidePopUp
{
    /// <summary>
    /// The numeric order matters: isLeaving treats STATE_OUT and anything above it as on the way
    /// out or gone.
    /// </summary>
    public const int STATE_ENTER = 0;
    public const int STATE_NORMAL = 1;
    public const int STATE_OUT = 2;
    public const int STATE_INVISIBLE = 3;
    public const int CARD_YELLOW = 1;
    public const int CARD_DOUBLE_YELLOW = 2;

    private const float TIME_SHOW_POPUP_YELLOW_CARD = 4f;
    private const float TIME_SHOW_POPUP = 7f;
    private const float PLAYER_NAME_TEXT_MULTIP = 0.26f;
    private const float CARD_TEXT_MULTIP = 0.21f;
    private const float TEXT_OFFSET_Y = 18;
    private const float TEXT_ROOM = 240;
    private const float CARD_OFFSET_X = 162;
    private const float FLAG_OFFSET_X = -145;
    private const float NORMALIZED_Y = 0.29f;
    private const float NORMALIZED_SHOW_X = 0.02f;
    private const float NORMALIZED_SHOW_X_MOBILE = 0.06f;
    private const float NORMALIZED_HIDE_X = -0.2f;
    private const string PICTURES = "Sprites/game_trq/hud/";

    private readonly Queue<SPopUpInfo> mPopUpQueue = new();
    private readonly CSprite mYellowCard;
    private readonly CSprite mRedCard;
    private readonly CSprite mDoubleYellowCard;
    private readonly CText mPlayerName;
    private readonly CText mTimeAndCardType;
    private readonly CTRQFlagIcon mCircleFlagLocal;
    private readonly CTRQFlagIcon mCircleFlagAway;
    /// <summary>
    /// Seconds the current card is held in STATE_NORMAL; showCard sets it for each card, without
    /// the two slides.
    /// </summary>
    private float mTimeShowingPopUp = TIME_SHOW_POPUP;

    private readonly record struct SPopUpInfo(string playerName, int playerNumber, int minute, int cardType, bool isLocalTeam);

    public CYellowRedCardPopUp(CTRQTeamData aLocalTeamData, CTRQTeamData aAwayTeamData, int aFontSize = 0, int aRenderMode = RENDER_MODE_SCREEN)
        : base(aRenderMode, CSoccerUIUtils.loadSprite(PICTURES + "event_card_dialog"), "card_popup")
    {
        mYellowCard = attachCard("yellow_card", "yellowcard");
        mRedCard = attachCard("red_card", "redcard");
        mDoubleYellowCard = attachCard("double_yellow_card", "doubleyellow");
        mPlayerName = attachLine("text_player_name", -TEXT_OFFSET_Y);
        mTimeAndCardType = attachLine("text_time_and_card_type", TEXT_OFFSET_Y);
        mCircleFlagLocal = attachFlag("circle_flag_local", aLocalTeamData);
        mCircleFlagAway = attachFlag("circle_flag_away", aAwayTeamData);
        // Scale and state are set only after the parts are attached, so that scaling, moving and
        // hiding the banner reach them all.
        setBaseScale(scaleW);
        setState(STATE_INVISIBLE);
        render();
    }

    /// <summary>
    /// Positions refer to the banner's middle, so half the real width is added to keep the left
    /// edge at the margin. On a 1920 wide desktop screen with a real width of 389 that is 38.4 +
    /// 194.5 = 232.9.
    /// </summary>
    protected override float shownX => (isMobile ? NORMALIZED_SHOW_X_MOBILE : NORMALIZED_SHOW_X) * screenW + getRealWidth() / 2;
    protected override float hiddenX => NORMALIZED_HIDE_X * screenW;
    protected override float restY => NORMALIZED_Y * screenH;
    protected override bool isLeaving => getState() >= STATE_OUT;

    public void enterScreen() => setState(STATE_ENTER);
    public void exitScreen() => setState(STATE_OUT);

    /// <summary>
    /// The card is queued even when nothing is showing, and the head of the queue is taken, so
    /// cards appear in order of arrival.
    /// </summary>
    public void showPopUp(string aPlayerName, int aPlayerNumber, int aMinute, int aCardType, bool aIsLocalTeam)
    {
        mPopUpQueue.Enqueue(new SPopUpInfo(aPlayerName, aPlayerNumber, aMinute, aCardType, aIsLocalTeam));
        if (getState() == STATE_INVISIBLE) showCard(mPopUpQueue.Dequeue());
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_ENTER: setTweenLerp(shownPos, MAX_TIME_ENTER); break;
            // Snaps to the exact resting place, worked out afresh, whatever the slide ended on.
            case STATE_NORMAL: setShowPos(); break;
            case STATE_OUT: setTweenLerp(hiddenPos, MAX_TIME_ENTER); break;
            case STATE_INVISIBLE:
                setHidePos();
                setVisible(false);
                break;
        }
    }

    protected override void updateState()
    {
        // At most one change is made per update. A yellow card takes about 1 + 4 + 1 = 6 seconds
        // from start to end, other cards about 9.
        switch (getState())
        {
            case STATE_ENTER when mTimeState > MAX_TIME_ENTER: setState(STATE_NORMAL); break;
            case STATE_NORMAL when mTimeState > mTimeShowingPopUp: setState(STATE_OUT); break;
            case STATE_OUT when mTimeState > MAX_TIME_ENTER: setState(STATE_INVISIBLE); break;
            case STATE_INVISIBLE when mPopUpQueue.Count > 0: showCard(mPopUpQueue.Dequeue()); break;
        }
    }

    private void showCard(SPopUpInfo aCard)
    {
        // This shows every attached part, so it must come before the lines below that hide the
        // cards and the flag that don't apply.
        setVisible(true);
        mYellowCard.setVisible(aCard.cardType == CARD_YELLOW);
        // A double yellow shows both the red and the double yellow picture. Any type other than
        // the two constants counts as a plain red, here and in the text below.
        mRedCard.setVisible(aCard.cardType != CARD_YELLOW);
        mDoubleYellowCard.setVisible(aCard.cardType == CARD_DOUBLE_YELLOW);
        mCircleFlagLocal.setVisible(aCard.isLocalTeam);
        mCircleFlagAway.setVisible(!aCard.isLocalTeam);

        string kind = localise(aCard.cardType switch
        {
            CARD_YELLOW => "glossary:yellow_card",
            CARD_DOUBLE_YELLOW => "glossary:double_yellow_card",
            _ => "glossary:red_card",
        });
        write(mPlayerName, $"<b>{aCard.playerNumber}.  {aCard.playerName}</b>", PLAYER_NAME_TEXT_MULTIP, TEXT_ROOM);
        write(mTimeAndCardType, $"<b>{aCard.minute}' {kind}</b>", CARD_TEXT_MULTIP, TEXT_ROOM);
        mTimeShowingPopUp = aCard.cardType == CARD_YELLOW ? TIME_SHOW_POPUP_YELLOW_CARD : TIME_SHOW_POPUP;
        // The slide starts from where the banner stands, so showCard is called only in
        // STATE_INVISIBLE, which has already moved it to hiddenPos.
        setState(STATE_ENTER);
    }

    private CSprite attachCard(string aName, string aPicture) => attach(CSoccerUIUtils.createSprite(aName, PICTURES + aPicture), CARD_OFFSET_X, 0);

    private CTRQFlagIcon attachFlag(string aName, CTRQTeamData aTeamData) =>
        attach(new CTRQFlagIcon(aTeamData, CTRQFlagIcon.TYPE_FLAG_RECT).named(aName), FLAG_OFFSET_X, 0);
}

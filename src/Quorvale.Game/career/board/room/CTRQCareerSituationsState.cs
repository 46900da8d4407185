/*
 * Runs the board screen as a set of states. init advances the day, builds the scene and enters a
 * card, a friendly request or the idle state. When idle, queued messages are spoken and a press
 * moves them on until the carousel returns; a card's text leads to its answer.
 * performBoardAnimation starts a timed pose, after which endBoardAnimations goes back to idle. The
 * talk is shared through mMessagesToShow, mMessageEnded and mToldJoke.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

/// <summary>The home of a career: at the board's table the days go by, cards are answered and matches are set out for.</summary>
public partial class CTRQCareerSituationsState : CScreenStageBase
{
    public const int STATE_SLIDER_ANIMATION = 0;
    public const int STATE_INIT_IDLE_ANIMATION = 2;
    public const int STATE_SITUATION = 3;
    public const int STATE_ANSWER = 4;
    public const int STATE_PERFORMING_BOARD_ANIMATIONS = 5;
    public const int STATE_FRIENDLY_MATCH_REQUEST = 6;

    public const float ZOOM_LEVEL_VIEW_ALL_BOARD = 0f;
    public const float ZOOM_LEVEL_QUESTION = 0.45f;

    private const float ZOOM_TIME = 0.25f;
    private const float LETTER_TIME = CDialogText.DEFAULT_TIME_BETWEEN_LETTERS;

    public readonly List<string> mMessagesToShow = [];
    public readonly bool mShowSwitchCareerSeasonsHint;

    private readonly bool mComesFromSelectSlot;
    private readonly bool mGoStraightToSituation;
    private readonly bool mShowDirectiveMessages;
    private readonly bool mGoStraightToFriendlyMatchRequest;
    private int mSpeaker = CTRQClubDirective.TYPE_MANAGER;
    /// <summary>
    /// Set when a joke is queued, and cleared once the board has laughed.
    /// </summary>
    private bool mToldJoke;
    /// <summary>
    /// Says that the current text is fully typed; a press counts only then, so each new message
    /// clears it first.
    /// </summary>
    private bool mMessageEnded;
    /// <summary>
    /// Compared with the time spent in the state, so it must be set before the pose begins.
    /// </summary>
    private float mTimeToGoToIdleAfterBoardAnimation;

    public CTRQCareerSituationsState(
        bool aComesFromSelectSlot = false, bool aGoStraightToSituation = false, bool aShowDirectiveMessages = false,
        bool aGoStraightToFriendlyMatchRequest = false, bool aShowSwitchCareerSeasonsHint = false)
        : base(aShowTitle: true, aShowButtonBack: true, aShowSlider: true, aMenuDataKey: CTRQMenuDataManager.KEY_CAREER, aShowVignette: true,
            aShowSliderButtonBack: true)
    {
        mComesFromSelectSlot = aComesFromSelectSlot;
        mGoStraightToSituation = aGoStraightToSituation;
        mShowDirectiveMessages = aShowDirectiveMessages;
        mGoStraightToFriendlyMatchRequest = aGoStraightToFriendlyMatchRequest;
        mShowSwitchCareerSeasonsHint = aShowSwitchCareerSeasonsHint;
        CTournamentManager.inst().clearTournament();
    }

    /// <summary>
    /// These four are looked up at each use and never stored, so they follow when the day or the
    /// season moves on.
    /// </summary>
    private static CCareer career => CCareerManager.inst().getCurrentCareer();
    private static CTRQTeamData club => career.getTeam();
    private static CTRQCareerSeason season => career.getCurrentSeason();
    private static CCalendarDay today => season.mCalendar.mDays[career.mCurrentDay];

    public override void init()
    {
        createBackgroundPanels();
        base.init();
        CAudioManager.inst().playMusic(CTRQGame.MUSIC_CLUB_BOARD);
        CGame.inst().mGameID = CGame.GAME_NORMAL;
        // Has to come before createScene, which takes the division, the hazards and the status
        // from the career.
        advanceSeasonDay(false);
        createScene();
        career.mTeamMatchValues.calculateTeamStats(false);

        // Asked for a card when there is none, the screen falls through to the other starting
        // states.
        if (mGoStraightToSituation && mCurrentCard != null)
        {
            mEnvelope.dropInTable(mCurrentCard.mSituationData.mAnswerType);
            setState(STATE_SITUATION);
        }
        else
        {
            setState(mGoStraightToFriendlyMatchRequest ? STATE_FRIENDLY_MATCH_REQUEST : STATE_INIT_IDLE_ANIMATION);
        }

        // Comes after the state is set, because the framing of the room depends on it.
        onScreenChangedResolution();
    }

    public override void setState(int aState)
    {
        // The base must switch first: the entry methods below ask for the previous state.
        base.setState(aState);
        switch (aState)
        {
            case STATE_INIT_IDLE_ANIMATION: resetDirectiveMessages(); break;
            case STATE_SITUATION: enterSituation(); break;
            case STATE_ANSWER: enterAnswer(); break;
            case STATE_PERFORMING_BOARD_ANIMATIONS: enterBoardAnimations(); break;
            case STATE_FRIENDLY_MATCH_REQUEST: enterFriendlyMatchRequest(); break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mStatusStrip.update(aDeltaTime);
        lookAtTheTable();
        updatePrompt();
        if (getState() == STATE_INIT_IDLE_ANIMATION)
        {
            updateMessages();
            // The state is asked again because updateMessages may just have started the laughter
            // and left the idle state.
            if (career.mHintsEnabled && !mDialogBox.isVisible() && getState() == STATE_INIT_IDLE_ANIMATION) showTutorialHints();
        }
        else if (getState() == STATE_PERFORMING_BOARD_ANIMATIONS && getTimeState() > mTimeToGoToIdleAfterBoardAnimation)
        {
            endBoardAnimations();
        }
    }

    public override void onTextEndedAnimation()
    {
        base.onTextEndedAnimation();
        // Set for any text, but only a card or a friendly request moves on by itself; idle talk
        // waits for a press.
        mMessageEnded = true;
        if (getState() == STATE_SITUATION) setState(STATE_ANSWER);
        else if (getState() == STATE_FRIENDLY_MATCH_REQUEST) createSliderWithFriendlyMatchAnswers();
    }

    /// <summary>The whole board strikes a pose: for longer after an answer than after a joke.</summary>
    public void performBoardAnimation(int aAnimationType)
    {
        List<int> turns = [.. Enumerable.Range(0, CTRQClubDirective.TOTAL_MEMBERS)];
        // A celebration goes round in random order; in other poses the turn is the member's own
        // type.
        if (aAnimationType is CTRQClubDirective.STATE_CELEBRATION_1 or CTRQClubDirective.STATE_CELEBRATION_2) turns.shuffle();
        foreach (CTRQClubDirective member in mRoom.mDirective)
        {
            member.mCelebrationTurn = turns[member.getType()];
            // Drawn for each member, so the poses differ a little in length; the last draw is the
            // one update waits for.
            mTimeToGoToIdleAfterBoardAnimation = getState() == STATE_ANSWER ? CMath.randomFloatBetween(4f, 4.5f) : CMath.randomFloatBetween(2f, 2.5f);
            member.performAnimation(aAnimationType, mTimeToGoToIdleAfterBoardAnimation);
        }

        // Must follow the loop, which still needs to see STATE_ANSWER to choose the longer time.
        setState(STATE_PERFORMING_BOARD_ANIMATIONS);
    }

    public void performSpeakerAnimation(int aBoardIndex, int aAnimationType)
    {
        // An index outside the board is logged and otherwise ignored. The pose lasts as long as
        // the last time drawn for the whole board.
        if (mRoom.mDirective.ElementAtOrDefault(aBoardIndex) is { } member) member.performAnimation(aAnimationType, mTimeToGoToIdleAfterBoardAnimation);
        else Log.Warning("performSpeakerAnimation(): Index out of bounds!");
    }

    private static void zoomTo(float aZoom) => CCamera.inst().zoomTo(aZoom, ZOOM_TIME * uiSpeed);

    private void say(int aMember, string aText)
    {
        mRoom.mDirective[aMember].mIsSpeaker = true;
        // Cleared before the animation starts, or the flag of the last text would let a press skip
        // this one.
        mMessageEnded = false;
        mDialogBox.startAnimation(aMember, aText, LETTER_TIME, true);
    }

    /// <summary>
    /// For a box that is already open: the speaker stays and only the text changes.
    /// </summary>
    private void sayNext(string aText)
    {
        mMessageEnded = false;
        mDialogBox.startTextAnimation(aText, LETTER_TIME, true);
    }

    /// <summary>
    /// The caller must have checked that a message is left; an empty list would throw.
    /// </summary>
    private string takeMessage()
    {
        string message = mMessagesToShow[0];
        mMessagesToShow.RemoveAt(0);
        return message;
    }

    private void updateMessages()
    {
        // While a hint is open its presses must not move the talk on as well.
        if (isShowingHint()) return;

        if (mDialogBox.isClosed() && mMessagesToShow.Count > 0) say(mSpeaker, takeMessage());
        if (!mDialogBox.isVisible() || !mMessageEnded || !CInputManager.inst().anyButtonFirstPressed()) return;

        // With three messages the first opens the box, two presses bring the others, and the third
        // press ends the talk.
        if (mMessagesToShow.Count > 0) sayNext(takeMessage());
        else if (mToldJoke) performBoardAnimation(CTRQClubDirective.STATE_LAUGHING);
        else returnToCarousel();
    }

    private void returnToCarousel()
    {
        mDialogBox.close();
        zoomTo(ZOOM_LEVEL_VIEW_ALL_BOARD);
        createSlider();
    }

    private void enterBoardAnimations()
    {
        emptyCarousel();
        // After an answer the box stays open, since endBoardAnimations may type the reply into it.
        if (getPreviousState() != STATE_ANSWER) mDialogBox.close();
    }

    private void endBoardAnimations()
    {
        // Read before setState, which makes the animation itself the previous state.
        bool hasReply = getPreviousState() == STATE_ANSWER && mCurrentResponseText != "";
        mToldJoke = false;
        // Entering idle from here clears the queue but brings no carousel, so the lines below must
        // do so or show the reply, whose closing press will.
        setState(STATE_INIT_IDLE_ANIMATION);
        // The reply leaves the question's end standing, so a press while it is typed already moves on.
        if (hasReply) mDialogBox.startTextAnimation(mCurrentResponseText, LETTER_TIME, true);
        else returnToCarousel();
    }
}

/*
 * Chooses the hints the main menu opens, with updateMenuHints called on each frame. Once the menu
 * has spent over 2 seconds in STATE_NORMAL, showEntryHints gathers the due pages into one hint and
 * sets mHintsHasBeenShown, which also lets the buttons work. From then on the locked-career hint
 * can still open, when its flag is set and no other hint is open or waiting.
 */
namespace Quorvale.Screens.Menus;

// The hints that greet the user, and those about the career.
public partial class CMainMenuState
{
    private const string KEY_CAREER_UNLOCKED = "show_career_mode_unlocked";
    private const string HINT_CAREER_LOCKED = "career_locked";
    private const float ENTRY_HINTS_DELAY = 2f;
    private const float EXTRA_HINT_APPEAR_DELAY = 1.5f;

    private static readonly string[] WELCOME_HINTS = ["1_welcome", "2_welcome_2", "3_welcome_3"];

    private float mTimeinNormalState;

    /// <summary>The entry hints have been decided, whether or not there were any.</summary>
    private bool mHintsHasBeenShown;

    /// <summary>The user has come across the locked career, and has not yet been told why.</summary>
    private bool mShowCareerModeLockedHint;

    public override float getHintAppearDelay() => base.getHintAppearDelay() + EXTRA_HINT_APPEAR_DELAY;

    private void updateMenuHints(float aDeltaTime)
    {
        if (mState == STATE_NORMAL) mTimeinNormalState += aDeltaTime;

        if (!CGameSettings.inst().getGlobalHintsActivated())
        {
            mHintsHasBeenShown = true;
        }
        else if (!mHintsHasBeenShown)
        {
            if (mTimeinNormalState > ENTRY_HINTS_DELAY && !mShowingSliderRequestReview) showEntryHints();
        }
        else if (!isShowingHint() && !isWaitingToShowHint() && takeCareerLockedHint())
        {
            showHint([HINT_CAREER_LOCKED], 0);
        }
    }

    private void showEntryHints()
    {
        CHintsDataManager hints = CHintsDataManager.inst();
        CFeaturedMatchesDataManager featured = CFeaturedMatchesDataManager.inst();
        List<string> pages = [.. hints.getValidHintList(WELCOME_HINTS)];

        if (featured.isEventActive() && featured.isNewEvent() && hints.canShowHint(ID_BUTTON_FEATURED_MATCHES))
        {
            pages.Add(ID_BUTTON_FEATURED_MATCHES);
            CLocalData.inst().setStringValue("last_displayed_event_hint", featured.mCurrentEventID, true);
        }
        if (takeCareerLockedHint()) pages.Add(HINT_CAREER_LOCKED);
        // The stored flag is cleared only together with adding the page, so a refusal by
        // canShowHint keeps it for a later visit.
        if (CLocalData.inst().getBoolValue(KEY_CAREER_UNLOCKED, false, false) && hints.canShowHint("career_unlocked"))
        {
            pages.Add("career_unlocked");
            CLocalData.inst().setBoolValue(KEY_CAREER_UNLOCKED, false, false);
        }

        if (pages.Count > 0) showHint([.. pages], 0);
        // Set even without pages, or this would run again on each frame and the buttons would stay
        // blocked.
        mHintsHasBeenShown = true;
    }

    /// <summary>
    /// Uses the request up: the flag is cleared even when canShowHint refuses. updateMenuHints
    /// therefore calls it last, after checking that no other hint is in the way.
    /// </summary>
    private bool takeCareerLockedHint()
    {
        bool isDue = mShowCareerModeLockedHint && CHintsDataManager.inst().canShowHint(HINT_CAREER_LOCKED);
        mShowCareerModeLockedHint = false;
        return isDue;
    }
}

/*
 * Runs two steps on one screen: choosing a competition card, then one of three difficulty levels.
 * mShowingDifficulty tells which step is on, and setSlider builds the carousel from it, so each
 * change of the flag has to be followed by that call. Focusing a cup stores its key in
 * mStartingSliderPos, a static that outlives the screen and from which cupIndex finds the cup's
 * position. Choosing a level writes it to CGameSettings and passes the key and save slot to
 * CSelectTeam. Going back leads from the levels to the cups, and from the cups to the main menu.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The first step of a new competition: which one, and how hard.</summary>
public class CSelectCompetitionState(int aSaveSlot, bool aShowBadge) : CCompetitionMenuState(MENU_TOURNAMENT)
{
    /// <summary>By difficulty level.</summary>
    public static readonly (string ButtonID, string Key)[] DIFFICULTIES =
        [("DifficultyEasy", "easy"), ("DifficultyNormal", "normal"), ("DifficultyHard", "hard")];

    /// <summary>
    /// Handed to the cup panel in place of a rank when the cup is still RANK_NEW.
    /// </summary>
    private const int NO_RANK = -1;

    private static readonly string[] HINT_KEYS = ["tournament_2"];

    /// <summary>The competition last looked at, on which the screen opens again.</summary>
    private static string mStartingSliderPos = "";

    private List<CTournamentData> mOrderedTournaments = [];
    private CCupSelectPanel? mCupSelectPanel;
    private bool mShowingDifficulty;
    /// <summary>
    /// The cup focused last on this screen; focusCup compares against it to refresh the rank images
    /// only when the focus moves to another cup.
    /// </summary>
    private string mSelectedButtonID = "";

    /// <summary>
    /// Searched anew on each read, so it follows mStartingSliderPos at once. It is -1 when no
    /// listed cup has that key.
    /// </summary>
    private int cupIndex => mOrderedTournaments.FindIndex(cup => cup.mKeyName == mStartingSliderPos);

    public override void init()
    {
        CAudioManager.inst().playMusic(CTRQGame.MUSIC_SELECT_TEAM);
        base.init();
        setTitle(localise("new_tournament_competition_select_title"));
        setButtonBannerEnabled(false);
        hideSelectedButtonBanner();

        mOrderedTournaments = CCompetitionCards.getCupsUnlockedFirst();
        // Falls back to the first cup when the remembered key is not in the list. This must
        // precede enterScreen and setSlider, which both take cupIndex as a position, and it needs
        // at least one cup, as indexing an empty list throws.
        if (cupIndex < 0) mStartingSliderPos = mOrderedTournaments[0].mKeyName;
        mCupSelectPanel = new CCupSelectPanel(mOrderedTournaments, true, false);
        onScreenChangedResolution();
        mCupSelectPanel.enterScreen(cupIndex);
        setSlider();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        offerHints(HINT_KEYS);
    }

    public override void setSlider()
    {
        base.setSlider();
        // The levels open on the first card, the cups on the one last looked at, so backing out of
        // the levels lands on the same cup.
        int start = mShowingDifficulty ? 0 : cupIndex;
        if (mShowingDifficulty) addCards(DIFFICULTIES.Select(level => createDifficultyCard(level.ButtonID, level.Key)));
        else addCards(mOrderedTournaments.Select(cup => CCompetitionCards.createRankedCup(cup, aShowBadge)));
        sliderSetup(start);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // A back button is neither a level nor a cup: getLevel would give -1, which
        // describeDifficulty cannot use as an index, and focusCup would store the ID as a
        // competition key.
        if (CMenuButtons.isBack(aButtonID)) return;
        if (mShowingDifficulty) describeDifficulty(getLevel(aButtonID));
        else focusCup(aButtonID);
    }

    public override void onButtonBackClicked()
    {
        if (mShowingDifficulty)
        {
            mShowingDifficulty = false;
            setSlider();
            return;
        }
        base.onButtonBackClicked();
        open(new CMainMenuState());
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mCupSelectPanel?.onScreenChangedResolution();
        mCupSelectPanel?.setObjectsInNormalPos();
    }

    protected override void choose(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (mShowingDifficulty)
        {
            CGameSettings.inst().mNewTournamentMatchDifficulty = getLevel(aButtonID);
            open(new CSelectTeam(mStartingSliderPos, aSaveSlot));
            return;
        }
        mStartingSliderPos = aButtonID;
        mShowingDifficulty = true;
        setSlider();
    }

    /// <summary>
    /// The level is the position in DIFFICULTIES: "DifficultyEasy" gives 0, "DifficultyHard" 2, an
    /// unknown ID -1. Reordering that array would change the number stored in the settings.
    /// </summary>
    private static int getLevel(string aButtonID) => Array.FindIndex(DIFFICULTIES, level => level.ButtonID == aButtonID);

    private static CSliderButton createDifficultyCard(string aButtonID, string aKey) =>
        new(aButtonID, CTRQSpriteLoader.getButtonSprite("difficulty_" + aKey), localise("settings:difficulty:" + aKey));

    private void describeDifficulty(int aLevel)
    {
        string key = DIFFICULTIES[aLevel].Key;
        // Counts on the winning ranks following one another from RANK_WON_EASY. Level 2 needs at
        // least RANK_WON_EASY + 2, and a cup won at that level also shows the lower two as won.
        bool isWon = manager.getRank(mStartingSliderPos) >= CTournamentManager.RANK_WON_EASY + aLevel;
        setOptionDescriptionText(localise(isWon ? $"tournament:difficulty:{key}:adquired" : $"select_game_difficulty:{key}:desc"));
    }

    private void focusCup(string aKey)
    {
        bool isNewFocus = aKey != mSelectedButtonID;
        // The key is stored first because cupIndex, used further down, looks it up.
        mSelectedButtonID = mStartingSliderPos = aKey;
        if (manager.getRank(aKey) == CTournamentManager.RANK_NEW) manager.loadRank(aKey, CTournamentManager.RANK_SEEN, "", false);
        mCupSelectPanel?.selectCup(cupIndex);
        // The rank is read again here, after the loadRank call above, and is replaced by -1 only
        // if it is still RANK_NEW.
        if (isNewFocus) mCupSelectPanel?.setRankImages(manager.getRank(aKey) is { } rank and not CTournamentManager.RANK_NEW ? rank : NO_RANK);
        setOptionDescriptionText(CCompetitionCards.describeCup(aKey, !manager.isTournamentUnlocked(mOrderedTournaments[cupIndex])));
    }
}

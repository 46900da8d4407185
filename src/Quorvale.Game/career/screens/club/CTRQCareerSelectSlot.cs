/*
 * Lists the career slots, previews the selected one and either loads its career or founds a club
 * for a new one. Slot numbers serve as button ids, so selection and choice both parse the id to
 * find the slot. The preview's displays are built once in init and refilled for each saved career,
 * while the next-match button is made anew and released. Choosing a free slot runs foundClub,
 * which goes to the intro directly or first to the second state, where the user answers whether
 * situations are on. mCurrentSlot must be set before any of this, as the team key is made from it.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The door to the career: four slots, each with a preview of its club or room for a new one.</summary>
public class CTRQCareerSelectSlot(int aInitSlot) : CCareerScreen(aShowNextMatch: false)
{
    public const int STATE_SELECT = 0;
    public const int STATE_DISABLE_SITUATIONS = 1;
    public const string ID_BUTTON_ENABLE_SITUATIONS = "enable_situations";
    public const string ID_BUTTON_DISABLE_SITUATIONS = "disable_situations";

    private const string SITUATIONS = "career:settings:situations_";
    private const int EMPTY_SLOT_BANNER_SCALE = 7;
    private const string EMPTY_SLOT_ICON = "icon_empty_slots";
    private const int EMPTY_SLOT_OFFSET_Y = 5;
    private const int FLAG_OFFSET_Y = -17;
    private const float SCALE_COACH = 8f;
    // Not 8.5: at that size the captain's head runs over the band's upper line.
    private const float SCALE_PLAYER = 7.5f;
    private const float LINE_SCALE = 0.4f;
    private const float NEXT_MATCH_Y_MULT = 0.53f;
    private const float NEXT_MATCH_BUTTON_SCALE = 0.6f;

    /// <summary>
    /// Kept within 1 and TOTAL_SLOTS, so that taking one off gives a valid place in the slider: a
    /// start slot of 0 becomes 1.
    /// </summary>
    private int mCurrentSlot = Math.Clamp(aInitSlot, 1, CCareerManager.TOTAL_SLOTS);
    /// <summary>
    /// The slot whose preview is on show. Empty means that the next slot selected is drawn in any
    /// case.
    /// </summary>
    private string mSelectedButtonID = "";
    private CDisplayObject[] mPreview = [];
    private CTRQTeamOverallPanel mTeamOverall = null!;
    private CTRQCoachIcon mCoach = null!;
    private CTRQPlayerIcon mPlayer = null!;
    /// <summary>
    /// Null for a slot without a career or without a coming match. This screen owns it, and so
    /// updates, renders and releases it itself.
    /// </summary>
    private CNextMatchButton? mNextMatch;

    /// <summary>
    /// Slot 3 gives "career3". CTRQCareerEditClub strips the same prefix to get the number back, so
    /// the two must change together.
    /// </summary>
    private string teamKey => "career" + mCurrentSlot;

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic(MUSIC_SELECTION);
        // No career or tournament stays current while the slots are looked through;
        // goToCareerState sets the career again from the chosen slot.
        CCareerManager.inst().clearCurrentCareer();
        CTournamentManager.inst().clearTournament();

        // The panel and the player icon need a team to be built with. This one is never seen, as
        // the preview is hidden below until preview has put a saved club in its place.
        CTRQTeamData standIn = CTeamDataManager.inst().get("Team_TEST");
        var overall = new CTRQTeamOverallPanel(new CTeamMatchValues(standIn), false, false, false, false, false, true, false, true, false, false);
        mTeamOverall = place(overall, 0.8f, 0.335f, panel => panel.onScreenChangedResolution(scaleW, scaleH));
        mCoach = placeByHeight(new CTRQCoachIcon(0, 0, CSprite.RENDER_MODE_SCREEN, CTRQCoachIcon.BASE_TYPE_NONE, true, false), 0.12f, 0.48f, SCALE_COACH);
        mPlayer = placeRunner(standIn, 0, false, 0.5f, 0.45f, SCALE_PLAYER);
        mPreview = [mTeamOverall, mCoach, mPlayer, placeLine(true, 0.5f, LINE_SCALE), placeLine(false, 0.5f, LINE_SCALE)];
        setVisible(false, mPreview);
        // mNextMatch is still null here, so there is nothing to move yet; preview calls
        // placeNextMatch itself for each button it makes.
        layOut(placeNextMatch);
        // Last, because this fills the slider, and a selected slot writes to the displays made
        // above.
        setState(STATE_SELECT);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        setTitle(localise(aState == STATE_SELECT ? "save:select_slot" : SITUATIONS + "enable_disable:title"));
        setSlider();
        if (aState == STATE_SELECT)
        {
            // Coming back from the question can select the same slot as before. With the old id
            // kept, that selection would be taken for a repeat and its preview passed over.
            mSelectedButtonID = "";
            for (int slot = 1; slot <= CCareerManager.TOTAL_SLOTS; slot++) getSlider().addElement(createSlotButton(slot));
            // Slots count from 1 and the slider from 0, so slot 3 is at place 2.
            sliderSetup(mCurrentSlot - 1);
            return;
        }

        addAnswer(ID_BUTTON_ENABLE_SITUATIONS, "enable", "icon_situations_on");
        addAnswer(ID_BUTTON_DISABLE_SITUATIONS, "disable", "icon_situations_off");
        sliderSetup();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mNextMatch?.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mNextMatch?.render();
    }

    public override void destroy()
    {
        base.destroy();
        release(ref mNextMatch);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID == ID_BUTTON_ENABLE_SITUATIONS) describe(SITUATIONS + "enable:desc");
        if (aButtonID == ID_BUTTON_DISABLE_SITUATIONS) describe(SITUATIONS + "disable:desc");
        // The two answers are not numbers and stop here, after their description. So does a
        // repeated selection of the same slot, which keeps its preview and next-match button.
        if (aButtonID == mSelectedButtonID || !int.TryParse(aButtonID, out int slot)) return;
        mSelectedButtonID = aButtonID;

        CCareer? saved = getCareer(slot);
        // Released before preview can make another, and also for an empty slot, where the button
        // of the slot before would otherwise stay on screen.
        release(ref mNextMatch);
        showBanner(saved == null);
        setVisible(saved != null, mPreview);
        if (saved != null) preview(saved);
        else describe(isUnreadable(slot) ? "career:slot_unavailable:desc" : "career_empty_slot");
    }

    public override void onButtonClickedForConfirmation(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClickedForConfirmation(aButtonID, aButton);
        if (aButtonID != ID_BUTTON_DISABLE_SITUATIONS) return;
        // The explanation comes up only if the hint manager still returns pages for it; an empty
        // list shows nothing.
        if (CHintsDataManager.inst().getValidHintList([ID_BUTTON_DISABLE_SITUATIONS]) is { Count: > 0 } pages) showHint(pages);
    }

    public override void onButtonBackClicked()
    {
        // From the question, back leads to the slots; only from the slots does it lead to the main
        // menu.
        if (getState() == STATE_DISABLE_SITUATIONS)
        {
            setState(STATE_SELECT);
            return;
        }

        base.onButtonBackClicked();
        open(new CMainMenuState());
    }

    protected override void onChosen(string aButtonID)
    {
        if (aButtonID is ID_BUTTON_ENABLE_SITUATIONS or ID_BUTTON_DISABLE_SITUATIONS) goToCareerIntro(aButtonID == ID_BUTTON_ENABLE_SITUATIONS);
        // The answers handled above end here, since their ids are not numbers. A slot whose save
        // cannot be read is turned away too, so that no club is founded over it.
        if (!int.TryParse(aButtonID, out int slot) || isUnreadable(slot)) return;
        mCurrentSlot = slot;
        if (getCareer(slot) != null) goToCareerState();
        else foundClub();
    }

    /// <summary>
    /// Null covers three cases: no save, a deleted save and one whose career could not be read.
    /// Callers that must tell the last from a free slot ask isUnreadable.
    /// </summary>
    private static CCareer? getCareer(int aSlot) => CCareerManager.inst().getSavedGame(aSlot) is { mDeleted: false } save ? save.mCareer : null;

    // Such a save is left as it is: a new career must not take its place.
    private static bool isUnreadable(int aSlot) => CCareerManager.inst().getSavedGame(aSlot) is { mDeleted: false, mCareer: null };

    private static CSliderButton createSlotButton(int aSlot)
    {
        if (getCareer(aSlot) is not { } saved)
        {
            string caption = isUnreadable(aSlot) ? localise("career:slot_unavailable") : localise("save:my_team") + " " + aSlot;
            return new CSliderButton(aSlot.ToString(), CTRQSpriteLoader.getButtonSprite(EMPTY_SLOT_ICON),
                CTRQSpriteLoader.getButtonSprite(EMPTY_SLOT_ICON + "_off"), caption, EMPTY_SLOT_BANNER_SCALE, aYOffset: EMPTY_SLOT_OFFSET_Y);
        }

        // The first saved career found marks career mode as played, and foundClub uses that to
        // decide whether to ask about situations. The test keeps the settings from being written
        // again for each further slot.
        if (!CGameSettings.inst().mHasPlayedCareerMode)
        {
            CGameSettings.inst().mHasPlayedCareerMode = true;
            CGameSettings.inst().saveSettings();
        }

        // The id is the bare slot number, which onButtonHasBeenSelected and onChosen parse back.
        var button = new CSliderButton(aSlot.ToString(), (SpriteAsset?)null, saved.getTeam().getLongName());
        button.setMainImage(new CTRQFlagIcon(saved.getTeam(), 1), 0, FLAG_OFFSET_Y);
        return button;
    }

    /// <summary>
    /// The text key is joined from two parts: "enable" gives "career:settings:situations_enable".
    /// </summary>
    private void addAnswer(string aID, string aTextKey, string aIcon) =>
        getSlider().addElement(createIconButton(aID, localise(SITUATIONS + aTextKey), aIcon, BANNER_SCALE, true));

    private void preview(CCareer aCareer)
    {
        CTRQTeamData club = aCareer.getTeam();
        setOptionDescriptionText(aCareer.getCurrentMainLeague().getTournamentName(true));
        mTeamOverall.updateTeamMatchValues(aCareer.mTeamMatchValues);
        mCoach.setByCoachData(club.mCoach);
        mPlayer.changePlayer(club.mCaptainIndex, club);
        mPlayer.setState(CTRQPlayerIcon.STATE_RUN_DOWN);

        CTournament? next = aCareer.getNextTournamentOfMatch(aCareer.mCurrentDay);
        // With no next tournament, no current match or a side not yet known, the preview simply
        // stands without the button.
        if (next?.getCurrentMatch() is not { mTeam1: { } home, mTeam2: { } away }) return;
        // The club's side is found by key name, so the button can mark it whether it plays first
        // or second.
        mNextMatch = new CNextMatchButton(home, away, next, false, aIsPlayerTeam1: home.mKeyName == club.mKeyName,
            aIsPlayerTeam2: away.mKeyName == club.mKeyName, aShowBackground: false);
        placeNextMatch();
    }

    private void placeNextMatch()
    {
        mNextMatch?.setXY(screenW / 2f, NEXT_MATCH_Y_MULT * screenH);
        mNextMatch?.setBaseScale(NEXT_MATCH_BUTTON_SCALE * minScale);
    }

    private void foundClub()
    {
        // A slot that holds no save may yet have a club under its key: the club of a career whose save could not be found in
        // the save file, or could not be read. It is kept aside before the new club takes its place.
        if (CCareerManager.inst().getSavedGame(mCurrentSlot) == null
            && !CCustomTeamDataManager.SAVED_CLUBS.keepAside(teamKey, $"that stood under {teamKey} while its career slot held no save"))
        {
            // Failing to keep the old club aside ends the attempt before anything is created, and
            // the user stays at the slots.
            Log.Error($"No club is founded in career slot {mCurrentSlot}, so that the club that stands under {teamKey} is not lost.");
            return;
        }
        CCareerManager.inst().setCurrentSlot(mCurrentSlot);
        CCustomTeamDataManager.inst().createNewTeam(teamKey, true);
        // The team is fetched by its key, so it has to be created first.
        CCustomTeamDataManager.inst().randomizeFlag(CTeamDataManager.inst().get(teamKey));
        // A user known to have played is asked about situations; a newcomer goes straight to the
        // intro with them enabled.
        if (CGameSettings.inst().mHasPlayedCareerMode) setState(STATE_DISABLE_SITUATIONS);
        else goToCareerIntro(true);
    }

    /// <summary>
    /// Reads the founded club back through teamKey, which relies on mCurrentSlot being unchanged
    /// since onChosen set it.
    /// </summary>
    private void goToCareerIntro(bool aEnableSituations) =>
        CGame.inst().setStateWithEffect(new CTRQClubOverviewState(CTeamDataManager.inst().get(teamKey), aEnableSituations));

    private void goToCareerState()
    {
        CCareerManager.inst().setCurrentCareerFromSlot(mCurrentSlot);
        CCareerManager.inst().setCurrentSlot(mCurrentSlot);
        open(new CTRQCareerSituationsState(true, false, true, false, false));
    }
}

/*
 * Fills the slider of the team editor for the page that getState names, and answers its cards.
 * setSlider picks the fill method for the page; onCardSelected then remembers the card and updates
 * the preview, and onCardClicked acts on it, mostly by setting another state or opening another
 * screen. The pages share mTeams, mSelectingAddedTeam and mCurrentTournament, which
 * onTournamentClicked sets before the team page is shown, and mTeamData, the team being edited.
 * The mStarting fields hold the card to return to on the action, tournament, team and edit pages.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

// The carousel of each page, and what its cards do.
public partial class CTRQTeamEditor
{
    private const string TEST_TEAMS = "test_teams";
    private const string TEST_TEAMS_ICON = "Sprites/base/ui_button_base/icon_special_teams";

    /// <summary>A formation card; the create-team screen uses it too.</summary>
    public static CSliderButton createFormationButton(CFormationData aFormation)
    {
        SpriteAsset icon = CTRQSpriteLoader.getButtonSprite("icon_formation");
        // The formation's mID becomes the card's ID, which onCardClicked later stores as the
        // team's mFormationID.
        return new CSliderButton(aFormation.mID, icon, icon, aFormation.mShortName, BANNER_SCALE).named("formation_button");
    }

    /// <summary>The formations that a team can start in: all but the last two of the data and the set pieces.</summary>
    public static IEnumerable<CFormationData> getMenuFormations()
    {
        List<CFormationData> formations = CFormationDataManager.inst().getFormations();
        // The last two are cut by position before the filter runs, so the order of the data
        // matters: of 12 formations, the first 10 are tested against the forbidden IDs. With two
        // or fewer, Take yields nothing.
        return formations.Take(formations.Count - 2).Where(formation => !CGameConstants.FORBIDDEN_MENU_FORMATIONS.Contains(formation.mID));
    }

    public static CSliderButton createCaptainButton(CTRQTeamData aTeam, string aID = ID_CAPTAIN)
    {
        // The name is put into the card's text here, once, so a later change of captain needs a
        // new card.
        string name = aTeam.get(aTeam.mCaptainIndex).mName;
        var card = new CSliderButton(aID, (SpriteAsset?)null, null, string.Format(localise("glossary:captain"), name), BANNER_SCALE);
        card.setMainImage(new CTRQPlayerHeadImageForButtons(aTeam, aTeam.mCaptainIndex));
        return card;
    }

    public CSliderButton createImportTeamButton()
    {
        CSliderButton card = CMenuButtons.create(ID_IMPORT_TEAM, "icon_import_team", "editor:team:import_team");
        // Locked when there are no added teams outside the career, as the import page would have
        // nothing to list.
        setCardLocked(card, teams.getNumberOfNonCareerAddedTeams() == 0);
        return card;
    }

    public override void setSlider()
    {
        base.setSlider();
        // Adding the first card selects it, which overwrites what was remembered.
        (string action, string tournament, string team, string edit) = (mStartingAction, mStartingTournament, mStartingTeam, mStartingEdit);
        // The last three pages have no remembered card; the formation page starts on the formation
        // that the team already has. A state without a case gets no cards here.
        switch (getState())
        {
            case STATE_SELECT_ACTION: fillSliderWithActions(action); break;
            case STATE_SELECT_TOURNAMENT: fillSliderWithTournaments(tournament); break;
            case STATE_SELECT_TEAM: fillSliderWithTeams(team); break;
            case STATE_EDIT_TEAM: fillSliderWithEdits(edit); break;
            case STATE_EDIT_FORMATION: fillSliderWithFormations(); break;
            case STATE_DELETE_TEAM: fillSliderWithDeletableTeams(); break;
            case STATE_SELECT_TEAM_IMPORT: fillSliderWithImports(); break;
        }
    }

    public void fillSliderWithTournaments(string aStartingID)
    {
        foreach (string key in mAvailableTournaments)
        {
            // The two special keys are tested before the league lookup, which only leagues that
            // still have teams to offer can pass.
            if (key == CEditedTeam.ADDED_TEAMS_ID)
            {
                addCard(new CSliderButton(key, CTRQSpriteLoader.getAddedTeamsSprite(false), CTRQSpriteLoader.getAddedTeamsSprite(true),
                    localise("editor:clone:custom_teams"), BANNER_SCALE));
            }
            else if (key == TEST_TEAMS)
            {
                addCard(new CSliderButton(key, TEST_TEAMS_ICON, TEST_TEAMS_ICON, "Test teams", BANNER_SCALE));
            }
            else if (CLeagueDataManager.inst().contains(key) && CLeagueDataManager.inst().getNumberOfNonDownloadedTeams(key) > 0)
            {
                // Reached only for a known league with at least one team that was not downloaded;
                // other keys get no card and are passed over silently.
                addCard(new CTournamentButton(key, false, CBadgedButton.BADGE_TYPE_NONE, BANNER_SCALE));
            }
        }
        // The remembered tournament may have been passed over above, so the one really selected is
        // stored back.
        mStartingTournament = finishOn(aStartingID);
    }

    public void fillSliderWithTeams(string aStartingID)
    {
        // Normally onTournamentClicked has already filled the list, and it is built here only when
        // it is still null.
        mTeams ??= mSelectingAddedTeam ? teams.getEditableAddedTeams() : [.. CLeagueDataManager.inst().getNonDownloadedTeams(mCurrentTournament)];
        mTeams = CEditedTeam.sortByName(mTeams);
        // Own teams use their key as ID, other teams their place in the sorted list, so the third
        // is "2". Such an ID holds only while mTeams keeps its order; findListedTeam turns it back
        // into a team.
        for (int i = 0; i < mTeams.Count; i++) addTeamCard(mSelectingAddedTeam ? mTeams[i].mKeyName : i.ToString(), mTeams[i]);
        mStartingTeam = finishOn(aStartingID);
    }

    public void fillSliderWithFormations()
    {
        foreach (CFormationData formation in getMenuFormations()) addCard(createFormationButton(formation));
        finishCards(mTeamData.mFormationID);
    }

    private void fillSliderWithActions(string aStartingID)
    {
        addCard(new CBadgedButton(ID_CREATE_TEAM, CTRQSpriteLoader.getButtonSprite("icon_create_team"),
            CTRQSpriteLoader.getButtonSprite("icon_create_team_off"), CBadgedButton.BADGE_TYPE_NONE, false, localise("editor:create_team"),
            ACTION_BANNER_SCALE));
        addCard(new CSliderButton(ID_EDIT_TEAM, CTRQSpriteLoader.getTeamEditorSprite(false), CTRQSpriteLoader.getTeamEditorSprite(true),
            localise("party_tournament:edit_team"), BANNER_SCALE));
        // Offered only while there is a team to delete, so the delete page is not opened empty
        // from here.
        if (teams.getNumberOfDeletableTeams() > 0) addCard(CMenuButtons.create(ID_DELETE_TEAM, "icon_delete_slots", "editor:delete_team"));
        finishCards(aStartingID);
    }

    private void fillSliderWithEdits(string aStartingID)
    {
        foreach (SEntry entry in EDIT_ENTRIES) addCard(entry);
        // Made from mTeamData each time the page is filled, so it names the captain of that
        // moment.
        addCard(createCaptainButton(mTeamData));
        addCard(createCard(ID_RESET_TEAM, localise("editor:team:reset_team"), "icon_reset_teams", true));
        finishCards(aStartingID);
    }

    private void fillSliderWithDeletableTeams()
    {
        // Fetched once for the whole list; a team in use still gets its card, but a locked one.
        List<string> inUse = getTeamsInUse();
        foreach (CTRQTeamData team in CEditedTeam.sortByName(teams.getDeletableTeams()))
        {
            CSliderButton card = addTeamCard(team.mKeyName, team);
            card.setRequiresConfirmation(true);
            setCardLocked(card, inUse.Contains(team.mKeyName));
        }
        finishCards("");
    }

    private void fillSliderWithImports()
    {
        foreach (CTRQTeamData team in CEditedTeam.sortByName(teams.getNonCareerAddedTeams()))
        {
            // Asks for confirmation because the click copies this team's data into the team being
            // edited.
            addTeamCard(team.mKeyName, team).setRequiresConfirmation(true);
        }
        finishCards("");
    }

    /// <summary>Selects the remembered card, or else the first one, which is then the one to remember.</summary>
    private string finishOn(string aStartingID)
    {
        // A negative index means that no card has this ID. In an empty slider getButton(0) gives
        // null, and the ID is returned unchanged.
        if (getSlider().getIndexOfElementByButtonID(aStartingID) < 0 && getSlider().getButton(0) is { } first) aStartingID = first.getButtonID();
        finishCards(aStartingID);
        // The callers assign this to their field, which undoes whatever the selections made while
        // filling have written there.
        return aStartingID;
    }

    protected override void onCardClicked(string aID, CSimpleButtonSprite aButton)
    {
        switch (getState())
        {
            case STATE_SELECT_ACTION: onActionClicked(aID); break;
            case STATE_SELECT_TOURNAMENT: onTournamentClicked(aID); break;
            case STATE_SELECT_TEAM: onTeamClicked(aID); break;
            case STATE_EDIT_TEAM: onEditClicked(aID); break;
            case STATE_EDIT_FORMATION:
                mTeamData.mFormationID = aID;
                // The match values are built after the formation is set, so the panel shows the
                // team in its new formation.
                updateFormationTeam(new CTeamMatchValues(mTeamData));
                saveData();
                setState(STATE_EDIT_TEAM);
                break;
            case STATE_DELETE_TEAM:
                teams.deleteAddedTeam(aID);
                // Once the last deletable team is gone the page would be empty, so it goes back to
                // the actions; otherwise the delete state is set again.
                setState(teams.getNumberOfDeletableTeams() == 0 ? STATE_SELECT_ACTION : STATE_DELETE_TEAM);
                break;
            // An ID that is no team fails the guard, and the click does nothing.
            case STATE_SELECT_TEAM_IMPORT when teams.contains(aID):
                // The chosen team is the source and mTeamData the target; the edited team is then
                // redrawn, saved and shown on the edit page.
                CTRQTeamData.importTeamData(teams.getTeam(aID), mTeamData);
                reloadTeam();
                saveData();
                setState(STATE_EDIT_TEAM);
                break;
        }
    }

    protected override void onCardSelected(string aID)
    {
        switch (getState())
        {
            case STATE_SELECT_ACTION:
                mStartingAction = aID;
                // The last arm covers the edit card and any ID without a text of its own.
                setOptionDescriptionText(localise(aID switch
                {
                    ID_CREATE_TEAM => "editor:create_team:desc",
                    ID_DELETE_TEAM => "editor:delete_team:desc",
                    _ => "editor:desc",
                }));
                break;
            case STATE_SELECT_TOURNAMENT:
                mStartingTournament = aID;
                string text = CTournamentManager.inst().getTournamentDescriptionTextByID(aID, true);
                setOptionDescriptionText(text);
                mSelectedTournamentPanel?.showTournament(aID == CEditedTeam.ADDED_TEAMS_ID
                    ? CTRQSpriteLoader.getStandaloneCustomTeamsSprite()
                    : CTRQSpriteLoader.getTrophy(aID, true, false), text);
                break;
            // An ID that matches no listed team leaves the remembered team and the preview as they
            // are.
            case STATE_SELECT_TEAM when findListedTeam(aID) is { } team:
                mStartingTeam = aID;
                previewTeam(team);
                // The footer describes the tournament, not the team, so it is looked up with
                // mStartingTournament.
                setOptionDescriptionText(CTournamentManager.inst().getTournamentDescriptionTextByID(mStartingTournament, true));
                break;
            case STATE_EDIT_TEAM:
                mStartingEdit = aID;
                // The text key is built from the card's ID: a card "x" needs a text
                // "editor:team:x:desc".
                setOptionDescriptionText(localise("editor:team:" + aID + ":desc"));
                if (aID == ID_CAPTAIN) showCaptain();
                break;
            // Selecting only previews a formation; mFormationID is set by the click in
            // onCardClicked.
            case STATE_EDIT_FORMATION when CFormationDataManager.inst().getFormation(aID) is { } formation:
                mFormationPanel?.updateFormation(formation);
                recalculateStats(aID);
                showTeamAndFormation();
                setOptionDescriptionText(formation.mLongName);
                break;
            case STATE_DELETE_TEAM when teams.contains(aID):
                mFlag?.setFlagImage(teams.getTeam(aID));
                mFlag?.setVisible(true);
                // A card that cannot be found counts as disabled. fillSliderWithDeletableTeams
                // locks teams in use, and the footer then gives the invalid text instead of the
                // delete text.
                bool isEnabled = getSlider().getISliderElementByID(aID)?.getButtonEnabled() ?? false;
                setOptionDescriptionText(localise(isEnabled ? "editor:delete_team" : "team_editor:delete_invalid"));
                break;
            case STATE_SELECT_TEAM_IMPORT when teams.contains(aID):
                previewTeam(teams.getTeam(aID));
                break;
        }
    }

    private void onActionClicked(string aID)
    {
        switch (aID)
        {
            case ID_EDIT_TEAM: setState(STATE_SELECT_TOURNAMENT); break;
            case ID_DELETE_TEAM: setState(STATE_DELETE_TEAM); break;
            case ID_CREATE_TEAM: open(new CTRQCreateTeamState("", false)); break;
        }
    }

    private void onTournamentClicked(string aID)
    {
        mStartingTournament = aID;
        // Set first, because it decides which teams are listed below and how findListedTeam reads
        // an ID.
        mSelectingAddedTeam = aID == CEditedTeam.ADDED_TEAMS_ID;
        if (mCurrentTournament != aID)
        {
            // The remembered team is dropped with the old competition, since its ID can be a place
            // in that list: "3" would name a different team in the new one.
            if (mCurrentTournament != "") mStartingTeam = "";
            mCurrentTournament = aID;
            CTRQTeamEditorManager.inst().setCurrentTournament(aID);
        }
        // Rebuilt on every click, even for the same tournament, and before the state changes, so
        // the team page finds a current list.
        mTeams = CEditedTeam.sortByName(mSelectingAddedTeam
            ? teams.getEditableAddedTeams()
            : [.. CLeagueDataManager.inst().getNonDownloadedTeams(aID)]);
        setState(STATE_SELECT_TEAM);
    }

    private void onTeamClicked(string aID)
    {
        // In the list of own teams the ID is already the key, so it can be passed on without a
        // lookup.
        if (mSelectingAddedTeam)
        {
            open(new CTRQCreateTeamState(aID, true));
            return;
        }

        if (findListedTeam(aID) is not { } team) return;
        // A competition can list custom teams as well. They open in the same screen as own teams,
        // but by mKeyName, because aID is only a place in the list here.
        if (teams.isTeamCustom(team.mKeyName))
        {
            open(new CTRQCreateTeamState(team.mKeyName, true));
            return;
        }

        mStartingTeam = aID;
        mCurrentTournament = CTRQTeamEditorManager.inst().getCurrentTournament();
        // Comes before the state change, as filling the edit page reads mTeamData for the captain
        // card.
        onTeamSelected(team);
        setState(STATE_EDIT_TEAM);
    }

    private void onEditClicked(string aID)
    {
        mStartingEdit = aID;
        switch (aID)
        {
            case ID_EDIT_UNIFORMS: onUniformsClicked(); break;
            case ID_EDIT_PLAYERS: onPlayersClicked(); break;
            case ID_PLAYERS_STATS: onPlayerStatsClicked(); break;
            case ID_PLAYERS_SKILLS: onPlayerSkillsClicked(); break;
            case ID_EDIT_COACH: onCoachClicked(); break;
            case ID_CAPTAIN: onCaptainClicked(); break;
            case ID_FORMATION: setState(STATE_EDIT_FORMATION); break;
            case ID_IMPORT_TEAM: setState(STATE_SELECT_TEAM_IMPORT); break;
            case ID_RESET_TEAM:
                // The reset goes first, since reloadTeam fetches the team again by its key;
                // setting the edit state again comes last.
                resetTeam();
                reloadTeam();
                setState(STATE_EDIT_TEAM);
                break;
        }
    }

    private void reloadTeam()
    {
        updateFormationTeam(new CTeamMatchValues(teams.getTeam(mTeamKey)));
        // previewTeam may have filled this with the values of another team, such as the one looked
        // at for import, so it is hidden.
        mSelectedTeamOverall.setVisible(false);
    }

    private void previewTeam(CTRQTeamData aTeam)
    {
        // One set of values serves both the overall and the formation, so the two agree.
        var values = new CTeamMatchValues(aTeam);
        mSelectedTeamOverall.updateTeamMatchValues(values);
        updateFormationTeam(values);
        showTeamAndFormation();
    }

    // Own teams are listed by key, the teams of a competition by their place in the list.
    private CTRQTeamData? findListedTeam(string aID)
    {
        // Nothing can be found before a list has been made.
        if (mTeams == null) return null;
        if (mSelectingAddedTeam) return mTeams.Find(team => team.mKeyName == aID);
        // Text that is no number, or a number outside the list, gives null: among five teams "4"
        // is the last one and "5" is none.
        return int.TryParse(aID, out int index) && index >= 0 && index < mTeams.Count ? mTeams[index] : null;
    }
}

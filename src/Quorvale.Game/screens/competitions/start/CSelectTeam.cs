/*
 * Offers the teams of a competition and holds the static steps that start one. A picked team goes
 * from onChangedTeam to CPreTournamentTeamOverviewState, which on confirmation calls
 * prepareSettings and goToTournamentStandingsScreen. createNewTournament takes the same path
 * straight from team keys, without that screen. These steps share the CTournamentManager and
 * CTournamentSettings singletons, so the order matters: the settings exist, they are filled, the
 * competition starts, and its first stage opens.
 */
namespace Quorvale.Screens.Competitions;

/// <summary>The choice of the team to play a new competition with.</summary>
public class CSelectTeam : CTeamSelectBase
{
    private readonly string mCompetitionKey;
    private readonly int mSelectedSlot;

    public CSelectTeam(string aTournamentID, int aSaveSlot) : base(aTournamentID, 0, true)
    {
        mCompetitionKey = aTournamentID;
        mSelectedSlot = aSaveSlot;
        setMenuDataKey(CCompetitionMenuState.MENU_TOURNAMENT);
    }

    /// <summary>Fills in the settings from which the manager starts a competition.</summary>
    public static CTournamentSettings prepareSettings(string aType, IEnumerable<CTRQTeamData> aTeams, int aSaveSlot, bool aIsRandom)
    {
        CTournamentManager.inst().mSlot = aSaveSlot;
        // Fills and returns the shared instance, so a second call overwrites what the first
        // prepared. The instance must already exist.
        CTournamentSettings settings = CTournamentSettings.inst();
        settings.mType = aType;
        settings.mSaveSlot = aSaveSlot;
        settings.mRandom = aIsRandom;
        // The spread runs through aTeams here, so a lazy sequence is evaluated at this point,
        // after the slot, type and random flag have been written.
        settings.mPlayerTeams = [.. aTeams.Select(team => new CTeamMatchValues(team))];
        return settings;
    }

    /// <summary>Starts a competition for the teams of the keys, taken from its pool, and opens its first stage.</summary>
    public static void createNewTournament(string aType, List<string> aTeamPlayerKeyName, int aSaveSlot)
    {
        if (CTournamentSettings.inst() == null)
        {
            // The object is discarded because prepareSettings fetches the settings through inst();
            // this counts on the constructor to register the new instance there.
            _ = new CTournamentSettings();
            Log.Info("Tournament settings created!");
        }
        CTRQLeagueData pool = CLeagueDataManager.inst().get(aType);
        // Nothing is looked up yet: the query runs when prepareSettings builds its team list. A
        // key missing from the pool therefore throws from there, before startTournament is
        // reached.
        IEnumerable<CTRQTeamData> teams = aTeamPlayerKeyName.Select(key => pool.getTeam(key)
            ?? throw new ArgumentException($"{key} is not in the pool of {aType}.", nameof(aTeamPlayerKeyName)));
        // Takes the random draw from the game-wide setting, whereas the team overview passes the
        // state of its own card.
        CTournamentManager.inst().startTournament(prepareSettings(aType, teams, aSaveSlot, CGameSettings.inst().mRandomizeTournaments));
        goToTournamentStandingsScreen();
    }

    /// <summary>Opens the first stage of a competition just started; its groups know that they were reached from the teams.</summary>
    public static void goToTournamentStandingsScreen()
    {
        // Call this only after startTournament; the null-forgiving operator states that a
        // competition exists and checks nothing.
        CTournament tournament = CTournamentManager.inst().getTournament()!;
        CCompetitionStageState screen;
        // The group screen is built directly because it needs aGoBackToTeams, which createFor is
        // not given.
        if (tournament.getCurrentStage() is CTournamentStageGroup)
        {
            Log.Info(" GO TO GROUP STAGE STATE");
            screen = new CGroupsStageState(CGameConstants.NONE, aGoBackToTeams: true);
        }
        else
        {
            screen = CCompetitionStageState.createFor(tournament);
        }

        CPresetTransitions.setStateWithPresetTransition(screen, PresetTransitions.TOURNAMENT_CUP);
    }

    public override void init()
    {
        base.init();
        getSlider().selectElement("random");
        setMenuFamilyTitleIcon(CTRQSpriteLoader.getTrophy(mCompetitionKey, true, false), true);
    }

    public override void onChangedTeam(CTRQTeamData aTeamData)
    {
        Log.Info($"{mCompetitionKey} CSelectTeam - TEAM SELECTED: {aTeamData.getLongName()}");
        Log.Info($"{mCompetitionKey} CSelectTeam - TEAM SELECTED: {aTeamData.mKeyName}");
        // The slot is already set when a team is picked, before anything is confirmed;
        // prepareSettings writes the same slot again.
        CTournamentManager.inst().mSlot = mSelectedSlot;
        CPresetTransitions.setStateWithPresetTransition(
            new CPreTournamentTeamOverviewState(aTeamData, mSelectedSlot, mCompetitionKey), PresetTransitions.TOURNAMENT);
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        Log.Info("BACK BUTTON PRESSED ON CSelectTeam");
        CPresetTransitions.setStateWithPresetTransition(new CSelectCompetitionState(mSelectedSlot, true), PresetTransitions.TOURNAMENT);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        startAllAnimations();
    }

    public override void destroy()
    {
        Log.Info("STOP MUSIC");
        base.destroy();
    }
}

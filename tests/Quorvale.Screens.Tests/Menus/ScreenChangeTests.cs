/*
 * Makes a screen, its transition or its data fail on purpose, then shows that the game recovers by
 * opening other modes from the main menu. Every test gets its own session from the field below,
 * and Dispose ends it. OpenFromMainMenu does the walking: it preselects a button, shows a new main
 * menu and presses Enter, and OpenEveryMode repeats that for three modes as the closing check. The
 * two nested classes supply the faults, one when a screen is initialised and one when a cover's
 * picture is given its material.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Menus;

/// <summary>A screen that cannot be opened, whether for damaged data or for a fault of its own, leaves the menus working.</summary>
public sealed class ScreenChangeTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public ScreenChangeTests()
    {
        // The field initialiser has already started the session, so these singletons belong to it.
        // Hints are off because OpenFromMainMenu presses Enter just once, and a hint could take
        // that press.
        CGameSettings.inst().setGlobalHintsActivated(false);
        CLocalData.inst().setBoolValue("first_match_won", true, false);
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void An_empty_slot_opens_beside_a_made_competition_whose_trophy_names_no_picture_and_the_other_modes_still_open()
    {
        // The pool and the cup share one key, and the pool's four teams match the cup's number of
        // participants, so the trophy id is the only thing that names nothing.
        var pool = new CTRQLeagueData { mKeyName = "newTournament1", mLongName = "Garden Cup" };
        foreach (string team in (string[])["Team_BRA", "Team_ARG", "Team_GER", "Team_FRA"]) pool.add(CTeamDataManager.inst().get(team));
        CLeagueDataManager.inst().saveAddedLeague(pool);
        var cup = new CTournamentData { mKeyName = "newTournament1", mLongName = "Garden Cup", mTrophyId = "nope", mParticipatingTeamsAmount = 4 };
        cup.add(new CTournamentStageKnockoutData { mNumberOfTeams = 4, mStandalone = true, mPenalties = true });
        CTournamentDataManager.inst().saveAddedTournament(cup);

        OpenFromMainMenu(CMainMenuState.ID_BUTTON_COMPETITIONS, typeof(CScreenSelectSlot));
        session.Press(Key.Enter);
        session.WaitFor<CSelectCompetitionState>();
        session.Run(3);
        Assert.Contains(CUIObjectManager.inst().getList().OfType<CTRQTrophy>(), trophy => trophy.getName() == "cup_newTournament1");
        // The warning must name both the competition and the bad id, so that the data at fault can
        // be found.
        Assert.Contains(CReferences.getStandIns(), warning => warning.Contains("newTournament1") && warning.Contains("\"nope\""));

        OpenEveryMode();
        session.AssertNoProblems();
    }

    [Fact]
    public void A_screen_that_fails_to_open_behind_a_cover_leaves_the_game_on_the_main_menu_with_every_mode_working()
    {
        OpenFromMainMenu(CMainMenuState.ID_BUTTON_FRIENDLY_MATCH, typeof(CTRQScreenFriendlyMatchState));
        CPresetTransitions.setStateWithPresetTransition(new FailingScreen(), PresetTransitions.HELP);
        session.WaitFor<CMainMenuState>();
        Assert.Contains(session.Problems, problem => problem.Contains(nameof(FailingScreen)) && problem.Contains("the data is damaged"));
        // The part was registered before the throw, so it would stay on the screen if the failed
        // screen were not cleared away.
        Assert.DoesNotContain(CUIObjectManager.inst().getList(), item => item.getName() == FailingScreen.PART);

        OpenEveryMode();
    }

    [Fact]
    public void A_cover_that_fails_while_its_bands_open_ends_on_the_main_menu_with_the_bands_gone()
    {
        OpenFromMainMenu(CMainMenuState.ID_BUTTON_FRIENDLY_MATCH, typeof(CTRQScreenFriendlyMatchState));
        session.Game.setStateWithEffect(new CTRQCareerSelectSlot(1), StateTransitionEffects.FLAT_TRANSITION_WITH_IMAGE,
            aImage: new FailingPicture());
        // One step is enough to switch the bands on, which proves that the later check does not
        // pass merely because they never showed.
        session.Step();
        Assert.True(Bands().Active);

        session.RunUntil(() => session.State is CMainMenuState && !session.Game.isTransitioning(), description: "the main menu");
        // A long run after the menu is back, so that bands left open or switched on again late
        // would be caught.
        session.Run(60);
        Assert.False(Bands().Active);
        Assert.Contains(session.Problems, problem => problem.Contains(nameof(CTRQCareerSelectSlot)) && problem.Contains("the picture is damaged"));
        OpenEveryMode();

        static Node Bands() => CGame.mCanvasScreen.Find("Transition Style Extra Line")!;
    }

    [Fact]
    public void A_screen_that_fails_to_open_at_once_gives_way_to_the_main_menu()
    {
        session.Show(new FailingScreen());
        // Checked with no step in between: without a transition, the main menu must already be the
        // state when Show returns.
        Assert.IsType<CMainMenuState>(session.State);
        session.Run(3);
        OpenEveryMode();
    }

    private void OpenEveryMode()
    {
        OpenFromMainMenu(CMainMenuState.ID_BUTTON_PARTY_TOURNAMENTS, typeof(CSelectPartyTournamentSlotState));
        OpenFromMainMenu(CMainMenuState.ID_BUTTON_CAREER, typeof(CTRQCareerSelectSlot));
        OpenFromMainMenu(CMainMenuState.ID_BUTTON_EDITORS, typeof(CTRQGameEditors));
    }

    private void OpenFromMainMenu(string button, Type screen)
    {
        // Set before the menu is made, so that it opens with this button selected and Enter needs
        // no steps along the slider.
        CMainMenuState.mStartingSliderPos = button;
        session.Show(new CMainMenuState());
        session.Run(3);
        session.Press(Key.Enter);
        // The type must match exactly, and the transition must be over too, as the new state can
        // be in place while the cover still hides it.
        session.RunUntil(() => session.State.GetType() == screen && !session.Game.isTransitioning(), description: screen.Name);
        session.Run(2);
    }

    /// <summary>A picture of a cover that cannot take the look it is given once the bands are open.</summary>
    private sealed class FailingPicture() : CSprite(RENDER_MODE_SCREEN)
    {
        public override void setMaterial(Material? aMaterial) => throw new InvalidDataException("the picture is damaged");
    }

    /// <summary>Has put a part on the screen by the time it throws.</summary>
    private sealed class FailingScreen : CScreenStageBase
    {
        public const string PART = "half_built_part";

        public override void init()
        {
            // The order matters: the base is set up and the part registered first, so the throw
            // leaves something behind to clear away.
            base.init();
            new CSprite(CSprite.RENDER_MODE_SCREEN).named(PART).registered();
            throw new InvalidDataException("the data is damaged");
        }
    }
}

/*
 * Opens the help and practice screens at a chosen slider card, along with some screens that stand
 * alone. The card is chosen through each screen class's static mStartingSliderPos, which must be
 * written before the screen is shown. Show does this through a callback, while ShowControls writes
 * it directly and can connect a pad first. Being static, the value stays set after the scene.
 */
namespace Quorvale.Driver;

/// <summary>The help menu and its pages, the practice menu, the contact screen, and the screens that no menu opens.</summary>
internal sealed class HelpScenes : ISceneSet
{
    // Long enough for the longest description to be typed out.
    private const float PageSeconds = 6f;

    /// <summary>
    /// Each callback must write to the static field of the same class as the screen passed beside
    /// it, since each screen class has its own.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        new("help/menu", session => Show(session, () => CTRQHelpMenuState.mStartingSliderPos = CTRQHelpMenuState.ID_BUTTON_CONTROLS,
            new CTRQHelpMenuState())),
        new("help/menu-practice", session => Show(session,
            () => CTRQHelpMenuState.mStartingSliderPos = CTRQHelpMenuState.ID_BUTTON_PRACTICE_MODE, new CTRQHelpMenuState())),
        new("help/controls", session => ShowControls(session, CTRQHelpControlsState.ID_BUTTON_SHOOT), PageSeconds),
        new("help/controls-move", session => ShowControls(session, CTRQHelpControlsState.ID_BUTTON_MOVE), PageSeconds),
        new("help/controls-pad", session => ShowControls(session, CTRQHelpControlsState.ID_BUTTON_LOB_PASS, "xbox"), PageSeconds),
        new("help/controls-playstation", session => ShowControls(session, CTRQHelpControlsState.ID_BUTTON_SPRINT, "dualshock"), PageSeconds),
        new("help/stats", session => Show(session, () => CTRQHelpStatsState.mStartingSliderPos = CTRQHelpStatsState.ID_BUTTON_DRIBBLING,
            new CTRQHelpStatsState()), PageSeconds),
        new("help/skills", session => Show(session, () => CTRQHelpSkillsState.mStartingSliderPos = "14", new CTRQHelpSkillsState()), PageSeconds),
        new("help/practice", session => Show(session,
            () => CTRQPracticeMenuState.mStartingSliderPos = CTRQPracticeMenuState.ID_BUTTON_PENALTY_MATCH, new CTRQPracticeMenuState()), PageSeconds),
        new("help/contact", session => Show(session,
            () => CTRQContactUsState.mStartingSliderPos = CTRQContactUsState.ID_BUTTON_MAIL, new CTRQContactUsState())),
        Scene.Of("dormant/review", () => new CReviewInvitation()),
        new("dormant/review-yes", session => session.Show(new CReviewInvitation()).setState(CReviewInvitation.STATE_YES)),
        Scene.Of("dormant/online-menu", () => new COnlineMainMenuState()),
        Scene.Of("dormant/demo", () => new CTRQDemoBaseState()),
    ];

    /// <summary>
    /// The caller has already constructed the screen when remember runs, because arguments are
    /// evaluated first. This therefore works for screens that read their starting card when shown,
    /// not in their constructor.
    /// </summary>
    private static void Show(GameSession session, Action remember, CGameState screen)
    {
        remember();
        session.Show(screen);
    }

    /// <summary>The page as someone at the keyboard, or with a pad of that name in his hands, sees it.</summary>
    private static void ShowControls(GameSession session, string action, string? pad = null)
    {
        if (pad != null)
        {
            session.ConnectPad(pad);
            // Index 1 is the pad just connected, the keyboard being 0. Marking it as last used
            // makes the page show that pad's buttons. Without a pad name both steps are skipped
            // and the session's current controller counts.
            CInputManager.inst().setLastControllerPressed(1);
        }

        CTRQHelpControlsState.mStartingSliderPos = action;
        session.Show(new CTRQHelpControlsState());
    }
}

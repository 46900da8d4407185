/*
 * Runs the strategy screen on the career's own team, with no opponent, and adds first-time hints
 * to it. The hint flags live in the career, so update can ask for them on each frame and still
 * show a hint once. Leaving saves the career before the next screen opens.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The club's line-up between matches. Leaving it saves the career.</summary>
public class CTRQCareerPlayerArrangement(bool aComesFromSituationsState) : CScreenStrategyBase(0, true, true, true)
{
    private readonly CCareer mCareer = CCareerManager.inst().getCurrentCareer();
    private bool mHintsHasBeenShown;

    public override void init()
    {
        setMenuDataKey("career");
        base.init();
        setTitle(localise("career:team_manager:manage_players"));
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!mCareer.mHintsEnabled) return;
        // The chain stops at the first hint shown, so a visit brings one of these two at most. The
        // first visit shows the arrange hint; on the second that call returns false and the
        // presets hint follows.
        mHintsHasBeenShown = mHintsHasBeenShown
            || showOnce(ref mCareer.mArrangePlayersHintShown, "career_arrange_players")
            || showOnce(ref mCareer.mTeamPresetsHintShown, "career_team_presets");
        if (mStrategyComponent?.getState() == CStrategyComponent.STATE_PLAYERS)
        {
            // Not tied to mHintsHasBeenShown, so it can appear in the same visit as one of the
            // hints above.
            showOnce(ref mCareer.mManagePlayersHintShown, "career_manage_players");
        }
    }

    public bool shouldShowArrangePlayersHint() => !mCareer.mArrangePlayersHintShown;
    public bool shouldShowTeamPresetsHint() => !mCareer.mTeamPresetsHintShown;
    public bool shouldShowManagePlayersHint() => !mCareer.mManagePlayersHintShown;

    public override CTeamMatchValues getTeam1() => mCareer.mTeamMatchValues;

    public override CTeamMatchValues? getTeam2() => null;

    public override void goBack()
    {
        CCareerManager.inst().saveCareer();
        if (aComesFromSituationsState) CCareerScreen.openBoard();
        else CCareerScreen.open(new CTRQCareerTeamManager());
    }

    private bool showOnce(ref bool aWasShown, string aHintKey)
    {
        if (aWasShown) return false;
        aWasShown = true;
        showHint([aHintKey]);
        return true;
    }
}

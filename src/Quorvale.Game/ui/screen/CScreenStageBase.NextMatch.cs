using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The button that shows the running competition's next match, or its champion.
public partial class CScreenStageBase
{
    public const string NEXT_MATCH_ID = "nextMatch";

    private const int NEXT_MATCH_ENDED_FONT_SIZE = 10;

    protected CNextMatchButton? mNextMatchButton;
    protected bool mShowNextMatchButton;

    private float mXNextMatchButton = 0.815f;
    private float mYNextMatchButton = 0.8f;
    private float mNextMatchButtonScalemMultiplier = 1f;

    public CNextMatchButton? getNextMatchButton() => mNextMatchButton;
    public void setNextMatchPos(float aX, float aY) => (mXNextMatchButton, mYNextMatchButton) = (aX, aY);
    public void setNextMatchWidth(int aWidth) => mNextMatchButton?.setBaseWidth(aWidth);
    public void setNextMatchSize(int aWidth, int aHeight) => mNextMatchButton?.setBaseSize(aWidth, aHeight);
    public void setNextMatchButtonInNormalPos() => mNextMatchButton?.setPos(getNonNormalizedPos(mXNextMatchButton, mYNextMatchButton));

    public void setNextMatchScaleMultiplier(float aMultiplier)
    {
        if (mNextMatchButton != null) mNextMatchButtonScalemMultiplier = aMultiplier;
    }

    /// <summary>Slot -1 stands for the competition manager's current one.</summary>
    public void createNextMatchButton(CTournament? aTournament, int aSlot)
    {
        mShowNextMatchButton = true;
        if (aTournament != null && !isSlotDeleted(aSlot)) createNextMatchButton(aTournament);
    }

    public void createNextMatchButton(CTournament aTournament)
    {
        try
        {
            if (mNextMatchButton != null) refreshNextMatchButton(mNextMatchButton, aTournament);
            else buildNextMatchButton(aTournament);
        }
        catch (Exception error) when (error is NullReferenceException or ArgumentException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning("not able to load, slot probably broken");
        }
    }

    private static bool isSlotDeleted(int aSlot)
    {
        if (CTournamentManager.mInst is not { } manager) return false;
        string key = "slot" + (aSlot == CGameConstants.NONE ? manager.mSlot : aSlot);
        return manager.mSavedGames.contains(key) && manager.mSavedGames.get(key).mDeleted;
    }

    private static (CTRQTeamData Champion, CTRQTeamData RunnerUp) getPodium(CTournament aTournament)
    {
        if ((aTournament.mExtraFinalMatch || aTournament.getLastStage().isKnockoutStage()) && aTournament.getLastMatch() is { } final)
            return (final.getWinner()!, final.getLoser()!);

        List<CTRQTeamData> table = aTournament.getLastStage().getSortedTeams();
        return (table[0], table[1]);
    }

    private void createInitialNextMatchButton()
    {
        if (CTournamentManager.mInst?.getTournament() is not { } tournament) return;
        if (CCareerManager.inst().isCareerStarted() || !isSlotDeleted(CGameConstants.NONE)) buildNextMatchButton(tournament);
    }

    private void buildNextMatchButton(CTournament aTournament)
    {
        if (aTournament.isEnded())
        {
            (CTRQTeamData champion, CTRQTeamData runnerUp) = getPodium(aTournament);
            mNextMatchButton = new CNextMatchButton(champion, runnerUp, aTournament, aEnabled: false, aFinished: true);
        }
        else if (aTournament.getCurrentMatch() is { } match && match.getTeam1() is { } team1 && match.getTeam2() is { } team2)
        {
            mNextMatchButton = new CNextMatchButton(team1, team2, aTournament,
                aIsPlayerTeam1: aTournament.mPlayerTeams.hasTeam(team1), aIsPlayerTeam2: aTournament.mPlayerTeams.hasTeam(team2));
        }

        mNextMatchButton?.setButtonID(NEXT_MATCH_ID);
        setNextMatchButtonInNormalPos();
        scaleNextMatchButton();
    }

    private static void refreshNextMatchButton(CNextMatchButton aButton, CTournament aTournament)
    {
        if (aTournament.isEnded())
        {
            aButton.setTopText("tournament Ended?", CText.FONT_TRQ_NORMAL, NEXT_MATCH_ENDED_FONT_SIZE);
        }
        else if (aTournament.getCurrentMatch() is { } match && match.getTeam1() is { } team1 && match.getTeam2() is { } team2)
        {
            aButton.updateData(team1, team2);
            aButton.springTo(1f, CGameConstants.BASE_NEXT_MATCH_BUTTON_TIME);
        }
    }

    private void scaleNextMatchButton() => mNextMatchButton?.setBaseScale(minScale * mNextMatchButtonScalemMultiplier);

    private void startNextMatchButtonAnimation()
    {
        if (mNextMatchButton == null) return;
        mNextMatchButton.popIn(CGameConstants.BASE_SCALE_TIME * uiSpeed, CGameConstants.BASE_NEXT_MATCH_BUTTON_TIME);
        mNextMatchButton.setAlpha(0f);
        mNextMatchButton.startFadeIn(CGameConstants.BASE_NEXT_MATCH_BUTTON_FADE_TIME * uiSpeed, CGameConstants.BASE_NEXT_MATCH_BUTTON_TIME, 1f);
    }
}

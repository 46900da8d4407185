using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The button that shows the next match of the running competition or of the career, or a competition's champion.
public partial class CScreenStageBase
{
    public const string NEXT_MATCH_ID = "nextMatch";

    private const int NEXT_MATCH_ENDED_FONT_SIZE = 10;

    /// <summary>Fractions of the screen's width: from the button to the right edge, and between the button and the carousel.</summary>
    private const float NEXT_MATCH_EDGE_MARGIN = 0.03f;
    private const float NEXT_MATCH_SLIDER_GAP = 0.01f;

    /// <summary>Beside the carousel the panel is wider than usual, so that two long names stay on it.</summary>
    private const int NEXT_MATCH_BESIDE_SLIDER_WIDTH = 840;

    protected CNextMatchButton? mNextMatchButton;
    protected bool mShowNextMatchButton;

    private float mXNextMatchButton = 0.815f;
    private float mYNextMatchButton = 0.8f;
    private float mNextMatchButtonScalemMultiplier = 1f;

    /// <summary>The button stands at the right end of the carousel's row, and the carousel ends short of it.</summary>
    private bool mNextMatchBesideSlider;

    public CNextMatchButton? getNextMatchButton() => mNextMatchButton;
    public void setNextMatchPos(float aX, float aY) => (mXNextMatchButton, mYNextMatchButton) = (aX, aY);
    public void setNextMatchWidth(int aWidth) => mNextMatchButton?.setBaseWidth(aWidth);
    public void setNextMatchSize(int aWidth, int aHeight) => mNextMatchButton?.setBaseSize(aWidth, aHeight);
    public void setNextMatchButtonInNormalPos() => mNextMatchButton?.setXY(getNextMatchX(), mYNextMatchButton * screenH);

    /// <summary>In a career, every competition that the button can show is one of the club's.</summary>
    public bool isNextMatchTheCareers() => mNextMatchButton != null && CCareerManager.inst().isCareerStarted();

    /// <summary>
    /// Gives the button a place of its own at the right end of the carousel's row, at this multiple of its size, on screens
    /// whose upper part is full. The carousel then ends short of it.
    /// </summary>
    public void setNextMatchBesideSlider(float aScaleMultiplier)
    {
        mNextMatchBesideSlider = true;
        mNextMatchButtonScalemMultiplier = aScaleMultiplier;
        mYNextMatchButton = SLIDER_Y;
    }

    /// <summary>A press on a career's button goes on towards its match.</summary>
    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        if (aButtonID == NEXT_MATCH_ID && isNextMatchTheCareers()) goToCareerNextMatch();
    }

    protected virtual void goToCareerNextMatch() => CCareerDayMenu.goToNextMatch(false);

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
            if (mNextMatchButton != null)
            {
                refreshNextMatchButton(mNextMatchButton, aTournament);
                return;
            }

            buildNextMatchButton(aTournament);
            float time = aTournament.isEnded() ? CGameConstants.BASE_NEXT_MATCH_BUTTON_TIME : CGameConstants.BASE_NEXT_MATCH_BUTTON_TIME * uiSpeed;
            mNextMatchButton?.springTo(1f, time);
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

    /// <summary>The teams as they stand in the database now, which a save may have outlived.</summary>
    private static (CTRQTeamData Champion, CTRQTeamData RunnerUp) getPodium(CTournament aTournament)
    {
        if ((aTournament.mExtraFinalMatch || aTournament.getLastStage().isKnockoutStage()) && aTournament.getLastMatch() is { } final)
            return (findCurrentTeam(final.getWinner()!), findCurrentTeam(final.getLoser()!));

        List<CTRQTeamData> table = aTournament.getLastStage().getSortedTeams();
        return (findCurrentTeam(table[0]), findCurrentTeam(table[1]));
    }

    private static CTRQTeamData findCurrentTeam(CTRQTeamData aTeam) => CTeamDataManager.inst().getOrDefault(aTeam.mKeyName, aTeam);

    private void createInitialNextMatchButton()
    {
        if (CTournamentManager.mInst?.getTournament() is { } tournament)
        {
            if (CCareerManager.inst().isCareerStarted() || !isSlotDeleted(CGameConstants.NONE)) buildNextMatchButton(tournament);
        }
        else if (CCareerManager.inst().isCareerStarted())
        {
            buildCareerNextMatchButton(CCareerManager.inst().getCurrentCareer());
        }
    }

    // Between its matches a career keeps no competition running: the button shows the club's next competition match.
    private void buildCareerNextMatchButton(CCareer aCareer)
    {
        CTournament? tournament = aCareer.getNextTournamentOfMatch(aCareer.mCurrentDay);
        if (tournament?.getCurrentMatch() is not { mTeam1: { } home, mTeam2: { } away }) return;

        mNextMatchButton = new CNextMatchButton(home, away, tournament,
            aIsPlayerTeam1: home.mKeyName == aCareer.mTeamKey, aIsPlayerTeam2: away.mKeyName == aCareer.mTeamKey);
        finishNextMatchButton();
    }

    private void finishNextMatchButton()
    {
        mNextMatchButton?.setButtonID(NEXT_MATCH_ID);
        if (mNextMatchBesideSlider) mNextMatchButton?.setBaseWidth(NEXT_MATCH_BESIDE_SLIDER_WIDTH);
        setNextMatchButtonInNormalPos();
        scaleNextMatchButton();
    }

    private float getNextMatchHalfWidth() =>
        (mNextMatchButton?.getWidth() ?? CNextMatchButton.BUTTON_WIDTH) * minScale * mNextMatchButtonScalemMultiplier / 2f;

    private float getNextMatchX() =>
        mNextMatchBesideSlider ? screenW * (1f - NEXT_MATCH_EDGE_MARGIN) - getNextMatchHalfWidth() : mXNextMatchButton * screenW;

    /// <summary>Where the carousel's row ends: at the screen's edge, or short of the next-match button beside it.</summary>
    private float getSliderEnd() =>
        mNextMatchBesideSlider && mNextMatchButton != null ? getNextMatchX() - getNextMatchHalfWidth() - NEXT_MATCH_SLIDER_GAP * screenW : screenW;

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

        finishNextMatchButton();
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

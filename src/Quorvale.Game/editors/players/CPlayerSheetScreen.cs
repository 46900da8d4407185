/*
 * Builds the card, the explanation panel and the pager in init, so a derived init must call the
 * base one before it touches them. Each update asks the pager for another squad index and, when it
 * gets one, saves and opens the screen that createFor builds. Derived classes set mNeedsToSave
 * after they change the player; paging, going back and saveBeforeLeaving go through
 * saveIfNecessary, which writes only when that flag is set.
 */
namespace Quorvale.Editors;

/// <summary>The frame of the stats and skills editors: the player's card, an explanation beside it, and paging through the squad.</summary>
public abstract class CPlayerSheetScreen(string aTeamKey, int aPlayerIndex, bool aIsCareerMode, bool aComingFromPlayerInfo, bool aIsAddedTeam)
    : CEditorScreen(aIsCareerMode)
{
    protected const float LINE_SCALE = 0.4f;

    protected readonly string mTeamKey = aTeamKey;
    protected readonly CTRQTeamData mTeamData = CTeamDataManager.inst().getTeam(aTeamKey);
    protected readonly int mPlayerIndex = aPlayerIndex;
    protected readonly bool mComingFromPlayerInfo = aComingFromPlayerInfo;
    protected readonly bool mIsAddedTeam = aIsAddedTeam;
    protected CTRQExplanationPanel mStatExplanationPanel = null!;

    private CTRQPlayerDetailsPanel mPlayerDetailsPanel = null!;
    private CPlayerPager mPager = null!;

    /// <summary>
    /// Looked up in the team by squad index on each access, so no copy of the reference is kept
    /// here.
    /// </summary>
    protected CTeamPlayerData player => mTeamData.get(mPlayerIndex);

    protected override bool showsNextMatch => mIsCareerMode;

    public override void init()
    {
        base.init();
        mPlayerDetailsPanel = new CTRQPlayerDetailsPanel(mTeamData, player, mIsCareerMode).registered();
        mStatExplanationPanel = new CTRQExplanationPanel().registered();
        mPager = new CPlayerPager(CEditedTeam.getLineUp(mTeamKey, mIsCareerMode), mPlayerIndex);
        mScreenPanel?.skipAnimation();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The pager is asked before the hint is checked, so it is updated even while a hint shows;
        // a page turn it reports then is dropped.
        if (mPager.update(aDeltaTime) is not { } other || isShowingHint()) return;
        saveIfNecessary();
        open(createFor(other));
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        saveIfNecessary();
        open(mComingFromPlayerInfo ? new CTRQCareerPlayerInfo(mPlayerIndex) : createList(), mIsCareerMode);
    }

    protected abstract CGameState createFor(int aPlayerIndex);

    /// <summary>The squad list to return to, opening on this player.</summary>
    protected abstract CGameState createList();

    protected void layOutSheet(float aCardY, float aExplanationY)
    {
        mPlayerDetailsPanel.setPos(getNonNormalizedPos(0.5f, aCardY));
        mPlayerDetailsPanel.onScreenChangedResolution();
        mStatExplanationPanel.setPos(getNonNormalizedPos(0.75f, aExplanationY));
        mStatExplanationPanel.onScreenChangedResolution();
        mPager.layOut();
    }

    /// <summary>Hands the card the edited player again, so that it shows what changed.</summary>
    protected void refreshCard() => mPlayerDetailsPanel.setPlayerData(player);

    protected override void saveBeforeLeaving() => saveIfNecessary();

    private void saveIfNecessary()
    {
        if (!mNeedsToSave) return;
        // Cleared before the write, so a further call without a new change returns at once.
        mNeedsToSave = false;
        // Comes before the save, so that savePlayers gets a team whose stats already follow from
        // the edited players.
        mTeamData.calculateTeamStats();
        CEditedTeam.savePlayers(mTeamData, mIsAddedTeam);
    }
}

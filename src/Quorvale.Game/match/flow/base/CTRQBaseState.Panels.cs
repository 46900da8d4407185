/*
 * Owns the banners, panels and pop-ups of a match and gives the rest of the state short calls to
 * drive them. initUIElements must run before the enter, exit and show calls, many of which use the
 * widgets without a null check. updateUIElements and renderUIElements do check, so they may run
 * before that or after destroyUIElements. hideUIElements and showUIElements work as a pair, using
 * mUIElementsHidden to shift the banners away and back just once. The match-start panel is
 * supplied through setMatchStartPanel, and the kick-force bar is static and shared between states.
 */
namespace Quorvale.Match.Flow;

// The banners, panels and pop-ups shown over the pitch.
public partial class CTRQBaseState
{
    private const int CARD_FONT_SIZE = 30;
    private const float OFF_SCREEN_DISTANCE = 5000f;
    private static readonly CVector LEFT_FLAG_POSITION = new(941f, 905.05f);
    private static readonly CVector RIGHT_FLAG_POSITION = new(1441f, 905.05f);

    /// <summary>
    /// Static, so it is kept from one state to the next. createForceBar makes it only if there is
    /// none, and destroyUIElements leaves it alone.
    /// </summary>
    public static CTRQKickPassForceBarIndicator mKickPassForceIndicator = null!;

    public readonly List<SEventInfo> mEventsInfo = [];
    /// <summary>
    /// Handed to the ball title when initUIElements builds it. Later changes have to go through
    /// setBallUINormalizedYBaseValue.
    /// </summary>
    public float mMatchBallYNorm = 0.7f;
    public CTRQBallUI mBallUI = null!;
    public CReadyPanel mReadyPanel = null!;
    public CGoooalPanel mGoooalPanel = null!;
    public CStatisticsPanel mStatisticsPanel = null!;
    public CGoalScoredPanel mGoalScoredPanel = null!;
    public CYellowRedCardPopUp mCardPopUp = null!;
    public CChangingPlayerPopUp mChangingPlayerPopUp = null!;
    public CChangingPlayerPopUp mChangingPlayerPopUpAway = null!;
    /// <summary>
    /// Not built by initUIElements, so it may be null all along. Once set, it is updated, drawn and
    /// destroyed together with the other panels.
    /// </summary>
    public CTRQMatchStartPanel? mMatchStartPanel;
    public CTRQFlagInField mFlagInFieldLeft = null!;
    public CTRQFlagInField mFlagInFieldRight = null!;

    /// <summary>
    /// True while the banners stand shifted off the screen.
    /// </summary>
    private bool mUIElementsHidden;
    /// <summary>
    /// Whether the last hide also moved the achievement banner, so that showing moves back only
    /// what was moved.
    /// </summary>
    private bool mAchievementBannerHidden;

    public List<SEventInfo> getEventsInfo() => mEventsInfo;
    public CYellowRedCardPopUp getCardPopUp() => mCardPopUp;
    public CChangingPlayerPopUp getChangingPlayerPopUp() => mChangingPlayerPopUp;
    public CChangingPlayerPopUp getChangingPlayerPopUpAway() => mChangingPlayerPopUpAway;
    public CGoooalPanel getGoooalPanel() => mGoooalPanel;
    public CGoalScoredPanel getGoalScoredPanel() => mGoalScoredPanel;
    public CStatisticsPanel getStatisticsPanel() => mStatisticsPanel;
    public CTRQMatchStartPanel? getMatchStartPanel() => mMatchStartPanel;
    public void setMatchStartPanel(CTRQMatchStartPanel aPanel) => mMatchStartPanel = aPanel;

    /// <summary>Null in a drill, which has no strategy menu.</summary>
    public CTRQFormationPanel? getFormationPanel() => mStrategyComponent?.getFormationPanel();

    public static void hideKickBar() => mKickPassForceIndicator?.setVisible(false);
    public void setBallUINormalizedYBaseValue(float aYNormalized) => mBallUI.setNormalizedYBaseValue(aYNormalized);
    public void exitBallUI() => mBallUI.exitScreen();
    public void setBallUIInvisible() => mBallUI.setState(CTRQBallUI.STATE_INVISIBLE);
    public void enterGoooalPanel() => mGoooalPanel.enterScreen();
    public void exitGoooalPanel() => mGoooalPanel.exitScreen();
    public void hideGoooalPanel() => mGoooalPanel.hide();
    public void enterReadyPanel() => mReadyPanel.enterScreen();
    public void exitStatisticsPanel() => mStatisticsPanel.exitScreen();
    public void enterMatchStartPanel() => mMatchStartPanel?.enterScreen(true);
    public void exitMatchStartPanel() => mMatchStartPanel?.exitScreen();
    public void hideMatchStartPanel() => mMatchStartPanel?.hide();
    public void showMinimapAndNames() => mSoccerPitch.showMinimapAndNames();

    public void enterBallUI(string aText)
    {
        mBallUI.setText(aText);
        mBallUI.enterScreen();
    }

    public void enterBallUI(string aText, float aYNormalized)
    {
        mBallUI.setText(aText);
        mBallUI.enterScreen(aYNormalized);
    }

    public void enterStatisticsPanel(int[] aTeam1, int[] aTeam2, string aTitle)
    {
        mStatisticsPanel.updateInfo(aTeam1, aTeam2, aTitle);
        mStatisticsPanel.enterScreen();
    }

    /// <summary>A press skips the panel's animation, or closes it once it stands.</summary>
    public void buttonPressedDuringStatisticsPanel()
    {
        // Meant for a panel that is on the screen: one that is neither entering nor leaving is
        // told to exit.
        if (mStatisticsPanel.isEnteringTheScreen()) mStatisticsPanel.jumpToOpen();
        else if (mStatisticsPanel.isExitingTheScreen()) mStatisticsPanel.jumpToClose();
        else mStatisticsPanel.exitScreen();
    }

    public void showFlagsAndScoresInField(int aScore1, int aScore2)
    {
        // The first score goes to the first team's flag, wherever it stands. After changeUISides
        // that flag is on the right.
        mFlagInFieldLeft.setScore(aScore1);
        mFlagInFieldLeft.show();
        mFlagInFieldRight.setScore(aScore2);
        mFlagInFieldRight.show();
    }

    public void changeUISides()
    {
        // The first position is saved because the next line overwrites it. The flags trade places
        // but keep their team and score, so mFlagInFieldLeft may stand on the right, and a second
        // call puts both back.
        CVector left = mFlagInFieldLeft.getPos();
        mFlagInFieldLeft.setPos(mFlagInFieldRight.getPos());
        mFlagInFieldRight.setPos(left);
        mStatisticsPanel.swapStatisticsSide();
    }

    /// <summary>
    /// Records a card, shows its pop-up and, on a server, reports it to the other side. The
    /// player's team type decides on which side the card counts.
    /// </summary>
    public void addCardEvent(CTRQPlayer aPlayer, int aCardType)
    {
        bool isHome = aPlayer.mTeam.mType == CTRQTeam.TEAM_LOCAL;
        CTeamPlayerData data = aPlayer.mPlayerData;
        if (CGame.inst().isServer())
        {
            (this as CTRQMatchState)?.sendMatchEvent(
                CTRQMatchState.TYPE_ONLINE_EVENT_PLAYER_CARD, [aCardType, data.mIndexInData], null, [!isHome]);
        }

        int minute = mTimer.getMinutes();
        mEventsInfo.Add(new SEventInfo { mPlayer = aPlayer, mTimeEvent = minute, mTypeEvent = CARD_EVENT });
        mCardPopUp.showPopUp(data.mName, data.mTShirtNumber, minute, aCardType, isHome);
        // Only cards that send the player off count here. A single yellow leaves mLastPlayerKicked
        // as it was.
        if (aCardType is CTRQTeam.DOUBLE_YELLOW_CARD or CTRQTeam.RED_CARD) mLastPlayerKicked = aPlayer;
    }

    /// <summary>
    /// Both teams' data, the timer and both teams' match values must be set first, since the panels
    /// receive them in their constructors.
    /// </summary>
    public void initUIElements()
    {
        mBallUI = new CTRQBallUI("", mMatchBallYNorm, aRainbowType: CTRQBallUI.TYPE_RAINBOW_MATCH);
        mBallUI.setRainbowName("rainbow_init");
        // The title starts out unseen and waits for enterBallUI.
        mBallUI.makeInvisible();
        mReadyPanel = new CReadyPanel();
        mStatisticsPanel = new CStatisticsPanel(mTeamData1, mTeamData2, mTimer, mTeamMatchValues1, mTeamMatchValues2);
        mCardPopUp = new CYellowRedCardPopUp(mTeamData1, mTeamData2, CARD_FONT_SIZE, CSprite.RENDER_MODE_SCREEN);
        mChangingPlayerPopUp = new CChangingPlayerPopUp(CSprite.RENDER_MODE_SCREEN, true);
        mChangingPlayerPopUpAway = new CChangingPlayerPopUp(CSprite.RENDER_MODE_SCREEN, false);
        mGoooalPanel = new CGoooalPanel();
        mGoalScoredPanel = new CGoalScoredPanel(mTeamData1, mTeamData2, mTimer, mTeamMatchValues1, mTeamMatchValues2);
        mFlagInFieldLeft = new CTRQFlagInField(mTeamData1, 0);
        mFlagInFieldLeft.setPos(LEFT_FLAG_POSITION);
        mFlagInFieldRight = new CTRQFlagInField(mTeamData2, 0);
        mFlagInFieldRight.setPos(RIGHT_FLAG_POSITION);
    }

    /// <summary>
    /// A new panel has to be added here and also in renderUIElements and destroyUIElements, as each
    /// lists the panels by hand.
    /// </summary>
    public void updateUIElements(float aDeltaTime, bool aIsGamePaused)
    {
        mBallUI?.update(aDeltaTime, aIsGamePaused);
        mReadyPanel?.update(aDeltaTime, aIsGamePaused);
        mCardPopUp?.update(aDeltaTime, aIsGamePaused);
        mChangingPlayerPopUp?.update(aDeltaTime, aIsGamePaused);
        mChangingPlayerPopUpAway?.update(aDeltaTime, aIsGamePaused);
        mGoooalPanel?.update(aDeltaTime, aIsGamePaused);
        mGoalScoredPanel?.update(aDeltaTime, aIsGamePaused);
        mStatisticsPanel?.update(aDeltaTime, aIsGamePaused);
        mMatchStartPanel?.update(aDeltaTime, aIsGamePaused);
        mFlagInFieldLeft?.update(aDeltaTime, aIsGamePaused);
        mFlagInFieldRight?.update(aDeltaTime, aIsGamePaused);
    }

    public void renderUIElements()
    {
        mBallUI?.render();
        mReadyPanel?.render();
        mCardPopUp?.render();
        mChangingPlayerPopUp?.render();
        mChangingPlayerPopUpAway?.render();
        mGoooalPanel?.render();
        // The statistics are drawn before the goal-scored panel, the reverse of their order in
        // updateUIElements.
        mStatisticsPanel?.render();
        mGoalScoredPanel?.render();
        mMatchStartPanel?.render();
        mFlagInFieldLeft?.render();
        mFlagInFieldRight?.render();
    }

    public void destroyUIElements()
    {
        // After this, the fields are set to null, which turns later update and render calls into
        // no-ops instead of letting them reach destroyed panels.
        mBallUI?.destroy();
        mReadyPanel?.destroy();
        mCardPopUp?.destroy();
        mChangingPlayerPopUp?.destroy();
        mChangingPlayerPopUpAway?.destroy();
        mGoooalPanel?.destroy();
        mStatisticsPanel?.destroy();
        mGoalScoredPanel?.destroy();
        mMatchStartPanel?.destroy();
        mFlagInFieldLeft?.destroy();
        mFlagInFieldRight?.destroy();
        (mBallUI, mReadyPanel, mCardPopUp, mChangingPlayerPopUp, mChangingPlayerPopUpAway) = (null!, null!, null!, null!, null!);
        (mGoooalPanel, mStatisticsPanel, mGoalScoredPanel, mMatchStartPanel) = (null!, null!, null!, null);
        (mFlagInFieldLeft, mFlagInFieldRight) = (null!, null!);
    }

    /// <summary>Parks the banners off the screen, where their animations keep their place.</summary>
    public void hideUIElements()
    {
        // A second hide must do nothing: shifting again would leave the banners 10000 away, while
        // showing brings them back by only 5000.
        if (mUIElementsHidden) return;
        mUIElementsHidden = true;
        // Must be noted before moveUIElements, which reads it. An achievement that appears while
        // the banners are hidden is not moved when they return.
        mAchievementBannerHidden = getAchievementBanner().isShowingAchievement();
        // Negative is upwards, as y grows towards the bottom of the screen.
        moveUIElements(-OFF_SCREEN_DISTANCE);
        mGoooalPanel.setVisible(false);
    }

    public void showUIElements()
    {
        if (!mUIElementsHidden) return;
        mUIElementsHidden = false;
        moveUIElements(OFF_SCREEN_DISTANCE);
        if (mGoooalPanel.isVisible()) mGoooalPanel.setVisible(true);
    }

    public void hideUIArrows()
    {
        mSoccerPitch?.mTeam1.hideUIArrows();
        mSoccerPitch?.mTeam2.hideUIArrows();
    }

    public void hideMinimapAndNames()
    {
        // The null checks let this run without a pitch. showMinimapAndNames has none and needs
        // one.
        mSoccerPitch?.hideMinimap();
        mSoccerPitch?.mTeam1.hideSkillIcons();
        mSoccerPitch?.mTeam2.hideSkillIcons();
    }

    private static void createForceBar()
    {
        // Keeps an existing bar, so calling this for each match does not make a second one.
        if (mKickPassForceIndicator != null) return;
        mKickPassForceIndicator = new CTRQKickPassForceBarIndicator();
        hideKickBar();
    }

    /// <summary>
    /// Called with -5000 to hide and 5000 to show. The statistics, goal-scored and match-start
    /// panels and the flags are not moved, and the goal banner is switched by visibility instead.
    /// </summary>
    private void moveUIElements(float aDistance)
    {
        // The title is shifted from its resting height, not from where it is.
        mBallUI.addY(MathF.Min(aDistance, 0f));
        mReadyPanel.addY(aDistance);
        mCardPopUp.addY(aDistance);
        mChangingPlayerPopUp.addY(aDistance);
        mChangingPlayerPopUpAway.addY(aDistance);
        if (mAchievementBannerHidden) getAchievementBanner().addY(aDistance);
    }
}

using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>One side of the coming match, with buttons for its team, its kit and its strategy.</summary>
public abstract class CTeamOverviewBase(
    string aMenuDataKey, PresetTransitions aPreset, CTeamMatchValues aTeam1, CTeamMatchValues aTeam2, int aChangingPlayer)
    : CSetupScreen(aMenuDataKey, aPreset)
{
    private const string ID_CHANGE_TEAM = "changeTeam", ID_SHIRT = "change_shirt", ID_STRATEGY = "strategy";
    private const float PANEL_DELAY = 1.5f;

    protected readonly CTeamMatchValues mTeam1 = aTeam1;
    protected readonly CTeamMatchValues mTeam2 = aTeam2;
    protected readonly int mChangingPlayer = aChangingPlayer;

    private CTRQTeamSelectPanel mTeamPanel = null!;
    private CAtlasColorSwapper? mKitColors;
    private float mPanelAnimationDelayTimer;

    protected CTeamMatchValues shown => isTeam1() ? mTeam1 : mTeam2;
    protected virtual bool canChangeTeam => false;
    protected virtual bool canChangeKit => true;
    protected virtual bool isHumanTeam => true;

    public bool isTeam1() => mChangingPlayer == 0;

    public override void init()
    {
        base.init();
        mPanelAnimationDelayTimer = PANEL_DELAY * uiSpeed;
        bool isAlternative = shown.mShirtSet ? shown.mAlternativeShirt : !isTeam1() && CTRQTeam.isClashColor(mTeam1.mTeamData, mTeam2.mTeamData);
        shown.calculateTeamStats(false);
        mTeamPanel = new CTRQTeamSelectPanel(shown, !isTeam1(), canChangeKit && isAlternative).registered();
        mTeamPanel.setVisible(false);
        setTitle(localise("match:team:overview"));
        setSlider();
        hideSelectedButtonBanner();
    }

    public override void setSlider()
    {
        base.setSlider();
        CSlider slider = getSlider();
        slider.setToLoop(false);
        if (canChangeTeam) slider.addElement(CSetupWidgets.createFlagButton(ID_CHANGE_TEAM, localise("select_team:change_team"), shown.mTeamData));
        if (canChangeKit) slider.addElement(CSetupWidgets.createKitButton(ID_SHIRT, shown.mTeamData, mTeamPanel.isAlternativeShirt()));
        var strategy = new CBadgedButton(ID_STRATEGY, CTRQSpriteLoader.getStrategyButton(true), CTRQSpriteLoader.getStrategyButton(false),
            CBadgedButton.BADGE_TYPE_NONE, !isHumanTeam, localise("pause_strategy"), 6, isHumanTeam);
        if (!isHumanTeam) strategy.setLocked(true);
        slider.addElement(strategy);
        sliderSetup();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mPanelAnimationDelayTimer -= aDeltaTime;
        if (mPanelAnimationDelayTimer <= 0f && !mTeamPanel.isVisible()) mTeamPanel.startAllAnimations();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mTeamPanel?.onScreenChangedResolution(scaleW, scaleH);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID == ID_CHANGE_TEAM) setOptionDescriptionText(localise("select_team:change_team:desc"));
        if (aButtonID == ID_STRATEGY) setOptionDescriptionText(localise("pause_strategy:desc"));
        if (aButtonID != ID_SHIRT) return;
        setOptionDescriptionText(localise("match:shirt_title"));
        refreshKitButton();
    }

    public override void onButtonBackClicked()
    {
        saveSettingsIfMarked();
        base.onButtonBackClicked();
        open(createMenu());
    }

    protected abstract CGameState createMenu();
    protected abstract CGameState createStrategy();
    protected virtual void changeTeam() { }

    protected override void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        switch (aButtonID)
        {
            case ID_CHANGE_TEAM: changeTeam(); break;
            case ID_SHIRT: cycleShirt(); break;
            case ID_STRATEGY: open(createStrategy()); break;
        }
    }

    private void cycleShirt()
    {
        mTeamPanel.changeShirt(shown.mTeamData);
        shown.setAlternativeShirt(mTeamPanel.isAlternativeShirt());
        refreshKitButton();
    }

    private void refreshKitButton()
    {
        bool isAlternative = mTeamPanel.isAlternativeShirt();
        CSetupWidgets.dressKitButton(
            getSlider().getISliderElementByID(ID_SHIRT)!, CSetupWidgets.getKitName(isAlternative), shown.mTeamData,
                isAlternative, mKitColors ??= new());
    }
}

/*
 * Shows one side of the coming match with its team, kit and strategy buttons; subclasses decide
 * which of them apply and which screens they open. init builds the panel before the slider,
 * because the kit button takes its look from the panel, and update brings the panel in after a
 * delay. A kit change runs from the panel to the shown team's values and then to the button. Those
 * values are what subclasses hand on or share through friendlyDefaults, so the choice outlives the
 * screen.
 */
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

    /// <summary>
    /// Set only in init, so code that can run earlier, such as a change of resolution, has to test
    /// it for null.
    /// </summary>
    private CTRQTeamSelectPanel mTeamPanel = null!;
    /// <summary>
    /// Made at the first redressing of the kit button and reused for the later ones.
    /// </summary>
    private CAtlasColorSwapper? mKitColors;
    private float mPanelAnimationDelayTimer;

    protected CTeamMatchValues shown => isTeam1() ? mTeam1 : mTeam2;
    protected virtual bool canChangeTeam => false;
    protected virtual bool canChangeKit => true;

    /// <summary>In a career or a competition, whether the shown team is one of the user's; elsewhere every team is.</summary>
    protected virtual bool? isHumanTeam => null;

    /// <summary>
    /// An index other than 0 counts as team 2.
    /// </summary>
    public bool isTeam1() => mChangingPlayer == 0;

    public override void init()
    {
        base.init();
        mPanelAnimationDelayTimer = PANEL_DELAY * uiSpeed;
        // A kit already set, or a side in a career or competition, keeps its stored choice, even
        // where isHumanTeam is false. Otherwise team 1 starts in its normal kit, and team 2 in the
        // alternative one only if the colours clash.
        bool isAlternative = shown.mShirtSet || isHumanTeam != null
            ? shown.mAlternativeShirt
            : !isTeam1() && CTRQTeam.isClashColor(mTeam1.mTeamData, mTeam2.mTeamData);
        shown.calculateTeamStats(false);
        // Where the kit can't be changed, the panel gets false even if the values ask for the
        // alternative shirt.
        mTeamPanel = new CTRQTeamSelectPanel(shown, !isTeam1(), canChangeKit && isAlternative).registered();
        // update takes an invisible panel to mean that its animations have still to start.
        mTeamPanel.setVisible(false);
        setTitle(localise("match:team:overview"));
        hideSelectedButtonBanner();
        setSlider();
        hideButtonGlow();
    }

    public override void setSlider()
    {
        base.setSlider();
        CSlider slider = getSlider();
        slider.setToLoop(false);
        if (canChangeTeam)
        {
            slider.addElement(CSetupWidgets.createFlagButton(ID_CHANGE_TEAM, localise("select_team:change_team"), shown.mTeamData)
                .named("button_changeTeam"));
        }
        if (canChangeKit) slider.addElement(CSetupWidgets.createKitButton(ID_SHIRT, shown.mTeamData, mTeamPanel.isAlternativeShirt()));
        slider.addElement(createStrategyButton().named("button_strategy"));
        sliderSetup();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mPanelAnimationDelayTimer -= aDeltaTime;
        // The timer is not reset and keeps falling below zero, so the visibility test is what
        // stops a restart in each frame; it relies on startAllAnimations making the panel visible.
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
        // Only the kit button goes further, as it must also be redrawn in the kit that the panel
        // now shows.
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

    /// <summary>Locked on a team that the computer plays in a career or a competition.</summary>
    private CSliderButton createStrategyButton()
    {
        (SpriteAsset on, SpriteAsset off, string text) =
            (CTRQSpriteLoader.getStrategyButton(true), CTRQSpriteLoader.getStrategyButton(false), localise("pause_strategy"));
        // Null means that no distinction between user and computer applies, so the button is plain
        // and stays unlocked.
        if (isHumanTeam is not { } isHuman) return new CSliderButton(ID_STRATEGY, on, off, text, 6);
        var strategy = new CBadgedButton(ID_STRATEGY, on, off, CBadgedButton.BADGE_TYPE_NONE, !isHuman, text, 7, isHuman);
        strategy.setLocked(!isHuman);
        return strategy;
    }
    protected abstract CGameState createStrategy();
    /// <summary>
    /// Does nothing here. A subclass that returns true for canChangeTeam has to override it, or its
    /// button would have no effect.
    /// </summary>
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
        // The panel makes the switch and is then asked for the result, so the stored value and the
        // button follow what is on show.
        mTeamPanel.changeShirt(shown.mTeamData);
        shown.setAlternativeShirt(mTeamPanel.isAlternativeShirt());
        refreshKitButton();
    }

    private void refreshKitButton()
    {
        bool isAlternative = mTeamPanel.isAlternativeShirt();
        // The lookup counts on the kit button being in the slider. That holds because this runs
        // only after a selection or click of ID_SHIRT, which setSlider adds when canChangeKit is
        // true.
        CSetupWidgets.dressKitButton(
            getSlider().getISliderElementByID(ID_SHIRT)!, CSetupWidgets.getKitName(isAlternative), shown.mTeamData,
                isAlternative, mKitColors ??= new());
    }
}

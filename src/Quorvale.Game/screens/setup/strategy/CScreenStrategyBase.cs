/*
 * Hosts the strategy component on a screen of its own and forwards updates, rendering, layout and
 * button events to it. Setup builds the component from getTeam1 and getTeam2, which subclasses may
 * override, turns it to the user's side and leaves it hidden. The update loop opens its main page
 * once a delay has run out. Going back is offered to the component first, and the screen is left
 * only when the component ends up hidden. The title follows the component's state.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>The full-screen host of the strategy component before a match.</summary>
public class CScreenStrategyBase(int aCurrentCombination, bool aIsPlayerLocalTeam, bool aLockCPU = false, bool aDontShowChangeTeams = false)
    : CSetupScreen
{
    private const float TITLE_OFFSET_X = -400f, PANEL_DELAY = 1.5f, PANEL_SCALE = 0.9f;

    protected readonly int mStrategyCombinationSides = aCurrentCombination;
    protected CStrategyComponent mStrategyComponent = null!;

    private float mPanelAnimationDelayTimer;
    private bool mPanelEntered;
    private string mTitleKey = "";

    /// <summary>
    /// Called during init to build the component, so an override must be able to answer by then.
    /// </summary>
    public virtual CTeamMatchValues getTeam1() => friendlyDefaults.mPlayerOne;
    public virtual CTeamMatchValues? getTeam2() => friendlyDefaults.mPlayerTwo;
    public virtual void goBack() { }
    public bool isPlayerLocalTeam() => aIsPlayerLocalTeam;

    /// <summary>
    /// Index of the user's side: 0 when he plays as the local team, otherwise 1.
    /// </summary>
    protected int shownSide => aIsPlayerLocalTeam ? 0 : 1;

    public override void init()
    {
        base.init();
        mPanelAnimationDelayTimer = PANEL_DELAY * uiSpeed;
        CAudioManager.inst().playMusic("music_club_board");
        setTitleTextOffset(TITLE_OFFSET_X, 0.5f, 0.5f);
        mStrategyComponent = new CStrategyComponent(this, getTeam1(), getTeam2(), PANEL_SCALE * scaleW, false, aLockCPU,
            aDontShowChangeTeams);
        mStrategyComponent.init(mStrategyCombinationSides);
        mStrategyComponent.updateSideConfig(mStrategyCombinationSides);
        hideSelectedButtonBanner();
        // The component is moved on to the other team when the user is not the local one, so that
        // his own team is shown.
        if (!aIsPlayerLocalTeam) mStrategyComponent.cycleStrategyTeam();
        mStrategyComponent.setState(CStrategyComponent.STATE_HIDDEN);
        refreshTitle();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mStrategyComponent.update(aDeltaTime, aIsGamePaused);
        refreshTitle();
        mPanelAnimationDelayTimer -= aDeltaTime;
        // The panel enters once. After that mPanelEntered keeps the expired timer, which goes on
        // falling below zero, from opening it again.
        if (mPanelEntered || mPanelAnimationDelayTimer > 0f) return;
        mPanelEntered = true;
        if (mStrategyComponent.getState() == CStrategyComponent.STATE_HIDDEN) mStrategyComponent.setState(CStrategyComponent.STATE_STRATEGY);
    }

    public override void render()
    {
        base.render();
        // The component is null until init has built it, so the calls here and in the other
        // forwarding methods tolerate its absence.
        mStrategyComponent?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mStrategyComponent?.destroy();
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mStrategyComponent?.setObjectsInNormalPos();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mStrategyComponent?.onScreenChangedResolution(scaleW, scaleH);
    }

    public override void onButtonBackClicked()
    {
        Log.Info("button back.");
        mStrategyComponent.onButtonBackClicked();
        // The component takes the back press first and may just return from an inner page. Any
        // state but hidden means there is still a page to show, so the screen stays.
        if (mStrategyComponent.getState() != CStrategyComponent.STATE_HIDDEN) return;
        // Marks the panel as entered so that a delay still running cannot bring it back while the
        // screen is closing.
        mPanelEntered = true;
        base.onButtonBackClicked();
        goBack();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        (string? key, bool concernsComponent) = aButtonID switch
        {
            BUTTON_BACK_ID or SLIDER_BACK_ID or "pause_back" => ("menu_back", false),
            "formation" => ("editor:team:formation:desc", false),
            "change_players" => ("pause_strategy_players_desc", false),
            "attitude" => ("pause_strategy_type_desc", false),
            "pause_strategy_change_team" => ("select_team:change_team", true),
            CStrategyComponent.SELECTED_PRESET_BUTTON_ID => ("career:team_manager:selected_preset:desc", true),
            _ => (null, true),
        };
        // An id without a text key may be a formation, which is described by its long name. Any
        // other id gives an empty description.
        setOptionDescriptionText(key != null ? localise(key) : getFormationName(aButtonID));
        if (concernsComponent && getSlider().getISliderElementByID(aButtonID) is { } button)
        {
            mStrategyComponent.onButtonHasBeenSelected(aButtonID, this, button);
        }
    }

    protected override void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (aButtonID == "pause_back") onButtonBackClicked();
        else mStrategyComponent.onButtonClicked(aButtonID, aButton);
    }

    private static string getFormationName(string aID) =>
        CFormationDataManager.inst().contains(aID) ? CFormationDataManager.inst().get(aID).getLongName() : "";

    private void refreshTitle()
    {
        string key = mStrategyComponent.getState() switch
        {
            CStrategyComponent.STATE_FORMATION => "pause_strategy_formation",
            CStrategyComponent.STATE_PLAYERS => "career:team_manager:manage_players",
            _ => "strategy:title",
        };
        // The key is stored in the same step, so the title is localised and set on a change of
        // state and not on every frame.
        if (key != mTitleKey) setTitle(localise(mTitleKey = key));
    }
}

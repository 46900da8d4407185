/*
 * Offers a row of stadiums and a random entry, then opens the subclass's menu. Slider and panel
 * share one numbering: place 0 is the random entry, and the stadium at index i of mStadiumList has
 * place i + 1, so both must use the same list in the same order. A click stores the button's ID,
 * which is a stadium key or RANDOM_STADIUM; back opens the menu without storing one.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>Picks the stadium of the next match, or leaves it to chance.</summary>
public abstract class CStadiumSelectionBase(string aMenuDataKey, PresetTransitions aPreset, List<string>? aStadiumList = null)
    : CSetupScreen(aMenuDataKey, aPreset)
{
    private const int MINIATURE_OFFSET_Y = -15;

    private readonly List<string> mStadiumList = aStadiumList ?? CTRQStadiumDataManager.inst().getAvailableStadiumKeys();
    private CStadiumSelectPanel mStadiumSelectPanel = null!;

    public static string getStadiumName(string aKey) => CTRQStadiumDataManager.inst().get(aKey).getName();

    public static CSliderButton createStadiumButton(string aID, string aKey, string aText) =>
        new(aID, CSetupWidgets.getMiniaturePath(aKey), CSetupWidgets.getMiniaturePath(aKey), aText, aYOffset: MINIATURE_OFFSET_Y);

    public override void init()
    {
        base.init();
        Log.Info("STADIUM SELECTION");
        setTitle(localise("match:stadium:desc"));
        // Built before the slider, whose selections are passed on to the panel without a null
        // test.
        mStadiumSelectPanel = new CStadiumSelectPanel(mStadiumList, true);
        setSlider();
        hideSelectedButtonBanner();
        mStadiumSelectPanel.enterScreen();
    }

    public override void setSlider()
    {
        base.setSlider();
        // Added first, so that it takes place 0 and pushes each stadium one place on.
        getSlider().addElement(createIconButton(RANDOM_STADIUM, localise("menu:random"), "icon_stadium_random"));
        foreach (string key in mStadiumList) getSlider().addElement(createStadiumButton(key, key, getStadiumName(key)));
        string startKey = friendlyDefaults.mStadiumKey;
        // IndexOf gives -1 for a key that the list lacks, and adding 1 turns that into 0, the
        // random entry; a key at index 2 starts at place 3.
        sliderSetup(mStadiumList.IndexOf(startKey) + 1);
        mButtonBack?.setActive(false);
        // The player reads the stadium's name; its key is only the data's.
        setOptionDescriptionText(localise("match:stadium_button") + " - " + describeStadium(startKey));
    }

    /// <summary>
    /// A key outside the list reads as random, in step with the place where the slider starts.
    /// </summary>
    private string describeStadium(string aKey) =>
        mStadiumList.Contains(aKey) ? getStadiumName(aKey) : localise("menu:random");

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mStadiumSelectPanel.updateRandomStadium();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mStadiumSelectPanel?.onScreenChangedResolution();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // The back button is no stadium: without this return its index of -1 would move the panel
        // to the random entry, and its ID would be looked up as a stadium key.
        if (CMenuButtons.isBack(aButtonID)) return;
        mStadiumSelectPanel.selectStadium(mStadiumList.IndexOf(aButtonID) + 1);
        setOptionDescriptionText(aButtonID == RANDOM_STADIUM ? localise("match:random_stadium") : getStadiumName(aButtonID));
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(createMenu());
    }

    protected abstract CGameState createMenu();
    /// <summary>
    /// A subclass can override this to keep the choice somewhere other than friendlyDefaults.
    /// </summary>
    protected virtual void onStadiumSelected(string aKey) => friendlyDefaults.setStadium(aKey);

    protected override void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        // Stored first, so that the choice is in place when the new menu is built.
        onStadiumSelected(aButtonID);
        open(createMenu());
    }
}

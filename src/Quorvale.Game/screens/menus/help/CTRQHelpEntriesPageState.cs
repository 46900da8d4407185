using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>
/// A help page that explains every entry of its carousel as soon as it is selected: the stats and skills pages. The page
/// opens on the entry looked at last, and the carousel's back entry hides the explanation and shows the banner.
/// </summary>
public abstract class CTRQHelpEntriesPageState : CTRQHelpPageState
{
    public const float TUTORIAL_BUTTON_SCALE = 1.6f;

    private const string FIRST_ENTRY = "0";
    private const float DESCRIPTION_Y = 0.42f;

    public string mSelectedButtonID = FIRST_ENTRY;

    protected override float descriptionY => DESCRIPTION_Y;

    /// <summary>The page's title.</summary>
    protected abstract string titleText { get; }

    /// <summary>The small icon beside the entry's title.</summary>
    protected abstract string iconName { get; }

    /// <summary>The picture's scale at a screen height of the layout's own.</summary>
    protected abstract float pictureScale { get; }

    /// <summary>The entry the carousel opens on.</summary>
    protected abstract string startingEntry { get; }

    /// <summary>Makes the big picture, before the texts that share its drawing.</summary>
    protected abstract CSprite createPicture();

    /// <summary>Adds one carousel button for each entry.</summary>
    protected abstract void addEntries();

    /// <summary>Shows the entry at that place in the carousel.</summary>
    protected abstract void showEntry(int aIndex);

    public override void init()
    {
        base.init();
        setTitle(titleText);
        hideSelectedButtonBanner();
        createSlider();
        mSelectedButtonID = FIRST_ENTRY;
        setDescriptionText(FIRST_ENTRY);
        createPicture();
        createPageTexts(CTRQSpriteLoader.getButtonSprite(iconName), CText.ALIGN_TOP_LEFT);
        onScreenChangedResolution();
    }

    public void createSlider()
    {
        setSlider();
        addEntries();
        sliderSetup(startingEntry);
    }

    /// <summary>The footer's text for an entry; by default the screen base's text stays.</summary>
    public virtual void setDescriptionText(string aButtonID) { }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        mIsBackButtonSelected = CMenuButtons.isBack(aButtonID);
        if (mIsBackButtonSelected) showSelectedButtonBanner();
        else
        {
            rememberEntry(aButtonID);
            hideSelectedButtonBanner();
            mSelectedButtonID = aButtonID;
            setDescriptionText(aButtonID);
            showEntry(Math.Max(getSlider().getIndexOfElementByButtonID(aButtonID), 0));
        }

        showExplanation(true);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        scalePageTexts();
        picture?.setBaseScale(pictureScale * scaleH);
        mTutorialButton?.setBaseScale(TUTORIAL_BUTTON_SCALE * scaleH);
        render();
    }
}

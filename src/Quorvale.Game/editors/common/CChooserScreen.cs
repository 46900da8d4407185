namespace Quorvale.Editors;

/// <summary>
/// An editor whose menu opens lists of options. The option under the cursor is shown at once; a click keeps it, and back puts
/// back what was there before.
/// </summary>
public abstract class CChooserScreen(bool aIsCareerMode) : CEditorScreen(aIsCareerMode)
{
    public const int STATE_MENU = 0;
    public const int STATE_CHOOSING = 1;

    private const string SWATCH_PATH = "Sprites/base/ui_button_base/custom_editor/icon_white_circle_02";
    private const float SWATCH_SCALE = 0.75f;
    private const float SAME_COLOR_DISTANCE = 1e-10f;

    private Action<int>? mPreview;
    private Action? mRestore;
    private Action? mKeep;

    // Any state but the menu is a list; an editor may number its lists apart.
    protected bool isChoosing => mState != STATE_MENU;

    public override void onButtonBackClicked()
    {
        if (cancelTyping()) return;
        if (isChoosing)
        {
            mRestore?.Invoke();
            showMenu();
        }
        else
        {
            onMenuBack();
        }
    }

    protected abstract void addMenuButtons();

    protected abstract void onButtonClickedMenu(string aID);

    protected abstract void onMenuSelected(string aID);

    protected virtual void onMenuBack() => base.onButtonBackClicked();

    protected virtual void showMenu()
    {
        mPreview = null;
        setState(STATE_MENU);
        clearSlider();
        addMenuButtons();
    }

    /// <summary>Opens a list of the cards that <paramref name="aAddCard"/> adds, each with its number as id.</summary>
    protected void choose(int aFirst, int aCount, int aCurrent, Action<int> aAddCard, Action<int> aShow, int aState = STATE_CHOOSING)
    {
        setState(aState);
        clearSlider();
        for (int i = 0; i < aCount; i++) aAddCard(aFirst + i);
        (mRestore, mKeep) = (() => aShow(aCurrent), null);
        finishCards(aCurrent.ToString());
        mPreview = aShow;
    }

    /// <summary>
    /// Opens the colours of a pack on the current one, or on <paramref name="aFallback"/> when the pack lacks it. Returns where the
    /// current colour stands in the pack, or -1.
    /// </summary>
    protected int chooseColor(
        string aPack, Color aCurrent, Action<Color> aShow, Action? aKeep = null, int aFallback = 0, int aState = STATE_CHOOSING)
    {
        List<CColorPair> colors = CColorDataManager.inst().getColorPack(aPack).getList();
        CColorPair.orderColorPairList(colors);
        int found = colors.FindLastIndex(pair => isSameColor(pair.mFirstColor, aCurrent));
        int current = found >= 0 ? found : aFallback < colors.Count ? aFallback : 0;
        choose(0, colors.Count, current, addSwatch, index => aShow(colors[index].mFirstColor), aState);
        (mRestore, mKeep) = (() => aShow(aCurrent), aKeep);
        return found;

        void addSwatch(int aIndex)
        {
            CSprite swatch = addCard(new CSliderButton(aIndex.ToString(), SWATCH_PATH, "")).getMainImage();
            swatch.setColor(colors[aIndex].mFirstColor, true);
            swatch.setBaseScale(SWATCH_SCALE);
        }
    }

    // A kit colour matches its swatch within rounding.
    private static bool isSameColor(Color aA, Color aB)
    {
        float r = aA.R - aB.R, g = aA.G - aB.G, b = aA.B - aB.B, a = aA.A - aB.A;
        return r * r + g * g + b * b + a * a < SAME_COLOR_DISTANCE;
    }

    protected sealed override void onCardSelected(string aID)
    {
        if (!isChoosing) onMenuSelected(aID);
        else if (int.TryParse(aID, out int option)) mPreview?.Invoke(option);
    }

    protected sealed override void onCardClicked(string aID, CSimpleButtonSprite aButton)
    {
        if (!isChoosing)
        {
            onButtonClickedMenu(aID);
            return;
        }

        onCardSelected(aID);
        mKeep?.Invoke();
        mNeedsToSave = true;
        showMenu();
    }
}

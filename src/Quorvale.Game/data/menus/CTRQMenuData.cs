/*
 * Holds how one family of menu screens looks, as plain values that CTRQMenuDataManager reads from
 * XML. Screens ask hasTitle() and hasIconPath() to learn whether there is a title or an icon to
 * draw. The setters change the shared entry in the manager, so a change reaches every later reader
 * of that family.
 */
namespace Quorvale.Data;

/// <summary>The look of one family of menu screens: the colour of its carousel bar and the icon beside its title.</summary>
public class CTRQMenuData(
    string aMenuKey, Color aSliderColor, float aSliderAlpha, string aTitleKey, string aTitleIconPath, bool aUseTournamentCup,
    int aTitleIconScale, bool aUseFeaturedMatchCup)
{
    public string mMenuKey = aMenuKey;
    public string mTitleKey = aTitleKey;
    public string mTitleIconPath = aTitleIconPath;
    public Color mSliderColor = aSliderColor;
    /// <summary>
    /// Kept apart from mSliderColor, so replacing the colour leaves this value as it was. The
    /// parser uses 1 when the XML gives none.
    /// </summary>
    public float mSliderAlpha = aSliderAlpha;
    public bool mUseTournamentCup = aUseTournamentCup;
    public bool mUseFeaturedMatchCup = aUseFeaturedMatchCup;
    public int mTitleIconScale = aTitleIconScale;

    public string getKeyName() => mMenuKey;
    public void setKeyName(string aKeyName) => mMenuKey = aKeyName;
    public string getTitleKey() => mTitleKey;
    public void setTitleKey(string aTitleKey) => mTitleKey = aTitleKey;
    public string getTitleIconPath() => mTitleIconPath;
    public void setTitleIconPath(string aTitleIconPath) => mTitleIconPath = aTitleIconPath;
    public Color getSliderColor() => mSliderColor;
    public void setSliderColor(Color aSliderColor) => mSliderColor = aSliderColor;
    public bool getUseTournamentCup() => mUseTournamentCup;
    public void setUseTournamentCup(bool aValue) => mUseTournamentCup = aValue;
    public bool getUseFeaturedMatchCup() => mUseFeaturedMatchCup;
    public void setUseFeaturedMatchCup(bool aValue) => mUseFeaturedMatchCup = aValue;
    public int getTitleIconScale() => mTitleIconScale;
    public void setTitleIconScale(int aValue) => mTitleIconScale = aValue;
    public float getSliderAlphaValue() => mSliderAlpha;

    /// <summary>
    /// Tests the string table rather than the key's length, so a key that is set but missing from
    /// the table also counts as no title.
    /// </summary>
    public bool hasTitle() => CGlobalStringTable.inst().contains(mTitleKey);
    public bool hasIconPath() => mTitleIconPath.Length > 0;
}

/*
 * Caches cards in one dictionary that both getters share, so an id stands for a single card
 * whichever getter made it. A miss builds and stores the card; a hit hands back the stored
 * instance, which earlier callers may still hold.
 */
namespace Quorvale.UI;

/// <summary>Keeps carousel cards by id, for a screen that would rather reuse one than build it again.</summary>
public class CMenuElementManager
{
    public static CMenuElementManager mInst = null!;

    private readonly Dictionary<string, CSliderButton> mSliderElements = [];

    /// <summary>
    /// Passes mInst by reference for registration, so the manager must be constructed before inst()
    /// is of use.
    /// </summary>
    public CMenuElementManager() => CSingleton.register(ref mInst!, this);

    public static CMenuElementManager inst() => mInst;

    public CSliderButton getSliderButton(
        string aButtonID, string aImagePath, string aText, bool aEnabled, int aYOffset, int aRenderMode, string aLanguage)
    {
        if (!mSliderElements.TryGetValue(aButtonID, out CSliderButton? button))
            return mSliderElements[aButtonID] = new CSliderButton(aButtonID, aImagePath, aText, aEnabled, aYOffset, aRenderMode, aLanguage);

        Log.Info($"button {aButtonID} contained!");
        // A stored card is brought up to date by comparing picture, caption and language. The
        // offset counts only when the picture differs.
        if (button.mImagePath != aImagePath)
        {
            Log.Info("dif aImage");
            button.setMainImage(aImagePath, 0, aYOffset);
            button.getMainImage().setSpriteSize(CSliderButton.BUTTON_WIDTH, CSliderButton.BUTTON_HEIGHT, true);
        }

        if (button.mLanguage != aLanguage || button.mText != aText)
        {
            Log.Info("dif mLang || aText");
            button.setTopText(aText, aLanguage);
        }

        return button;
    }

    /// <summary>Null when the id already belongs to a card of another kind.</summary>
    public CSliderButtonWithText? getSliderButtonWithText(
        string aButtonID, string aImagePath, string aText, string aCenterText, float aFontSizeMultip, bool aEnabled, int aYOffset,
        int aCenterTxtYOffset, int aRenderMode, string aLanguage)
    {
        if (!mSliderElements.TryGetValue(aButtonID, out CSliderButton? button))
        {
            mSliderElements[aButtonID] = button = new CSliderButtonWithText(
                aButtonID, aImagePath, aText, aCenterText, aFontSizeMultip, aEnabled, aYOffset, aCenterTxtYOffset, aRenderMode, aLanguage);
        }

        // An id first stored by getSliderButton holds a plain card, so the cast yields null. The
        // other way round works, as a card with text is also a CSliderButton.
        return button as CSliderButtonWithText;
    }
}

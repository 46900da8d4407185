/*
 * Lays out a list of sprites around mIndex, the selected entry, from which place, scale, colour
 * and lift are worked out. Subclasses fill the list with add or addTrophy and override the
 * properties and hooks to change the look. enterScreen fades the row in at its resting state,
 * select animates it to a new index, and onScreenChangedResolution rescales and places it again.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>A row of pictures on a banner, the selected one large in the middle. Its screen drives it from the button slider.</summary>
public abstract class CCarouselPanel
{
    private const float BANNER_ALPHA = 0.65f, BANNER_HEIGHT = 0.15f, SELECT_TIME = 0.35f;

    protected readonly List<CSprite> mEntries = [];
    protected readonly CSprite mBanner = createSprite("carousel_banner", CTRQSpriteLoader.getHighlightBar()).registered();
    protected int mIndex;

    /// <summary>
    /// The banner starts transparent, as the entries do in add, and enterScreen fades them in.
    /// </summary>
    protected CCarouselPanel() => mBanner.setAlpha(0f);

    protected static float fadeTime => 0.45f * uiSpeed;
    protected static float fadeDelay => 0.85f * uiSpeed;

    /// <summary>As a fraction of the screen's height.</summary>
    protected virtual float rowY => 0.5f;
    protected virtual float spacing => 300f * scaleW;
    protected virtual float baseScale => scaleH;
    protected virtual (float Centre, float Side) scales => (5f, 2f);

    public virtual void setVisible(bool aIsVisible)
    {
        mBanner.setVisible(aIsVisible);
        foreach (CSprite entry in mEntries) entry.setVisible(aIsVisible);
    }

    public virtual void setObjectsInNormalPos()
    {
        mBanner.setXY(screenW / 2f, rowY * screenH);
        for (int i = 0; i < mEntries.Count; i++)
        {
            // A slide begun by select would otherwise go on moving the entry after it has been
            // placed.
            mEntries[i].stopInterpolation();
            mEntries[i].setPos(getPlace(i));
        }
    }

    public virtual void onScreenChangedResolution()
    {
        foreach (CSprite entry in mEntries) entry.setBaseScale(baseScale, entry.getScale());
        mBanner.setSpriteSize((int)screenW, (int)(BANNER_HEIGHT * screenH), false);
        // Placing comes last and through the virtual method, so a subclass's own texts are placed
        // as well.
        setObjectsInNormalPos();
    }

    public void enterScreen()
    {
        setVisible(true);
        mBanner.fadeIn(fadeTime, fadeDelay, BANNER_ALPHA);
        setObjectsInNormalPos();
        for (int i = 0; i < mEntries.Count; i++)
        {
            mEntries[i].fadeIn(fadeTime, fadeDelay, getAlpha(i));
            mEntries[i].setScale(i == mIndex ? scales.Centre : scales.Side);
            paint(i);
        }
    }

    protected virtual float getAlpha(int aIndex) => 1f;
    protected virtual bool isInColor(int aIndex) => aIndex == mIndex;

    /// <summary>How far above the row an entry stands, in pixels.</summary>
    protected virtual float getLift(int aIndex) => 0f;

    protected void add(CSprite aEntry)
    {
        aEntry.setAlpha(0f);
        mEntries.Add(aEntry.registered());
    }

    protected void addTrophy(CTournamentData aTournament)
    {
        CTRQTrophy trophy = new CTRQTrophy(aTournament.mKeyName, CSprite.RENDER_MODE_SCREEN).named("cup_" + aTournament.mKeyName);
        trophy.enableShineAndSparks(false);
        trophy.registerImageBottom();
        trophy.setVisible(false);
        add(trophy);
    }

    protected void select(int aIndex)
    {
        // An unknown index or the current one changes nothing, so an empty row is left alone too.
        if (aIndex == mIndex || !isInRange(aIndex)) return;
        int previous = mIndex;
        // Must change before the resize calls: paint and getPlace read mIndex, and the previous
        // entry loses its colour and shine only once it is no longer the selected one.
        mIndex = aIndex;
        resize(previous, scales.Side);
        resize(aIndex, scales.Centre);
        // Every entry slides, because each place is measured from mIndex.
        for (int i = 0; i < mEntries.Count; i++) mEntries[i].setTweenSinerp(getPlace(i), SELECT_TIME * uiSpeed, 0f);
    }

    /// <summary>
    /// On a 1920 by 1080 screen with scaleW 1 and the default spacing, entry 3 with entry 1
    /// selected stands at x = 960 + 2 * 300 = 1560. The lift is subtracted because y grows
    /// downwards.
    /// </summary>
    private CVector getPlace(int aIndex) => new(screenW / 2f + (aIndex - mIndex) * spacing, rowY * screenH - getLift(aIndex));

    protected bool isInRange(int aIndex) => aIndex >= 0 && aIndex < mEntries.Count;

    /// <summary>In colour or in black and white; only the selected trophy shines, and its shine is a material of its own.</summary>
    protected void paint(int aIndex)
    {
        bool shines = aIndex == mIndex && isInColor(aIndex);
        var trophy = mEntries[aIndex] as CTRQTrophy;
        // The shine goes off before setMaterial and on after it, so the plain material never
        // replaces that of a shining trophy.
        if (!shines) trophy?.enableShineAndSparks(false);
        mEntries[aIndex].setMaterial(isInColor(aIndex) ? null : CTRQSpriteLoader.getBnWMaterial());
        if (shines) trophy?.enableShineAndSparks(true);
    }

    private void resize(int aIndex, float aScale)
    {
        mEntries[aIndex].startScaleAnimation(
            SELECT_TIME * uiSpeed, CSprite.TYPE_SCALE_ANIMATION_XY, 0f, aScale, CGameObject.INTERNAL_STATE_SCALING_HERMITE);
        paint(aIndex);
    }
}

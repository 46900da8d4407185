/*
 * Shows stadium miniatures in a carousel with a caption for the selected floor. With the random
 * entry shown it is entry 0 and each stadium stands one place after its index in mStadiums, a
 * shift that the start index, the caption and the random picture all allow for. selectStadium
 * moves the row, while updateRandomStadium has to be called regularly to change the random
 * picture.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>Miniatures of the stadiums with the selected one's floor; the random entry leafs through them all.</summary>
public class CStadiumSelectPanel : CCarouselPanel
{
    private const float SELECTED_LIFT = 0.08f, STADIUMS_ACROSS = 2.7f, TIME_PER_RANDOM_STADIUM = 0.5f, CAPTION_Y = 0.49f;

    private readonly List<string> mStadiums;
    private readonly bool mShowRandom;
    private readonly CFloorCaption mCaption = new(CAPTION_Y);
    private int mRandomStadiumIndex;
    private float mTimeToNextRandomStadium = TIME_PER_RANDOM_STADIUM;

    public CStadiumSelectPanel(List<string> aStadiums, bool aShowRandom)
    {
        (mStadiums, mShowRandom) = (aStadiums, aShowRandom);
        if (aShowRandom) add(createSprite("stadium_random", CSetupWidgets.getMiniaturePath(aStadiums[0])));
        foreach (string key in aStadiums) add(createSprite("stadium_" + key, CSetupWidgets.getMiniaturePath(key)));
        // A saved stadium at index 2 gives entry 3, and one not in the list gives -1 + 1 = 0, the
        // random entry. Without that entry the second stadium is selected, or the first if it is
        // alone.
        mIndex = aShowRandom ? aStadiums.IndexOf(CGameSettings.inst().mData.mStadiumKey) + 1 : Math.Min(1, aStadiums.Count - 1);
        updateFloorTypeText(mIndex);
        onScreenChangedResolution();
    }

    protected override float rowY => 0.4f;
    protected override float spacing => screenW / STADIUMS_ACROSS;
    protected override float baseScale => scaleW;
    protected override (float Centre, float Side) scales => (1.3f, 0.65f);

    /// <summary>
    /// The random entry looks up -1, for which ElementAtOrDefault yields null instead of throwing.
    /// </summary>
    public void updateFloorTypeText(int aIndex) => mCaption.setStadium(mStadiums.ElementAtOrDefault(mShowRandom ? aIndex - 1 : aIndex));

    public void selectStadium(int aIndex)
    {
        select(aIndex);
        // Uses mIndex, not aIndex, because select may have ignored the argument.
        updateFloorTypeText(mIndex);
    }

    public void updateRandomStadium()
    {
        mTimeToNextRandomStadium -= CTRQGame.inst().mDeltaTime;
        if (mTimeToNextRandomStadium > 0f) return;
        mTimeToNextRandomStadium = TIME_PER_RANDOM_STADIUM;
        // With three stadiums this goes 1, 2, 0: the random entry starts with the picture of
        // stadium 0, so the first change is visible.
        mRandomStadiumIndex = (mRandomStadiumIndex + 1) % mStadiums.Count;
        mEntries[0].setImage(mEntries[mRandomStadiumIndex + 1].getImage());
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mCaption.setVisible(aIsVisible);
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mCaption.layOut();
    }

    protected override float getLift(int aIndex) => aIndex == mIndex ? SELECTED_LIFT * screenH : 0f;
}

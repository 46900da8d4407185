using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>One thing on a <see cref="CCompetitionPanel"/>. Offsets and sizes are those at scale 1.</summary>
public abstract class CPanelCell(CDisplayObject aPart)
{
    public const float ENTRANCE_TIME = 0.3f;

    public CVector mOffset;

    /// <summary>Before the entrance, at the slowest interface speed; null for a cell that has none.</summary>
    public float? mDelay;
    public float mOpacity = 1;

    /// <summary>False keeps the cell hidden on a visible panel.</summary>
    public bool mIsShown = true;

    public CDisplayObject getPart() => aPart;
    public void show(bool aIsPanelVisible) => aPart.setVisible(aIsPanelVisible && mIsShown);

    public void place(CVector aOrigin, float aScaleX, float aScaleY)
    {
        resize(aScaleX, aScaleY);
        aPart.setXY(aOrigin.x + mOffset.x * aScaleX, aOrigin.y + mOffset.y * aScaleY);
    }

    public void enter()
    {
        if (mDelay is { } delay) enter(ENTRANCE_TIME * uiSpeed, delay * uiSpeed);
    }

    public void remove()
    {
        aPart.setVisible(false);
        aPart.setDead(true);
    }

    public abstract void setAlpha(float aPanelAlpha);

    protected abstract void resize(float aScaleX, float aScaleY);
    protected abstract void enter(float aTime, float aDelay);

    /// <summary>A text, in smaller letters if it would be too wide.</summary>
    public sealed class Text(CText aText, float aFontSize, float aMaxWidth) : CPanelCell(aText)
    {
        public override void setAlpha(float aPanelAlpha) => aText.setAlpha(mOpacity * aPanelAlpha);
        protected override void enter(float aTime, float aDelay) => aText.popIn(aTime, aDelay);

        protected override void resize(float aScaleX, float aScaleY)
        {
            aText.setFontSize(Math.Max((int)(aFontSize * Math.Min(aScaleX, aScaleY)), 1));
            aText.shrinkToWidth(aMaxWidth * aScaleX);
        }
    }

    /// <summary>A flag, a bar, a box or a trophy.</summary>
    public sealed class Picture(CSprite aSprite, float aScale) : CPanelCell(aSprite)
    {
        public bool mFadesIn;

        public override void setAlpha(float aPanelAlpha) => aSprite.setAlpha(mOpacity * aPanelAlpha);
        protected override void resize(float aScaleX, float aScaleY) => aSprite.setBaseScale(aScale * aScaleX, aSprite.getScale());

        protected override void enter(float aTime, float aDelay)
        {
            aSprite.popIn(aTime, aDelay);
            if (mFadesIn) aSprite.fadeIn(aTime, aDelay, mOpacity);
        }
    }

    /// <summary>A rule, a whole number of pixels thick.</summary>
    public sealed class Line(CSprite aSprite, float aLength) : CPanelCell(aSprite)
    {
        public override void setAlpha(float aPanelAlpha) => aSprite.setAlpha(mOpacity * aPanelAlpha);
        protected override void resize(float aScaleX, float aScaleY) => aSprite.setBaseScaleXY(aLength * aScaleX, MathF.Ceiling(aScaleY));
        protected override void enter(float aTime, float aDelay) => aSprite.fadeIn(aTime, aDelay, mOpacity);
    }
}

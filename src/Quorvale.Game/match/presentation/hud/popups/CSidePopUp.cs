namespace Quorvale.Match.Presentation;

/// <summary>A banner with a flag and two lines that slides in from the side of the screen.</summary>
public abstract class CSidePopUp : CSprite
{
    protected const int WIDTH = 389;
    protected const int HEIGHT = 71;
    protected const float MAX_TIME_ENTER = 1f;

    protected readonly CWidgetParts mParts = new();

    /// <summary>What follows the banner, and how far from its middle at scale 1.</summary>
    private readonly List<(CDisplayObject Part, CVector Offset)> mOffsets = [];
    private float mOffsetY;

    protected CSidePopUp(int aRenderMode, SpriteAsset? aImage, string aName) : base(aRenderMode)
    {
        setImage(aImage);
        setName(aName);
        setWidth(WIDTH);
        setHeight(HEIGHT);
    }

    protected abstract float shownX { get; }
    protected abstract float hiddenX { get; }
    protected abstract float restY { get; }
    protected abstract bool isLeaving { get; }

    protected CVector shownPos => new(shownX, restY + mOffsetY);
    protected CVector hiddenPos => new(hiddenX, restY + mOffsetY);

    public void setShowPos() => setPos(shownPos);
    public void setHidePos() => setPos(hiddenPos);

    /// <summary>Holds through a slide and a change of resolution, so that a banner moved off the screen stays off it.</summary>
    public void addY(float aFloat)
    {
        mOffsetY += aFloat;
        mInitialPos.y += aFloat;
        mEndPos.y += aFloat;
        setY(getY() + aFloat);
    }

    public void onScreenChangedResolution()
    {
        setBaseScale(CUILayout.scaleW);
        stopInterpolation();
        setPos(isLeaving ? hiddenPos : shownPos);
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        foreach (var (part, _) in mOffsets) part.setBaseScale(aBaseScale, part.getScaleX());
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        foreach (var (part, offset) in mOffsets) part.setPos(getPos() + offset * getRealScaleX());
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mParts.setVisible(aIsVisible);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        updateState();
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
    }

    protected abstract void updateState();

    protected T attach<T>(T aPart, float aX, float aY) where T : CDisplayObject
    {
        mOffsets.Add((aPart, new CVector(aX, aY)));
        return mParts.add(aPart);
    }

    protected CText attachLine(string aName, float aY) => attach(new CText(CText.FONT_STYLE_TITLE_1, "").named(aName), 0, aY);

    /// <param name="aSize">As a share of the size of a title.</param>
    protected static void write(CText aLine, string aText, float aSize, float aRoom)
    {
        aLine.setText(aText);
        aLine.fitFontSize(CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1) * aSize, aRoom);
    }
}

namespace Quorvale.Screens.Setup;

/// <summary>A sprite held with a type and an offset; whatever it is asked to do, its sprite does.</summary>
public class CSkillElement
{
    public int mType;
    public CSprite? mSprite;
    public int mXOffset;
    public int mYOffset;

    public void update(float aDeltaTime, bool aIsGamePaused) => mSprite?.update(aDeltaTime, aIsGamePaused);
    public void render() => mSprite?.render();
    public void setVisible(bool aIsVisible) => mSprite?.setVisible(aIsVisible);
    public void setScale(float aScale) => mSprite?.setScale(aScale);

    public void destroy()
    {
        mSprite?.destroy();
        mSprite = null;
    }

    /// <summary>The holder has no place of its own.</summary>
    public void setPos(float aX, float aY) { }

    public int getType() => mType;
    public void setType(int aType) => mType = aType;
    public CSprite? getSprite() => mSprite;
    public void setSprite(CSprite? aSprite) => mSprite = aSprite;
    public int getXOffset() => mXOffset;
    public void setXOffset(int aXOffset) => mXOffset = aXOffset;
    public int getYOffset() => mYOffset;
    public void setYOffset(int aYOffset) => mYOffset = aYOffset;
}

namespace Quorvale.Match.Presentation;

/// <summary>A white picture that is tinted in the colour of one person: his team's list, and his place in it.</summary>
public abstract class CTeamColoredSprite : CSprite
{
    public const int TYPE_TEAM_BLUE = CTRQPlayerSelectedIndicatorBase.TYPE_TEAM_BLUE;
    public const int TYPE_TEAM_RED = CTRQPlayerSelectedIndicatorBase.TYPE_TEAM_RED;

    protected CTeamColoredSprite(int aType, int aIndex, int aRenderMode) : base(aRenderMode)
    {
        mTypeID = aType;
        initColor(aType, aIndex);
    }

    public void initColor(int aType, int aIndex = 0)
    {
        if (CTRQPlayerSelectedIndicatorBase.getTeamColor(aType, aIndex) is { } color) setColor(color);
    }

    public virtual void updateColor(int aType, int aIndex)
    {
        if (aType == getType()) return;

        setType(aType);
        initColor(aType, aIndex);
    }
}

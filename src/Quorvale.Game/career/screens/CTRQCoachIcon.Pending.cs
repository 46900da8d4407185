namespace Quorvale.Career.Screens;

public partial class CTRQCoachIcon : CAnimatedSprite
{
    public CTRQCoachIcon(CTRQCoachData aData, int aRenderMode, int aBaseType, bool aShowName, bool aIsButton) { } // TODO
}

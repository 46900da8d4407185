/*
 * Declares an animated sprite constructed from coach data, with static body and head pickers that
 * return 0.
 */
namespace Quorvale.Career.Screens;

public partial class CTRQCoachIcon : CAnimatedSprite
{
    public CTRQCoachIcon(CTRQCoachData aData, int aRenderMode, int aBaseType, bool aShowName, bool aIsButton) { } // TODO
    public static int getRandomStartingBodyType() => 0; // TODO
    public static int getRandomHeadType(bool aIsMale) => 0; // TODO
}

/*
 * Lets the situations screen be built with five flags, and answers that the skill hint is not to
 * be shown.
 */
namespace Quorvale.Career.Board;

public partial class CTRQCareerSituationsState : CScreenStageBase
{
    public CTRQCareerSituationsState(bool aFlag1, bool aFlag2, bool aFlag3, bool aFlag4, bool aFlag5) { } // TODO
    public static bool shouldShowSkillHint() => false; // TODO
}

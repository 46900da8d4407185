/*
 * Flips the target picture horizontally for goal type 1 and sets it unflipped for every other
 * value.
 */
namespace Quorvale.Match.Presentation;

/// <summary>Shows where a penalty is aimed.</summary>
public class CTRQKickToGoalTargetIndicator : CGoalMouthIndicator
{
    private const int MIRRORED_GOAL_TYPE = 1;

    public CTRQKickToGoalTargetIndicator(int aGoalType) : base("kick_to_goal_target_indicator", CTRQSpriteLoader.getKickToGoalTargetIndicator()) =>
        setFlipH(aGoalType == MIRRORED_GOAL_TYPE);
}

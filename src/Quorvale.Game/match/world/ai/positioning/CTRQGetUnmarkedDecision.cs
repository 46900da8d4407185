namespace Quorvale.Match.World;

/// <summary>Shifts a player's target a little off his place in the formation, and lets the tree go on.</summary>
public class CTRQGetUnmarkedDecision : CTRQDecision
{
    protected override bool decide(CTRQPlayer aPlayer)
    {
        aPlayer.setTargetPos(aPlayer.getFormationPosition() + CVector.getRandomVector2D(CMath.randomIntBetween(5, 25)));
        return false;
    }
}

using static Quorvale.Match.Player.CTRQPlayer;

namespace Quorvale.Match.World;

/// <summary>Where to be for the other team's restart. Now and then a forward stays up.</summary>
public class CTRQOpponentSetPieceGoToDefensivePositionDecision : CTRQPositioningDecision
{
    protected override bool decide(CTRQPlayer aPlayer)
    {
        if (!aPlayer.getOpponentTeam().anyTeammateHasTheBall() || !isDue(aPlayer, INDEX_TIME_LEFT_TO_EVALUATE_AI_GO_TO_DEFENSIVE_POSITION) || !chance(75)) return false;
        if (chance(4) && aPlayer.mPositionID >= FIRST_ATTACKING_POSITION) return runOnTheCounter(aPlayer);
        return chance(49) ? runIntoOwnArea(aPlayer) : runToFormation(aPlayer);
    }

    /// <summary>The open-play defensive position, kept well clear of the lines.</summary>
    public static CVector getDefensivePosition(CTRQPlayer aPlayer, int aInfluenceMode) =>
        getPositionAheadOfPlay(aPlayer, aInfluenceMode, 100, 400, -aPlayer.getAttackOrientationVector(), (100, 500), (100, 300));
}

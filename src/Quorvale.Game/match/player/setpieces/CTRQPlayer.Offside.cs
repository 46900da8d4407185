/*
 * Works out where the offside line runs for an attacker, and keeps the flag and the spot recorded
 * when he is marked offside. The live test and the position correction both measure from
 * getXLineOffside, in the direction of attack. callOffside reports the recorded spot, so
 * setInOffsidePosition has to have run first.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// The offside rule, from the attacker's side.
public partial class CTRQPlayer
{
    private const float ONSIDE_MARGIN = 50f;

    public bool isInOffsidePosition() => mIsInOffsidePosition;

    public CVector getOffsidePosition() => mOffsidePosition;

    public void setInOffsidePosition(bool aIsOffside, bool aIsPass = false)
    {
        mIsInOffsidePosition = aIsOffside;
        mIsOffsidePass = aIsPass;
        mOffsidePosition = getPos();
    }

    /// <summary>The ball or the second-last defender, whichever is nearer the goal line.</summary>
    public float getXLineOffside()
    {
        float ball = mClosestBall.getX();
        if (mTeam == null) return ball;

        float defender = getOpponentTeam().mXSecondLastDefender;
        return attacksRight() ? max(ball, defender) : min(ball, defender);
    }

    /// <summary>
    /// The attack sign turns the gap into distance past the line whichever way he attacks. He
    /// counts as offside once that exceeds minus OFFSIDE_OFFSET.
    /// </summary>
    public bool isInOffsidePositionRightNow() => !isInOwnHalf() && (getX() - getXLineOffside()) * getAttackSign() > -OFFSIDE_OFFSET;

    /// <summary>
    /// Attacking right with the line at 800, the limit is 750: an x of 900 becomes 750, while 600
    /// stays.
    /// </summary>
    public CVector correctPositionIfInOffside(CVector aPos)
    {
        float limit = getXLineOffside() - getAttackSign() * ONSIDE_MARGIN;
        return aPos with { x = attacksRight() ? min(aPos.x, limit) : max(aPos.x, limit) };
    }

    public void callOffside()
    {
        if (!CGameSettings.inst().getOffsideEnabled() || mSoccerMatchState is not { } match) return;

        CTRQTeam defenders = getOpponentTeam();
        match.setOffsidePlayer(this);
        getPitch().notifyEvent(CTRQPitch.MATCH_EVENT_PRE_OFFSIDE, defenders, mOffsidePosition with { z = 0 },
            defenders.getClosestTeammateToBallLandingPos());
        match.setState(CTRQMatchState.MATCH_STATE_PRE_OFFSIDE_SIGN);
    }
}

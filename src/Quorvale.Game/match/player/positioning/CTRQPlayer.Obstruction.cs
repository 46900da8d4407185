/*
 * Settles what happens when a player runs into the team-mate on the ball: a random draw picks the
 * outcome, and the state of both players can soften it. A cooldown keeps one collision from
 * setting off a new mix-up on each call; the answer is false while it lasts and true once
 * something happened.
 */
using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Player;

// The slapstick that follows when a person runs his player into the team-mate who has the ball.
public partial class CTRQPlayer
{
    public const float MAX_TIME_COOLDOWN_OBSTRUCTION = 2f;

    private enum MixUp
    {
        TakesBall = 1,
        TakesBallAndTrips,
        IsDodged,
        FallsOver,
    }

    public bool resolveFriendlyPlayerObstructingPlayerWithBall(CTRQPlayer aTeammateWithBall)
    {
        if (mTimeCooldownObstruction <= MAX_TIME_COOLDOWN_OBSTRUCTION) return false;

        mTimeCooldownObstruction = 0;
        // The draw spans the first to the last member by number, so a new kind must lie between
        // them without a gap.
        var mixUp = (MixUp)CMath.randomIntBetween((int)MixUp.TakesBall, (int)MixUp.FallsOver);
        if (mixUp is MixUp.IsDodged or MixUp.FallsOver)
        {
            // Only a running player falls; one who is not running is merely dodged.
            if (mixUp == MixUp.FallsOver && mIsRunning) setStunnedAlmostFoul(mPos, drawMixUpStunTime(aTeammateWithBall));
            else setStateDodged();
            aTeammateWithBall.performEvasion();
        }
        else if (canAttachBallInThisState())
        {
            // The ball is looked up before removeBall parts it from the carrier, because
            // attachBall still needs it afterwards.
            CTRQBall ball = aTeammateWithBall.getAttachedBall() ?? mClosestBall;
            aTeammateWithBall.removeBall();
            attachBall(ball, false);
            if (mixUp == MixUp.TakesBallAndTrips && aTeammateWithBall.mIsRunning) tripTeammate(aTeammateWithBall);
            else aTeammateWithBall.performLostBallSurprised();
        }
        else if (CMath.randomBool() || !aTeammateWithBall.mIsRunning)
        {
            aTeammateWithBall.performEvasion();
        }
        else
        {
            tripTeammate(aTeammateWithBall);
        }

        mSoccerBaseState?.playCrowdSuccessSoundEffect(1);
        return true;
    }

    private static float drawMixUpStunTime(CTRQPlayer aTeammate) =>
        CMath.randomFloatBetween(STUN_BY_SLIDE_TACKLE_ALMOST_FOUL_MIN_TIME, STUN_BY_SLIDE_TACKLE_ALMOST_FOUL_MAX_TIME)
        * (aTeammate.isGoalkeeper() ? STUN_GOLKEEPER_MULTIPLIER : 1);

    private void tripTeammate(CTRQPlayer aTeammate) => aTeammate.setStunnedAlmostFoul(mPos, drawMixUpStunTime(aTeammate));
}

/*
 * Supplies do-nothing defaults for events on the pitch, such as goals, kicks, passes and balls
 * that cross a limit, so that any screen can be told of an event without having to handle it. The
 * calls reach a handler through virtual dispatch, and nothing here keeps state or passes one event
 * on to another. A handler declared without override only hides the default, and calls made
 * through CTRQBaseState would then still land on the empty body.
 */
namespace Quorvale.Match.Flow;

// What happens on the pitch is reported to whichever screen runs it. The match and each drill override what they care about.
public partial class CTRQBaseState
{
    /// <summary>
    /// Does real work in its default: an override that leaves out the base call also leaves out the
    /// reset of the teams.
    /// </summary>
    public virtual void resetMatch() => resetTeams();
    public virtual void addKickToGoalToStatistics(int aTeam) { }
    public virtual void positionPacketLossIcon() { }
    public virtual void positionPingText() { }
    /// <summary>
    /// Has to return a value even where no screen overrides it, so a caller must be ready for -1.
    /// </summary>
    public virtual int setCorrespondingTutorialComplete() => -1;
    public virtual void showTutorialAgain(int aPausedTutorial) { }

    public virtual void notifyCollisionBallWithPole(CTRQBall aBall) { }
    public virtual void notifyCollisionBallWithNet(CTRQBall aBall) { }
    /// <summary>
    /// Like the four limit events below, this brings the point of contact along, so a handler can
    /// respond there without asking the ball.
    /// </summary>
    public virtual void notifyGoooal(CTRQBall aBall, CVector aPointOfContact) { }
    public virtual void notifyBallLimitRight(CTRQBall aBall, CVector aPointOfContact) { }
    public virtual void notifyBallLimitLeft(CTRQBall aBall, CVector aPointOfContact) { }
    public virtual void notifyBallLimitUp(CTRQBall aBall, CVector aPointOfContact) { }
    public virtual void notifyBallLimitDown(CTRQBall aBall, CVector aPointOfContact) { }

    public virtual void notifyBallAttached(CTRQBall aBall, CTRQPlayer aPlayer) { }
    public virtual void notifyPlayerPass(CTRQBall aBall, CTRQPlayer aPlayer) { }
    public virtual void notifyPlayerKick(CTRQBall aBall, CTRQPlayer aPlayer) { }
    public virtual void notifyGoalkeeperOneHandedPass(CTRQBall aBall, CTRQPlayer aPlayer) { }
    public virtual void notifyGoalkeeperTwoHandedPass(CTRQBall aBall, CTRQPlayer aPlayer) { }
    public virtual void notifyGoalkeeperVolleyKick(CTRQBall aBall, CTRQPlayer aPlayer) { }
    public virtual void notifyBeginSlideTackle(CTRQBall aBall, CTRQPlayer aPlayer) { }
    public virtual void notifyPlayerTired(CTRQPlayer aPlayer) { }
    public virtual void notifyFreeKickPerformed(CTRQPlayer aPlayer) { }
    public virtual void notifySprint(CTRQPlayer aPlayer) { }

    /// <summary>
    /// The events from here on carry no arguments, so a handler that needs to know who acted has to
    /// find out from the screen's own state.
    /// </summary>
    public virtual void notifySuccessfulShortPass() { }
    public virtual void notifyShortPass() { }
    public virtual void notifyThroughPass() { }
    public virtual void notifySuccessfulLobOrLongPass() { }
    public virtual void notifyLobOrLongPass() { }
    public virtual void notifyKickOrPassInErrorZone() { }
    public virtual void notifyPrecisionKickToGoal() { }
    public virtual void notifyFallingBackwards() { }
    public virtual void notifySuccessfulOverheadKick() { }
    public virtual void notifySuccessfulDivingHeader() { }
    public virtual void notifySuccessfulScissorKick() { }
    public virtual void notifyBallThrow() { }
}

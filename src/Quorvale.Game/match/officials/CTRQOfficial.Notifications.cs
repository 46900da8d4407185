/*
 * Turns match events into state changes. Notices that cannot be overridden go straight to
 * setState, abstract ones must be answered by each concrete official, and virtual ones do nothing
 * by default. A next state that is already waiting wins if the state asked for may be interrupted.
 */
namespace Quorvale.Match.Officials;

// What the match tells its officials. One who has no part in something does not override it.
public abstract partial class CTRQOfficial
{
    public abstract void notifyJumpToKickOff(CTRQTeam aTeamToPerformKickOff);
    public virtual void notifyKickOffReadySign(CTRQPlayer? aPlayerToPerformKickOff = null) { }
    public abstract void notifyKickOffPerformed();
    public abstract void notifyGoooal(CTRQTeam aTeamThatScoredTheGoooal);

    public void notifyGoToKickOffPosition(CTRQTeam aTeamToPerformKickOff)
    {
        // Stored first, because setState runs enterState before it returns and an override may
        // read the team there.
        mTeamToPerformSetPiece = aTeamToPerformKickOff;
        setState(STATE_RUNNING_TO_KICKOFF_POSITION);
    }

    /// <summary>
    /// The base updateState ends both offside states after TIME_SIGN, 1 second, and returns him to
    /// STATE_STAND.
    /// </summary>
    public void notifyOffside() => setState(STATE_OFFSIDE);
    public void notifyOffsideReadySign() => setState(STATE_OFFSIDE_READY_SIGN);
    public abstract void notifyFoul(CTRQPlayer aFouledPlayer);
    public virtual void notifyFreeKickReadySign(CTRQPlayer? aPlayerToPerformFreeKick = null) { }

    public abstract void notifyPenaltyKickFoul(CTRQPlayer aFouledPlayer);
    public virtual void notifyPenaltyKickReadySign(CTRQPlayer? aPlayerToPerformPenaltyKick = null) { }
    public abstract void notifyGoToPenaltyKickPositionInPenaltyKicks(CTRQTeam aTeamToPerformPenaltyKick);
    public abstract void notifyJumpToPenaltyKicks(CTRQTeam aTeamToKickPenalty);
    public virtual void notifyPenaltyKicksReady() { }
    public void notifyPenaltyKickPerformed() => setState(STATE_STAND);

    public abstract void notifyMatchStateHalfTimeSign();
    /// <summary>
    /// On entry he is moved to a point drawn by the tunnel, wherever he was before.
    /// </summary>
    public void notifyMatchStateEnteringSecondHalf() => setState(STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL);
    public abstract void notifyExtraTimeSign();
    public abstract void notifyHalfTimeSignDuringExtraTime();
    public abstract void notifyEndOfMatch();
}

/*
 * Swaps players of the line-up for substitutes in three settings: at the touchline during play, at
 * the interval through the tunnel, and on a guest that copies the host's changes. All three walk
 * the line-up by place and call replace(), which creates the newcomer, puts him in the same place
 * and updates the bench, the match values and the list of all players. What differs is the staging
 * afterwards. Players who came off stay in mPlayersOutMatch, where teleportPlayersOutside() later
 * finds those still walking.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

public partial class CTRQTeam
{
    /// <summary>How far from the substitute the scene finds the player who is coming off.</summary>
    public const float CHANGING_PLAYER_DIST = 524.04f;

    /// <summary>
    /// replace() adds the count of new players after raising it, so a count of 1 gives the GUID
    /// 124.
    /// </summary>
    private const int GUID_BEFORE_FIRST_SUBSTITUTE = 123;
    private const float SUBSTITUTE_WAIT = 2f;
    private const float SUBSTITUTE_FIRST_Y = PITCH_HEIGHT + 50;
    private const float SUBSTITUTE_Y = PITCH_HEIGHT + 100;
    private const float SUBSTITUTE_SCATTER = 50f;
    private const float PASSING_GAP = 50f;

    /// <summary>The squad indexes of those on the bench.</summary>
    public readonly List<int> mSubstitutePlayers;

    /// <summary>Those who have been substituted.</summary>
    public readonly List<CTRQPlayer> mPlayersOutMatch = [];

    public void addPlayerOutMatch(CTRQPlayer aPlayer) => mPlayersOutMatch.Add(aPlayer);

    public List<int> getChangedPlayersOnBenchIndexes() => mPlayersOutMatch.ConvertAll(player => player.mPlayerIndexInData);

    /// <summary>Stages the substitutions at the touchline, with everyone else out of sight.</summary>
    public void makeSubstitutions(CTRQPlayerSubstitutionInfo?[] aSubstitutions)
    {
        // Goes by place, since replace() exchanges the element while the loop runs. The newcomer
        // takes a place already visited, so he is not examined himself.
        for (int i = 0; i < mSoccerPlayers.getCount(); i++)
        {
            CTRQPlayer leaving = getPlayer(i);
            if (findSubstitute(aSubstitutions, leaving) is not { } substitute)
            {
                leaving.setPlayerAtChange(false);
                continue;
            }

            // An earlier pass or scene may have hidden him, and he has to be seen walking off.
            if (leaving.mHiddingWhileChange) leaving.setPlayerAtChange(true);
            CTRQPlayer entering = replace(i, substitute);
            // The order of these steps matters. waitAtTouchline() and handOverSetPiece() read the
            // leaving player's state or target, which walkOff() overwrites, and walkOff() measures
            // from the spot where waitAtTouchline() has put the newcomer.
            waitAtTouchline(entering, leaving);
            if (leaving == mSoccerPitch.mPlayerToPerformSetPiece) handOverSetPiece(leaving, entering);
            walkOff(leaving, entering);
            handOverArrow(leaving, entering);
            selectAnotherPlayer(leaving);
        }
    }

    public void makeIntervalSubstitutions(CTRQPlayerSubstitutionInfo?[] aSubstitutions, bool aAlreadyInTunnel)
    {
        for (int i = 0; i < mSoccerPlayers.getCount(); i++)
        {
            CTRQPlayer leaving = getPlayer(i);
            if (findSubstitute(aSubstitutions, leaving) is not { } substitute) continue;

            CTRQPlayer entering = replace(i, substitute);
            // replace() may just have marked the newcomer as injured, so this test has to come
            // after it.
            if (entering.mIsInjured) mSoccerPitch.mHUD?.hideInjuryIndicators();
            entering.setState(CTRQPlayer.STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL);
            leaving.mPlayerChanged = true;
            // The state chosen depends on whether the team is in the tunnel already.
            leaving.setState(aAlreadyInTunnel ? CTRQPlayer.STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_2 : CTRQPlayer.STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1);
        }
    }

    /// <summary>On a guest: the changes that the host has made. The world states move both players.</summary>
    public void makeHostSubstitutions(List<(int In, int Out)> aChanges)
    {
        // In the order of the line-up, as on the host, so that both give the substitutes the same GUIDs.
        for (int i = 0; i < mSoccerPlayers.getCount(); i++)
        {
            CTRQPlayer leaving = getPlayer(i);
            // Pairs are matched by squad index. A result of -1 means that this player stays on.
            int change = aChanges.FindIndex(pair => pair.Out == leaving.mPlayerIndexInData);
            if (change < 0) continue;

            leaving.setPlayerAtChange(true);
            CTRQPlayer entering = replace(i, aChanges[change].In);
            insertPenalizedPlayer(entering, NO_CARD);
            handOverArrow(leaving, entering);
        }
    }

    public void swapPlayerInFieldWithSubstitue(int aInField, int aSubstitute)
    {
        int seat = mSubstitutePlayers.IndexOf(aSubstitute);
        // The player coming off takes over the seat of the one going on: with a bench of 11, 12,
        // 13, sending on 12 for 7 leaves 11, 7, 13. The bench therefore also holds players already
        // used, whom getChangedPlayersOnBenchIndexes() lists. An index not on the bench changes
        // nothing.
        if (seat >= 0) mSubstitutePlayers[seat] = aInField;
    }

    public void makePlayersVisible(bool aIsVisible)
    {
        // Covers the line-up only, not those in mPlayersOutMatch.
        foreach (CTRQPlayer player in mSoccerPlayers) player.setPlayerAtChange(aIsVisible);
    }

    /// <summary>Takes off those who have not finished walking when the scene ends.</summary>
    public void teleportPlayersOutside()
    {
        foreach (CTRQPlayer player in mPlayersOutMatch)
        {
            // Only walkOff() here sets this flag, so those changed at the interval or on a guest
            // do not get it from this code.
            if (player.mTeleportOutside) player.teleportPlayerOutside();
        }
    }

    /// <summary>
    /// Reads the plan up to its first null entry, so anything behind a gap is ignored, and skips
    /// changes already done. Null means no change, which keeps it distinct from squad index 0.
    /// </summary>
    private static int? findSubstitute(CTRQPlayerSubstitutionInfo?[] aSubstitutions, CTRQPlayer aLeaving) => aSubstitutions
        .TakeWhile(planned => planned != null)
        .FirstOrDefault(planned => !planned!.mSubstitutionHasBeenDone && planned.mPlayerGoingOut == aLeaving.mPlayerIndexInData)?.mPlayerGoingIn;

    private static float scatter() => CMath.randomFloatBetween(-SUBSTITUTE_SCATTER, SUBSTITUTE_SCATTER);

    /// <summary>He is stood by the touchline before he starts to wait, and once his target is set, put farther back.</summary>
    private static void waitAtTouchline(CTRQPlayer aEntering, CTRQPlayer aLeaving)
    {
        // The newcomer runs to the kick-off formation only if the match is waiting for the
        // kick-off sign and the leaving player was neither able to play nor already in the
        // changing state. Otherwise he just stands once he is on.
        bool mustLineUp = !isAble(aLeaving) && aLeaving.getState() != CTRQPlayer.STATE_AI_CHANGING_PLAYER
            && getMatch().getState() == CTRQMatchState.MATCH_STATE_PRE_KICKOFF_SIGN;
        aEntering.mNextStateAfterEnterFromChange = mustLineUp ? CTRQPlayer.STATE_AI_RUNNING_TO_KICKOFF_FORMATION : CTRQPlayer.STATE_AI_STAND;
        standBehindTouchline(aEntering, SUBSTITUTE_FIRST_Y);
        aEntering.stopMove();
        aEntering.mDelayToEnterFromChange = SUBSTITUTE_WAIT;
        aEntering.setState(CTRQPlayer.STATE_AI_CHANGING_PLAYER);
        // He takes over the target of an able player. For one who was not able, he heads for the
        // centre spot, give or take 50 each way.
        aEntering.setTargetPos(isAble(aLeaving) ? aLeaving.mTargetPos : CENTER_SPOT + new CVector(scatter(), scatter()));
        standBehindTouchline(aEntering, SUBSTITUTE_Y);
    }

    /// <summary>
    /// The random offsets spread out substitutes who come on together: x varies by 50 to either
    /// side of the centre, y by up to 50 beyond aY.
    /// </summary>
    private static void standBehindTouchline(CTRQPlayer aEntering, float aY) =>
        aEntering.setXYZ(X_CENTER_SPOT + scatter(), aY + CMath.randomFloatBetween(0, SUBSTITUTE_SCATTER), 0);

    private static void walkOff(CTRQPlayer aLeaving, CTRQPlayer aEntering)
    {
        // Keeps the direction from the newcomer to the leaving player but sets the distance to
        // exactly 524.04. If he was 300 across and 400 along, he ends up about 314 across and 419
        // along.
        aLeaving.setPos(aEntering.getPos() + (aLeaving.getPos() - aEntering.getPos()).getNormalized() * CHANGING_PLAYER_DIST);
        // Aims 50 to one side of the newcomer, left for the local team and right for the other, so
        // that the two do not meet head-on.
        aLeaving.setTargetPos(aEntering.getPos() + new CVector(aLeaving.mTeamType == TEAM_LOCAL ? -PASSING_GAP : PASSING_GAP, 0));
        aLeaving.mPlayerChanged = true;
        aLeaving.mTeleportOutside = true;
        aLeaving.setState(CTRQPlayer.STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1);
    }

    /// <summary>
    /// After this call getPlayer(aIndex) returns the newcomer, so a caller that still needs the
    /// leaving player must fetch him first. The newcomer inherits his position in the formation.
    /// </summary>
    private CTRQPlayer replace(int aIndex, int aSubstitute)
    {
        CTRQPlayer leaving = getPlayer(aIndex);
        CTRQPlayer entering = newPlayer(aSubstitute, leaving.mPositionID, CGameSettings.inst().mShadowsEnabled);
        CTRQMatchState match = CTRQGame.inst().getSoccerMatchState();
        match.increaseNumberNewPlayers();
        entering.mGUID = GUID_BEFORE_FIRST_SUBSTITUTE + match.mCountNewPlayers;
        if (entering.getShouldBeInjuredFromStart()) entering.setInjured(true);

        mPlayersOutMatch.Add(leaving);
        mSoccerPlayers.setElement(aIndex, entering);
        CTRQGame.inst().getAllPlayers().add(entering);
        mTeamMatchValues.swapPlayers(leaving.mPlayerIndexInData, aSubstitute, true);
        swapPlayerInFieldWithSubstitue(leaving.mPlayerIndexInData, aSubstitute);
        return entering;
    }

    private void handOverArrow(CTRQPlayer aLeaving, CTRQPlayer aEntering)
    {
        // Nothing happens unless the leaving player holds the arrow. It is taken down first, and
        // the newcomer only notes that he has to show it later.
        if (aLeaving != mPlayerShowingDirectionalArrowSetPieceIndicator) return;
        showDirectionalArrow(false, null);
        aEntering.rememberToShowDirectionalArrow();
    }

    private void handOverSetPiece(CTRQPlayer aLeaving, CTRQPlayer aEntering)
    {
        // The first role that fits wins. Throw-in, corner and goal kick pass on the spot where the
        // leaving player was heading; kick-off and penalty do not use it.
        if (aLeaving.isAvailableForThrowIn()) aEntering.selectToPerformThrowIn(aLeaving.mTargetPos);
        else if (aLeaving.isAvailableForKickOff()) aEntering.selectToPerformKickOff();
        else if (aLeaving.isAvailableForCornerKick()) aEntering.selectToPerformCornerKick(aLeaving.mTargetPos);
        else if (aLeaving.isAvailableForPenaltyKick()) aEntering.selectToPerformPenaltyKick(false);
        else if (aLeaving.isAvailableForGoalKick()) aEntering.selectToPerformGoalKick(aLeaving.mTargetPos);
        // Done even when no role above fitted, so the pitch no longer points to the player who is
        // leaving.
        mSoccerPitch.setPlayerToPerformSetPiece(aEntering);
        aEntering.selectMe();
    }
}

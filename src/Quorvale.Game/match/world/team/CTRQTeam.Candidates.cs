/*
 * Finds the player a controller should take over, and the team-mates nearest to a given point.
 * Manual modes 1 to 3 take a list already in order of preference, let getFirstEligible pick from
 * it, and chain the attempts with ?? so that a null moves on to a looser search. Searches for the
 * ball use its landing spot, not its present position. changePlayersNormal and
 * selectPlayerToChange also carry out the switch, through selectPlayer. The two getters that
 * return sorted players share one list, so a result must be used before the next such search.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

// Who a controller should switch to, and the nearest-team-mate searches that decide it.
public partial class CTRQTeam
{
    private const float NARROW_CONE = 10f;
    private const float WIDE_CONE = 25f;
    private const float NARROW_STICK_CONE = 30f;
    private const float WIDE_STICK_CONE = 70f;
    private const float HALF_PLANE = 90f;
    private const float DEFENSE_DISTANCE = 600f;
    private const float DEFENSE_ANGLE = 60f;

    /// <summary>
    /// Both sorted getters clear and refill this list and hand it out, so a caller who keeps the
    /// result sees it change on the next search. Copy it if it has to last.
    /// </summary>
    private readonly List<CTRQPlayer> mCTRQPlayerReturnList = [];

    public static void sortByDistanceToPosClosestFirst(List<CTRQPlayer> aList, CVector aPos) => CPlayerRanking.sortClosestFirst(aList, aPos);

    public static void sortByDistanceToBallLandingPosClosestFirst(List<CTRQPlayer> aList) => CPlayerRanking.sortClosestFirst(aList, getLandingSpot());

    /// <summary>Nearest to where the ball is going.</summary>
    public CTRQPlayer? manuallySelectPlayerMode1() => getFirstEligible(mSoccerPlayers.getClosestPlayersToPos(getLandingSpot()));

    /// <summary>Between the ball and our goal.</summary>
    public CTRQPlayer? manuallySelectPlayerMode2()
    {
        // The direction runs from the landing spot to our own goal, so the cones below open
        // towards the goal and hold players who are already behind the ball.
        CVector toGoal = mGoal.mCenterPos - getLandingSpot();
        // Eligibility is checked per cone: a narrow cone that holds only a selected player yields
        // null, and the wide cone is tried next.
        return getFirstEligible(getCone(getLandingSpot(), toGoal, NARROW_CONE))
            ?? getFirstEligible(getCone(getLandingSpot(), toGoal, WIDE_CONE)) ?? manuallySelectPlayerMode1();
    }

    /// <summary>Where the stick points.</summary>
    public CTRQPlayer? manuallySelectPlayerMode3(CTRQPlayer aSource)
    {
        // A centred stick gives no direction to build a cone on, so the choice falls back to the
        // landing spot.
        if (aSource.mVirtualControllerDir is { x: 0, y: 0 }) return manuallySelectPlayerMode1();
        return pointAt(NARROW_CONE) ?? pointAt(WIDE_CONE) ?? manuallySelectPlayerMode3Emergency(aSource);

        // The cone starts at the source player, but its players are sorted again by distance to
        // the landing spot. Of two men in the stick's direction, the one nearer to the ball's
        // target wins, even if he is farther from the source.
        CTRQPlayer? pointAt(float aAngle) =>
            getFirstEligible(CPlayerRanking.sortClosestFirst(getCone(aSource.getPosXY(), aSource.mVirtualControllerDir, aAngle), getLandingSpot()));
    }

    /// <summary>
    /// Last resort of mode 3, when both cones give nobody: the stick's direction is dropped and the
    /// players nearest to the source are tried. A source who is selected himself is passed over by
    /// getFirstEligible.
    /// </summary>
    public CTRQPlayer? manuallySelectPlayerMode3Emergency(CTRQPlayer aSource) => getFirstEligible(mSoccerPlayers.getClosestPlayersToPos(aSource.getPos()));

    /// <summary>Best placed to defend.</summary>
    public CTRQPlayer? manuallySelectPlayerMode4() => getClosestTeammateToBallLandingPosForDefense() ?? manuallySelectPlayerMode1();

    /// <summary>
    /// Unlike mode 3 this has no final fallback: a centred stick or two cones without an eligible
    /// player give null, so the caller must be ready for no switch. The cone's own order is kept,
    /// with no second sort by landing spot.
    /// </summary>
    public CTRQPlayer? determinePlayerSecondaryStickSwitch(CTRQPlayer aSource)
    {
        CVector stick = aSource.mVirtualControllerDir2;
        if (stick is { x: 0, y: 0 }) return null;
        return getFirstEligible(getCone(aSource.getPosXY(), stick, NARROW_STICK_CONE))
            ?? getFirstEligible(getCone(aSource.getPosXY(), stick, WIDE_STICK_CONE));
    }

    /// <summary>The player who can get under a high ball.</summary>
    public CTRQPlayer? getClosestPlayerToBallLandingSpotBelowTheBall(float aHeight, float aRadius) =>
        getBall().getZ() > aHeight && manuallySelectPlayerMode1() is { } player && player.distXY(getLandingSpot()) < aRadius ? player : null;

    /// <summary>
    /// The ignored player matters only when aPlayer is null, because a given aPlayer is selected
    /// without comparing the two.
    /// </summary>
    public void changePlayersNormal(CTRQPlayer? aPlayer, CTRQPlayer? aIgnoreThisOne) =>
        selectPlayer(aPlayer ?? getClosestTeammateToBallLandingPosUsingAttackOrientationRelativeDistanceExceptThisOne(aIgnoreThisOne));

    public void selectPlayerToChange(CVector aStartPos, CVector aDirection, CTRQPlayer? aPlayer, CTRQPlayer? aIgnoreThisOne)
    {
        // The order of preference is a player found on the side aDirection points to, then
        // aPlayer, then the landing-spot search in changePlayersNormal. So aPlayer is only a
        // fallback here, although he comes in as an argument.
        List<CTRQPlayer> ahead = mSoccerPlayers.getClosestPlayersWithinAngleToPosExceptThisOne(aStartPos, aDirection, HALF_PLANE, aIgnoreThisOne);
        changePlayersNormal(CPlayerRanking.first(ahead) ?? aPlayer, aIgnoreThisOne);
    }

    public CTRQPlayer? getClosestTeammateToPos(CVector aPos) => mSoccerPlayers.getClosestPlayerToPos(aPos);

    public CTRQPlayer? getClosestTeammateToPosExceptThisOne(CVector aPos, CTRQPlayer? aIgnoreThisOne,
        float aMinDistance = CTRQPlayerManager.NO_MIN_DISTANCE) =>
        mSoccerPlayers.getClosestPlayerToPosExceptThisOne(aPos, aIgnoreThisOne, aMinDistance);

    public CTRQPlayer? getClosestTeammateToBallLandingPos() => getClosestTeammateToPos(getLandingSpot());

    public CTRQPlayer? getClosestTeammateToBallLandingPosForDefense()
    {
        List<CTRQPlayer> defenders = mSoccerPlayers.getTeammatesSortedForDefense(getLandingSpot(), DEFENSE_DISTANCE, DEFENSE_ANGLE, mAttackOrientation);
        // Only the first entry is tested for being the goalkeeper. With manual goalkeeping off,
        // [keeper, A, B] gives index 1 and so A, while [keeper] alone gives index 1 against a
        // count of 1 and so null.
        int index = defenders.Count > 0 && defenders[0].isGoalkeeper() && !getTeamManualGoalkeeperSetting() ? 1 : 0;
        return index < defenders.Count ? defenders[index] : null;
    }

    public CTRQPlayer? getClosestNonSelectedTeammateToBallLandingPos() =>
        mSoccerPlayers.getClosestPlayersToPos(getLandingSpot()).Find(static player => !player.isSelected());

    public CTRQPlayer? getClosestTeammateToBallLandingPosUsingAttackOrientationRelativeDistanceExceptThisOne(CTRQPlayer? aIgnoreThisOne) =>
        CPlayerRanking.first(getGoalSideFirst(aIgnoreThisOne));

    /// <summary>
    /// Takes the same ordered list as the method above, but walks past players already driven by a
    /// controller or standing in a wall. The result is null if nobody is left.
    /// </summary>
    public CTRQPlayer? getClosestTeammateToBallLandingPosUsingAttackOrientationRelativeDistanceExceptThisOneAndExceptSelectedPlayers(
        CTRQPlayer? aIgnoreThisOne) =>
        getGoalSideFirst(aIgnoreThisOne).Find(static player => !player.isSelected() && !player.isInFreeKickWall());

    public CTRQPlayer? getClosestTeammateToBallLandingPosOnScreenExceptThisOne(CTRQPlayer? aIgnoreThisOne) =>
        getGoalSideFirst(aIgnoreThisOne).Find(static player => player.isOnScreen());

    public CTRQPlayer? getClosestTeammateToBallLandingPosExceptThisTwo(CTRQPlayer? aIgnoreThisOne, CTRQPlayer? aIgnoreThisOneTo) =>
        CPlayerRanking.first(mSoccerPlayers.getTeammatesWithinDistanceToPosUsingAttackOrientationRelativeDistanceExceptThisTwo(
            getLandingSpot(), PITCH_WIDTH, aIgnoreThisOne, aIgnoreThisOneTo, mAttackOrientation));

    /// <summary>A new list, unavailable players included.</summary>
    public List<CTRQPlayer> getClosestTeammatesToPos(CVector aPos, int aCount, CTRQPlayer? aIgnoreThisOne) =>
        [.. mSoccerPlayers.getClosestObjectsToPosExceptThisOne(aPos, aCount, aIgnoreThisOne)?.Cast<CTRQPlayer>() ?? []];

    public CTRQPlayer? getClosestSelectedPlayerToPosition(CVector aPos)
    {
        CTRQPlayer? closest = null;
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            // Squared distances rank the same as real ones and need no root. Because of <=, a tie
            // goes to the later record: with 400 and 400 the second controller's player is
            // returned.
            if (info.mSelectedPlayer is { } player && (closest == null || player.distSquared(aPos) <= closest.distSquared(aPos))) closest = player;
        }
        return closest;
    }

    /// <summary>
    /// Refills the shared list through the sorted getter, so a list obtained earlier from either
    /// getter is overwritten. With null to ignore, this is simply the closest selected player.
    /// </summary>
    public CTRQPlayer? getClosestSelectedPlayersToPositionExceptThisOne(CVector aPos, CTRQPlayer? aIgnoreThisOne)
    {
        foreach (CTRQPlayer player in getSelectedPlayersSortedByDistanceToPosition(aPos))
        {
            if (player != aIgnoreThisOne) return player;
        }
        return null;
    }

    /// <summary>The list is the team's own, and is reused by this and the next search.</summary>
    public List<CTRQPlayer> getSelectedPlayersSortedByDistanceToPosition(CVector aPos)
    {
        mCTRQPlayerReturnList.Clear();
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            // A controller may drive nobody, as just after setControllerType, so the list can be
            // shorter than the number of records, or empty.
            if (info.mSelectedPlayer != null) mCTRQPlayerReturnList.Add(info.mSelectedPlayer);
        }
        return CPlayerRanking.sortClosestFirst(mCTRQPlayerReturnList, aPos);
    }

    public List<CTRQPlayer> getPlayersSortedByDistanceToPosition(CVector aPos)
    {
        // This is the same list that the selected-player search uses, so the two results cannot be
        // held side by side.
        mCTRQPlayerReturnList.Clear();
        foreach (CTRQPlayer player in mSoccerPlayers)
        {
            if (!player.isUnavailable()) mCTRQPlayerReturnList.Add(player);
        }
        return CPlayerRanking.sortClosestFirst(mCTRQPlayerReturnList, aPos);
    }

    private static CVector getLandingSpot() => getBall().mLandingSpotPos;

    /// <summary>
    /// Nobody is ignored here, so the player at the cone's origin may be in the list. Callers rely
    /// on getFirstEligible to drop him when he is selected.
    /// </summary>
    private List<CTRQPlayer> getCone(CVector aFrom, CVector aDirection, float aAngle) =>
        mSoccerPlayers.getClosestPlayersWithinAngleToPosExceptThisOne(aFrom, aDirection, aAngle, null);

    private List<CTRQPlayer> getGoalSideFirst(CTRQPlayer? aIgnoreThisOne) =>
        mSoccerPlayers.getTeammatesWithinDistanceToPosUsingAttackOrientationRelativeDistanceExceptThisOne(
            getLandingSpot(), PITCH_WIDTH, aIgnoreThisOne, mAttackOrientation);

    /// <summary>
    /// Keeps the order it is given, so the caller's sorting decides who is preferred. A player
    /// qualifies if no controller of this team drives him, he is not in a free-kick wall, and he is
    /// not the goalkeeper unless manual goalkeeping is on. Null means that nobody qualified, which
    /// is what the ?? chains depend on.
    /// </summary>
    private CTRQPlayer? getFirstEligible(List<CTRQPlayer> aPlayers)
    {
        foreach (CTRQPlayer player in aPlayers)
        {
            if (!isSelected(player) && !player.isInFreeKickWall() && (!player.isGoalkeeper() || getTeamManualGoalkeeperSetting())) return player;
        }
        return null;
    }
}

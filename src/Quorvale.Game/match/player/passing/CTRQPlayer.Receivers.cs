/*
 * Finds teammates who can take a pass, and gives the line-of-sight widths used for passing and
 * running. The queries go to a team or its player manager; findReceiver can narrow the answer to a
 * view cone and takes the first man left, while findReceiverAI takes the first of listReceiversAI
 * as it stands. The filters shorten the very list they are handed, and a search that leaves nobody
 * gives null.
 */
using static Quorvale.Engine.CTRQGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Player;

// Finding somebody to pass to. The manager's lists are reused by the next query, so none is kept.
public partial class CTRQPlayer
{
    public const float LOS_RECTANGLE_WIDTH_PASS_NORMAL = 40f;
    public const float LOS_RECTANGLE_WIDTH_PASS_INTELLIGENT = 60f;
    public const float LOS_RECTANGLE_WIDTH_RUN_NORMAL = 80f;
    public const float LOS_RECTANGLE_WIDTH_RUN_INTELLIGENT = 160f;

    private const int KICK_OFF_RECEIVERS = 3;

    public float getLOSRectangleWidthForPass() =>
        mIsIntelligent || isGoalkeeper() ? LOS_RECTANGLE_WIDTH_PASS_INTELLIGENT : LOS_RECTANGLE_WIDTH_PASS_NORMAL;

    public float getLOSRectangleWidthForRun() =>
        mIsIntelligent || isGoalkeeper() ? LOS_RECTANGLE_WIDTH_RUN_INTELLIGENT : LOS_RECTANGLE_WIDTH_RUN_NORMAL;

    public CTRQPlayer? getClosestTeammate() => mTeam.getPlayers().getClosestPlayerExceptThisOne(this, this);

    public CTRQPlayer? getClosestUnmarkedTeammate(float aMinDistance, float aMaxDistance) =>
        mTeam.getPlayers().getClosestUnmarkedPlayerToPosExceptThisOne(getPos(), this, aMinDistance, aMaxDistance);

    /// <summary>
    /// The query is asked for the three nearest and one of them is drawn at random, so the kick-off
    /// need not go to the same man each time. An empty list gives null.
    /// </summary>
    public CTRQPlayer? getRandomTeammateForKickoff() => drawPlayer(mTeam.getClosestTeammatesToPos(getPos(), KICK_OFF_RECEIVERS, this));

    public CTRQPlayer? getRandomTeammate() => mTeam.getRandomPlayerExceptThisOne(this);

    public List<CTRQPlayer> getClosestTeammatesExceptThisOne() =>
        mTeam.getPlayers().getClosestPlayersExceptThisOne(this, int.MaxValue, this);

    /// <summary>
    /// The loop runs backwards because RemoveAt moves later entries down, and a forward loop would
    /// skip the one after each removal. Those left keep their order, which findReceiver needs when
    /// it takes the first.
    /// </summary>
    public void filterPlayersInViewAngle(List<CTRQPlayer> aPlayerList, float aFacingAngle, float aViewAngleDeg)
    {
        for (int i = aPlayerList.Count - 1; i >= 0; i--)
        {
            if (!isInViewCone(aPlayerList[i], aFacingAngle, aViewAngleDeg)) aPlayerList.RemoveAt(i);
        }
    }

    /// <summary>
    /// He strikes himself out along with the marked men, so the list may still hold him on the way
    /// in.
    /// </summary>
    public void filterMarkedTeammates(List<CTRQPlayer> aPlayerList)
    {
        for (int i = aPlayerList.Count - 1; i >= 0; i--)
        {
            if (aPlayerList[i] == this || aPlayerList[i].isMarked()) aPlayerList.RemoveAt(i);
        }
    }

    /// <summary>
    /// Called on the man who is to receive, not on the passer. The target is where he stands at
    /// this moment; nothing here moves it if he runs on.
    /// </summary>
    public void setReceiverPassType(CTRQPlayer aPlayerPassing, int aPassType)
    {
        mPlayerPassing = aPlayerPassing;
        mPassTypeToBeReceived = aPassType;
        mPassIntendedTargetPosition = getPosXY();
    }

    private static CTRQPlayer? drawPlayer(List<CTRQPlayer> aPlayers) => aPlayers.Count == 0 ? null : random(aPlayers);

    /// <summary>
    /// The angle is that of the whole cone, so 90 lets in a difference of up to 45 from the facing.
    /// An object on his own spot has no direction and counts as seen.
    /// </summary>
    private bool isInViewCone(CGameObject aObject, float aFacingAngle, float aViewAngleDeg) =>
        distXYSquared(aObject) == 0 || shortestDiffBetweenAngles(aFacingAngle, getAngleTo(aObject.getPos())) <= aViewAngleDeg / 2;

    private CTRQPlayer? findReceiver(float aMinDistance, float aMaxDistance, float aAim, float aViewAngleDeg, bool aMustBeInView)
    {
        List<CTRQPlayer> candidates = mTeam.getPlayers().getClosestTeammatesForPass(this, aMinDistance, aMaxDistance);
        if (aMustBeInView) filterPlayersInViewAngle(candidates, aAim, aViewAngleDeg);
        return candidates.Count == 0 ? null : candidates[0];
    }

    private CTRQPlayer? findReceiverAI(float aMinDistance, float aMaxDistance, int aPassType) =>
        listReceiversAI(aMinDistance, aMaxDistance, aPassType) is [var best, ..] ? best : null;

    private List<CTRQPlayer> listReceiversAI(float aMinDistance, float aMaxDistance, int aPassType) =>
        mTeam.getPlayers().getClosestTeammatesForPassAI(this, aMinDistance, aMaxDistance, true, aPassType, false);

    private CTRQPlayer? getNearestRival() => getOpponentTeam().getPlayers().getClosestPlayerToPos(getPos());

    /// <summary>
    /// With no rival to measure, the answer is false.
    /// </summary>
    private bool isRivalNearerThan(float aDistance) => getNearestRival() is { } rival && dist(rival) < aDistance;
}

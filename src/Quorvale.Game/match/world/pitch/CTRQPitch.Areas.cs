/*
 * Keeps one influence map per team and applies the stuns of explosions. updateInfluenceMaps
 * rebuilds both maps from the players' positions, and the position queries read the map of the
 * asking player's opponents, so their answers are as old as the last rebuild. The explosion
 * methods differ in radius, stun time and who is spared, and all end up in stunAround.
 */
namespace Quorvale.Match.World;

// Who controls which part of the pitch, who is near the ball, and who is caught in a blast.
public partial class CTRQPitch
{
    public const float PLAYER_INFLUENCE_RADIUS = 200f;
    public const int PLAYER_INFLUENCE_MIN = 0;
    public const int PLAYER_INFLUENCE_MAX = 100;

    /// <summary>
    /// 47 by 26 cells over 2382 by 1310 make nearly square cells, about 50 on a side.
    /// </summary>
    private const int INFLUENCE_COLUMNS = 47;
    private const int INFLUENCE_ROWS = 26;
    private const float BENGAL_LIGHT_RADIUS = 200f;
    private const float BENGAL_LIGHT_MIN_STUN = 10f;
    private const float BENGAL_LIGHT_MAX_STUN = 20f;
    private const float SUPER_SHOT_4_RADIUS = 160f;
    private const float SUPER_SHOT_MIN_STUN = 5f;
    private const float SUPER_SHOT_MAX_STUN = 10f;
    private const float GOALKEEPER_STUN_SHARE = 0.5f;

    public readonly CInfluenceMap mInfluenceMapTeam1 = new(INFLUENCE_COLUMNS, INFLUENCE_ROWS, (int)PITCH_WIDTH, (int)PITCH_HEIGHT);
    public readonly CInfluenceMap mInfluenceMapTeam2 = new(INFLUENCE_COLUMNS, INFLUENCE_ROWS, (int)PITCH_WIDTH, (int)PITCH_HEIGHT);

    private readonly List<CTRQPlayer> mReturnList = [];

    /// <summary>How long a super shot keeps a goalkeeper down.</summary>
    public static float drawGoalkeeperStunTime() => CMath.randomFloatBetween(SUPER_SHOT_MIN_STUN, SUPER_SHOT_MAX_STUN) * GOALKEEPER_STUN_SHARE;

    public CVector getLeastInfluencedPositionInArea(CTRQPlayer aPlayer, CVector aWorldPos, float aRadius) =>
        getEnemyInfluenceMap(aPlayer).getMin(aWorldPos, aRadius) with { z = 0 };

    public CVector getMostInfluencedPositionInArea(CTRQPlayer aPlayer, CVector aWorldPos, float aRadius) =>
        getEnemyInfluenceMap(aPlayer).getMax(aWorldPos, aRadius) with { z = 0 };

    public float getEnemyTeamInfluenceInPosition(CTRQPlayer aPlayer) => getEnemyInfluenceMap(aPlayer).getInfluence(aPlayer.getPos());

    /// <summary>The list is reused by the next call.</summary>
    public List<CTRQPlayer> getAllPlayersInDistanceWithBall(CTRQBall aBall, float aDistance)
    {
        mReturnList.Clear();
        foreach (CTRQTeam team in mTeams) team.mSoccerPlayers.addPlayersInDistanceWithBall(mReturnList, aBall, aDistance);
        return mReturnList;
    }

    public void notifyBengalLightExplosion(CVector aPos) =>
        stunAround(aPos, BENGAL_LIGHT_RADIUS, BENGAL_LIGHT_MIN_STUN, BENGAL_LIGHT_MAX_STUN, aKicker: null, aSparesGoalkeepers: false);

    /// <summary>
    /// Has the same effect as super shot 3: the kicker's team and all goalkeepers are spared.
    /// </summary>
    public void notifySuperShot2Explosion(CTRQPlayer? aPlayerThatKick, CVector aPos, float aRadius) =>
        notifySuperShot3Explosion(aPlayerThatKick, aPos, aRadius);

    public void notifySuperShot3Explosion(CTRQPlayer? aPlayerThatKick, CVector aPos, float aRadius) =>
        stunAround(aPos, aRadius, SUPER_SHOT_MIN_STUN, SUPER_SHOT_MAX_STUN, aPlayerThatKick, aSparesGoalkeepers: true);

    public void notifySuperShot4Explosion(CTRQBall aBall, CTRQPlayer? aPlayerThatKick, CVector aPos)
    {
        // The effect and the collision event come before the stuns, and the ball is set free last.
        aBall.playCollisionVFX(CTRQBall.COLLISION_TYPE_SUPER_SHOT_4);
        aBall.emitBallCollisionEvent(CTRQBall.COLLISION_TYPE_SUPER_SHOT_4);
        stunAround(aPos, SUPER_SHOT_4_RADIUS, SUPER_SHOT_MIN_STUN, SUPER_SHOT_MAX_STUN, aPlayerThatKick, aSparesGoalkeepers: false);
        aBall.setStateFree(true);
    }

    private static void stunAround(CVector aPos, float aRadius, float aMinTime, float aMaxTime, CTRQPlayer? aKicker, bool aSparesGoalkeepers)
    {
        foreach (CTRQPlayer player in CTRQGame.inst().getAllPlayers())
        {
            // Without a kicker no team is spared, so a Bengal light hits both sides.
            bool isSpared = (aKicker != null && player.mTeam == aKicker.mTeam) || (aSparesGoalkeepers && player.isGoalkeeper());
            // A player exactly at the radius is still hit. Height plays no part in the distance.
            if (isSpared || !player.canBeAffectedByExplosionsInThisState() || aPos.distXY(player) > aRadius) continue;
            // The time is drawn anew for each player, and a goalkeeper gets half: 5 to 10 from a
            // Bengal light where others get 10 to 20.
            player.setStunned(aPos, CMath.randomFloatBetween(aMinTime, aMaxTime) * (player.isGoalkeeper() ? GOALKEEPER_STUN_SHARE : 1));
        }
    }

    /// <summary>
    /// Returns the other side's map: a player of mTeam1 reads map 2, and anyone else reads map 1.
    /// </summary>
    private CInfluenceMap getEnemyInfluenceMap(CTRQPlayer aPlayer) => aPlayer.mTeam == mTeam1 ? mInfluenceMapTeam2 : mInfluenceMapTeam1;

    private void updateInfluenceMaps()
    {
        // Both maps are cleared before any player is added, so that they reflect current positions
        // alone.
        mInfluenceMapTeam1.reset();
        mInfluenceMapTeam2.reset();
        foreach (CTRQPlayer player in CTRQGame.inst().getAllPlayers())
        {
            CInfluenceMap map = player.mTeam == mTeam1 ? mInfluenceMapTeam1 : mInfluenceMapTeam2;
            map.process(player.getPos(), PLAYER_INFLUENCE_RADIUS, PLAYER_INFLUENCE_MIN, PLAYER_INFLUENCE_MAX);
        }
    }
}

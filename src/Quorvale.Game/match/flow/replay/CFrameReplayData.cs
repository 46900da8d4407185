namespace Quorvale.Match.Flow;

/// <summary>
/// One recorded frame, refilled in place. Most records belong to their entities, whose own rings are as long as the replay's,
/// so none is overwritten while a frame that refers to it can still be played.
/// </summary>
public class CFrameReplayData
{
    public readonly List<CTRQPlayerFrameReplayData> mPlayersTeam1 = new(CTRQTeamData.STARTERS);
    public readonly List<CTRQPlayerFrameReplayData> mPlayersTeam2 = new(CTRQTeamData.STARTERS);
    public readonly List<CTRQObstacleFrameReplayData> mObstacles = [];
    public readonly List<CTRQTimedObstacleFrameReplayData> mTimedObstacles = [];
    public readonly List<CTRQParticleFrameReplayData> mParticles = [];

    /// <summary>The referee and the two linesmen.</summary>
    public readonly CTRQRefereeFrameReplayData[] mOfficials = new CTRQRefereeFrameReplayData[3];

    public CTRQBallFrameReplayData mBall = null!;
    public float mDuration;

    /// <summary>During playback, the time already played inside this frame.</summary>
    public float mAccumulatedTime;

    public void reset()
    {
        mPlayersTeam1.Clear();
        mPlayersTeam2.Clear();
        mObstacles.Clear();
        mTimedObstacles.Clear();
        mParticles.Clear();
        mDuration = mAccumulatedTime = 0f;
    }
}

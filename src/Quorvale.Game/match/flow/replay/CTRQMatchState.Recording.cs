namespace Quorvale.Match.Flow;

// Recording the pitch, and putting a recorded frame back on it.
public partial class CTRQMatchState
{
    private const float REPLAY_TIME = 10f;

    private static readonly CVector OUT_OF_SIGHT = new(-1000f, -1000f, -1000f);

    public readonly CTRQReplay mReplay = new(REPLAY_TIME);
    public bool mIsRecordingReplay = true;

    /// <summary>The effects created since the last recorded frame.</summary>
    private readonly List<CTRQParticleFrameReplayData> mParticlesFrameData = [];

    /// <summary>
    /// Keeps the position, velocity and flip the sprite has at this moment, so the caller must have
    /// set them first. The entry waits here until the next frame is recorded.
    /// </summary>
    public void addParticleReplayData(CSprite aParticle, int aType) =>
        mParticlesFrameData.Add(new(aParticle.getPos(), aType, aParticle.getVel(), aParticle.getFlipH()));

    public void addNewReplayFrame()
    {
        // The ring gives no slot while it plays, so nothing on the pitch is recorded over the
        // frames being shown.
        if (mReplay.add(game.mDeltaTime) is not { } frame) return;
        team1.getPlayersFrameReplayData(frame.mPlayersTeam1);
        team2.getPlayersFrameReplayData(frame.mPlayersTeam2);
        // Stored without an id: record i belongs to mEnemies[i]. The list must keep its order and
        // length until the playback ends, or obstacles would take each other's poses.
        foreach (CTRQObstacle obstacle in mEnemies) frame.mObstacles.Add(obstacle.getFrameReplayData());
        foreach (CTRQTimedObstacle obstacle in mTimedEnemies) frame.mTimedObstacles.Add(obstacle.getFrameReplayData());
        for (int i = 0; i < mOfficials.Length; i++) frame.mOfficials[i] = mOfficials[i].getFrameReplayData();
        frame.mBall = ball.getFrameReplayData();
        // The entries are values, so the frame has its own copies and the shared list can be
        // emptied for the next frame.
        frame.mParticles.AddRange(mParticlesFrameData);
        mParticlesFrameData.Clear();
    }

    public void playReplay(bool aIsOffsideReplay)
    {
        mReplay.play(aIsOffsideReplay);
        team1.setPlayersToReplay();
        team2.setPlayersToReplay();
        ball.setReplay();
        foreach (CTRQObstacle obstacle in mEnemies) obstacle.setReplay(true);
        foreach (CTRQTimedObstacle obstacle in mTimedEnemies) obstacle.setReplay(true);
        notifyOfficials(static official => official.setReplay());

        // The zoom runs as long as the footage is meant to last: the offside replay starts about
        // REPLAY_OFFSIDE_TIME before the end, a goal replay uses the ring's full length.
        if (aIsOffsideReplay) zoomThroughReplay(OFFSIDE_REPLAY_ZOOM, OFFSIDE_REPLAY_ZOOM, REPLAY_OFFSIDE_TIME);
        else zoomThroughFirstShowing();
    }

    public void recreateCurrentReplayFrame()
    {
        // With nothing recorded, the current slot holds no ball or officials to pose.
        if (mReplay.isEmpty()) return;
        CFrameReplayData frame = mReplay.getCurrentFrame();
        CFrameReplayData next = mReplay.getNextFrame();
        (float duration, float elapsed) = (frame.mDuration, frame.mAccumulatedTime);

        team1.recreatePlayersFrame(frame.mPlayersTeam1, next.mPlayersTeam1, duration, elapsed);
        team2.recreatePlayersFrame(frame.mPlayersTeam2, next.mPlayersTeam2, duration, elapsed);
        ball.recreateFrame(frame.mBall, next.mBall, duration, elapsed);
        // A frame has three slots for officials, so mOfficials may not be longer than that.
        for (int i = 0; i < mOfficials.Length; i++) mOfficials[i].recreateFrame(frame.mOfficials[i], next.mOfficials[i], duration, elapsed);
        while (mReplay.takeUnseenFrame() is { } unseen) recreateParticles(unseen.mParticles);
        for (int i = 0; i < frame.mObstacles.Count; i++)
        {
            mEnemies[i].recreateFrame(frame.mObstacles[i], next.mObstacles[i], duration, elapsed);
        }

        // Timed obstacles that the frame does not name did not exist then. Only those are hidden: a bengal light that is hidden
        // while it burns goes off.
        hideUnrecorded(mTimedEnemies, frame.mTimedObstacles);
        hideUnrecorded(mAuxTimedEnemies, frame.mTimedObstacles);
        // Timed obstacles take the current record as it is, without blending, because the next
        // frame may not name the same ones.
        foreach (var record in frame.mTimedObstacles) getTimedObstacle(record.mId, record.mObstacleType).recreateFrame(record);
    }

    public static void recreateParticles(List<CTRQParticleFrameReplayData> aParticles)
    {
        foreach (CTRQParticleFrameReplayData particle in aParticles) particle.recreate();
    }

    /// <summary>The obstacle with that id, or a stand-in for the playback when it has left the pitch since.</summary>
    public CTRQTimedObstacle getTimedObstacle(int aObstacleId, int aObstacleType)
    {
        if ((findObstacle(mTimedEnemies, aObstacleId) ?? findObstacle(mAuxTimedEnemies, aObstacleId)) is { } found) return found;

        CTRQTimedObstacle standIn = aObstacleType switch
        {
            CTRQTimedObstacle.TYPE_BANANA_PEEL => new CTRQBananaPeel(),
            CTRQTimedObstacle.TYPE_BOTTLE => new CTRQBottle(true),
            CTRQTimedObstacle.TYPE_BENGAL => createBengal(),
            CTRQTimedObstacle.TYPE_INVADING_FAN => createInvadingFan(1),
            CTRQTimedObstacle.TYPE_FLYING_TRASH => createFlyingTrash(),
            _ => new CTRQIceSpike(),
        };
        addToManager(standIn);
        standIn.setObstacleId(aObstacleId);
        // playReplay has already switched the obstacles that existed then; one created during the
        // playback has to be switched here.
        standIn.setReplay(true);
        mAuxTimedEnemies.Add(standIn);
        return standIn;
    }

    /// <summary>
    /// Parks them far off the pitch instead of removing them, so getTimedObstacle still finds them
    /// and a frame that names them can bring them back.
    /// </summary>
    public void resetPositionOfTimedObstacles()
    {
        foreach (CTRQTimedObstacle obstacle in mTimedEnemies) obstacle.setPos(OUT_OF_SIGHT);
    }

    public void hidePlayersStunIndicator()
    {
        team1.hidePlayersStunIndicator();
        team2.hidePlayersStunIndicator();
    }

    public void hideFloorTrails() => CEnvironmentParticleManager.inst().hideFloorTraceParticles();

    private static void hideUnrecorded(List<CTRQTimedObstacle> aObstacles, List<CTRQTimedObstacleFrameReplayData> aRecords)
    {
        foreach (CTRQTimedObstacle obstacle in aObstacles)
        {
            if (!isRecorded(obstacle.getObstacleId(), aRecords)) obstacle.hideInReplay();
        }
    }

    private static bool isRecorded(int aObstacleId, List<CTRQTimedObstacleFrameReplayData> aRecords)
    {
        foreach (CTRQTimedObstacleFrameReplayData record in aRecords)
        {
            if (record.mId == aObstacleId) return true;
        }

        return false;
    }

    private static CTRQTimedObstacle? findObstacle(List<CTRQTimedObstacle> aObstacles, int aId)
    {
        foreach (CTRQTimedObstacle obstacle in aObstacles)
        {
            if (obstacle.getObstacleId() == aId) return obstacle;
        }

        return null;
    }

    /// <summary>
    /// Besides open play, the ready signs are recorded, and so is a goal celebration until its
    /// timer reaches TIME_CELEBRATION_RECORDED. Other states leave the ring untouched, so it keeps
    /// the footage for the replay.
    /// </summary>
    private bool isRecordedState() => mIsRecordingReplay && mState switch
    {
        MATCH_STATE_PLAYING or MATCH_STATE_KICKOFF_READY_SIGN or MATCH_STATE_CORNERKICK_READY_SIGN or MATCH_STATE_GOALKICK_READY_SIGN
            or MATCH_STATE_FREEKICK_READY_SIGN or MATCH_STATE_OFFSIDE_READY_SIGN or MATCH_STATE_PENALTYKICK_FOUL_READY_SIGN
            or MATCH_STATE_PRE_GOOOAL_SIGN => true,
        MATCH_STATE_GOOOAL_SIGN => mGoalCelebrationTimer < TIME_CELEBRATION_RECORDED,
        _ => false,
    };

    /// <summary>
    /// Waiting effects go too, or the first frame of the next recording would show effects from
    /// before it.
    /// </summary>
    private void discardRecording()
    {
        mReplay.reset();
        mParticlesFrameData.Clear();
    }

    private void clearPitchForPlayback()
    {
        resetPositionOfTimedObstacles();
        hidePlayersStunIndicator();
        hideFloorTrails();
    }

    private void restorePitchAfterReplay()
    {
        foreach (CTRQObstacle obstacle in mEnemies) obstacle.setToBasePosition();
        hideFloorTrails();
        ball.hideCometParticle();

        // Runs backwards because RemoveAt shifts the later entries down; going forwards would skip
        // the one after each removal.
        for (int i = mTimedEnemies.Count - 1; i >= 0; i--)
        {
            CTRQTimedObstacle obstacle = mTimedEnemies[i];
            if (shouldTimedObstacleStayInPitch(obstacle))
            {
                obstacle.setToBasePosition();
                continue;
            }

            mTimedEnemies.RemoveAt(i);
            // Fans are kept in a second list as well, which would otherwise go on holding a dead
            // one.
            if (obstacle is CTRQInvadingFan fan) mInvadingFans.Remove(fan);
            obstacle.setDead(true);
        }

        foreach (CTRQTimedObstacle standIn in mAuxTimedEnemies) standIn.setDead(true);
        mAuxTimedEnemies.Clear();
    }
}

/*
 * Turns one announced event into sounds, particles and small state changes on the guest's own
 * match. processWorldStateEvent is the entry: it looks up the footballer concerned, then switches
 * on the event type. Types without a case of their own go to the default branch, which offers them
 * to the footballer, to recreateReplayParticleClient and to recreateReplayParticlePositionClient
 * in turn. Many effects are placed at the local ball and not at sent coordinates, so the ball has
 * to be moved to its new position before the events are played.
 */
using static Quorvale.Net.CServerEvent;

namespace Quorvale.Match.Flow;

// The sounds and particles that a world state asks a guest for.
public partial class CTRQMatchState
{
    private const float SHOCKWAVE_SPEED = 1000;

    /// <summary>
    /// Directions of the six shockwaves, in degrees, in mirrored pairs: 0 with 180, 45 with 135,
    /// and 315 with 225.
    /// </summary>
    private static readonly int[] SHOCKWAVE_ANGLES = [0, 180, 45, 135, 315, 225];

    /// <summary>
    /// Handles the replay effects that belong to the ball. They take their place and angle from the
    /// local ball, so the event's own coordinates are not needed. A type without a case here is
    /// ignored, which lets the default branch of processWorldStateEvent call this without checking
    /// first.
    /// </summary>
    public void recreateReplayParticleClient(int aType)
    {
        CParticleManager particles = CParticleManager.inst();
        CVector at = ball.getPos();
        switch (aType)
        {
            case TYPE_EVENT_REPLAY_START_CHARGING_PARTICLE: ball.startChargingParticle(); break;
            case TYPE_EVENT_REPLAY_END_CHARGING_PARTICLE: ball.endChargingParticle(); break;
            case TYPE_EVENT_REPLAY_HEAD_BLAST_1: particles.createHeadBlast1Particle(at.x, at.y, at.z); break;
            case TYPE_EVENT_REPLAY_HEAD_BLAST_2: particles.createHeadBlast2Particle(at.x, at.y, at.z); break;
            case TYPE_EVENT_REPLAY_BALL_CONTROL: particles.createBallControlParticle(ball); break;
            case TYPE_EVENT_REPLAY_CHEST_TRAP: particles.createChestTrapParticle(ball); break;
            // The offset from the first comet type is the comet's index, so SUPER_SHOT_1_COMET
            // gives 0. The four comet types must stay consecutive and in this order, or the range
            // would pick the wrong comet.
            case >= TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_1_COMET and <= TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_4_COMET:
                ball.setCometParticle(aType - TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_1_COMET);
                break;
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_1_SMOKE: particles.createSuperShot1SmokeParticle(at.x, at.y, at.z, false); break;
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_1_STAR: particles.createSuperShot1StarParticle(at.x, at.y, at.z, 0.25f); break;
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_1_FLOOR: CEnvironmentParticleManager.inst().emmitFloorTraceParticle(at, ball.getVelAngle()); break;
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_3_LIGHTNING: particles.createSuperShot3LightningParticle(at); break;
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_4_FIRE: particles.createSuperShot4BallFireParticle(at.x, at.y, at.z); break;
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_COMET_NONE: ball.setCometParticle(CTRQBall.TYPE_COMET_PARTICLE_NONE); break;
        }
    }

    /// <summary>
    /// Handles the replay effects that stay where they were made, at the coordinates the event
    /// carries, instead of following the ball. Types without a case here are ignored.
    /// </summary>
    public void recreateReplayParticlePositionClient(int aType, float aX, float aY)
    {
        CParticleManager particles = CParticleManager.inst();
        switch (aType)
        {
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_CIRCLE: particles.createSuperShot2CircleParticle(aX, aY, 0).setAlpha(0.5f); break;
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_FLOOR: particles.createSuperShot2FloorParticle(aX, aY, 0).setAlpha(0.5f); break;
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_SPHERE:
                CGenericParticle sphere = particles.createSuperShot2SphereParticle(aX, aY + 2, 0);
                sphere.setScale(3);
                sphere.setAlpha(0.5f);
                break;
            case TYPE_EVENT_REPLAY_PARTICLE_SUPER_SHOT_2_SHOCKWAVE:
                foreach (int angle in SHOCKWAVE_ANGLES)
                {
                    CGenericParticle wave = particles.createSuperShot2ShockwaveParticle(aX, aY, 0);
                    wave.setVelPolar(angle, SHOCKWAVE_SPEED);
                    wave.setAlpha(0.25f);
                    // The waves heading left are mirrored: 180, 135 and 225 are flipped, while 0,
                    // 45 and 315 are not.
                    wave.setFlipH(angle is > 90 and < 270);
                }
                break;
        }
    }

    /// <summary>
    /// Shared by the three kinds of keeper jump. The voice is male only if the event has exactly
    /// aMaleType, so a caller must pass the male type of the pair it matched; the other type of the
    /// pair then gives the female voice.
    /// </summary>
    private static void playKeeperJump(CServerEvent aEvent, Action<bool, float> aVoice, int aMaleType)
    {
        CParticleManager.inst().createPlayerJumpParticleParticle(aEvent.mX, aEvent.mY, 0);
        aVoice(aEvent.mEventType == aMaleType, aEvent.mVolume);
    }

    /// <summary>Plays one effect that the host announced.</summary>
    public void processWorldStateEvent(CServerEvent aEvent)
    {
        CParticleManager particles = CParticleManager.inst();
        // The lookup is made before the type is known, so mTeamType has to name a team even in
        // events that concern nobody. The result may be null.
        CTRQPlayer? player = mSoccerPitch.getTeam(aEvent.mTeamType).getPlayerByIndexInData(aEvent.mPlayerIndexInData);
        (int type, float volume) = (aEvent.mEventType, aEvent.mVolume);
        switch (type)
        {
            case TYPE_EVENT_SOUND_PLAYER_BOUNCE_MALE or TYPE_EVENT_SOUND_PLAYER_BOUNCE_FEMALE:
                CTRQPlayer.playSoundVoiceHurt(type == TYPE_EVENT_SOUND_PLAYER_BOUNCE_MALE, volume);
                break;
            case TYPE_EVENT_PARTICLE_PLAYER_BOUNCE: particles.createHeadBlast1Particle(aEvent.mX, aEvent.mY, 0, true).setScaleY(aEvent.mScale); break;
            case TYPE_EVENT_BOUNCE_SOUND: CTRQBall.playRandomBallBounce(volume / 2); break;
            case TYPE_EVENT_PARTICLE_BOUNCE: particles.createPlayerBounceParticle(aEvent.mX, aEvent.mY, 0, aEvent.mScale); break;
            // Without a footballer the guard fails and the event goes on to the default branch, so
            // neither this case nor the dribble below can reach a null player.
            case TYPE_EVENT_START_SPRINT when player != null:
                player.playSoundSkillSprint(volume);
                CGameObjectManager.inst().add(new CShockwave(player, new CVector(0, 0, 20)));
                break;
            case TYPE_EVENT_START_DRIBBLE when player != null:
                player.playSoundSkillDribble(volume);
                player.mDribbleAngleWave = 270;
                break;
            case TYPE_EVENT_SOUND_DROP_BALL: audio.playSound(CTRQGame.FX_DROP_BALL, false, volume); break;
            case TYPE_EVENT_HEAD_BLAST_PARTICLE: particles.createHeadBlast2Particle(ball.getX(), ball.getY(), ball.getZ()); break;
            case TYPE_EVENT_GOALKEEPER_JUMP_TO_BALL_MALE or TYPE_EVENT_GOALKEEPER_JUMP_TO_BALL_FEMALE:
                playKeeperJump(aEvent, CTRQPlayer.playSoundVoiceAttack, TYPE_EVENT_GOALKEEPER_JUMP_TO_BALL_MALE);
                break;
            case TYPE_EVENT_GOALKEEPER_JUMP_TO_DIR_MALE or TYPE_EVENT_GOALKEEPER_JUMP_TO_DIR_FEMALE:
                playKeeperJump(aEvent, CTRQPlayer.playSoundVoiceJump, TYPE_EVENT_GOALKEEPER_JUMP_TO_DIR_MALE);
                break;
            case TYPE_EVENT_SUPER_SAVE_MALE or TYPE_EVENT_SUPER_SAVE_FEMALE:
                // A super save shares the attack voice with the jump to the ball, and adds the
                // mark of hands on the ball.
                playKeeperJump(aEvent, CTRQPlayer.playSoundVoiceAttack, TYPE_EVENT_SUPER_SAVE_MALE);
                particles.createCollisionBallHandsParticle(ball);
                break;
            case TYPE_EVENT_BALL_INTERCEPTION:
                // The flag governs the particle alone; the crowd is heard either way.
                if (aEvent.mShowOptionalParticle1) particles.createBallControlParticle(ball).setAlpha(0.5f);
                playCrowdSuccessSoundEffect(volume);
                break;
            case TYPE_EVENT_CROWD_SOUND: playCrowdSuccessSoundEffect(volume); break;
            case TYPE_EVENT_CHEST_TRAP:
                if (aEvent.mShowOptionalParticle1) particles.createBallControlParticle(ball);
                if (aEvent.mShowOptionalParticle2) particles.createChestTrapParticle(ball);
                break;
            case TYPE_EVENT_BALL_COLLISION:
                if (aEvent.mShowOptionalParticle1) particles.createCollisionBallHandsParticle(ball);
                // In this event the second flag switches a sound, not a particle. One of the catch
                // sounds is drawn at random.
                if (aEvent.mShowOptionalParticle2) audio.playSound(CMath.random(CTRQGame.FX_CATCH), false, volume);
                break;
            case TYPE_EVENT_OFFSIDE: setOffsidePlayer(player); break;
            case TYPE_EVENT_REPLAY_START_TRANSITION: startClosingReplayTransition(); break;
            case TYPE_EVENT_TACKLE_ACHIEVEMENT:
                // In Steam mode only tackle_10 is advanced here.
                if (!usesSteamAchievements()) CAchievementManager.inst().progressAchievement("tackle_50", 2);
                CAchievementManager.inst().progressAchievement("tackle_10", 10);
                break;
            default:
                // Only replay types of a footballer are passed to the player, and only if one was
                // found. The next two calls need no such check, as each skips the types it has no
                // case for.
                if (isReplayPlayerEvent(type)) player?.recreateParticleReplayClient(type);
                recreateReplayParticleClient(type);
                recreateReplayParticlePositionClient(type, aEvent.mX, aEvent.mY);
                break;
        }
    }

    private static bool usesSteamAchievements() => CAchievementManager.inst().getAchievementMode() == CAchievementManager.TYPE_STEAM;
}

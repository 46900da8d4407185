/*
 * Starting throws one batch at once, and update throws another every 0.3 seconds until throwing is
 * stopped or disabled. The pieces come from the pool of CParticleManager, which must exist by
 * then.
 */
namespace Quorvale.Effects;

/// <summary>Throws confetti over the pitch in batches: the more fans the celebrating side has, the more confetti.</summary>
public class CPitchConfettiThrower(int aHomeFans, int aAwayFans)
{
    private const float DELAY_BETWEEN_SPAWNS = 0.3f;
    /// <summary>
    /// Only divides the amount into batches; it does not limit how many are thrown.
    /// </summary>
    private const int BATCHES = 9;
    private const float FAN_CONFETTI_MULTIPLIER = 1.2f;

    private bool mConfettiEnabled = CGameSettings.inst().getConfettiEnabled();
    private Color[] mColors = [];
    private bool mIsThrowingConfetti;
    private bool mIsHomeTeam;
    private float mElapsedSpawnTime;

    public void startThrowingConfetti(Color[] aColors, bool aIsHomeTeam)
    {
        // With no game or match state the comparison is false, so confetti are allowed.
        if (!mConfettiEnabled || CTRQGame.inst()?.getSoccerBaseState()?.isTutorialMatch() == true) return;

        (mIsThrowingConfetti, mColors, mIsHomeTeam) = (true, aColors, aIsHomeTeam);
        throwBatch();
    }

    /// <summary>What is already in the air keeps falling, whatever the argument.</summary>
    public void stopThrowingConfetti(bool aKillAllImmediate = false) => mIsThrowingConfetti = false;

    /// <summary>
    /// Either value ends the current throwing; enabling again does not resume it.
    /// </summary>
    public void setConfettiEnabled(bool aBool) => (mConfettiEnabled, mIsThrowingConfetti) = (aBool, false);
    /// <summary>
    /// 3000 fans give 3000 * 1.2 / 9 = 400 pieces a batch. The fraction is dropped, so 7 fans give
    /// none and 8 give one.
    /// </summary>
    public int determineConfettiToThrow() => (int)((mIsHomeTeam ? aHomeFans : aAwayFans) * FAN_CONFETTI_MULTIPLIER / BATCHES);
    public void setVisible(bool aIsVisible) => CParticleManager.inst().getConfettiParticles().setVisible(aIsVisible);
    public void destroy() => (mColors, mIsThrowingConfetti) = ([], false);

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (aIsGamePaused || !mIsThrowingConfetti) return;

        mElapsedSpawnTime += aDeltaTime;
        if (mElapsedSpawnTime >= DELAY_BETWEEN_SPAWNS) throwBatch();
    }

    private void throwBatch()
    {
        mElapsedSpawnTime = 0;
        for (int left = determineConfettiToThrow(); left > 0; left--)
        {
            // Null means the pool is used up, so the rest of this batch is dropped.
            if (CParticleManager.inst().throwConfettiParticle(CMath.random(mColors), CConfettiParticle.TYPE_MATCH) == null) return;
        }
    }
}

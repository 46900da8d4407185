/*
 * Picks and plays the footstep, ball, skill and voice sounds of a player through CAudioManager. A
 * footstep goes through checkPlayingSoundSteps, which decides whether it is heard, and then
 * playRandomStepSoundWithWeather, which takes surface and volume from the match's weather. Sounds
 * with several clips draw one at random in playOneOf, while the skill sounds go through
 * playUnlessPlaying. The voice methods also have static forms that take the sex as an argument, so
 * they need no player object.
 */
namespace Quorvale.Match.Player;

public partial class CTRQPlayer
{
    private const float GRASS_STEP_VOLUME = 0.75f;
    private const float HARD_STEP_VOLUME = 0.25f;
    private const float DROP_BALL_VOLUME = 0.5f;

    /// <summary>Only the player in focus is heard running: the one a person steers, or the computer's ball carrier.</summary>
    public void checkPlayingSoundSteps()
    {
        if (!isFocusPlayerRunningOrWalkingState() || !hasJustStepped() || !isGrounded()) return;
        // A person's player who has the ball but is not selected stays silent, and so does a
        // computer player running without it.
        if (isHumanControlled() ? isSelected() : isAttachedToBall()) playRandomStepSoundWithWeather();
    }

    public void playRandomStepSoundWithWeather()
    {
        // With no match state the weather counts as normal, which gives grass steps at 0.75.
        switch (mSoccerBaseState?.mWeatherType ?? CTRQBaseState.WEATHER_NORMAL)
        {
            case CTRQBaseState.WEATHER_NORMAL: playRandomGrassStepSound(GRASS_STEP_VOLUME); break;
            case CTRQBaseState.WEATHER_RAIN: playRandomRainStepSound(HARD_STEP_VOLUME); break;
            // Any weather other than normal or rain ends here, with dirt steps at 0.25.
            default: playRandomDirtStepSound(HARD_STEP_VOLUME); break;
        }
    }

    public void playRandomGrassStepSound(float aVolume) => playOneOf(CTRQGame.FX_FOOT_GRASS, aVolume);
    public void playRandomRainStepSound(float aVolume) => playOneOf(CTRQGame.FX_FOOT_RAIN, aVolume);
    public void playRandomDirtStepSound(float aVolume) => playOneOf(CTRQGame.FX_FOOT_DIRT, aVolume);
    public void playSoundCatchBallWithChest(float aVolume) => playOneOf(CTRQGame.FX_CATCH, aVolume);
    public void playSoundDropBall() => CAudioManager.inst().playSound(CTRQGame.FX_DROP_BALL, false, DROP_BALL_VOLUME);
    public void playSoundSkillSprint(float aVolume) => playUnlessPlaying(CTRQGame.FX_SPRINT_SKILL, aVolume);
    public void playSoundSkillDribble(float aVolume) => playUnlessPlaying(CTRQGame.FX_DRIBBLE_SKILL, aVolume);

    public void playSoundVoiceHurt(float aVolume) => playSoundVoiceHurt(isMale(), aVolume);
    public void playSoundVoiceJump(float aVolume) => playSoundVoiceJump(isMale(), aVolume);
    public void playSoundVoiceAttack(float aVolume) => playSoundVoiceAttack(isMale(), aVolume);

    public static void playSoundVoiceHurt(bool aIsMale, float aVolume) =>
        playOneOf(aIsMale ? CTRQGame.FX_HURT_MALE : CTRQGame.FX_HURT_FEMALE, aVolume);

    public static void playSoundVoiceJump(bool aIsMale, float aVolume) =>
        playOneOf(aIsMale ? CTRQGame.FX_JUMP_MALE : CTRQGame.FX_JUMP_FEMALE, aVolume);

    public static void playSoundVoiceAttack(bool aIsMale, float aVolume) =>
        playOneOf(aIsMale ? CTRQGame.FX_ATTACK_MALE : CTRQGame.FX_ATTACK_FEMALE, aVolume);

    private static void playOneOf(string[] aClips, float aVolume) => CAudioManager.inst().playSound(CMath.random(aClips), false, aVolume);

    /// <summary>
    /// A call while the clip still sounds is dropped whole, so its volume has no effect either.
    /// </summary>
    private static void playUnlessPlaying(string aClip, float aVolume)
    {
        if (!CAudioManager.inst().isPlayingSFX(aClip)) CAudioManager.inst().playSound(aClip, false, aVolume);
    }
}

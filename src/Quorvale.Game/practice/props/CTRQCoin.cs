/*
 * Loops a coin's animation over frames 0 to 3 until notifyCollision marks it dead with a burst and
 * a sound. The constructor sets the frames before the state, because the setState override starts
 * the animation on them.
 */
namespace Quorvale.Practice;

/// <summary>A spinning coin for the user to collect.</summary>
public class CTRQCoin : CAnimatedSprite
{
    public const int STATE_STAND = 0;
    public const int RADIUS = 12;

    private const int LAST_FRAME = 3;
    private const int MIN_FPS = 8;
    private const int MAX_FPS = 12;
    private const float EXPLOSION_HEIGHT = 8f;
    private const float VOLUME = 0.5f;

    public CTRQCoin()
    {
        setFrames(CTRQSpriteLoader.getCoinSprites());
        this.standAmongPlayers("coin");
        setRadius(RADIUS);
        showShadow();
        setState(STATE_STAND);
        render();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        initAnimation(0, LAST_FRAME, MAX_FPS, true);
        // The random first frame and speed keep several coins from spinning in step; the speed
        // drawn here replaces the MAX_FPS given to initAnimation.
        gotoAndPlay(CMath.randomIntBetween(0, LAST_FRAME));
        setFPS(CMath.randomIntBetween(MIN_FPS, MAX_FPS));
    }

    public override void render() => base.render(getPerspectivePos());

    public void notifyCollision()
    {
        setDead(true);
        CParticleManager.inst().createExplosionParticle(getX(), getY(), getZ() + EXPLOSION_HEIGHT);
        CAudioManager.inst().playSound(CMath.random(CTRQGame.FX_COIN), false, VOLUME);
    }
}

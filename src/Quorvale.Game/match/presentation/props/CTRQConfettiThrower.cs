/*
 * Plays a looping animation and launches confetti from update for as long as the state is
 * STATE_SHOOTING. throwConfetti starts a burst, and update ends it by returning to STATE_STAND
 * once the state's time passes TIME_TO_STOP. The direction is separate from the state and is read
 * for each piece, so it can be changed in the middle of a burst.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>The cannon that fires confetti in the champions' colours.</summary>
public class CTRQConfettiThrower : CAnimatedSprite
{
    public const int STATE_STAND = 0;
    public const int STATE_SHOOTING = 1;

    private const float TIME_TO_STOP = 10;
    private const int CONFETTI_PER_FRAME = 10;
    private const float MUZZLE_X = 23;
    private const float MUZZLE_Z = 56;
    private const float GRAVITY = -640;

    private readonly Color[] mConfettiColors;
    private bool mShootingLeft;
    private float mConfettiOwed;

    public CTRQConfettiThrower(Color aConfettiColor1, Color aConfettiColor2, Color aConfettiColor3, Color aConfettiColor4)
    {
        mConfettiColors = [aConfettiColor1, aConfettiColor2, aConfettiColor3, aConfettiColor4];
        setFrames(CTRQSpriteLoader.getConfettiThrowerSprites());
        this.standAmongPlayers("confetti_thrower", aIsGraded: true);
        showShadow();
        getShadow().setScale(2);
        // Goes through the override below, which selects a frame, so the frames must be set before
        // this.
        setState(STATE_STAND);
        render();
    }

    public void throwConfetti() => setState(STATE_SHOOTING);

    public void setDirection(bool aShootLeft)
    {
        mShootingLeft = aShootLeft;
        setFlipH(aShootLeft);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        if (aState == STATE_SHOOTING) initAnimation(0, 6, randomIntBetween(6, 10), true);
        else gotoAndStop(0);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mState != STATE_SHOOTING) return;
        if (mTimeState > TIME_TO_STOP)
        {
            setState(STATE_STAND);
            return;
        }
        // The balance is passed by reference, so the count can take account of what earlier
        // updates left over.
        for (int left = FrameRate.Count(CONFETTI_PER_FRAME, aDeltaTime, ref mConfettiOwed); left > 0; left--) launchOne();
    }

    public override void render() => base.render(getPerspectiveTransformation(this));

    private void launchOne()
    {
        Color color = random(mConfettiColors);
        // When the manager hands out no particle, this piece is skipped and the burst goes on.
        if (CParticleManager.inst().throwConfettiParticle(color, CConfettiParticle.TYPE_BLOWING_MACHINE) is not { } confetti) return;

        float side = mShootingLeft ? -1 : 1;
        // Confetti starts from the projected position, 23 to the side that the cannon faces, and
        // at a fixed height that ignores the cannon's own z.
        CVector drawnAt = getPerspectiveTransformation(this);
        confetti.setXYZ(drawnAt.x + side * MUZZLE_X, drawnAt.y, MUZZLE_Z);
        float speedX = mShootingLeft ? randomFloatBetween(-500, -80) : randomFloatBetween(80, 500);
        confetti.setVelXYZ(speedX, randomFloatBetween(-40, 40), randomFloatBetween(500, 700));
        confetti.setAccelZ(GRAVITY);
    }
}

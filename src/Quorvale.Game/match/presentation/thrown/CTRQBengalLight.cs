/*
 * Shows a burning light made of a stick, a flame and a glow, each a sprite of its own that
 * onChangePosition lines up. A light of the pitch type goes from standing to blinking to
 * explosion: setState draws the length of each wait, and burnDown moves on when it has passed,
 * telling the pitch just before the blast. In a replay the fuse, bouncing and placing are left
 * out, and showInReplay and hideInReplay set what is seen.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>A burning flare. On the pitch it smokes, blinks and then goes off, stunning the players around it.</summary>
public class CTRQBengalLight : CThrownObstacle
{
    public const int TYPE_FAN = 0;
    public const int TYPE_PITCH = 1;
    public const int STATE_STAND = 0;
    public const int STATE_BLINKING_ABOUT_TO_EXPLODE = 1;
    public const int STATE_EXPLOSION = 2;

    private const float MIN_TIME_PARTICLE_SMOKE = 0.2f;
    private const float MAX_TIME_PARTICLE_SMOKE = 0.6f;
    private const float UPRIGHT = -90;
    private const float EXPLOSION_SCALE = 2;

    // Measured along the stick.
    private const float SMOKE_DISTANCE = 15;
    private const float FLAME_DISTANCE = 20;

    private readonly CSprite mBengalLight = new();
    private readonly CTRQTorchFire mTorchFire = new(CTRQTorchFire.TYPE_COLOR_GREEN, CTRQTorchFire.TYPE_15x24);
    private readonly CTRQFlare mFlare;
    private readonly CSprite[] mParts;
    private readonly Color mColor;
    private float mTimeNextSmokeParticle;
    private float mTimeToStartBlinking;
    private float mTimeBlinking;

    public CTRQBengalLight(Color aColor, int aType) : base(TYPE_BENGAL)
    {
        mColor = aColor;
        setType(aType);
        mBengalLight.setImage(CTRQSpriteLoader.getBengalLightSprite());
        mBengalLight.standAmongPlayers("bengal_light", aIsGraded: true);
        if (aType == TYPE_FAN) mBengalLight.setRotation(UPRIGHT);
        else mBengalLight.showShadow();
        mFlare = new CTRQFlare(aColor);
        mParts = [mBengalLight, mTorchFire, mFlare];
        mTimeNextSmokeParticle = randomFloatBetween(MIN_TIME_PARTICLE_SMOKE, MAX_TIME_PARTICLE_SMOKE);
        // Needs the type set above, since the standing state reads it to choose the fuse time.
        setState(STATE_STAND);
        render();
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        switch (aState)
        {
            case STATE_STAND:
                // A fan's light gets an endless wait, so burnDown never moves it on.
                mTimeToStartBlinking = getType() == TYPE_PITCH ? randomFloatBetween(10, 15) : INFINITY;
                break;
            case STATE_BLINKING_ABOUT_TO_EXPLODE:
                mTimeBlinking = randomFloatBetween(2, 3);
                mBengalLight.startBlinking(mTimeBlinking);
                break;
            case STATE_EXPLOSION:
                showExplosion();
                CScenery.playOneOf(CTRQGame.FX_EXPLOSION_FIRECRACKER);
                setDead(true);
                break;
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!mIsInReplay)
        {
            checkBouncing();
            // A change of state ends the update, so a light that has just exploded does not go on
            // to burn or smoke.
            if (burnDown()) return;
        }
        foreach (CSprite part in mParts) part.update(aDeltaTime, aIsGamePaused);
        checkEmitSmoke(aDeltaTime);
        if (!mIsInReplay) onChangePosition();
    }

    public override void onChangePosition()
    {
        // The stick goes first: alongStick measures from its position, so the flame and glow would
        // otherwise trail behind it.
        mBengalLight.setPos(getPos());
        mTorchFire.setPos(alongStick(FLAME_DISTANCE));
        mFlare.setPos(mTorchFire.getPos());
    }

    public void checkEmitSmoke(float aDeltaTime)
    {
        // A light hidden in a replay has alpha 0 and makes no smoke.
        if (mFlare.getAlpha() <= 0) return;
        mTimeNextSmokeParticle -= aDeltaTime;
        if (mTimeNextSmokeParticle > 0) return;
        emmitSmoke();
        mTimeNextSmokeParticle = randomFloatBetween(MIN_TIME_PARTICLE_SMOKE, MAX_TIME_PARTICLE_SMOKE);
    }

    public void emmitSmoke()
    {
        var puff = new CTRQSmoke(mColor, getType());
        puff.setPos(alongStick(SMOKE_DISTANCE) + new CVector(randomIntBetween(-2, 2), randomIntBetween(-2, 2), randomIntBetween(0, 2)));
        puff.setAlpha(randomFloatBetween(0.2f, 0.3f));
        // Centred on -90 degrees, the angle given to a fan's upright light, with 15 either way.
        puff.setVelPolar(randomFloatBetween(-105, -75), randomFloatBetween(50, 60));
        CSoccerObjectsManager.inst().add(puff);
    }

    public override void showInReplay(float aAlpha)
    {
        setAlpha(aAlpha);
        foreach (CSprite part in mParts) part.setAlpha(aAlpha);
    }

    /// <summary>A light that drops out of the recording went off at that moment.</summary>
    public override void hideInReplay()
    {
        // The glow's alpha tells whether the light was still showing. showInReplay(0) clears it
        // afterwards, so that the blast is not repeated on the next call.
        if (mFlare.getAlpha() > 0) showExplosion();
        showInReplay(0);
    }

    public override void render()
    {
        base.render();
        foreach (CSprite part in mParts) part.render(getType() == TYPE_PITCH ? getPerspectiveTransformation(part) : part.getPos());
    }

    public override void destroy()
    {
        base.destroy();
        foreach (CSprite part in mParts) part.destroy();
    }

    /// <summary>True when the fuse has moved on to its next state.</summary>
    private bool burnDown()
    {
        // mTimeState is held against the wait drawn for the present state: with a blink of 2.5
        // seconds, 2.4 changes nothing and 2.6 sets it off. The explosion is the last state, so it
        // must not be counted up.
        if (mTimeState <= (mState == STATE_STAND ? mTimeToStartBlinking : mTimeBlinking) || mState == STATE_EXPLOSION) return false;
        // Only a fuse that burns down sends this notice; hideInReplay shows the blast without it
        // and without setDead, so the light outlives its replay.
        if (mState == STATE_BLINKING_ABOUT_TO_EXPLODE) CTRQGame.inst().getSoccerPitch().notifyBengalLightExplosion(mBengalLight.getPos());
        setState(mState + 1);
        return true;
    }

    private CVector alongStick(float aDistance) => mBengalLight.getPos() + mBengalLight.getRotationVector() * aDistance;

    private void showExplosion()
    {
        CParticleManager.inst().createSmokeExplosionParticle(getPos()).setScale(EXPLOSION_SCALE);
        CGameObjectManager.inst().add(new CShockwave(this));
    }
}

/*
 * Blows an umbrella across the pitch from beyond one goal line towards the other, bouncing as it
 * goes and wearing the kit of one of the two teams. The direction given to the constructor settles
 * the start, the speed and the team. update bounces and turns it until it passes a touchline or
 * the far goal line, then starts a fade-out, and marks it dead when the fade is over. During a
 * replay only the base update runs.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

/// <summary>An umbrella in a team's colours that the wind bounces along the pitch.</summary>
public class CTRQFlyingTrash : CThrownObstacle
{
    public const int STATE_BOUNCING = 0;
    public const int STATE_FADING = 1;
    public const int TYPE_UMBRELLA = 0;
    public const int RADIUS = 12;
    public const int HEIGHT = 16;

    private const float SCALE = 0.6f;
    private const float SHADOW_SCALE = 1.5f;
    private const float MIN_STARTING_X = 50;
    private const float MAX_STARTING_X = 100;
    private const float MIN_STARTING_Z = 70;
    private const float MAX_STARTING_Z = 110;
    private const float MIN_VELOCITY_X = 100;
    private const float MAX_VELOCITY_X = 250;
    private const float MAX_VELOCITY_Y = 150;
    private const float MIN_VELOCITY_Z = -20;
    private const float MAX_VELOCITY_Z = -5;
    private const float LOUDEST_BOUNCE_SPEED = 200;
    private const float FADE_TIME = 1;

    private readonly float mRotationSpeed = randomFloatBetween(60, 120);
    private readonly bool mGoingToTheRight;
    private readonly CAtlasColorSwapper mAtlasColorSwapper;

    public CTRQFlyingTrash(int aType, bool aGoingToTheRight, CTRQTeamData aTeamData1, CTRQTeamData aTeamData2,
        CTeamMatchValues aTeamValues1, CTeamMatchValues aTeamValues2) : base(TYPE_FLYING_TRASH)
    {
        // Set first, since the start position and velocity below both depend on it.
        mGoingToTheRight = aGoingToTheRight;
        setInitialPositionAndRotation();
        setInitialVelocity();
        setFrames(CTRQSpriteLoader.getFlyingTrashSprites(aType) ?? []);
        gotoAndStop(0);
        this.standAmongPlayers("flying_trash");
        showShadow();
        getShadow().setScale(SHADOW_SCALE);
        this.setCollisionSize(RADIUS, HEIGHT);
        setState(STATE_BOUNCING);
        setScale(SCALE);
        // Alpha must be 0 before the fade-in, or the umbrella would show at once.
        setAlpha(0);
        startFadeIn(FADE_TIME);
        mAtlasColorSwapper = aGoingToTheRight ? this.wearKit(aTeamData1, aTeamValues1) : this.wearKit(aTeamData2, aTeamValues2);
        render();
    }

    public bool isGoingRight() => getVelX() > 0;
    public bool isGoingLeft() => getVelX() < 0;
    /// <summary>
    /// The direction matters because it starts outside the pitch: at x -80 going right it is
    /// already below 0, yet has the whole width to cross.
    /// </summary>
    public bool hasReachedDestination() => (isGoingRight() && getX() >= PITCH_WIDTH) || (isGoingLeft() && getX() <= 0);
    public void startFading() => setState(STATE_FADING);

    public void setInitialPositionAndRotation()
    {
        setRotation(randomFloatBetween(30, 60) + (mGoingToTheRight ? 0 : 180));
        float behindLine = randomFloatBetween(MIN_STARTING_X, MAX_STARTING_X);
        setXYZ(mGoingToTheRight ? -behindLine : PITCH_WIDTH + behindLine, CScenery.getRandomWingY(),
            randomFloatBetween(MIN_STARTING_Z, MAX_STARTING_Z));
    }

    /// <summary>The speed along the pitch is drawn over the span of the way that it blows, not mirrored from the other way.</summary>
    public void setInitialVelocity()
    {
        float speed = mGoingToTheRight ? randomFloatBetween(MIN_VELOCITY_X, MAX_VELOCITY_X) : randomFloatBetween(-MAX_VELOCITY_X, -MIN_VELOCITY_X);
        setVelXYZ(speed, randomFloatBetween(-MAX_VELOCITY_Y, MAX_VELOCITY_Y), randomFloatBetween(MIN_VELOCITY_Z, MAX_VELOCITY_Z));
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // The fade-out must start together with the state, or update would find no fade running
        // and remove the umbrella at once.
        if (aState == STATE_FADING) startFadeOut(FADE_TIME);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mIsInReplay) return;

        checkBouncing();
        // Turns one way while rising and the other while falling, so a bounce reverses it.
        setRotation(clampDeg(getRotation() + (getVelZ() > 0 ? -mRotationSpeed : mRotationSpeed) * aDeltaTime));
        // The state is tested too, because isFading is also false between the fade-in and the
        // fade-out.
        if (mState == STATE_FADING && !isFading()) setDead(true);
        else if (mState == STATE_BOUNCING && (getY() is < 0 or > PITCH_HEIGHT || hasReachedDestination())) startFading();
    }

    public override void destroy()
    {
        base.destroy();
        mAtlasColorSwapper.destroy();
    }

    protected override bool canRest() => false;

    protected override void bounce(float aImpactSpeed)
    {
        // The impact speed is handed on undiminished, so the bounce itself takes nothing from it.
        // Volume runs from 0 at MIN_BOUNCE_SPEED to 1 at a speed of 200.
        setVelZ(aImpactSpeed);
        CScenery.playOneOf(CTRQGame.FX_BALL_BOUNCE, inverseLerp(MIN_BOUNCE_SPEED, LOUDEST_BOUNCE_SPEED, abs(aImpactSpeed)));
    }
}

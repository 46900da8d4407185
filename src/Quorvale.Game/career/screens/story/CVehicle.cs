namespace Quorvale.Career.Screens;

/// <summary>What the car and the bus share: two wheels that roll with the body, and an exhaust that puffs.</summary>
public abstract class CVehicle : CSprite
{
    public const float MIN_TIME_PARTICLE_SMOKE = 0.06f;
    public const float MAX_TIME_PARTICLE_SMOKE = 0.1f;

    // The turn of a frame is the distance over 10, times 7200 times the step, taken at the reference step so that the wheels
    // roll with the distance alone: at the frame's own step they would spin faster or slower with the frame rate.
    private const float WHEEL_DEGREES_PER_PIXEL = 720 * FrameRate.ReferenceStep;
    private const int FRONT_WHEEL_ORDER = 300;
    private const int BACK_WHEEL_ORDER = 400;

    public readonly CSprite mWheel1;
    public readonly CSprite mWheel2;
    public int mSmokeMultiplier = 1;

    private readonly (int FrontX, int BackX, int Y) mAxles;
    private float mTimeNextSmokeParticle = CMath.randomFloatBetween(MIN_TIME_PARTICLE_SMOKE, MAX_TIME_PARTICLE_SMOKE);

    protected CVehicle(string aName, SpriteAsset? aBody, SpriteAsset? aWheel, string aWheelLayer, (int FrontX, int BackX, int Y) aAxles)
    {
        mAxles = aAxles;
        mWheel1 = CClubStreet.createSprite("wheel1", aWheel, aWheelLayer, FRONT_WHEEL_ORDER);
        mWheel2 = CClubStreet.createSprite("wheel2", aWheel, aWheelLayer, BACK_WHEEL_ORDER);
        setName(aName);
        setImage(aBody);
        CClubStreet.sort(this, CGameConstants.SORTING_LAYER_PLAYERS, CClubStreet.VEHICLE_ORDER);
    }

    public override void setXY(float aX, float aY)
    {
        base.setXY(aX, aY);
        relocateWheels();
    }

    public void relocateWheels()
    {
        mWheel1?.setXY(getX() + mAxles.FrontX * getRealScaleX(), getY() + mAxles.Y * getRealScaleY());
        mWheel2?.setXY(getX() + mAxles.BackX * getRealScaleX(), getY() + mAxles.Y * getRealScaleY());
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        float oldX = getX();
        base.update(aDeltaTime, aIsGamePaused);
        mWheel1.update(aDeltaTime, aIsGamePaused);
        mWheel2.update(aDeltaTime, aIsGamePaused);
        relocateWheels();

        float turn = getWheelTurn(getX() - oldX, aDeltaTime);
        float rotation = (mWheel1.getRotation() + turn) % 360;
        mWheel1.setRotation(rotation);
        mWheel2.setRotation(getBackWheelRotation(rotation, turn));

        mTimeNextSmokeParticle -= aDeltaTime;
        if (mTimeNextSmokeParticle > 0) return;
        emmitSmoke();
        mTimeNextSmokeParticle = mSmokeMultiplier * CMath.randomFloatBetween(MIN_TIME_PARTICLE_SMOKE, MAX_TIME_PARTICLE_SMOKE);
    }

    public override void render()
    {
        base.render();
        mWheel1.render();
        mWheel2.render();
    }

    public override void destroy()
    {
        base.destroy();
        mWheel1.destroy();
        mWheel2.destroy();
    }

    public abstract void emmitSmoke();

    /// <summary>Degrees that the wheels turn in a frame in which the body moved that far.</summary>
    protected virtual float getWheelTurn(float aDistance, float aDeltaTime) => aDistance * WHEEL_DEGREES_PER_PIXEL;

    /// <summary>The back wheel's rotation once the front wheel has turned to its new rotation; the car's two turn alike.</summary>
    protected virtual float getBackWheelRotation(float aFrontRotation, float aTurn) => aFrontRotation;
}

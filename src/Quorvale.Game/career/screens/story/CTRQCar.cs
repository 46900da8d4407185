/*
 * Draws the coach's car with its shadow and smoke, for two kinds of scene. In one the car really
 * drives and its wheels turn with the distance covered; in the other the scenery slides past a car
 * that stays in place, and a set speed turns the wheels instead. That one speed also decides how
 * fast the smoke is blown away.
 */
namespace Quorvale.Career.Screens;

/// <summary>The coach's old car.</summary>
public class CTRQCar : CVehicle
{
    private const string FOLDER = "Sprites/game_trq/ui/career_mode/intro_coach/";
    private const int OFFSET_X_BACK_WHEEL = -35;
    private const int OFFSET_X_FRONT_WHEEL = 48;
    private const int OFFSET_Y_WHEEL = 12;
    private const int OFFSET_X_SMOKE = -75;
    private const int OFFSET_Y_SMOKE = 15;
    private const int OFFSET_Y_SHADOW = 20;
    private const int SHADOW_ORDER = 300;
    private const int SMOKE_ORDER = 450;
    private const float SMOKE_SCALE = 0.5f;

    /// <summary>
    /// The shadow is not registered: the car places, renders and destroys it, and it lies in a
    /// sorting layer of its own, apart from the car's.
    /// </summary>
    private readonly CSprite mCarShadow = CClubStreet.createSprite(
        "car_shadow", CSoccerUIUtils.loadSprite(FOLDER + "car_shadow"), CGameConstants.SORTING_LAYER_STATIC_ADS_FRONT, SHADOW_ORDER);

    /// <summary>
    /// Null means that the wheels follow the car's movement. Once set it stays set, as nothing
    /// returns it to null.
    /// </summary>
    private float? mManualWheelRotationSpeed;

    public CTRQCar() : base("coach_car", CSoccerUIUtils.loadSprite(FOLDER + "car"), CSoccerUIUtils.loadSprite(FOLDER + "wheel"),
        CGameConstants.SORTING_LAYER_PARTICLES, (OFFSET_X_FRONT_WHEEL, OFFSET_X_BACK_WHEEL, OFFSET_Y_WHEEL))
    {
    }

    /// <summary>Turns the wheels at so many degrees a second, for when the scenery moves and the car does not.</summary>
    public void setManualWheelRotation(float aRotationSpeed) => mManualWheelRotationSpeed = aRotationSpeed;

    public void setEmitSmokeFrequency(int aMultiplier) => mSmokeMultiplier = aMultiplier;
    public int getEmitSomkeFrequency() => mSmokeMultiplier;

    public override void render()
    {
        base.render();
        mCarShadow.setXY(getX(), getY() + OFFSET_Y_SHADOW);
        mCarShadow.render();
    }

    public override void destroy()
    {
        base.destroy();
        mCarShadow.destroy();
    }

    public override void emmitSmoke()
    {
        CGenericParticle puff = CParticleManager.inst().createSmokeExplosionParticle(new CVector(getX() + OFFSET_X_SMOKE, getY() + OFFSET_Y_SMOKE));
        // A set wheel speed stands for fast driving, so the puff gets 300 to 500 in place of 100
        // to 200. Its direction is against the way the car faces: to the left unless the car is
        // flipped.
        float speed = mManualWheelRotationSpeed == null ? CMath.randomFloatBetween(100, 200) : CMath.randomFloatBetween(300, 500);
        puff.setScale(SMOKE_SCALE);
        puff.setVelX(getFlipH() ? speed : -speed);
        puff.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        puff.setSortingOrder(SMOKE_ORDER);
    }

    protected override float getWheelTurn(float aDistance, float aDeltaTime) =>
        mManualWheelRotationSpeed * aDeltaTime ?? base.getWheelTurn(aDistance, aDeltaTime);
}

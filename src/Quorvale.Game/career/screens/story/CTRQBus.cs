/*
 * Draws the club bus and moves it along the street for the scene that brings the squad home. The
 * constructor paints it and puts it at the start; arrive and depart then each start a drive and
 * its engine sound, and the scene watches the drive to know when the bus has stopped. The two
 * flags are not registered anywhere, so the bus passes its own update, render and destroy on to
 * them.
 */
namespace Quorvale.Career.Screens;

/// <summary>The club bus of a division, painted in the club's kit and carrying its flags.</summary>
public class CTRQBus : CVehicle
{
    private const int OFFSET_X_BACK_WHEEL = -63;
    private const int OFFSET_X_FRONT_WHEEL = 49;
    private const int OFFSET_Y_WHEEL = 48;
    private const int OFFSET_X_SMOKE = -130;
    private const int OFFSET_Y_SMOKE = 45;
    private const int FLAG_ORDER = 400;
    private const int FIRST_OUTFIELD_PLAYER = 1;

    // By division.
    private static readonly (int Y, int X1, int X2, float Scale)[] FLAG_PLACES =
        [(-13, -66, 25, 0.5f), (17, -71, 47, 0.3f), (28, -97, -25, 0.5f), (23, -98, -23, 0.5f)];

    private readonly (int Y, int X1, int X2, float Scale) mFlagPlace;
    private readonly CTRQFlagIcon mFlag1;
    private readonly CTRQFlagIcon mFlag2;
    private readonly CAtlasColorSwapper mSwapper;
    private bool mSmokeAllowed = true;
    private CAudioSource? mEngineSound;

    public CTRQBus(CTRQTeamData aTeamData, int aLeagueDivision)
        : base("bus", CTRQSpriteLoader.loadBusSprite(aLeagueDivision), CTRQSpriteLoader.loadBusWheelSprite(),
            CGameConstants.SORTING_LAYER_PLAYERS, (OFFSET_X_FRONT_WHEEL, OFFSET_X_BACK_WHEEL, OFFSET_Y_WHEEL))
    {
        mSwapper = new CAtlasColorSwapper(getSpriteRenderer());
        // The colours are taken from the kit of the player at index 1, not from the one at index
        // 0.
        mSwapper.swapColors(aTeamData, FIRST_OUTFIELD_PLAYER, false);
        // The cast to uint turns a negative division into a huge number, so one comparison catches
        // both ends: -1 becomes 4294967295 and fails. A division without an entry gets both flags
        // at full scale on the bus's own position.
        mFlagPlace = (uint)aLeagueDivision < FLAG_PLACES.Length ? FLAG_PLACES[aLeagueDivision] : (0, 0, 0, 1);
        mFlag1 = CClubStreet.createFlag(aTeamData, mFlagPlace.Scale, FLAG_ORDER);
        mFlag2 = CClubStreet.createFlag(aTeamData, mFlagPlace.Scale, FLAG_ORDER);
        setXY(CClubStreet.BUS_START.x, CClubStreet.BUS_START.y);
    }

    public void enableSmoke(bool aEnable) => mSmokeAllowed = aEnable;

    /// <summary>The bus's back wheel runs a frame's turn ahead of the front one.</summary>
    protected override float getBackWheelRotation(float aFrontRotation, float aTurn) => aFrontRotation + aTurn;

    public void arrive()
    {
        setTweenSinerpXBerp(CClubStreet.BUS_STOP, CClubStreet.DRIVE_TIME, 1, 2);
        playEngine(CTRQGame.FX_BUS_ARRIVES);
    }

    public void depart()
    {
        enableSmoke(true);
        // Smoke is switched back on first, since the scene turns it off while the bus stands.
        setTweenSinerpXBerpInverse(CClubStreet.BUS_END, CClubStreet.DRIVE_TIME, 1, 2);
        playEngine(CTRQGame.FX_BUS_START);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mFlag1.update(aDeltaTime, aIsGamePaused);
        mFlag2.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        // The flags are placed anew in each render, from where the bus is now, so they ride along.
        // In division 3 they sit 98 and 23 to the left of its centre and 23 below it.
        mFlag1.setXY(getX() + mFlagPlace.X1, getY() + mFlagPlace.Y);
        mFlag2.setXY(getX() + mFlagPlace.X2, getY() + mFlagPlace.Y);
        mFlag1.render();
        mFlag2.render();
    }

    public override void destroy()
    {
        base.destroy();
        mSwapper.destroy();
        mFlag1.destroy();
        mFlag2.destroy();
        mEngineSound?.stop();
        mEngineSound = null;
    }

    public override void emmitSmoke()
    {
        if (!mSmokeAllowed) return;
        // The puff appears 130 to the left, which is behind a bus that drives to the right.
        CParticleManager.inst().createSmokeExplosionParticle(new CVector(getX() + OFFSET_X_SMOKE, getY() + OFFSET_Y_SMOKE));
    }

    private void playEngine(string aSound)
    {
        // The former sound is stopped first, so arrival and departure never sound together.
        // Keeping the new one lets destroy silence it when the player leaves in mid-drive.
        mEngineSound?.stop();
        mEngineSound = CAudioManager.inst().playSound(aSound);
    }
}

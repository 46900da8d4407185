/*
 * Turns the floor type and the hazard fields of a career into objects on the pitch. Each spawn
 * method settles a count or a grid and builds its objects through a factory or a query, and
 * register then hands them to the enemy manager. Peels, sprinklers and spikes are also returned to
 * the caller, while stones and plants are reachable only through that manager.
 */
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

// What the state of a career club's ground puts on its pitch.
public partial class CTRQStadium
{
    private const int SPRINKLER_COLUMNS = 5;
    private const int SPRINKLER_ROWS = 4;
    private const float ICE_SPIKE_SPACING = 30;
    private const float FIRST_ICE_SPIKE_Y = Y_CENTER_SPOT + 2 * ICE_SPIKE_SPACING;

    public void spawnStones(CCareer aCareer) => scatter(
        aCareer.mTypeOfFloor switch { CTRQStadiumFloorType.TYPE_FLOOR_DIRT => 50, CTRQStadiumFloorType.TYPE_FLOOR_SAND => 20, _ => 0 },
        (x, y) => new CTRQStone(x, y, CTRQStone.TYPE_STONE_SMALL));

    public void spawnPlants(CCareer aCareer)
    {
        int vines = countIfPresent(aCareer.mAmountOfPlants, 20, 25);
        int spiky = countIfPresent(aCareer.mAmountOfSpikyPlants, 10, 15);
        int mushrooms = countIfPresent(aCareer.mAmountOfMushrooms, 5, 12);
        scatter(vines, (x, y) => new CTRQPlant(CTRQPlant.TYPE_VINE, x, y));
        scatter(spiky, (x, y) => new CTRQPlant(CTRQPlant.TYPE_SPIKY, x, y));
        scatter(mushrooms, (x, y) => new CTRQPlant(CTRQPlant.TYPE_MUSHROOM, x, y));
    }

    public List<CTRQBananaPeel> spawnBananaPeels(CCareer aCareer) =>
        scatter(countIfPresent(aCareer.mAmountOfBananaPeels, 25, 40), (x, y) => new CTRQBananaPeel(x, y));

    /// <summary>
    /// Only the inner grid lines are used, which gives 4 columns by 3 rows, or 12 sprinklers, with
    /// none on the first or last edge.
    /// </summary>
    public List<CTRQSprinkler> spawnSprinklers(CCareer aCareer) => !isPresent(aCareer.mAmountOfSprinklers) ? [] : register(
        from column in Enumerable.Range(1, SPRINKLER_COLUMNS - 1)
        from row in Enumerable.Range(1, SPRINKLER_ROWS - 1)
        select new CTRQSprinkler(PITCH_WIDTH / SPRINKLER_COLUMNS * column, PITCH_HEIGHT / SPRINKLER_ROWS * row));

    public List<CTRQIceSpike> spawnIceSpikes(CCareer aCareer)
    {
        int kind = randomBool() ? CTRQIceSpike.TYPE_BOTTOM : CTRQIceSpike.TYPE_TOP;
        // A draw of 1 gives 3 spikes, at 60, 30 and 0 beyond Y_CENTER_SPOT; a draw of 2 gives 5,
        // which run on to 60 before it.
        int count = isPresent(aCareer.mAmountOfIceSpikes) ? 2 * randomIntBetween(1, 2) + 1 : 0;
        return register(Enumerable.Range(0, count).Select(i => new CTRQIceSpike(false, FIRST_ICE_SPIKE_Y - ICE_SPIKE_SPACING * i, kind)));
    }

    /// <summary>
    /// The mAmountOf fields work as flags here: only 1 counts as present, and the real number is
    /// drawn by the caller.
    /// </summary>
    private static bool isPresent(int aFlag) => aFlag == 1;
    private static int countIfPresent(int aFlag, int aMin, int aMax) => isPresent(aFlag) ? randomIntBetween(aMin, aMax) : 0;

    private static List<T> scatter<T>(int aCount, Func<float, float, T> aCreate) where T : CGameObject => register(
        Enumerable.Range(0, aCount).Select(_ => aCreate((int)randomFloatBetween(0, PITCH_WIDTH), (int)randomFloatBetween(0, PITCH_HEIGHT))));

    private static List<T> register<T>(IEnumerable<T> aHazards) where T : CGameObject
    {
        // The sequence creates its objects as it is enumerated, so it is run exactly once into a
        // list. Enumerating it again for the return value would build a second set that the
        // manager does not know.
        List<T> hazards = [.. aHazards];
        foreach (T hazard in hazards) CEnemyManager.inst().add(hazard);
        return hazards;
    }
}

/*
 * Compares kicks by launching one ball for each entry of KICKS. mBalls runs parallel to that
 * table: index i picks the ball, its forces, its label and its row. arrange builds the balls
 * first, because resetBalls and setFloorType work through the list. After that updateDrill reads
 * the keys: 1 kicks, 0 resets, 2 changes the weather and 3 to 9 the floor.
 */
namespace Quorvale.Practice;

/// <summary>Ten balls kicked side by side with the least and most force of each kind of kick, on any floor and in any weather.</summary>
public class CTRQTestGameBalanceState(CDrillSetup aSetup) : CTRQScenario(aSetup)
{
    private const float ROW_HEIGHT = 50f;
    private const float LABEL_X = 30f;
    private const float LABEL_SIZE = 14f;

    /// <summary>
    /// Neighbours may share a limit: MEDIUM KICK MAX and STRONG KICK MIN both use 775 and 185, so
    /// their balls get the same kick.
    /// </summary>
    private static readonly (string Label, float ForceXY, float ForceZ)[] KICKS =
    [
        ("CHIP KICK MIN", 375, 275), ("CHIP KICK MAX", 475, 300), ("LOW KICK MIN", 670, 70), ("LOW KICK MAX", 725, 139),
        ("MEDIUM KICK MIN", 745, 139), ("MEDIUM KICK MAX", 775, 185), ("STRONG KICK MIN", 775, 185), ("STRONG KICK MAX", 825, 231),
        ("POWER KICK MIN", 825, 231), ("POWER KICK MAX", 875, 277),
    ];

    private static readonly (Key Key, string Floor)[] FLOORS =
    [
        (Key.D3, "artificial_grass"), (Key.D4, "tall_grass"), (Key.D5, "normal_grass"), (Key.D6, "short_grass"),
        (Key.D7, "damaged_grass"), (Key.D8, "sand"), (Key.D9, "dirt"),
    ];

    private readonly List<CTRQBall> mBalls = [];

    protected override bool restartsOnKey => true;

    protected override CTRQDrillBase createAgain() => new CTRQTestGameBalanceState(testGround);

    protected override void arrange()
    {
        steerCameraWithKeys();
        for (int i = 0; i < KICKS.Length; i++)
        {
            mBalls.Add(new CTRQBall(true, 0));
            CGameObjectManager.inst().add(mBalls[i]);
            var label = new CText(0, KICKS[i].Label, CSprite.RENDER_MODE_WORLD, CText.ALIGN_RIGHT);
            label.setFontSize(LABEL_SIZE);
            label.setPos(CTRQPitch.getPerspectiveTransformation(LABEL_X, getRowY(i), 0f));
            CGameObjectManager.inst().add(label);
        }

        resetBalls();
        setFloorType("normal_grass");
    }

    protected override void updateDrill(float aDeltaTime)
    {
        base.updateDrill(aDeltaTime);
        // The remainder wraps the last weather type back to 0.
        if (isPressed(Key.D2)) createWeather((mWeatherType + 1) % MAX_WEATHER_AMOUNT);
        if (isPressed(Key.D0)) resetBalls();
        if (isPressed(Key.D1)) kickBalls();
        // Takes the first pressed key in table order, or -1 when none is pressed, which leaves the
        // floor as it is.
        int floor = Array.FindIndex(FLOORS, static entry => isPressed(entry.Key));
        if (floor >= 0) setFloorType(FLOORS[floor].Floor);
    }

    /// <summary>
    /// Rows run from 50 for index 0 to 500 for index 9.
    /// </summary>
    private static float getRowY(int aIndex) => ROW_HEIGHT * (aIndex + 1);

    private void setFloorType(string aKey)
    {
        foreach (CTRQBall testBall in mBalls) testBall.setFloorType(CTRQStadiumDataManager.inst().getFloorType(aKey));
    }

    private void resetBalls()
    {
        for (int i = 0; i < mBalls.Count; i++) mBalls[i].reset(0f, getRowY(i), 0f);
    }

    private void kickBalls()
    {
        // Balls that are still rolling go back to x 0 first, so all ten start from one line.
        resetBalls();
        for (int i = 0; i < mBalls.Count; i++) mBalls[i].kickToDir(CVector.RIGHT, KICKS[i].ForceXY, KICKS[i].ForceZ);
    }
}

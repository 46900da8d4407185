/*
 * Places journalists, photographers and cameramen around the pitch when the stadium is built. The
 * attendance is first turned into a quantity from 1 to 4, which scales both the distance between
 * places and the random shift at each place. spawnJournalists then chooses between a fixed row for
 * one stadium, a celebration set-up, and the usual far row with rows behind the goal lines.
 * Everyone goes through addStaff to the game object manager, so the stadium keeps no reference to
 * them.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Presentation;

// The press: a row along the far touchline and one behind each goal line, closer together the fuller the stands are.
public partial class CTRQStadium
{
    private const float FAR_ROW_Y = -100;
    private const int STAFF_SPACING = 100;
    private const int STAFF_JITTER = 25;
    private const int GOAL_ROW_DISTANCE = 175;
    private const int GOAL_ROW_PHOTOGRAPHER_DISTANCE = 185;
    private const int JOURNALIST_ORDER = 1;
    private const int CREW_ORDER = 2;

    /// <summary>The quantity counts backwards: 1 is the tightest row, 4 the thinnest.</summary>
    public void spawnJournalists(int aQuantity)
    {
        // This ground ignores the quantity and the celebration: it gets five figures, at x 0, 500,
        // 1000, 1500 and 2000.
        if (mStadiumKey == "stadium_25")
        {
            for (int x = 0; x <= 2000; x += 500)
                addStaff(createJournalist(randomIntBetween(CTRQPitchJournalist.TYPE_PHOTOGRAPHER_02, CTRQPitchJournalist.TYPE_PHOTOGRAPHER_03)), x, FAR_ROW_Y);
            return;
        }

        bool isCelebration = CGame.inst().getState() is CTRQChampionCelebration;
        spawnFarRow(aQuantity, isCelebration);
        if (isCelebration) spawnCelebrationPhotographers();
        else if (mStadiumKey is not ("stadium_17" or "stadium_31")) spawnGoalLineRows(aQuantity);
    }

    /// <summary>
    /// The sum of two percentages: two full sides make 200 and give 1, while 50 and 50 make 100 and
    /// give 3. The sums 52 and 151 themselves fall to 3 and 2.
    /// </summary>
    private static int getStaffSpacing(int aAttendanceSum) => aAttendanceSum switch { > 151 => 1, > 101 => 2, < 52 => 4, _ => 3 };

    private static void spawnFarRow(int aQuantity, bool aKeepPodiumClear)
    {
        // The quantity is part of the step, so it must be at least 1 for the loop to advance.
        for (int x = STAFF_SPACING * aQuantity; x <= PITCH_WIDTH; x += STAFF_SPACING * aQuantity)
        {
            // Tested on the place before the random shift: at a spacing of 100, the places from
            // 1000 to 1300 stay empty.
            if (aKeepPodiumClear && x is >= 985 and <= 1397) continue;
            // The same draw picks the profession and, for a journalist, the pose, so 4, 5, 6 and 9
            // never reach createJournalist from this row.
            CSprite member = randomIntBetween(0, 10) switch
            {
                4 or 5 or 6 => new CTRQPitchPhotographer(getRandomPhotographerType(), CREW_ORDER, SORTING_LAYER_STATIC_ADS_BACK),
                9 => new CTRQCameraman(CREW_ORDER, SORTING_LAYER_STATIC_ADS_BACK),
                var pose => createJournalist(pose),
            };
            addStaff(member, x + getStaffJitter(aQuantity), FAR_ROW_Y);
        }
    }

    /// <summary>
    /// Both pairs stand symmetrically about x 1191. Only the inner pair is posed, so only those two
    /// are told to ignore the ball, which is put on the centre spot before anyone is created.
    /// </summary>
    private static void spawnCelebrationPhotographers()
    {
        CTRQPitch.getBall()?.setPos(CENTER_SPOT);
        addStaff(create(), 835, 25);
        addStaff(create(), 1547, 25);
        addStaff(pose(create(), CTRQPitchPhotographer.STATE_IDLE_DOWN_LEFT), 1035, 75);
        addStaff(pose(create(), CTRQPitchPhotographer.STATE_IDLE_DOWN_RIGHT), 1347, 75);

        static CTRQPitchPhotographer create() => new(getRandomPhotographerType(), 0, SORTING_LAYER_BULLETS);
    }

    private void spawnGoalLineRows(int aQuantity)
    {
        // Added to the usual distance from the goal line, so a photographer stands 323 behind it
        // with 138 and 173 behind it with -12.
        int setBack = mStadiumKey switch { "stadium_21" or "stadium_22" => 138, "stadium_28" => -12, _ => 0 };
        for (int place = STAFF_SPACING * aQuantity; place <= PITCH_HEIGHT; place += STAFF_SPACING * aQuantity)
        {
            // At a spacing of 100 this leaves out the places 400 to 700; at 300 only the place at
            // 600 falls away.
            bool isBehindGoal = place is >= 400 and <= 760;
            if (isBehindGoal) continue;

            // The pair shares its place along the line, and a pair of photographers one look.
            int kind = randomIntBetween(0, 9);
            bool isPhotographer = kind is 2 or 4 or 5 or 6;
            float distance = setBack + (isPhotographer ? GOAL_ROW_PHOTOGRAPHER_DISTANCE : GOAL_ROW_DISTANCE);
            float y = place + getStaffJitter(aQuantity);
            int look = isPhotographer ? getRandomPhotographerType() : 0;
            // These two grounds leave gaps: one lacks the left figure at places from 852 to 917,
            // such as 900, and the other has no row on the right.
            if (mStadiumKey != "stadium_26" || place is < 852 or > 917) addStaff(create(CTRQPitchPhotographer.STATE_IDLE_TOP_LEFT), -distance, y);
            if (mStadiumKey != "stadium_18") addStaff(create(CTRQPitchPhotographer.STATE_IDLE_TOP_RIGHT), PITCH_WIDTH + distance, y);

            CSprite create(int aFacing) =>
                isPhotographer ? pose(new CTRQPitchPhotographer(look, CREW_ORDER, SORTING_LAYER_STATIC_ADS_BACK), aFacing)
                : kind == 9 ? new CTRQCameraman(CREW_ORDER, SORTING_LAYER_STATIC_ADS_BACK)
                : createJournalist(kind);
        }
    }

    private static CTRQPitchJournalist createJournalist(int aPose) => new(aPose, JOURNALIST_ORDER, SORTING_LAYER_STATIC_ADS_BACK);
    private static int getRandomPhotographerType() => randomIntBetween(0, CTRQPitchPhotographer.TYPE_PHOTOGRAPHER_04);
    /// <summary>
    /// The shift is at most a quarter of the spacing, so neighbours stay at least half a spacing
    /// apart and keep their order.
    /// </summary>
    private static int getStaffJitter(int aQuantity) => randomIntBetween(-STAFF_JITTER * aQuantity, STAFF_JITTER * aQuantity);

    private static CTRQPitchPhotographer pose(CTRQPitchPhotographer aPhotographer, int aFacing)
    {
        aPhotographer.ignoreBall(true);
        aPhotographer.setState(aFacing);
        return aPhotographer;
    }

    private static void addStaff(CSprite aMember, float aX, float aY)
    {
        aMember.setXY(aX, aY);
        CGameObjectManager.inst().add(aMember);
    }
}

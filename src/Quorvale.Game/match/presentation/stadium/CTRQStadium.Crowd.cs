using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Presentation;

// Who sits where. The away fans have the right end, and the home fans all the rest.
public partial class CTRQStadium
{
    public const float PERCENTAGE_OF_BARRA_BRAVAS = 0.2f;

    /// <summary>A seat; the lighter it is, the sooner it is taken.</summary>
    public readonly record struct SWeightedFan(CVector mPosition, float mWeight);

    // Looks that only one fan of a crowd may have.
    private static readonly List<int> mSpecialFansSpawnedCenter = [];
    private static readonly List<int> mSpecialFansSpawnedSides = [];

    private readonly CTRQFanManager mFanManager;
    private readonly CAtlasColorSwapper mAtlasColorSwapperTeam1;
    private readonly CAtlasColorSwapper mAtlasColorSwapperTeam2;
    private int mHomeFans;
    private int mAwayFans;

    public static void spawnedSpecialFanCenter(int aFanIndex) => mSpecialFansSpawnedCenter.Add(aFanIndex);
    public static void spawnedSpecialFanSides(int aFanIndex) => mSpecialFansSpawnedSides.Add(aFanIndex);
    public static bool hasSpecialFanCenterBeenSpawned(int aFanIndex) => mSpecialFansSpawnedCenter.Contains(aFanIndex);
    public static bool hasSpecialFanSidesBeenSpawned(int aFanIndex) => mSpecialFansSpawnedSides.Contains(aFanIndex);

    public int getHomeFans() => mHomeFans;
    public int getAwayFans() => mAwayFans;
    public CTRQFanManager getFanManager() => mFanManager;
    public bool hasCentralTribune() => mStadiumKey is not ("stadium_25" or "stadium_26" or "stadium_33");

    /// <summary>The size of the crowd that is heard, which need not be the number of fans drawn.</summary>
    public int getAmountOfFans(int aAttendancePercentage) => mStadiumData.getFullCapacityAttendance() * aAttendancePercentage / 100;

    /// <summary>The best seat of a stand, which is named by its direction.</summary>
    public static CVector getTribuneCenterPos(int aID, int aTribuneType) => aTribuneType switch
    {
        CGameConstants.CENTER => new CVector(1536, 500),
        CGameConstants.LEFT => new CVector(200, 900),
        _ => new CVector(2872, 900),
    };

    /// <summary>Lightest first; equal weights keep their order.</summary>
    public static void sortList(List<SWeightedFan> aList)
    {
        SWeightedFan[] sorted = [.. aList.OrderBy(seat => seat.mWeight)];
        aList.Clear();
        aList.AddRange(sorted);
    }

    /// <summary>Adds a block of seated fans without team colours, which fans out towards its far rows.</summary>
    public void generateFans(CVector aPos, int aFanSide, int aSizeX, int aSizeY, int aDirection, CVector aFanSeparation, CVector aSkew,
        float aPerspectiveAddition)
    {
        for (int row = 0; row < aSizeY; row++)
        {
            float columnWidth = aFanSeparation.x + aPerspectiveAddition * row / aSizeY;
            for (int column = 0; column < aSizeX; column++)
            {
                var offset = new CVector(aDirection * column * columnWidth + row * aSkew.x, row * aFanSeparation.y + column * aSkew.y);
                var jitter = new CVector(randomIntBetween(-1, 1), randomIntBetween(-1, 1));
                seat(new CTRQFan(CTRQFan.TYPE_FAN_CENTER_TRIBUNE_SITTING), aPos + offset + jitter, SORTING_LAYER_STADIUM_FANS_LEFT_AND_CENTER);
            }
        }
    }

    private static CAtlasColorSwapper createCrowdPalette(string aTeamKey)
    {
        var swapper = new CAtlasColorSwapper();
        if (CTeamDataManager.inst().contains(aTeamKey)) swapper.swapColors(CTeamDataManager.inst().get(aTeamKey)!, 1, false);
        return swapper;
    }

    private void placeCrowd(int aAttendanceHome, int aAttendanceAway)
    {
        mSpecialFansSpawnedCenter.Clear();
        mSpecialFansSpawnedSides.Clear();
        mHomeFans = fillStand(CTRQFan.TYPE_FAN_LEFT_TRIBUNE_SITTING, aAttendanceHome, CGameConstants.LEFT);
        mHomeFans += fillStand(CTRQFan.TYPE_FAN_CENTER_TRIBUNE_SITTING, aAttendanceHome, CGameConstants.CENTER);
        mAwayFans = fillStand(CTRQFan.TYPE_FAN_RIGHT_TRIBUNE_SITTING, aAttendanceAway, CGameConstants.RIGHT);
        mHomeFans += fillStand(CTRQFan.TYPE_FAN_LEFT_TRIBUNE_STANDING, aAttendanceHome);
        mHomeFans += fillStand(CTRQFan.TYPE_FAN_CENTER_TRIBUNE_STANDING, aAttendanceHome);
        mAwayFans += fillStand(CTRQFan.TYPE_FAN_RIGHT_TRIBUNE_STANDING, aAttendanceAway);
    }

    /// <summary>A side is numbered like the type of its fans. Seats fill from the stand's best one, standing room in order.</summary>
    private int fillStand(int aSide, int aAttendance, int? aTribuneType = null)
    {
        List<CVector> places = mStadiumData.getFansOnSide(aSide);
        if (aTribuneType is { } tribune) places = rankSeats(places, getTribuneCenterPos(getID(), tribune));

        int taken = clamp(places.Count * aAttendance / 100, 0, places.Count);
        bool isEnd = aSide is CTRQFan.TYPE_FAN_LEFT_TRIBUNE_SITTING or CTRQFan.TYPE_FAN_RIGHT_TRIBUNE_SITTING;
        int ultras = isEnd ? (int)(taken * PERCENTAGE_OF_BARRA_BRAVAS) : 0;
        bool isAway = CTRQFan.isRightEnd(aSide);
        for (int i = 0; i < taken; i++)
        {
            seat(new CTRQFan(aSide, false, i < ultras, isAway ? mAtlasColorSwapperTeam2 : mAtlasColorSwapperTeam1), places[i],
                isAway ? SORTING_LAYER_STADIUM_FANS_RIGHT : SORTING_LAYER_STADIUM_FANS_LEFT_AND_CENTER);
        }
        return taken;
    }

    // The logarithm of a uniform draw lets a far seat overtake a near one now and then, which frays the edge of the crowd.
    private static List<CVector> rankSeats(List<CVector> aSeats, CVector aBestSeat)
    {
        List<SWeightedFan> ranked = aSeats.ConvertAll(seat =>
            new SWeightedFan(seat with { z = 0 }, seat.distXY(aBestSeat) * (1 - MathF.Log(max(random(), EPSILON)))));
        sortList(ranked);
        return ranked.ConvertAll(seat => seat.mPosition);
    }

    private void seat(CTRQFan aFan, CVector aPos, string aSortingLayer)
    {
        aFan.setPos(aPos);
        aFan.pinToLayer(aFan.getName(), aSortingLayer, (int)aPos.y);
        aFan.render();
        mFanManager.add(aFan);
    }
}

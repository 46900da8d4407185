namespace Quorvale.Match.Presentation;

/// <summary>The mats beside the goals and the emblem in the centre circle, laid out for big occasions only.</summary>
public class CTRQSkewedStaticAdsManager : CAdsManager
{
    private static readonly (int Type, int X, int Y)[] PLACES =
    [
        (CTRQSkewedStaticAd.TYPE_FLOOR_DOWN_LEFT, 370, 1453),
        (CTRQSkewedStaticAd.TYPE_FLOOR_DOWN_RIGHT, 2702, 1453),
        (CTRQSkewedStaticAd.TYPE_FLOOR_UP_LEFT, 600, 1003),
        (CTRQSkewedStaticAd.TYPE_FLOOR_UP_RIGHT, 2474, 1003),
        (CTRQSkewedStaticAd.TYPE_CENTER_SPOT, 1530, 1220),
    ];

    /// <summary>One sponsor each, which is still drawn from its table.</summary>
    private static readonly Dictionary<Sponsors, int[]> FLOOR_ADS = new()
    {
        [Sponsors.LeagueD] = [0],
        [Sponsors.LeagueC] = [5],
        [Sponsors.LeagueB] = [3],
        [Sponsors.LeagueA] = [2],
        [Sponsors.CountryCup] = [4],
        [Sponsors.ContinentalCup] = [6],
        [Sponsors.WorldCup] = [1],
        [Sponsors.Countries] = [0],
    };

    public CTRQSkewedStaticAdsManager(int aStadiumID, string aTournamentKey) : base(aStadiumID, aTournamentKey)
    {
        if (mIsBigOccasion) createSkewedStaticAds();
    }

    public void createSkewedStaticAds()
    {
        int frame = CMath.random(FLOOR_ADS[mSponsors]);
        foreach (var (type, x, y) in PLACES)
        {
            var board = new CTRQSkewedStaticAd(frame, type);
            board.setXY(x, y);
            add(board);
        }
    }
}

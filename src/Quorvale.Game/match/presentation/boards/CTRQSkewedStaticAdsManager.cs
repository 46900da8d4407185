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

    public CTRQSkewedStaticAdsManager(int aStadiumID, string aTournamentKey) : base(aStadiumID, aTournamentKey)
    {
        if (mIsBigOccasion) createSkewedStaticAds();
    }

    public void createSkewedStaticAds()
    {
        int frame = mSponsors switch
        {
            Sponsors.WorldCup => 1,
            Sponsors.LeagueA => 2,
            Sponsors.LeagueB => 3,
            Sponsors.CountryCup => 4,
            Sponsors.LeagueC => 5,
            Sponsors.ContinentalCup => 6,
            _ => 0,
        };
        foreach (var (type, x, y) in PLACES)
        {
            var board = new CTRQSkewedStaticAd(frame, type);
            board.setXY(x, y);
            add(board);
        }
    }
}

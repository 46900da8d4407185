/*
 * Lays out a row of nine boards in the constructor and replaces it as time passes. On update,
 * isChangeDue counts elapsed time offline and match minutes online; when it agrees,
 * changeAllStaticAds sends the standing boards out and createStaticAds puts a new row in their
 * place. The sponsor decides both the pool of frames and whether the row changes with time at all.
 */
using static Quorvale.Engine.CGameConstants;
using static Quorvale.Foundation.CMath;

namespace Quorvale.Match.Presentation;

/// <summary>The row of boards along the far touchline. The better the competition, the smarter they are.</summary>
public class CTRQStaticAdsManager : CAdsManager
{
    public const int TYPE_STATIC_ALL_DIFFERENT = 0;
    public const int TYPE_ALPHA_ALL_DIFFERENT = 1;
    public const int TYPE_ALPHA_ALL_SAME = 2;

    private const int NUM_STATIC_ADS = 9;
    private const int X_START_POSITION = 636;
    private const int Y_START_POSITION = 804;
    private const int STATIC_AD_WIDTH = 200;
    private const float MAX_TIME_CHANGE_NEXT_AD = 15;
    private const int MINUTES_CHANGE_AD_ONLINE = 5;

    private static readonly Dictionary<Sponsors, (int Type, int[] Frames)> STATIC_ADS = new()
    {
        [Sponsors.LeagueD] = (TYPE_STATIC_ALL_DIFFERENT, [5, 7, 9, 18, 19, 23, 31, 36, 55, 68, 89]),
        [Sponsors.LeagueC] = (TYPE_ALPHA_ALL_DIFFERENT, [8, 22, 24, 38, 46, 50, 59, 60, 69, 71, 81, 84]),
        [Sponsors.LeagueB] = (TYPE_ALPHA_ALL_DIFFERENT, [39, 43, 45, 48, 54, 58, 63, 65, 67, 76, 85, 86]),
        [Sponsors.LeagueA] = (TYPE_ALPHA_ALL_SAME, [2, 26, 27, 41, 42, 51, 52, 56, 70, 72, 80]),
        [Sponsors.CountryCup] = (TYPE_ALPHA_ALL_SAME, [6, 28, 32, 33, 35, 37, 49, 61, 66, 78, 82]),
        [Sponsors.ContinentalCup] = (TYPE_ALPHA_ALL_SAME, [10, 11, 12, 13, 14, 16, 29, 47, 77, 79, 87]),
        [Sponsors.WorldCup] = (TYPE_ALPHA_ALL_SAME, [1, 4, 40, 44, 52, 57, 64, 73, 74, 75, 88]),
        [Sponsors.Countries] = (TYPE_ALPHA_ALL_SAME, [0, 3, 15, 17, 20, 21, 25, 30, 34, 62, 83]),
    };

    private float mTimeCurrentAd;

    // Online, the boards follow the match clock and a fixed rotation, so that both screens show the same ones.
    private int mLastMinuteAdChanged;
    private int mLastAdShownIndexOnline;

    public CTRQStaticAdsManager(int aStadiumID, string aTournamentKey) : base(aStadiumID, aTournamentKey)
    {
        mLastAdShownIndexOnline = randomIntBetween(0, STATIC_ADS[mSponsors].Frames.Length - 1);
        createStaticAds();
    }

    public void createStaticAds()
    {
        var (type, frames) = STATIC_ADS[mSponsors];
        bool isOnline = getOnlineMatch() != null;
        // The index moves on before it is used, for the first row too, and wraps at the end of the
        // pool: with 11 frames, 10 is followed by 0.
        if (isOnline) mLastAdShownIndexOnline = (mLastAdShownIndexOnline + 1) % frames.Length;
        int first = isOnline ? mLastAdShownIndexOnline : randomIntBetween(0, frames.Length - 1);
        for (int i = 0; i < NUM_STATIC_ADS; i++)
        {
            // Type ALL_SAME repeats one frame along the row. Otherwise an online row takes
            // consecutive frames, so first = 10 in a pool of 12 gives 10, 11, 0 and on to 6, while
            // offline each board draws for itself.
            var board = new CTRQStaticAd(type == TYPE_ALPHA_ALL_SAME ? frames[first] : isOnline ? frames[(first + i) % frames.Length] : random(frames));
            board.setXY(X_START_POSITION + STATIC_AD_WIDTH * i, Y_START_POSITION);
            board.pinToLayer(board.getName(), SORTING_LAYER_STATIC_ADS_BACK, i);
            add(board);
        }
    }

    /// <summary>The row on show fades out in front of a new one.</summary>
    public void changeAllStaticAds()
    {
        foreach (CTRQStaticAd board in mList)
        {
            // A board already on its way out is left alone, or its fade would start afresh. The
            // new row comes after the loop so that it is not sent out too.
            if (board.getState() != CTRQStaticAd.STATE_STAND) continue;
            board.setSortingLayerName(SORTING_LAYER_STATIC_ADS_FRONT);
            board.startExitAnimation();
        }
        createStaticAds();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (aIsGamePaused) return;
        base.update(aDeltaTime, false);
        if (STATIC_ADS[mSponsors].Type != TYPE_STATIC_ALL_DIFFERENT && isChangeDue(aDeltaTime)) changeAllStaticAds();
    }

    private bool isChangeDue(float aDeltaTime)
    {
        if (getOnlineMatch() is { } match)
        {
            int minute = match.mTimer.getMinutes();
            // With no change yet the last minute is 0, so the first falls due at minute 5; a
            // change at 7 would put the next at 12. Past the stage's last minute nothing changes.
            if (minute > match.getMaxMinuteMatchStage() || minute < mLastMinuteAdChanged + MINUTES_CHANGE_AD_ONLINE) return false;
            mLastMinuteAdChanged = minute;
            return true;
        }

        mTimeCurrentAd += aDeltaTime;
        if (mTimeCurrentAd <= MAX_TIME_CHANGE_NEXT_AD) return false;
        mTimeCurrentAd = 0;
        return true;
    }

    private static CTRQMatchState? getOnlineMatch() => CTRQGame.inst().getSoccerMatchState() is { } match && match.isOnlineMatch() ? match : null;
}

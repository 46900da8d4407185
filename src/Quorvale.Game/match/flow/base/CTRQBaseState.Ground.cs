/*
 * Prepares the ground for a match, with createStadium as the way in. It sets the floor, works out
 * each side's attendance, builds the stadium with those figures, and then applies colour grading
 * and weather. If the running career's club is at home, it also scatters the hazards that the
 * career's data calls for. The pitch, both teams' data, the daytime and the weather must be set
 * beforehand, because each step reads them. Career and tournament are looked up afresh at each
 * use, and either may be absent.
 */
namespace Quorvale.Match.Flow;

// The ground on the day: stadium, light, crowd size and the state of a career club's pitch.
public partial class CTRQBaseState
{
    public const int FULL_ATTENDANCE = 100;
    public const int PRACTICE_ATTENDANCE = 5;
    public const int MIN_ATTENDANCE_LEAGUE_A = 70;
    public const int MAX_ATTENDANCE_LEAGUE_A = 90;
    public const int MIN_ATTENDANCE_LEAGUE_B = 60;
    public const int MAX_ATTENDANCE_LEAGUE_B = 70;
    public const int MIN_ATTENDANCE_LEAGUE_C = 40;
    public const int MAX_ATTENDANCE_LEAGUE_C = 50;
    public const int MIN_ATTENDANCE_LEAGUE_D = 35;
    public const int MAX_ATTENDANCE_LEAGUE_D = 45;
    public const int MIN_ATTENDANCE_FRIENDLY = 5;
    public const int MAX_ATTENDANCE_FRIENDLY = 10;
    public const int MIN_ATTENDANCE_CUP = 90;
    public const int MAX_ATTENDANCE_CUP = 100;
    public const int MIN_TRASH_GROUPS = 50;
    public const int MAX_TRASH_GROUPS = 75;
    public const int MIN_TRASH_PIECES = 50;
    public const int MAX_TRASH_PIECES = 75;

    private const float MIN_CLUB_DRAW = 0.3f;
    private const float MAX_CLUB_DRAW = 1.7f;
    private const int MIN_PUDDLES = 25;
    private const int MAX_PUDDLES = 50;
    private const int MIN_PUDDLES_FLOODED = 75;
    private const int MAX_PUDDLES_FLOODED = 100;
    private const int MIN_CROP_CIRCLES = 5;
    private const int MAX_CROP_CIRCLES = 10;
    private const int LAST_CROP_CIRCLE_TYPE = 3;
    private const string VINTAGE_TOURNAMENT_ID = "world_cup_1930";
    private const string VINTAGE_LUT = "1930";

    /// <summary>By division, the top one first.</summary>
    private static readonly (int Min, int Max)[] LEAGUE_ATTENDANCE =
    [
        (MIN_ATTENDANCE_LEAGUE_A, MAX_ATTENDANCE_LEAGUE_A), (MIN_ATTENDANCE_LEAGUE_B, MAX_ATTENDANCE_LEAGUE_B),
        (MIN_ATTENDANCE_LEAGUE_C, MAX_ATTENDANCE_LEAGUE_C), (MIN_ATTENDANCE_LEAGUE_D, MAX_ATTENDANCE_LEAGUE_D),
    ];

    /// <summary>
    /// When set, determineAttendance returns the two mMatchAttendancePercentage values below as
    /// they are, before any other rule and without clamping.
    /// </summary>
    public bool mUsePredeterminedAttendance;
    public int mMatchAttendancePercentageHome;
    public int mMatchAttendancePercentageAway;
    public int mAttendancePercentageHome;
    public int mAttendancePercentageAway;
    public int mAttendancePercentage;
    /// <summary>
    /// When false, createStadium leaves the camera's grading and the daytime untouched.
    /// </summary>
    public bool mApplyLut = true;
    public string mSelectedLutKey = "";

    public CTRQStadium createStadium(string aStadiumKey = DEFAULT_STADIUM_KEY, int aCRTOption = 0, string aTournamentKey = "")
    {
        CTRQStadiumDataManager stadiums = CTRQStadiumDataManager.inst();
        // runningCareer cannot be null in the first branch, because isCareerHomeTeam is true only
        // while a career runs.
        mSoccerPitch.setFloorType(
            isCareerHomeTeam() ? stadiums.getFloorType(runningCareer!.mTypeOfFloor) : stadiums.getStadiumFloorType(aStadiumKey));

        // Each call may draw a random number, so the results are stored once and the stadium gets
        // the stored values. Calling determineAttendance again could give other figures.
        mAttendancePercentageHome = determineAttendance(true);
        mAttendancePercentageAway = determineAttendance(false);
        // Whole-number average: 85 and 70 give 77.
        mAttendancePercentage = (mAttendancePercentageHome + mAttendancePercentageAway) / 2;
        var stadium = new CTRQStadium(
            aStadiumKey, mDaytime == CTRQGameConstants.DAYTIME_NIGHT, mTeamData1.mKeyName, mTeamData2.mKeyName, true,
            mAttendancePercentageHome, mAttendancePercentageAway, aTournamentKey, true);

        if (mApplyLut) applyColorGrading(stadiums.get(aStadiumKey));
        if (aCRTOption == CGameConstants.CRT_TYPE_CRT) CCRTEffectManager.inst().setCRT();
        if (mWeatherType == WEATHER_SNOW) stadium.drawSnowOnFloor();
        if (mWeatherType is WEATHER_SNOW or WEATHER_RAIN or WEATHER_STORM) stadium.applyEffectShader(mWeatherType);
        // Hazards belong to the career club's own ground, so away matches and tournaments without
        // local stadiums get none.
        if (runningCareer is { } career && isHomeCareerTeam()) spawnGroundHazards(career, stadium);
        return stadium;
    }

    /// <summary>
    /// True when no tournament runs, so that a match outside one counts as played at the home
    /// side's ground.
    /// </summary>
    public bool doesTournamentUseLocalStadiums() =>
        runningTournament is not { } tournament || CTournamentDataManager.inst().get(tournament.mId).mUseLocalTeamStadiums;

    /// <summary>
    /// Reads the team from the pitch, where isHomeCareerTeam reads mTeamData1. The pitch must
    /// therefore exist with its first team before this is called.
    /// </summary>
    public bool isCareerHomeTeam() =>
        runningCareer is { } career && doesTournamentUseLocalStadiums() && mSoccerPitch.mTeam1.mTeamData.mKeyName == career.mTeamKey;

    public bool isHomeCareerTeam() => doesTournamentUseLocalStadiums() && isCareerClub(mTeamData1);

    /// <summary>How full one side's stands are, in percent.</summary>
    public int determineAttendance(bool aIsHomeTeam)
    {
        if (mUsePredeterminedAttendance) return aIsHomeTeam ? mMatchAttendancePercentageHome : mMatchAttendancePercentageAway;
        if (mIsInPracticeMode) return PRACTICE_ATTENDANCE;
        if (runningCareer is not { } career) return FULL_ATTENDANCE;

        // Tells whether the side asked about is the career club. If the club is mTeamData1, the
        // home side gives true == true; if it is the visitor, the away side gives false == false.
        // This presumes that the club is playing in the match.
        bool isClub = aIsHomeTeam == isCareerClub(mTeamData1);
        // mNoFans empties both stands, but only at the club's own ground. mNoTeamFans empties just
        // the club's side, wherever it plays. Neither has an effect unless a tournament is
        // running.
        bool isBanned = (isHomeCareerTeam() && career.mNoFans >= 1) || (isClub && career.mNoTeamFans >= 1);
        if (isBanned && runningTournament != null) return 0;

        (int min, int max) = getAttendanceRange(career);
        // Only the club's own crowd follows its popularity; the opponent's keeps the drawn value.
        // For a draw of 80, an mAttendance of 0 gives 24, while 1 gives 136, which is cut to 100.
        float draw = isClub ? CMath.lerp(MIN_CLUB_DRAW, MAX_CLUB_DRAW, career.mAttendance) : 1f;
        return Math.Clamp((int)(CMath.randomIntBetween(min, max) * draw), 0, FULL_ATTENDANCE);
    }

    public void spawnPuddles(int aAmount)
    {
        // A dirt or sand floor gets mud in place of water.
        int type = isCareerFloorBare() ? CTRQPuddle.TYPE_MUD : CTRQPuddle.TYPE_WATER;
        scatter(aAmount, (x, y) => new CTRQPuddle(type, x, y, 0f));
    }

    public void spawnAnnunnakiCropCircles(int aAmount)
    {
        if (isCareerFloorBare()) return;
        for (int i = 0; i < aAmount; i++)
        {
            int type = CMath.randomIntBetween(0, LAST_CROP_CIRCLE_TYPE);
            // scatter is called for one circle at a time so that each gets its own type.
            scatter(1, (x, y) => new CTRQAnnunnakiCropCircle(type, runningCareer?.mTypeOfFloor ?? "", x, y));
        }
    }

    public void spawnTrash(int aAmountOfGroups, int aAmountOfPieces)
    {
        scatter(aAmountOfGroups, (x, y) => new CTRQTrash(x, y));
        scatter(aAmountOfPieces, (x, y) => new CTRQSmallTrash(x, y));
    }

    /// <summary>
    /// Null unless a career has been started. The test comes first so that getCurrentCareer is only
    /// asked for a career in progress.
    /// </summary>
    private static CCareer? runningCareer => CCareerManager.inst().isCareerStarted() ? CCareerManager.inst().getCurrentCareer() : null;
    private static CTournament? runningTournament => CTournamentManager.inst().getTournament();

    private static bool isCareerClub(CTRQTeamData aTeam) => aTeam.mKeyName == runningCareer?.mTeamKey;
    private static bool isCareerFloorBare() => runningCareer?.mTypeOfFloor is "dirt" or "sand";

    private static (int Min, int Max) getAttendanceRange(CCareer aCareer)
    {
        int day = aCareer.getCurrentDayMatchType();
        if (day == CTRQCareerSeasonCalendar.FRIENDLY_MATCH) return (MIN_ATTENDANCE_FRIENDLY, MAX_ATTENDANCE_FRIENDLY);
        // Whatever is neither a friendly nor a league day gets the cup range.
        if (day != CTRQCareerSeasonCalendar.LEAGUE_MATCH) return (MIN_ATTENDANCE_CUP, MAX_ATTENDANCE_CUP);
        int division = aCareer.getCurrentSeason().getDivision();
        // A division outside the table, negative ones included, falls back to the lowest range, 35
        // to 45.
        return division >= 0 && division < LEAGUE_ATTENDANCE.Length ? LEAGUE_ATTENDANCE[division] : LEAGUE_ATTENDANCE[^1];
    }

    /// <summary>Places each object at a point drawn over the whole pitch, x first.</summary>
    protected static void scatter(int aAmount, Func<float, float, CGameObject> aCreate)
    {
        // An amount of 0 places nothing, which is how a pitch without flooding ends up without
        // puddles. The objects are handed to the object manager and no reference is kept here.
        for (int i = 0; i < aAmount; i++)
        {
            float x = CMath.randomFloatBetween(0f, CTRQPitch.PITCH_WIDTH);
            float y = CMath.randomFloatBetween(0f, CTRQPitch.PITCH_HEIGHT);
            CGameObjectManager.inst().add(aCreate(x, y));
        }
    }

    private void applyColorGrading(CTRQStadiumData aStadium)
    {
        bool isDay = mDaytime == CTRQGameConstants.DAYTIME_DAY;
        bool isVintage = mTypeMatch == CTRQGameConstants.TOURNAMENT_MATCH && runningTournament?.mId == VINTAGE_TOURNAMENT_ID;
        // The vintage tournament has a fixed look. Other matches draw one at random from the
        // stadium's own keys, by daylight and weather.
        CLutInfo? profile = isVintage
            ? CLutDataManager.inst().getLutInfo(VINTAGE_LUT)
            : CLutDataManager.inst().getRandomLutInfo(isDay, mWeatherType, aStadium.mLutKeys);
        CCamera.inst().setEnabledLut(profile != null);
        // Without a profile the grading is switched off and mSelectedLutKey keeps its former
        // value.
        if (profile == null) return;

        CCamera.inst().setLutProfile(profile);
        mSelectedLutKey = profile.mName;
        if (!profile.mLongShadows || !isDay) return;
        // A daytime look with long shadows turns the match into a sunset one. The daytime has to
        // change before the players' shadows are redone, and code that reads mDaytime after
        // createStadium sees the new value.
        mDaytime = CTRQGameConstants.DAYTIME_SUNSET;
        mSoccerPitch.changePlayersShadows();
    }

    private void spawnGroundHazards(CCareer aCareer, CTRQStadium aStadium)
    {
        spawnPuddles(aCareer.mFieldFlood switch
        {
            CCareer.FIELD_FLOOD_FLOODED => CMath.randomIntBetween(MIN_PUDDLES_FLOODED, MAX_PUDDLES_FLOODED),
            CCareer.FIELD_FLOOD_PUDDLES => CMath.randomIntBetween(MIN_PUDDLES, MAX_PUDDLES),
            _ => 0,
        });

        // Drawn even when no circles are wanted, so moving it under the condition would shift
        // later draws from the same random generator.
        int cropCircles = CMath.randomIntBetween(MIN_CROP_CIRCLES, MAX_CROP_CIRCLES);
        if (aCareer.mAnnunnakiCropCircles == CCareer.HAZARD_YES) spawnAnnunnakiCropCircles(cropCircles);
        if (aCareer.mAmountOfTrash == CCareer.HAZARD_YES)
        {
            spawnTrash(
                CMath.randomIntBetween(MIN_TRASH_GROUPS, MAX_TRASH_GROUPS), CMath.randomIntBetween(MIN_TRASH_PIECES, MAX_TRASH_PIECES));
        }

        aStadium.spawnPlants(aCareer);
        // Sprinklers, banana peels and ice spikes are also entered in the state's enemy lists, the
        // last two in the timed one. The plants are not.
        mEnemies.AddRange(aStadium.spawnSprinklers(aCareer));
        mTimedEnemies.AddRange(aStadium.spawnBananaPeels(aCareer));
        mTimedEnemies.AddRange(aStadium.spawnIceSpikes(aCareer));
    }
}

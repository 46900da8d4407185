namespace Quorvale.Match.Player;

/// <summary>
/// A footballer: on the pitch in a match or a drill, or drawn on the screen as a figure in a menu. One numbered state drives him
/// at a time; each sub-folder holds the states and the rules of one thing that he can do.
/// </summary>
public partial class CTRQPlayer : CAnimatedSprite
{
    private const string DEFAULT_TEAM_KEY = "Team_URU";
    private const int BODY_RADIUS = 10;
    private const int REPLAY_SECONDS = 10;

    /// <summary>Players of a team rated above this, out of 100, read the game better.</summary>
    private const int INTELLIGENT_TEAM_RATING = 50;

    /// <summary>The match or drill being played. Null in the menus.</summary>
    public static CTRQBaseState mSoccerBaseState = null!;

    /// <summary>Null in a drill and in the menus.</summary>
    public static CTRQMatchState mSoccerMatchState = null!;

    /// <summary>Null for a menu figure and in the player editor.</summary>
    public CTRQTeam mTeam = null!;

    public CTRQTeamData mTeamData;
    public CTeamPlayerData mPlayerData;
    public int mPlayerIndexInData;

    /// <summary>His place in the formation; 0 is the goalkeeper.</summary>
    public int mPositionID;

    public string mPlayerName = "";
    public int mNumberTshirt;
    public string mNameForMinimap = "";
    public bool mCaptain;
    public bool mIsAlternativeShirt;
    public int mTeamType;
    public int mSideConfig;
    public bool mIsInPracticeMode;
    public bool mIsStartedSlowMotion;

    public CTRQPlayer(int aTeamDataIndex, int aPositionID, int aTeamType, CTRQTeam? aTeam, CTRQTeamData? aTeamData,
        bool aIsAlternativeShirt = false, int aSideConfig = 0, bool aIsInPracticeMode = false, int aRenderMode = RENDER_MODE_WORLD,
        bool aShowShadows = true) : base(aRenderMode)
    {
        mPlayerIndexInData = aTeamDataIndex;
        mPositionID = aPositionID;
        mSideConfig = aSideConfig;
        mTeamData = aTeamData ?? CTeamDataManager.inst().getTeam(DEFAULT_TEAM_KEY);
        mPlayerData = mTeamData.get(aTeamDataIndex);
        mCaptain = aTeamDataIndex == mTeamData.mCaptainIndex;
        determineMinutesToThrowUp();
        setNameAndTShirt(mPlayerData.mTShirtNumber, mPlayerData.mName);
        loadAbilities();

        mTeam = aTeam!;
        mTeamType = aTeamType;
        mIsAlternativeShirt = aIsAlternativeShirt;
        mIsInPracticeMode = aIsInPracticeMode;
        mClosestBall = CTRQPitch.mBall;
        mGoalKickFacingDirectionRange = attacksRight() ? TURN_RANGE_RIGHT : TURN_RANGE_LEFT;
        setPushType(TYPE_PUSH_TANGENT);
        setRadius(BODY_RADIUS);
        loadCondition();
        createFigure(aShowShadows);
        if (!isMenuFigure()) joinMatch();

        if (aIsInPracticeMode) setStateStand();
        else setState(STATE_AI_STAND_ANTHEM);

        mIsIntelligent = CGameSettings.inst().getMatchDifficulty() == CGameSettings.DIFFICULTY_HARD
            || mTeamData.mStats.getTeamStarsFrom0To100() > INTELLIGENT_TEAM_RATING;
        setBaseScale(mScalePlayer);
        render();
    }

    public static CTRQGame mSoccerGame => CTRQGame.inst();

    /// <summary>Null in the menus, and while the pitch is still creating its teams.</summary>
    public static CTRQPitch getPitch() => mSoccerBaseState?.mSoccerPitch!;

    /// <summary>The ball is in play, in a match or in a drill.</summary>
    public static bool isNormalPlay() => mSoccerBaseState?.isNormalPlaying() == true;

    public CTRQTeam getTeam() => mTeam;
    public CTRQTeam getOpponentTeam() => mTeam.mOpponentTeam;
    public int getTeamType() => mTeamType;
    public CTRQTeamData getTeamData() => mTeamData;
    public int getPositionID() => mPositionID;
    public int getNumberTshirt() => mNumberTshirt;
    public string getPlayerName() => mPlayerName;
    public string getNameForMinimap() => mNameForMinimap;
    public int getIndexInData() => mPlayerIndexInData;
    public void setIndexInData(int aIndex) => mPlayerIndexInData = aIndex;
    public bool isCaptain() => mCaptain;
    public void setCaptain() => mCaptain = true;
    public bool isInPracticeMode() => mIsInPracticeMode;
    public bool isStartedSlowMotion() => mIsStartedSlowMotion;
    public void setStartedSlowMotion() => mIsStartedSlowMotion = true;
    public bool isMenuFigure() => getRenderMode() == RENDER_MODE_SCREEN;
    public CTRQStadiumFloorType getPitchFloorType() => getPitch().getFloorType();

    public void setPositionID(int aPosition)
    {
        mPositionID = aPosition;
        if (mTeam != null) mIsInWrongPosition = isInWrongPosition();
    }

    public void setNameAndTShirt(int aNumberTshirt, string aPlayerName)
    {
        mNumberTshirt = aNumberTshirt;
        mPlayerName = aPlayerName;
        string position = CFormationDataManager.inst().getPlayerPosInField(mTeamData, mPositionID);
        string label = $"{aNumberTshirt}. {aPlayerName}";
        mTextPlayerName.setText(label);
        mNameForMinimap = $"{label} .{position.ToLowerInvariant()}";
    }

    public int getTeamAttackOrientation() => mTeam?.mAttackOrientation
        ?? (mTeamType == CTRQTeam.TEAM_LOCAL ? CTRQTeam.ATTACK_ORIENTATION_RIGHT : CTRQTeam.ATTACK_ORIENTATION_LEFT);

    public bool attacksRight() => getTeamAttackOrientation() == CTRQTeam.ATTACK_ORIENTATION_RIGHT;
    public bool attacksLeft() => getTeamAttackOrientation() == CTRQTeam.ATTACK_ORIENTATION_LEFT;
    public CTRQGoal getOpponentGoal() => getShootOutGoal() ?? mTeam.mOpponentTeam.mGoal;
    public CTRQGoal getOwnGoal() => getShootOutGoal() ?? mTeam.mGoal;

    public bool isCareerTeamPlayer() =>
        CCareerManager.inst().isCareerStarted() && CCareerManager.inst().getCurrentCareer()?.mTeamKey == mTeamData.mKeyName;

    /// <summary>The season's record of the user's club, when he plays for it.</summary>
    public CTRQCareerSeasonPlayerStats? getCareerStats() => isCareerTeamPlayer() ? getCareerSeason()?.mSeasonPlayerStats : null;

    public override void destroy()
    {
        base.destroy();
        mInput.destroy();
        mFrameReplayData = [];
        destroyFigure();
    }

    private static CTRQCareerSeason? getCareerSeason() =>
        CCareerManager.inst().isCareerStarted() ? CCareerManager.inst().getCurrentCareer()?.getCurrentSeason() : null;

    // Both sides take their shoot-out penalties at the away team's goal.
    private CTRQGoal? getShootOutGoal()
    {
        if (mSoccerBaseState?.isInPenaltyKicks() != true) return null;
        return (mTeamType == CTRQTeam.TEAM_AWAY ? mTeam : mTeam.mOpponentTeam).mGoal;
    }

    private void joinMatch()
    {
        mFrameReplayData = new CTRQPlayerFrameReplayData[App.Clock.RecordsPerSecond * REPLAY_SECONDS];
        for (int i = 0; i < mFrameReplayData.Length; i++) mFrameReplayData[i] = new CTRQPlayerFrameReplayData();

        if (mSoccerGame.getState() is CTRQMatchState { mMatchEnded: false }) getCareerStats()?.addMatchPlayed(mPlayerIndexInData);
    }
}

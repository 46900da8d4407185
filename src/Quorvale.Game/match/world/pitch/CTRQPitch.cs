/*
 * Builds a match's world and drives it frame by frame. The constructor makes the ball, the teams,
 * the goals, then the officials and scoreboard unless it is a practice, and last the minimap,
 * because the later objects are handed the earlier ones. After that update and render pass each
 * frame on to these objects, and destroy takes them down once. The ball is shared through the
 * static mBall, while mOwnBall remembers which one this pitch made. Teams and goals point at each
 * other, and setTeamOnTheLeft renews those links when the teams change ends.
 */
namespace Quorvale.Match.World;

/// <summary>
/// One match's world. It owns the ball, the teams, the goals, the officials, the scoreboard and the minimap,
/// and hands every match event on to them.
/// </summary>
public partial class CTRQPitch
{
    /// <summary>
    /// Lies outside the team types, so getTeam logs an error and returns null for it.
    /// </summary>
    public const int NO_TEAM = -1;
    public const string REFEREES_TEAM_KEY = "Team_REF";

    private const string DEFAULT_FLOOR_TYPE = "dirt";
    private const int MINIMAP_HIDDEN = 0;
    private const int MINIMAP_MAP_AND_NAMES = 1;
    private const int MINIMAP_ONLY_NAMES = 3;

    /// <summary>
    /// Points at the ball of the pitch that was built last. Building a second pitch while the first
    /// still exists therefore redirects code that reads this field.
    /// </summary>
    public static CTRQBall mBall = null!;

    public readonly CTRQTeam mTeam1;
    public readonly CTRQTeam mTeam2;
    public readonly CTRQGoal mGoalLeft;
    public readonly CTRQGoal mGoalRight;
    public readonly CTRQMinimap mMinimap;
    public readonly bool mIsInPracticeMode;

    // A drill has no officials and no scoreboard.
    public CTRQReferee? mReferee;
    public CTRQLineman? mLineman1;
    public CTRQLineman? mLineman2;
    public CTRQHUD? mHUD;

    public CTRQStadiumFloorType? mFloorType;
    /// <summary>
    /// Holds a team type rather than a team.
    /// </summary>
    public int mTeamThatScoredLastGoal;
    public CVector mCelebrationPoint;

    private readonly CTRQTeam[] mTeams;
    /// <summary>
    /// Kept apart from mBall so that destroy removes this pitch's ball even after another pitch has
    /// replaced the shared one.
    /// </summary>
    private readonly CTRQBall mOwnBall;
    private bool mIsDestroyed;

    public CTRQPitch(CTeamMatchValues aTeamStartingValues1, CTeamMatchValues aTeamStartingValues2, List<int> aControlsTeam1,
        List<int> aControlsTeam2, CTimer aTimer, int aNumPlayersTeam1, int aNumPlayersTeam2, bool aIsBlackAndWhite, int aTypeOfBall,
        int aSideConfig, int aVisualGoalType, bool aIsInPracticeMode, int aRandomSeed = 0)
    {
        mIsInPracticeMode = aIsInPracticeMode;
        mBall = mOwnBall = new CTRQBall(false, aTypeOfBall);
        CTRQBallManager.inst().add(mBall);

        // If either side has its shirt set, both choices are taken as they are, even if they
        // clash. Otherwise the first team keeps its normal shirt and the second changes to its
        // alternative when the two colours clash.
        CTRQTeamData teamData1 = aTeamStartingValues1.mTeamData;
        CTRQTeamData teamData2 = aTeamStartingValues2.mTeamData;
        (bool isAlternative1, bool isAlternative2) = aTeamStartingValues1.mShirtSet || aTeamStartingValues2.mShirtSet
            ? (aTeamStartingValues1.mAlternativeShirt, aTeamStartingValues2.mAlternativeShirt)
            : (false, CTRQTeam.isClashColor(teamData1, teamData2));
        mTeam1 = new CTRQTeam(this, CTRQTeam.TEAM_LOCAL, CTRQTeam.ATTACK_ORIENTATION_RIGHT, aTeamStartingValues1, isAlternative1,
            aTeamStartingValues1.getFormation(false), aControlsTeam1, aNumPlayersTeam1, aSideConfig, aIsInPracticeMode);
        mTeam2 = new CTRQTeam(this, CTRQTeam.TEAM_AWAY, CTRQTeam.ATTACK_ORIENTATION_LEFT, aTeamStartingValues2, isAlternative2,
            aTeamStartingValues2.getFormation(false), aControlsTeam2, aNumPlayersTeam2, aSideConfig, aIsInPracticeMode);
        // The order matters, because getTeam uses the team type as an index into this array.
        mTeams = [mTeam1, mTeam2];
        // The opponents can be linked only now, when both teams exist.
        mTeam1.mOpponentTeam = mTeam2;
        mTeam2.mOpponentTeam = mTeam1;
        mNextTeamToKickPenalty = mTeam1;

        mGoalLeft = new CTRQGoal(CTRQGoal.TYPE_LEFT, aVisualGoalType, false);
        mGoalRight = new CTRQGoal(CTRQGoal.TYPE_RIGHT, aVisualGoalType, false);
        assignGoal(mTeam1, mGoalLeft);
        assignGoal(mTeam2, mGoalRight);

        if (!aIsInPracticeMode)
        {
            // The seed must be set before createOfficials, which draws the officials and sometimes
            // their kit at random; with the same seed those draws repeat. Zero leaves the
            // generator as it is.
            if (aRandomSeed != 0) CMath.initRandomSeed(aRandomSeed);
            createOfficials();
            mHUD = new CTRQHUD(teamData1, teamData2, aTimer, aTeamStartingValues1, aTeamStartingValues2,
                aControlsTeam1, aControlsTeam2, false, true, true);
            // The teams are built before the scoreboard, so they get their reference to it here.
            // In a practice this is skipped, and mHUD stays null.
            mTeam1.mHUDReference = mHUD;
            mTeam2.mHUDReference = mHUD;
        }
        mMinimap = new CTRQMinimap(mTeam1, mTeam2, mBall);
        // Must stay last, since it draws the minimap and the goals without checking that they
        // exist.
        render();
    }

    public static CTRQBall getBall() => mBall;
    public CTRQTeam getTeam1() => mTeam1;
    public CTRQTeam getTeam2() => mTeam2;
    public CTRQGoal getGoalLeft() => mGoalLeft;
    public CTRQGoal getGoalRight() => mGoalRight;
    public CVector getCelebrationPoint() => mCelebrationPoint;
    public void setCelebrationPoint(CVector aCelebrationPoint) => mCelebrationPoint = aCelebrationPoint;

    /// <summary>The team of a type. Any other number is a mistake, which is logged and gives no team.</summary>
    public CTRQTeam getTeam(int aTeam)
    {
        if (aTeam is CTRQTeam.TEAM_LOCAL or CTRQTeam.TEAM_AWAY) return mTeams[aTeam];
        Log.Info("error: unkown team type.");
        // Callers get null in spite of the return type, so an unchecked type fails later, where
        // the team is first used.
        return null!;
    }

    /// <summary>
    /// Until setFloorType has been called, the default floor is looked up on each call and not
    /// stored in mFloorType.
    /// </summary>
    public CTRQStadiumFloorType getFloorType() => mFloorType ?? CTRQStadiumDataManager.inst().getFloorType(DEFAULT_FLOOR_TYPE);

    public void setFloorType(CTRQStadiumFloorType aFloorType)
    {
        mFloorType = aFloorType;
        // The ball is given the floor as well, so writing mFloorType directly would leave the two
        // out of step.
        mBall.setFloorType(aFloorType);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        updatePossession(aDeltaTime);
        mReferee?.update(aDeltaTime, aIsGamePaused);
        mLineman1?.update(aDeltaTime, aIsGamePaused);
        mLineman2?.update(aDeltaTime, aIsGamePaused);
        // Worked out before the teams are updated, so during their update the ball's flag reflects
        // how both goalkeepers began the frame.
        mBall.mIsGoalkeeperInOneOrTwoHandedPassOrInVolleyKick = isGoalkeeperThrowing(mTeam1) || isGoalkeeperThrowing(mTeam2);
        // Runs ahead of the teams, so a kick that has run out of time is closed before they take
        // their next step.
        updatePenaltyKicks(aDeltaTime);
        mTeam1.update(aDeltaTime, aIsGamePaused);
        mTeam2.update(aDeltaTime, aIsGamePaused);
        mGoalLeft.update(aDeltaTime, aIsGamePaused);
        mGoalRight.update(aDeltaTime, aIsGamePaused);
        mHUD?.update(aDeltaTime, aIsGamePaused);
        mMinimap.update(aDeltaTime, aIsGamePaused);
        updateInfluenceMaps();
    }

    public void render()
    {
        mReferee?.render();
        mLineman1?.render();
        mLineman2?.render();
        mTeam1.render();
        mTeam2.render();
        mGoalLeft.render();
        mGoalRight.render();
        mHUD?.render();
        mMinimap.render();
    }

    public void destroy()
    {
        // A second call does nothing, so the objects below are not destroyed twice.
        if (mIsDestroyed) return;
        mIsDestroyed = true;

        mReferee?.destroy();
        mLineman1?.destroy();
        mLineman2?.destroy();
        mOwnBall.destroy();
        // The shared ball is cleared only if it is still this pitch's own; if a newer pitch has
        // put its ball there, that one stays.
        if (mBall == mOwnBall) mBall = null!;
        mTeam1.destroy();
        mTeam2.destroy();
        mGoalLeft.destroy();
        mGoalRight.destroy();
        mHUD?.destroy();
        mMinimap.destroy();
        mReturnList.Clear();
    }

    public void onScreenChangedResolution()
    {
        mHUD?.onScreenChangedResolution();
        mMinimap.onScreenChangedResolution();
        foreach (CTRQTeam team in mTeams) team.onScreenChangedResolution();
    }

    public void setAllPlayersInWaitingKickOffState()
    {
        // Places are taken from the goals and the offside lines, which have not been worked out if no frame has been played yet.
        foreach (CTRQTeam team in mTeams)
        {
            team.mGoal.updateGoalkeeperWall();
            team.mXSecondLastDefender = team.mGoal.mGoalPlaneX;
        }
        // A second loop, so that both goals and both offside lines are ready before either team is
        // placed.
        foreach (CTRQTeam team in mTeams) team.setAllPlayersInWaitingKickOffState();
    }

    public void updateTeamStrategies()
    {
        foreach (CTRQTeam team in mTeams) team.updateStrategy();
    }

    public void setControllers(List<int> aControllerTypesTeam1, List<int> aControllerTypesTeam2)
    {
        mTeam1.setControllerType(aControllerTypesTeam1);
        mTeam2.setControllerType(aControllerTypesTeam2);
    }

    public void updateIndicators(int aSideConfig)
    {
        foreach (CTRQTeam team in mTeams) team.updateIndicators(aSideConfig);
    }

    public void changePlayersShadows()
    {
        foreach (CTRQTeam team in mTeams) team.changePlayerShadows();
    }

    public void showMinimapAndNames() => mMinimap.setState(MINIMAP_MAP_AND_NAMES);
    public void showOnlyNames() => mMinimap.setState(MINIMAP_ONLY_NAMES);
    public void hideMinimap() => mMinimap.setState(MINIMAP_HIDDEN);

    /// <summary>
    /// The team on the left attacks to the right and defends the left goal. Any value other than
    /// TEAM_LOCAL puts mTeam2 on the left.
    /// </summary>
    public void setTeamOnTheLeft(int aTeamOntheLeft)
    {
        (CTRQTeam left, CTRQTeam right) = aTeamOntheLeft == CTRQTeam.TEAM_LOCAL ? (mTeam1, mTeam2) : (mTeam2, mTeam1);
        left.setAttackOrientation(CTRQTeam.ATTACK_ORIENTATION_RIGHT);
        right.setAttackOrientation(CTRQTeam.ATTACK_ORIENTATION_LEFT);
        assignGoal(left, mGoalLeft);
        assignGoal(right, mGoalRight);
    }

    public void changeSidesHUDAndMinimap()
    {
        mHUD?.changeSides();
        // The goal panel has a scoreboard of its own, which must change sides together with the
        // main one.
        CTRQGame.inst().mSoccerMatchState?.mGoalScoredPanel?.mHUD?.changeSides();
        mMinimap.changeSides();
    }

    public void setVisibleAllPlayers(bool aIsVisible)
    {
        foreach (CTRQTeam team in mTeams)
        {
            // A broken player stays hidden even when the others are shown again.
            foreach (CTRQPlayer player in team.mSoccerPlayers) player.setVisible(aIsVisible && !player.mIsBroken);
        }
    }

    public void setVisibleAllReferees(bool aIsVisible)
    {
        mReferee?.setVisible(aIsVisible);
        mLineman1?.setVisible(aIsVisible);
        mLineman2?.setVisible(aIsVisible);
    }

    public void hideAllSentOffPlayers()
    {
        foreach (CTRQTeam team in mTeams)
        {
            // Players sent off are held in a list of their own, which setVisibleAllPlayers does
            // not go through.
            foreach (CTRQPlayer player in team.mPlayersOutForPenalization) player.setVisible(false);
        }
    }

    private static CTRQBaseState getMatch() => CTRQGame.inst().getSoccerBaseState();

    /// <summary>
    /// A team without a goalkeeper, or one whose goalkeeper does not have the ball in his hands,
    /// gives false.
    /// </summary>
    private static bool isGoalkeeperThrowing(CTRQTeam aTeam) =>
        aTeam.getGoalkeeper() is { mBallInHands: true } goalkeeper && goalkeeper.isGoalkeeperInOneOrTwoHandedPassOrInVolleyKick();

    /// <summary>
    /// Sets the link in both directions. When ends are changed, both pairs are assigned again, so
    /// each old link is overwritten.
    /// </summary>
    private static void assignGoal(CTRQTeam aTeam, CTRQGoal aGoal)
    {
        aTeam.mGoal = aGoal;
        aGoal.mTeam = aTeam;
    }

    private void createOfficials()
    {
        // Counts how many of the two teams each officials' kit clashes with, and the kit with
        // fewer clashes is worn. With 2 clashes for the first and 1 for the second the alternative
        // is chosen; at 1 and 1 a random draw decides.
        int firstKitClashes = mTeams.Count(team => CTRQTeam.isClashColorReferees(team, false));
        int secondKitClashes = mTeams.Count(team => CTRQTeam.isClashColorReferees(team, true));
        bool isAlternative = firstKitClashes == secondKitClashes ? CMath.randomBool() : secondKitClashes < firstKitClashes;

        CTRQTeamData officials = CTeamDataManager.inst().get(REFEREES_TEAM_KEY)!;
        // The lower bound of 1 means that number 0 is not drawn. Each official is drawn
        // separately, so two of them may get the same number.
        int drawOfficial() => CMath.randomIntBetween(1, officials.getCount() - 1);
        mReferee = new CTRQReferee(drawOfficial(), officials, isAlternative, CSprite.RENDER_MODE_WORLD, true);
        mLineman1 = new CTRQLineman(CTRQLineman.TYPE_LINEMAN_TOP_LEFT, drawOfficial(), officials, isAlternative, CSprite.RENDER_MODE_WORLD, true);
        mLineman2 = new CTRQLineman(CTRQLineman.TYPE_LINEMAN_BOTTOM_RIGHT, drawOfficial(), officials, isAlternative, CSprite.RENDER_MODE_WORLD, true);
    }
}

/*
 * Runs one side of a match: it fields the players, updates tactics, formation and markers each
 * frame, and draws the team's indicators. The constructor sets up formation and tactics, then
 * creates the players, then the markers, and draws once. After that, update() and render() carry
 * the frame until destroy() releases everything. Most methods work on mSoccerPlayers, where index
 * 0 is the goalkeeper. Plain loops over it reach every player, while forCounted() and forAble()
 * stop at mNumberOfPlayers and so leave out extras added for a drill.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

/// <summary>One side of a match: its players on the pitch, their formation, and the people who steer them.</summary>
public partial class CTRQTeam
{
    public const int TEAM_LOCAL = 0;
    public const int TEAM_AWAY = 1;
    public const int ATTACK_ORIENTATION_RIGHT = 0;
    public const int ATTACK_ORIENTATION_LEFT = 1;

    private const float ANTHEM_GAP = 50f;
    private const float ANTHEM_SPACING = 40f;
    private const float ANTHEM_Y = PITCH_HEIGHT - 50;
    private const float FACING_THE_CAMERA = 90f;
    private const int FRAME_BURNT = 292;

    public readonly CTRQPitch mSoccerPitch;
    public readonly int mType;
    public readonly CTeamMatchValues mTeamMatchValues;
    public readonly CTRQTeamData mTeamData;
    public readonly int mSideConfig;
    public readonly bool mIsInPracticeMode;
    public readonly CTRQFormation mFormation;

    /// <summary>The players on the pitch in order of position, the goalkeeper first.</summary>
    public readonly CTRQPlayerManager mSoccerPlayers = new();

    /// <summary>How many of the players take part in match events. A drill may add others who do not.</summary>
    public int mNumberOfPlayers;

    public int mAttackOrientation;
    public bool mIsAlternativeShirt;
    /// <summary>
    /// Starts as null despite its non-nullable type, so it must be assigned before anything reads
    /// it. The same goes for mGoal.
    /// </summary>
    public CTRQTeam mOpponentTeam = null!;
    public CTRQGoal mGoal = null!;
    public CTRQHUD? mHUDReference;
    public CTRQPlayer? mLastPlayerThatTouchedTheBall;
    public bool mGoalkeeperCanGrabTheBall = true;

    private bool mIsDestroyed;

    public CTRQTeam(CTRQPitch aSoccerPitch, int aType, int aOrientation, CTeamMatchValues aTeamStartingValues, bool aIsAlternativeShirt,
        string aFormationID, List<int> aControlTypes, int aNumPlayers, int aSideConfig, bool aIsInPracticeMode)
    {
        mSoccerPitch = aSoccerPitch;
        mType = aType;
        mAttackOrientation = aOrientation;
        mTeamMatchValues = aTeamStartingValues;
        mTeamData = aTeamStartingValues.mTeamData;
        mIsAlternativeShirt = aIsAlternativeShirt;
        mSideConfig = aSideConfig;
        mIsInPracticeMode = aIsInPracticeMode;
        mNumberOfPlayers = aNumPlayers;
        // The spread builds a new collection, so adding or removing entries here does not alter
        // the one that getSubstitutes() returned.
        mSubstitutePlayers = [.. aTeamStartingValues.getSubstitutes(true)];
        mFormation = new CTRQFormation(aFormationID, aOrientation);
        drawAttitudeMinutes();
        setTypeAttitude(aTeamStartingValues.getAttitude(false));
        setAITables();

        // Must be known before the arrow and the star indicator below are built, since both take
        // it in their constructors.
        mTypeIndicator = calculateTypeIndicator(aSideConfig);
        setControllerType(aControlTypes);
        // Needs the fields set above: the starters come from mTeamMatchValues, the line-up side
        // from mAttackOrientation, and newPlayer() passes on the team data, shirt, side and
        // practice flag.
        createStartingPlayers();
        applyHomeAdvantage();

        mDirectionalArrowSetPieceIndicator = new CTRQDirectionalArrowSetPieceIndicator(mTypeIndicator);
        mDirectionalArrowSetPieceIndicator.setVisible(false);
        mStarSuperShotArrowUI = new CTRQPlayerIndicatorRedStarUI(mTypeIndicator, CSprite.RENDER_MODE_SCREEN);
        mStarSuperShotArrowUI.setVisible(false);
        mStarSuperShot.setMaterial(mMaterial);
        mShineElapsedTime = CMath.random();

        // Layout, marker placement and the first draw come last because render() touches the
        // selection records, the arrow and the stars, which must all exist by then.
        onScreenChangedResolution();
        placeMarkersNow();
        render();
    }

    public int getType() => mType;
    public CTRQTeamData getTeamData() => mTeamData;
    public CTRQTeam getOpponentTeam() => mOpponentTeam;
    public CTRQFormation getFormation() => mFormation;
    public CTRQPlayerManager getPlayers() => mSoccerPlayers;
    public int getNumberOfPlayers() => mNumberOfPlayers;
    public bool attacksRight() => mAttackOrientation == ATTACK_ORIENTATION_RIGHT;
    public bool attacksLeft() => mAttackOrientation == ATTACK_ORIENTATION_LEFT;

    /// <summary>
    /// The ! only quiets the compiler and checks nothing. The manager may answer null, so callers
    /// need an index that is really occupied.
    /// </summary>
    public CTRQPlayer getPlayer(int aIndex) => mSoccerPlayers.getPlayer(aIndex)!;

    /// <summary>None in a drill that fields nobody on this side.</summary>
    public CTRQPlayer getGoalkeeper() => getPlayer(0);

    public CTRQPlayer? getPlayerByIndexInData(int aIndex) => mSoccerPlayers.getPlayerByIndexInData(aIndex);
    public CTRQPlayer? getRandomPlayer() => mSoccerPlayers.getRandomPlayer();
    public CTRQPlayer? getRandomPlayerExceptThisOne(CTRQPlayer aPlayer) => mSoccerPlayers.getRandomPlayerExceptThisOne(aPlayer);
    public void removePlayer(CTRQPlayer aPlayer) => mSoccerPlayers.removePlayer(aPlayer);

    /// <summary>
    /// Registers the player in the game-wide list first, because the result of that add() becomes
    /// part of the GUID. With aIncreaseNumberOfPlayers false the player is on the pitch, but
    /// forCounted() and forAble() may not reach him.
    /// </summary>
    public CTRQPlayer createPlayer(int aTeamDataIndex, int aPositionID, bool aIncreaseNumberOfPlayers, bool aShowShadows)
    {
        CTRQPlayer player = newPlayer(aTeamDataIndex, aPositionID, aShowShadows);
        player.mGUID = CTRQGameConstants.GUID_SOCCER_PLAYER + CTRQGame.inst().getAllPlayers().add(player);
        mSoccerPlayers.add(player);
        if (aIncreaseNumberOfPlayers) mNumberOfPlayers++;
        return player;
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        updateTactics(aDeltaTime);
        selectDefenderAtTheBall();
        // Set before the formation updates, so that the formation works with this frame's answer
        // and not the last one.
        mFormation.mIsAttacking = isAttacking();
        mFormation.update(aDeltaTime, aIsGamePaused);
        updateSelectedPlayersMarkerPosition(aDeltaTime, aIsGamePaused);
        updateDirectionalArrow(aDeltaTime, aIsGamePaused);
        calculateXSecondLastDefender();
        updateStars(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo) info.render();
        mDirectionalArrowSetPieceIndicator.render(getPerspectiveTransformation(mDirectionalArrowSetPieceIndicator));
        // Built in screen mode, so it is drawn without the perspective transformation that its
        // neighbours get.
        mStarSuperShotArrowUI.render();
        mStarSuperShot.render(getPerspectiveTransformation(mStarSuperShot));
        mStarSuperSave.render(getPerspectiveTransformation(mStarSuperSave));
    }

    public void destroy()
    {
        // A second call returns here, so nothing below is destroyed twice.
        if (mIsDestroyed) return;
        mIsDestroyed = true;

        mSoccerPlayers.destroy();
        destroySelectionRecords();
        mDirectionalArrowSetPieceIndicator.destroy();
        mStarSuperShot.destroy();
        mStarSuperSave.destroy();
        mStarSuperShotArrowUI.destroy();
        // Goes after mStarSuperShot, which was given this material in the constructor.
        mMaterial.Destroy();
    }

    public void onScreenChangedResolution()
    {
        rePosAndScaleSelectedPlayerInfo();
        mSoccerPlayers.setScalePlayerNames();
    }

    /// <summary>
    /// Turn the team through this method and not by writing mAttackOrientation, because the
    /// formation keeps its own copy and the players' goal kick ranges and the selection markers
    /// have to be refreshed too.
    /// </summary>
    public void setAttackOrientation(int aOrientation)
    {
        mAttackOrientation = aOrientation;
        mFormation.mOrientation = aOrientation;
        foreach (CTRQPlayer player in mSoccerPlayers) player.updateGoalKickFacingDirectionRange();
        rePosAndScaleSelectedPlayerInfo();
    }

    /// <summary>
    /// Three cases: an able player waits for kick-off, a broken one is left as he is, and one hit
    /// by lightning is held on the burnt frame with his head hidden.
    /// </summary>
    public void setAllPlayersInWaitingKickOffState() => forCounted(static player =>
    {
        if (isAble(player)) player.setInWaitingKickOffState();
        if (!player.mIsHitByLightning) return;
        player.gotoAndStop(FRAME_BURNT, true);
        player.mHead.setVisible(false);
    });

    /// <summary>
    /// A target equal to the current position leaves no way to go, which cancels any earlier
    /// destination.
    /// </summary>
    public void resetPlayersTargetPos() => forAble(static player => player.setTargetPos(player.getPos()));

    /// <summary>Calls back everyone but the taker from beyond the lines.</summary>
    public void getPlayersInField(CTRQTeam? aTeamPerforming)
    {
        foreach (CTRQPlayer player in mSoccerPlayers)
        {
            // The taker is spared only when this team performs the set piece. If the other side or
            // nobody performs it, a leftover mPlayerToPerformSetPiece is called back like the
            // rest.
            if (aTeamPerforming == this && player == mPlayerToPerformSetPiece) continue;
            mSoccerPitch.checkIfOutOfField(player, out bool left, out bool right, out bool top, out bool down);
            player.goBackToField(left, right, top, down);
        }
    }

    public int getNumberOfPlayersGoingToTheBall()
    {
        int count = 0;
        foreach (CTRQPlayer player in mSoccerPlayers)
        {
            if (player.isInRunningModeToTheBall() || player.isInWalkingModeToTheBall()) count++;
        }
        return count;
    }

    /// <summary>
    /// During a set piece the taker's team counts as having the ball, whoever holds it. In normal
    /// play the holder decides. With no taker, no holder or any other phase the answer is false.
    /// </summary>
    public bool anyTeammateHasTheBall() => getMatch().isSetPiecePlaying()
        ? mSoccerPitch.mPlayerToPerformSetPiece?.mTeam == this
        : getMatch().isNormalPlaying() && getBall().getHolder()?.mTeam == this;

    public void changeTeamShirt()
    {
        // The players change while mIsAlternativeShirt still has its old value. The flag flips
        // afterwards, and the HUD receives the new one.
        foreach (CTRQPlayer player in mSoccerPlayers) player.changeTeamShirt(null);
        mIsAlternativeShirt = !mIsAlternativeShirt;
        mSoccerPitch.mHUD?.changeShirtIcon(mType, mTeamData, mIsAlternativeShirt);
    }

    public void changePlayerShadows()
    {
        foreach (CTRQPlayer player in mSoccerPlayers) player.changeShadows();
    }

    private static CTRQBaseState getMatch() => CTRQGame.inst().getSoccerBaseState();

    /// <summary>None during a drill.</summary>
    private static CTRQMatchState? getMatchState() => CTRQGame.inst().mSoccerMatchState;

    /// <summary>
    /// Comparing with true turns the null of a drill into false, so a drill never counts as a
    /// shoot-out.
    /// </summary>
    private static bool isInShootOut() => getMatchState()?.isInPenaltyKicks() == true;

    /// <summary>Whether the player will get up again in this match.</summary>
    private static bool isAble(CTRQPlayer aPlayer) => !aPlayer.mIsBroken && !aPlayer.mIsHitByLightning;

    /// <summary>
    /// removePlayer() does not lower mNumberOfPlayers. With 11 counted and 10 left in the list this
    /// gives 10, which keeps the loops below within the list.
    /// </summary>
    private int getCountedPlayers() => CMath.min(mNumberOfPlayers, mSoccerPlayers.getCount());

    private void forCounted(Action<CTRQPlayer> aAction)
    {
        // The bound is worked out again on each pass, so an action that shortens the list does not
        // push the index past its end.
        for (int i = 0; i < getCountedPlayers(); i++) aAction(getPlayer(i));
    }

    private void forAble(Action<CTRQPlayer> aAction)
    {
        for (int i = 0; i < getCountedPlayers(); i++)
        {
            if (isAble(getPlayer(i))) aAction(getPlayer(i));
        }
    }

    private CTRQPlayer newPlayer(int aTeamDataIndex, int aPositionID, bool aShowShadows)
    {
        var player = new CTRQPlayer(aTeamDataIndex, aPositionID, mType, this, mTeamData, mIsAlternativeShirt, mSideConfig, mIsInPracticeMode,
            CSprite.RENDER_MODE_WORLD, aShowShadows);
        // Gives each new player a card entry from the start, so that later lookups find NO_CARD
        // and not a missing key.
        mPlayersPenalized[player] = NO_CARD;
        return player;
    }

    private void createStartingPlayers()
    {
        List<int> starters = mTeamMatchValues.getInFieldPlayers(true);
        // In practice only the first mNumberOfPlayers starters are fielded, so the list must hold
        // at least that many. Otherwise all starters come on. mNumberOfPlayers itself stays
        // unchanged, since createPlayer() gets false.
        int count = mIsInPracticeMode ? mNumberOfPlayers : starters.Count;
        // A team that attacks left lines up on the larger x side of the centre spot, the other
        // team on the smaller, so the two rows do not overlap.
        float side = attacksLeft() ? 1 : -1;
        for (int i = 0; i < count; i++)
        {
            CTRQPlayer player = createPlayer(starters[i], i, false, CGameSettings.inst().mShadowsEnabled);
            // A penalty match has no anthem: the players go straight to the bench state and skip
            // the placement below.
            if (CGameSettings.inst().mCurrentMatchTypeSelected == CGameSettings.MATCH_TYPE_PENALTY_MATCH)
            {
                player.setInBenchReadyForPenaltyKicks();
                continue;
            }
            // The first player stands 50 + 40 * 1 = 90 from the centre spot, the second 130, the
            // eleventh 490.
            player.setXYZ(X_CENTER_SPOT + side * (ANTHEM_GAP + ANTHEM_SPACING * (i + 1)), ANTHEM_Y, 0);
            player.setNextState(CTRQPlayer.STATE_AI_STAND_ANTHEM);
            player.setFacingForced(FACING_THE_CAMERA);
        }
    }
}

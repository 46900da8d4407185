/*
 * Plays the career's hazards and player upkeep during a match and turns what happened into deck
 * cards. scheduleCareerEvents draws counts and minutes up front and places the dogs, birds and
 * porcupine. updateCareerEvents runs each frame, and when the clock shows a new minute it hands
 * over to playCareerMinute, which compares that minute with the drawn ones. Obstacles go both to a
 * manager and to a list kept by the match. mDogs and mPorcupine also serve as the record that
 * addMatchCards reads, so they must last until the cards are added.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.Flow;

// The state of the career's club reaches onto the pitch, minute by minute, and comes back as cards for its deck.
public partial class CTRQMatchState
{
    private const float DOG_MOOD_CHANCE = 0.1f;

    public readonly List<CDog> mDogs = [];
    public CTRQPorcupine? mPorcupine;

    private readonly List<int> mMinutesToSpawnFlyingTrash = [];
    private readonly List<int> mMinutesToSpawnInvadingFans = [];
    /// <summary>
    /// Starts below zero so that minute 0 is played too.
    /// </summary>
    private int mLastMinuteXPAwarded = -1;

    /// <summary>
    /// Credits one minute a call, so a second call within the same minute would count it twice.
    /// </summary>
    public void assignEnergyAndXPToAllPlayersInField(CTRQTeam aTeam)
    {
        foreach (CTRQPlayer player in aTeam.mSoccerPlayers)
        {
            player.addMinutesPlayed(1);
            player.updateEnergyMinutes();
        }
    }

    public void checkIfPlayersShouldThrowUp(CTRQTeam aTeam, int aCurrentMinute)
    {
        foreach (CTRQPlayer player in aTeam.mSoccerPlayers) player.checkIfShouldThrowUp(aCurrentMinute);
    }

    public void determineMinutesToSpawnFlyingTrash(CCareer aCareer)
    {
        // The two weathers form one pattern, tested before the &&, so a storm needs the career's
        // hazard as much as wind does.
        bool isBlowing = mWeatherType is WEATHER_WIND or WEATHER_STORM && aCareer.mAmountOfFlyingTrash == CCareer.HAZARD_YES;
        int pieces = isBlowing ? CMath.randomIntBetween(12, 20) : 0;
        mMinutesToSpawnFlyingTrash.Clear();
        // Minutes may repeat, and each entry brings its own piece: two draws of 30 send two pieces
        // in minute 30.
        for (int i = 0; i < pieces; i++) mMinutesToSpawnFlyingTrash.Add(CMath.randomIntBetween(5, 85));
    }

    public void checkIfFlyingTrashShouldSpawn(int aMinute)
    {
        foreach (int minute in mMinutesToSpawnFlyingTrash)
        {
            if (minute == aMinute) spawnPieceOfFlyingTrash();
        }
    }

    public void spawnPieceOfFlyingTrash() => addTimedObstacle(createFlyingTrash());
    /// <summary>
    /// Directions below 90 or above 270 count, so 300 does and 90 itself doesn't. A storm gives
    /// false whatever its direction, as does missing weather.
    /// </summary>
    public bool isWindGoingLeftToRight() => mWeatherType == WEATHER_WIND && mWeather?.getDirection() is < 90f or > 270f;

    /// <summary>Early in one of the two halves.</summary>
    public void determineMinuteToSpawnInvadingFan(CCareer aCareer)
    {
        mMinutesToSpawnInvadingFans.Clear();
        if (aCareer.mInvadingFan != CCareer.HAZARD_YES || aCareer.mNoFans > 0) return;
        mMinutesToSpawnInvadingFans.Add(CMath.randomBool() ? CMath.randomIntBetween(5, 15) : CMath.randomIntBetween(50, 60));
    }

    public void checkIfInvadingFanShouldSpawn(int aMinute)
    {
        if (mMinutesToSpawnInvadingFans.Contains(aMinute)) spawnInvadingFan(aMinute);
    }

    public void spawnInvadingFan(int aCurrentMinute)
    {
        CTRQInvadingFan fan = createInvadingFan(aCurrentMinute);
        addTimedObstacle(fan);
        mInvadingFans.Add(fan);
    }

    public void checkIfInvadingFansShouldLeave(int aMinute)
    {
        // Runs backwards because RemoveAt shifts the later entries down; going forwards would skip
        // the fan after each one removed.
        for (int i = mInvadingFans.Count - 1; i >= 0; i--)
        {
            if (mInvadingFans[i].getMinuteToLeave() > aMinute) continue;
            mInvadingFans[i].leave();
            mInvadingFans.RemoveAt(i);
        }
    }

    public void spawnDogs(CCareer aCareer)
    {
        mDogs.Clear();
        // The count is drawn once, in the initialiser, and is zero without the hazard.
        for (int left = aCareer.mDogInField == CCareer.HAZARD_YES ? CMath.randomIntBetween(3, 5) : 0; left > 0; left--)
        {
            var dog = new CDog(ball, getDogIdlePosition(), 0);
            dog.showShadow();
            addObstacle(dog);
            mDogs.Add(dog);
        }
    }

    /// <summary>Just behind a goal line, near a corner: the end and then the corner, each drawn over its own span.</summary>
    public CVector getDogIdlePosition()
    {
        float x = CMath.randomBool() ? CMath.randomFloatBetween(-70f, -30f) : CMath.randomFloatBetween(PITCH_WIDTH + 30f, PITCH_WIDTH + 70f);
        float y = CMath.randomBool()
            ? CMath.randomFloatBetween(0f, PITCH_HEIGHT_ONE_QUARTER)
            : CMath.randomFloatBetween(PITCH_HEIGHT - PITCH_HEIGHT_ONE_QUARTER, PITCH_HEIGHT);
        return new CVector(x, y);
    }

    /// <summary>The dogs are called off for the last minutes of each half.</summary>
    public void updateDogsState(int aCurrentMinute)
    {
        // From minute 41 chasing dogs are sent back and idle ones stay put; at 46 each idle dog
        // may start again, with a chance of one in ten a minute. No upper bound follows 86, so
        // later minutes keep them off too.
        bool areCalledOff = aCurrentMinute is (>= 41 and <= 45) or >= 86;
        foreach (CDog dog in mDogs)
        {
            if (dog.isChasing())
            {
                if (areCalledOff || CMath.random() <= DOG_MOOD_CHANCE) dog.goToIdlePosition();
            }
            else if (dog.isIdle() && !areCalledOff && CMath.random() < DOG_MOOD_CHANCE) dog.startChasing();
        }
    }

    public void spawnBirds(CCareer aCareer)
    {
        for (int left = aCareer.mBirdInField == CCareer.HAZARD_YES ? CMath.randomIntBetween(7, 10) : 0; left > 0; left--)
        {
            addObstacle(new CBird());
        }
    }

    public void spawnPorcupines(CCareer aCareer)
    {
        if (aCareer.mPorcupineInField == CCareer.HAZARD_YES) addObstacle(mPorcupine = new CTRQPorcupine(0));
    }

    public void repositionIceSpikes()
    {
        // Moves each spike to the goal line of the opposite half: one at 0 goes to PITCH_WIDTH,
        // and a second call would bring it back.
        foreach (CTRQIceSpike spike in mTimedEnemies.OfType<CTRQIceSpike>()) spike.setX(spike.getX() > X_CENTER_SPOT ? 0f : PITCH_WIDTH);
    }

    public bool shouldTimedObstacleStayInPitch(CTRQTimedObstacle aTimedObstacle) =>
        aTimedObstacle is CTRQBananaPeel or CTRQBottle or CTRQIceSpike;

    public bool matchHadIceSpikes() => isHomeCareerTeam() && career?.mAmountOfIceSpikes == CCareer.HAZARD_YES;
    public bool teamHadAlienBoost() => career?.mAlienBoost == CCareer.HAZARD_YES;
    public bool matchHadPorcupine() => mPorcupine != null;
    public bool matchHadDogs() => mDogs.Count > 0;
    public bool ballPuncturedBySpikyPlant() => ball.wasPuncturedBySpikyPlant();
    public bool playerThrewUpMushroom() => mThrewUpMushroom;
    public bool playerThrewUp() => mPlayerThrewUp;

    /// <summary>
    /// Order matters: the first card here that may be next takes that place if it is still empty.
    /// After lightning and dogs, both cards are in the deck and the lightning one comes next. The
    /// mushroom card goes in instead of the virus card and doesn't claim the next place.
    /// </summary>
    public void addMatchCards()
    {
        if (playerWasStruckByLightning()) addSituationCard("0916_LIGHTNING_HE_DEAD");
        if (matchHadIceSpikes()) addSituationCard("0921_WITCH_NOTHING");
        if (teamHadAlienBoost()) addSituationCard("1757_ANUNNAKI_TEAM_ABDUCTION");
        if (playerThrewUpMushroom()) addSituationCard("0808_BAD_FUNGUS", aSetAsNextCard: false);
        else if (playerThrewUp()) addSituationCard("1606_VIRUS_CURE");

        if (matchHadPorcupine())
        {
            addSituationCard("0607_PETS_SPIKEY");
            // The card rests on the porcupine object and not on this career value, so clearing it
            // here can't undo the test.
            career?.setPorcupineInField(0);
        }

        if (matchHadDogs())
        {
            addSituationCard("0605_PETS_SANCTION");
            career?.setDogInField(0);
        }

        if (ballPuncturedBySpikyPlant()) addSituationCard("1959_CORRUGARDENER");
    }

    public void addSituationCard(string aCardName, List<int>? aPlayersInvolved = null, bool aSetAsNextCard = true)
    {
        if (career is not { } club) return;
        club.addCardToDeck(aCardName, aPlayersInvolved ?? []);
        if (aSetAsNextCard && string.IsNullOrEmpty(club.mNextCardName)) club.mNextCardName = aCardName;
    }

    private static void addToManager(CTRQTimedObstacle aObstacle)
    {
        if (aObstacle is CTRQBengalLight) game.getSoccerObjectsManager().add(aObstacle);
        else CEnemyManager.inst().add(aObstacle);
    }

    /// <summary>
    /// Static, so mTimedEnemies belongs to the class and not to one match state;
    /// repositionIceSpikes looks there for its spikes.
    /// </summary>
    private static void addTimedObstacle(CTRQTimedObstacle aObstacle)
    {
        addToManager(aObstacle);
        mTimedEnemies.Add(aObstacle);
    }

    private void addObstacle(CTRQObstacle aObstacle)
    {
        CEnemyManager.inst().add(aObstacle);
        mEnemies.Add(aObstacle);
    }

    private CTRQFlyingTrash createFlyingTrash() =>
        new(0, isWindGoingLeftToRight(), mTeamData1, mTeamData2, mTeamMatchValues1, mTeamMatchValues2);
    private CTRQInvadingFan createInvadingFan(int aMinute) => new(aMinute, mTeamData1, mTeamData2, mTeamMatchValues1, mTeamMatchValues2);
    /// <summary>
    /// Human control alone is enough, so both sides can pass when two users play.
    /// </summary>
    private bool isClubSide(CTRQTeam aTeam) => aTeam.isHumanControlled() || aTeam.mTeamData.mKeyName == career?.mTeamKey;

    private void scheduleCareerEvents(CCareer aCareer)
    {
        determineObjectsToThrow(aCareer);
        // Thrown objects are drawn whether or not isHomeCareerTeam holds; the other hazards need
        // it.
        if (!isHomeCareerTeam()) return;
        determineMinutesToSpawnFlyingTrash(aCareer);
        determineMinuteToSpawnInvadingFan(aCareer);
        spawnDogs(aCareer);
        spawnBirds(aCareer);
        spawnPorcupines(aCareer);
    }

    private void updateCareerEvents(float aDeltaTime, bool aIsGamePaused)
    {
        // A pause stops the timing that would end a flash, so the flash is ended here or the
        // picture would stay bright.
        if (aIsGamePaused)
        {
            endLightningFlash();
            return;
        }

        updateLightning(aDeltaTime);
        if (career == null) return;
        updateBoos(aDeltaTime);
        // Each clock minute is played at most once; added time is left out, so it brings no energy
        // update, throws or hazards.
        if (mTimer.getMinutes() > mLastMinuteXPAwarded && !mTimer.mIsInAddedTime && !mTimer.isPaused())
        {
            playCareerMinute(mTimer.getMinutes());
        }
    }

    private void playCareerMinute(int aMinute)
    {
        mLastMinuteXPAwarded = aMinute;
        foreach (CTRQTeam team in (ReadOnlySpan<CTRQTeam>)[team1, team2])
        {
            if (!isClubSide(team)) continue;
            assignEnergyAndXPToAllPlayersInField(team);
            checkIfPlayersShouldThrowUp(team, aMinute);
        }

        checkIfBengalShouldBeThrown();
        checkIfBottleShouldBeThrown();
        if (!isHomeCareerTeam()) return;
        checkIfFlyingTrashShouldSpawn(aMinute);
        checkIfInvadingFanShouldSpawn(aMinute);
        checkIfInvadingFansShouldLeave(aMinute);
        updateDogsState(aMinute);
    }
}

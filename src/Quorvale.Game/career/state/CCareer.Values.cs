/*
 * Holds the values that a career saves and marks, field by field, how long they last.
 * resetTeamSituationConditions copies the fields tagged SITUATIONS from UNTOUCHED, a blank career,
 * and at a new season those tagged SEASON as well. An initialiser here is therefore also the value
 * that a reset restores. Untagged fields are passed over by that copying, though a few are set by
 * hand right after it. A new field needs the tag that matches how long its value should last.
 */
using static Quorvale.Career.CareerReset;

namespace Quorvale.Career;

// Every plain value of a career, in the order of its save.
public partial class CCareer
{
    /// <summary>
    /// The constructor must set this before it calls getTeam, which looks the team up by it; the
    /// match values, the first season and the stadium all depend on that team.
    /// </summary>
    [Saved] public string mTeamKey = "";
    [Saved] public string mStadiumName = "";
    [Saved] public int mCurrentDay;
    /// <summary>
    /// setHintsEnabled changes this in memory and writes the career out only if its caller asks for
    /// it; the next switch works the same way.
    /// </summary>
    [Saved] public bool mHintsEnabled = true;
    [Saved] public bool mDialogBoxVoicesEnabled = true;
    /// <summary>
    /// getNextCardType looks this key up; while the card data has no entry for it, the answer type
    /// is SITUATION_ANSWER_OK.
    /// </summary>
    [Saved(SITUATIONS)] public string mNextCardName = "";
    [Saved] public int mNextGenericJokeIndex;

    // The club and its ground. Hazards are 0 or 1; the fan bans count matches.
    [Saved(SITUATIONS, As = "hasMoney")] public int mMoney = MONEY_YES;
    /// <summary>
    /// Untagged, so a new season keeps it, while turning situations off sets it back by hand: a
    /// club at 0.8 starts its next season at 0.8, but drops to 0.5 in disableSituations.
    /// mAttendance follows the same rule.
    /// </summary>
    [Saved] public float mPopularity = STARTING_POPULARITY;
    [Saved(SITUATIONS)] public int mDogInField;
    [Saved(SITUATIONS)] public string mTypeOfFloor = FLOOR_SHORT_GRASS;
    [Saved(SITUATIONS, As = "xpMultiplier")] public float mXPMultiplier = STARTING_XP_MULTIPLIER;
    [Saved(SITUATIONS)] public string mMayorMood = MAYOR_MOOD_NORMAL;
    [Saved(SITUATIONS)] public int mBirdInField;
    [Saved(SITUATIONS)] public int mAmountOfFlyingTrash;
    [Saved(SITUATIONS)] public int mFieldFlood;
    [Saved(SITUATIONS, As = "drain")] public int mDrainageSystem;
    [Saved(SITUATIONS)] public int mAmountOfPlants;
    [Saved(SITUATIONS)] public int mAmountOfSpikyPlants;
    [Saved(SITUATIONS)] public int mAmountOfMushrooms;
    [Saved(SITUATIONS)] public int mPorcupineInField;
    [Saved(SITUATIONS)] public int mAmountOfSprinklers;
    [Saved(SITUATIONS)] public int mAmountOfBananaPeels;
    [Saved(SITUATIONS)] public int mInvadingFan;
    [Saved(SITUATIONS)] public int mNoFans;
    [Saved(SITUATIONS)] public int mAmountOfIceSpikes;
    [Saved] public int mLastMatchDurationSelected = 5;
    [Saved] public bool mAutoIncreaseSkillsEnabled;
    /// <summary>
    /// The four weather counts restart with a new season only; disableSituations leaves them
    /// standing. The class sets season limits for them: 5 for rain, 1 for wind, storm and snow.
    /// </summary>
    [Saved(SEASON)] public int mGamesPlayedWithRain;
    [Saved(SEASON)] public int mGamesPlayedWithWind;
    [Saved(SEASON)] public int mGamesPlayedWithStorm;
    [Saved(SEASON)] public int mGamesPlayedWithSnow;
    [Saved] public bool mCareer_Editor_1_Hint_Shown;
    [Saved] public bool mCareer_Editor_2_Hint_Shown;
    [Saved(SITUATIONS)] public int mAmountOfTrash;
    [Saved(SITUATIONS)] public int mLightning;
    [Saved] public float mAttendance = STARTING_ATTENDANCE;

    // Stories that one card starts and another takes up.
    [Saved(SITUATIONS, As = "periodicPaymentsSoldPlayer")] public bool mMakePeriodicPaymentsSoldPlayer;
    [Saved(SITUATIONS)] public int mUnion;
    [Saved(SITUATIONS, As = "periodicPaymentsToCorrupbol")] public bool mMakePeriodicPaymentsToCorrupbol;
    [Saved(SITUATIONS, As = "periodicPaymentsWinStreaks")] public bool mMakePeriodicPaymentsWinStreaks;
    [Saved(SITUATIONS, As = "periodicPaymentsSoldArtificialGrass")] public bool mMakePeriodicPaymentsSoldArtificialGrass;
    [Saved(SITUATIONS)] public int mAlienBoost;
    [Saved(SITUATIONS)] public int mNoTeamFans;
    [Saved(SITUATIONS, As = "cropCircles")] public int mAnnunnakiCropCircles;
    [Saved(SITUATIONS, As = "periodicPaymentsProtocol")] public bool mMakePeriodicPaymentsProtocol;
    [Saved(SITUATIONS, As = "periodicPaymentsFromQuepapita")] public bool mMakePeriodicPaymentsFromQuepapita;
    [Saved(SITUATIONS, As = "periodicPaymentsToQuepapita")] public bool mMakePeriodicPaymentsToQuepapita;
    [Saved(SITUATIONS, As = "periodicPaymentsFixedField")] public bool mMakePeriodicPaymentsFixedField;
    [Saved(SITUATIONS, As = "periodicPaymentsBoughtArtificialGrass")] public bool mMakePeriodicPaymentsBoughtArtificialGrass;
    /// <summary>
    /// Goes back to 0 in the same copy that returns mMoney to MONEY_YES, so no old count stays
    /// behind once the money is back.
    /// </summary>
    [Saved(SITUATIONS, As = "matchesSinceReplenish")] public int mMatchesSinceMoneyReplenished;

    // Hints that have been given.
    [Saved] public bool mFriendlyMatchRequestHintShown;
    [Saved] public bool mFriendlyMatchHintShown;
    [Saved] public bool mSituationHintShown;
    [Saved] public bool mLeagueMatchHintShown;
    [Saved] public bool mPostMatchScreenHintShown;
    [Saved] public bool mSkillHintShown;
    [Saved] public bool mStatHintShown;
    [Saved] public bool mArrangePlayersHintShown;
    [Saved] public bool mManagePlayersHintShown;
    [Saved] public bool mFifthMatchHintShown;
    [Saved] public bool mTenthMatchHintShown;
    [Saved] public bool mMatchOverviewHintShown;
    [Saved] public bool mSkillXPHintShown;
    [Saved] public bool mSkillNoXPHintShown;
    [Saved] public bool mSecondFriendlyMatchRequestHintShown;
    /// <summary>
    /// Tagged SEASON, unlike the hints above, so it can be given again: once given in season 2, it
    /// is false again when season 3 starts, but stays true when situations are turned off.
    /// </summary>
    [Saved(SEASON)] public bool mPossibleCountryCupQualificationHintShown;
    [Saved(SEASON)] public bool mPossibleRelegationHintShown;
    [Saved(SEASON)] public bool mPossiblePromotionHintShown;
    [Saved(SEASON)] public bool mPossibleContinentalCupQualificationHintShown;
    [Saved(SEASON)] public bool mRelegationHintShown;
    [Saved(SEASON)] public bool mLastPlaceDivisionDHintShown;
    [Saved(SEASON)] public bool mSameDivisionBadPlacementHintShown;
    [Saved(SEASON)] public bool mSameDivisionGoodPlacementHintShown;
    [Saved(SEASON)] public bool mSameDivisionGoodPlacementDivisionAHintShown;
    [Saved(SEASON)] public bool mContinentalCupQualificationHintShown;
    [Saved(SEASON)] public bool mPromotedToDivisionCHintShown;
    [Saved(SEASON)] public bool mPromotedToDivisionBHintShown;
    [Saved(SEASON)] public bool mPromotedToDivisionAHintShown;
    [Saved(SEASON)] public bool mCountryCupMatchHintShown;
    [Saved(SEASON)] public bool mContinentalCupMatchHintShown;
    [Saved(SEASON)] public bool mClubGlobalCupMatchHintShown;
    [Saved(SEASON)] public bool mDivisionAChampionOnlyWonLeagueHintShown;
    [Saved(SEASON)] public bool mDivisionACountryCupChampionHintShown;
    [Saved(SEASON)] public bool mDivisionACountryContinentalCupChampionHintShown;
    [Saved(SEASON)] public bool mCountryCupChampionHintShown;
    [Saved(SEASON)] public bool mContinentalCupChampionHintShown;
    [Saved(SEASON)] public bool mGlobalCupChampionHintShown;
    [Saved(SEASON)] public bool mGlobalCupLeagueChampionHintShown;
    [Saved(SEASON)] public bool mCountryCupEliminationHintShown;
    [Saved(SEASON)] public bool mContinentalCupEliminationHintShown;

    [Saved] public int mCurrentTeamPreset;
    /// <summary>
    /// Untagged, so that the copy from a blank career, where it is true, cannot switch situations
    /// on again. disableSituations clears it before the reset, because the reset hands it to the
    /// deck. True is not enough for areSituationsActive, which also needs a deck that is not empty.
    /// </summary>
    [Saved] public bool mSituationsEnabled = true;
    [Saved] public bool mPostFirstSituationHintShown;
    [Saved] public bool mLowMoraleHintShown;
    [Saved] public bool mLowPopularityHintShown;
    [Saved] public bool mTeamPresetsHintShown;
    [Saved] public bool mBallChasersHintShown;
    [Saved] public bool mLeagueCStadiumHintShown;
    [Saved] public bool mLeagueBStadiumHintShown;
    [Saved] public bool mLeagueAStadiumHintShown;
    [Saved] public bool mDeckResetHintShown;

    // Hints to give at the next home match.
    [Saved(SITUATIONS, As = "hintNeedsToBeShownFieldChangedToTall")] public bool mHintNeedsToBeShownTypeOfFloorChangedToTall;
    [Saved(SITUATIONS, As = "hintNeedsToBeShownFieldChangedToNormal")] public bool mHintNeedsToBeShownTypeOfFloorChangedToNormal;
    [Saved(SITUATIONS, As = "hintNeedsToBeShownFieldChangedToShort")] public bool mHintNeedsToBeShownTypeOfFloorChangedToShort;
    [Saved(SITUATIONS, As = "hintNeedsToBeShownFieldChangedToArtificial")] public bool mHintNeedsToBeShownTypeOfFloorChangedToArtificial;
    [Saved(SITUATIONS, As = "hintNeedsToBeShownFieldChangedToDamaged")] public bool mHintNeedsToBeShownTypeOfFloorChangedToDamaged;
    [Saved(SITUATIONS, As = "hintNeedsToBeShownFieldChangedToSand")] public bool mHintNeedsToBeShownTypeOfFloorChangedToSand;
    [Saved(SITUATIONS, As = "hintNeedsToBeShownFieldChangedToDirt")] public bool mHintNeedsToBeShownTypeOfFloorChangedToDirt;
    /// <summary>
    /// Shares the SITUATIONS tag with mDogInField, so a reset takes the hazard and its waiting hint
    /// away together, and no hint is left for a dog that is gone. A new hazard and its hint need
    /// the same tag.
    /// </summary>
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownDog;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownBirds;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownPorcupine;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownTrash;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownBananas;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownFlyingTrash;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownRegularPlants;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownSpikyPlants;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownMushrooms;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownFlooded;
    /// <summary>
    /// The sickness itself is kept per player in mRemainingDaysSick, which resetPlayerConditions
    /// clears; disableSituations calls both resets, so hint and sickness end together.
    /// </summary>
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownSickPlayers;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownSprinklers;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownInvadingFan;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownIceSpikes;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownLightning;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownClosedDoors;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownNoTeamFans;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownCropCircles;
    /// <summary>
    /// A new season clears this hint while mAttendance, untagged, carries its value over.
    /// </summary>
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownLowAttendanceSituation;
    [Saved(SITUATIONS)] public bool mHintNeedsToBeShownLowAttendanceResults;

    [Saved] public int mNextBadJokeIndex;
    /// <summary>
    /// No copy touches this; at a new season resetTeamSituationConditions sets it after the
    /// copying, to false for SEASON_TYPE_1 and to true for any other type.
    /// </summary>
    [Saved] public bool mSkippedFirstSituation;
}

/*
 * Turns a rule, written as a type with an optional amount or id, into a yes-or-no question about
 * the career. The deck asks the same kind of rule in two places: to let a situation's card in, and
 * to decide whether a card already there may stay. Everything passes through evaluate, which only
 * reads the career; checkIfMet turns its "no answer" into a yes, so a mistyped type never blocks a
 * card. With an empty player list, the injured and jailed questions hold, since there is nobody to
 * contradict them.
 */
namespace Quorvale.Career;

/// <summary>A condition under which a card joins the deck or stays in it.</summary>
public class CTRQSituationPrerequisite(string aType, float aAmount, string aReplaceWith, string aId)
{
    /// <summary>
    /// Matched exactly, capitals included, against the names in evaluate.
    /// </summary>
    public readonly string mType = aType;
    /// <summary>
    /// Popularity is compared with the fraction as it is, but the streak types cut it to a whole
    /// number first, so 3.9 asks for a streak of 3.
    /// </summary>
    public readonly float mAmount = aAmount;
    /// <summary>
    /// Read for the division types, as a division name, and for grass_type_not, as a floor type.
    /// </summary>
    public readonly string mId = aId;

    /// <summary>The situation that takes the place of a card that fails this condition; may be empty.</summary>
    public readonly string mReplaceWith = aReplaceWith;

    /// <summary>A type that means nothing is always met.</summary>
    public bool checkIfMet(CCareer aCareer, List<int> aPlayers) => evaluate(aCareer, aPlayers) ?? true;

    /// <summary>None for a type that means nothing.</summary>
    public bool? evaluate(CCareer aCareer, List<int> aPlayers) => mType switch
    {
        "money" => aCareer.mMoney == CCareer.MONEY_YES,
        "no_money" => aCareer.mMoney == CCareer.MONEY_NO,
        "popularity_less_than" => aCareer.mPopularity < mAmount,
        "mayor_not_angry" => aCareer.mMayorMood != CCareer.MAYOR_MOOD_ANGRY,
        "union" => aCareer.mUnion == 1,
        "division" => aCareer.isInDivision(mId),
        "division_not" => !aCareer.isInDivision(mId),
        "winning_streak" => aCareer.getWinningStreak() >= (int)mAmount,
        "losing_streak" => aCareer.getLosingStreak(false) >= (int)mAmount,
        "player_injured" => aCareer.areAllPlayersInjured(aPlayers),
        "player_jailed" => aCareer.areAllPlayersJailed(aPlayers),
        "player_sick" => aCareer.isAnyPlayerSick(),
        "starter_sick" => aCareer.isAnyStartingPlayerSick(),
        "grass" => aCareer.hasGrass(),
        "no_grass" => aCareer.hasBareGround(),
        "grass_type_not" => aCareer.mTypeOfFloor != mId,
        "no_drain" => aCareer.mDrainageSystem != 1,
        "field_flooded" => aCareer.mFieldFlood != CCareer.FIELD_FLOOD_NO,
        "field_not_flooded" => aCareer.mFieldFlood == CCareer.FIELD_FLOOD_NO,
        "field_bad_conditions" => aCareer.hasBareGround() || aCareer.mFieldFlood != CCareer.FIELD_FLOOD_NO,
        "mushrooms" => aCareer.mAmountOfMushrooms == CCareer.HAZARD_YES,
        "no_dogs" => aCareer.mDogInField == CCareer.HAZARD_NO,
        "no_trash" => aCareer.mAmountOfTrash == CCareer.HAZARD_NO,
        "periodic_payments_sold_player" => aCareer.mMakePeriodicPaymentsSoldPlayer,
        "periodic_payments_to_corrupbol" => aCareer.mMakePeriodicPaymentsToCorrupbol,
        "periodic_payments_win_streaks" => aCareer.mMakePeriodicPaymentsWinStreaks,
        "periodic_payments_sold_artificial_grass" => aCareer.mMakePeriodicPaymentsSoldArtificialGrass,
        "periodic_payments_bought_artificial_grass" => aCareer.mMakePeriodicPaymentsBoughtArtificialGrass,
        "periodic_payments_protocol" => aCareer.mMakePeriodicPaymentsProtocol,
        "periodic_payments_quepapita" => aCareer.mMakePeriodicPaymentsFromQuepapita,
        "periodic_payments_to_quepapita" => aCareer.mMakePeriodicPaymentsToQuepapita,
        "periodic_payments_fixed_field" => aCareer.mMakePeriodicPaymentsFixedField,
        _ => null,
    };
}

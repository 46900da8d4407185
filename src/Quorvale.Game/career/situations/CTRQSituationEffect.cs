/*
 * Turns one entry of a situation's outcome into a call or an assignment on the career, chosen by
 * the text of mType. CTRQSituationCard.answer runs the effects of the chosen outcome in their
 * listed order and passes each the card's own list of players, so a later effect works on what the
 * earlier ones left. Amount, id and reason mean what the chosen case makes of them, and a case
 * ignores those that it doesn't use.
 */
namespace Quorvale.Career;

/// <summary>One change that an answer makes to the career or to the players on the card.</summary>
public class CTRQSituationEffect(string aType, float aAmount, string aId, string aReason)
{
    public readonly string mType = aType;
    public readonly float mAmount = aAmount;
    public readonly string mId = aId;
    public readonly string mReason = aReason;

    /// <summary>False for a type that means nothing, which changes nothing.</summary>
    public bool process(CCareer aCareer, List<int> aPlayers)
    {
        // The cast drops the fraction towards zero: 2.9 gives 2 and -0.5 gives 0. Cases that need
        // the fraction, such as teamMorale or energy, take mAmount instead.
        int whole = (int)mAmount;
        switch (mType)
        {
            case "addCard": aCareer.addCardToDeck(mId, aPlayers); break;
            case "removeCard": aCareer.removeCardFromDeck(mId); break;
            case "removePlayerCards": aCareer.removeAllPlayerCardsFromDeck(aPlayers); break;
            // Works because answer clears mNextCardName before it runs the effects; clearing it
            // afterwards would lose the card named here. Of two such effects in one outcome, the
            // later wins.
            case "nextCard": aCareer.mNextCardName = mId; break;
            case "teamMorale": aCareer.updateTeamMorale(mAmount); break;
            case "teamEnergy": aCareer.addTeamEnergy(mAmount); break;
            case "teamMultiplier": aCareer.addSituationMultiplier(mAmount); break;
            case "teamXPMultiplier": aCareer.addTeamXPMultiplier(mAmount); break;
            case "startersVacation": aCareer.processStartersVacation(whole); break;
            case "startersAngry": aCareer.processStartersAngry(whole); break;
            case "cureSickness": aCareer.cureAllPlayersSickness(); break;
            case "playerMorale": aCareer.updatePlayerMorale(aPlayers, mAmount); break;
            // Runs once for each player on the card, and not at all for an empty list.
            // List.ForEach throws if the list is changed meanwhile, so the called method must not
            // add or remove players in it.
            case "playerMultiplier": aPlayers.ForEach(player => aCareer.addSituationMultiplier(player, mAmount)); break;
            case "energy": aPlayers.ForEach(player => aCareer.addEnergy(player, mAmount)); break;
            case "playerXPGain": aPlayers.ForEach(player => aCareer.addXP(player, whole)); break;
            case "playerOut": aCareer.processPlayerOut(aPlayers, mReason, whole); break;
            case "playerIn": aCareer.processPlayerIn(aPlayers); break;
            case "playerSick": aCareer.processPlayerSick(aPlayers, whole); break;
            case "playerInjury": aCareer.processPlayerInjured(aPlayers, whole); break;
            case "curePlayer": aCareer.processCurePlayer(aPlayers); break;
            case "replacePlayer": aCareer.processReplacePlayer(aPlayers); break;
            case "fulanoJr": aCareer.processFulanoJr(aPlayers); break;
            case "money": aCareer.mMoney = whole; break;
            case "popularity": aCareer.addPopularity(mAmount); break;
            case "attendance": aCareer.addAttendance(mAmount, true); break;
            case "mayorMood": aCareer.mMayorMood = mId; break;
            case "union": aCareer.mUnion = whole; break;
            case "alienBoost": aCareer.mAlienBoost = whole; break;
            // Adds to the present value instead of replacing it: with mNoFans at 2, an amount of 3
            // passes 5. The next case does the same for the team's fans.
            case "noFans": aCareer.setNoFans(aCareer.mNoFans + whole); break;
            case "noTeamFans": aCareer.setNoTeamFans(aCareer.mNoTeamFans + whole); break;
            case "invadingFan": aCareer.processInvadingFan(); break;
            // An effect with an id lays that floor; one without an id, which is read as an empty
            // text, puts back the floor of the team's own stadium.
            case "grass": aCareer.setFloorType(mId != "" ? mId : getHomeFloor(aCareer)); break;
            case "improveGrass": aCareer.improveTeamStadiumGrass(); break;
            case "drain": aCareer.mDrainageSystem = whole; break;
            case "fieldFlood": aCareer.setFieldFlood(whole); break;
            case "dogInField": aCareer.setDogInField(whole); break;
            case "birdInField": aCareer.setBirdInField(whole); break;
            case "porcupineInField": aCareer.setPorcupineInField(whole); break;
            case "trash": aCareer.setAmountOfTrash(whole); break;
            case "flyingTrash": aCareer.setAmountOfFlyingTrash(whole); break;
            case "plants": aCareer.setAmountOfPlants(whole); break;
            case "spikyPlants": aCareer.setAmountOfSpikyPlants(whole); break;
            case "mushrooms": aCareer.setAmountOfMushrooms(whole); break;
            case "sprinklers": aCareer.setAmountOfSprinklers(whole); break;
            case "bananaPeels": aCareer.setAmountOfBananaPeels(whole); break;
            case "iceSpikes": aCareer.setAmountOfIceSpikes(whole); break;
            case "lightning": aCareer.setLightning(whole); break;
            case "cropCircles": aCareer.setAnnunnakiCropCircles(whole); break;
            // This and the next four cases only switch their payments on, whatever the amount, so
            // no effect of these types can stop them.
            case "periodicPaymentsSoldPlayer": aCareer.mMakePeriodicPaymentsSoldPlayer = true; break;
            case "periodicPaymentsToCorrupbol": aCareer.mMakePeriodicPaymentsToCorrupbol = true; break;
            case "periodicPaymentsSoldArtificialGrass": aCareer.mMakePeriodicPaymentsSoldArtificialGrass = true; break;
            case "periodicPaymentsProtocol": aCareer.mMakePeriodicPaymentsProtocol = true; break;
            case "periodicPaymentsFixedField": aCareer.mMakePeriodicPaymentsFixedField = true; break;
            // From here on the amount decides: 1 switches the payments on, and any other whole
            // number, 0 included, switches them off.
            case "periodicPaymentsWinStreak": aCareer.mMakePeriodicPaymentsWinStreaks = whole == 1; break;
            case "periodicPaymentsQuepapita": aCareer.mMakePeriodicPaymentsFromQuepapita = whole == 1; break;
            case "periodicPaymentsToQuepapita": aCareer.mMakePeriodicPaymentsToQuepapita = whole == 1; break;
            case "periodicPaymentsBoughtArtificialGrass": aCareer.mMakePeriodicPaymentsBoughtArtificialGrass = whole == 1; break;
            // Reached also by a type that differs only in case, as the match is exact. The answer
            // method ignores the result, so the remaining effects still run.
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// Goes from the career's team to its stadium's data and takes the floor key from there, so it
    /// doesn't depend on the floor that an earlier effect has set.
    /// </summary>
    private static string getHomeFloor(CCareer aCareer) => CTRQStadiumDataManager.inst().get(aCareer.getTeam().mStadiumKey).mFloorType.mKey;
}

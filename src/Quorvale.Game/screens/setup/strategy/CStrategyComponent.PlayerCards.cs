/*
 * Builds the cards of the player page and decides the marks and locks on them. Starters come
 * first, followed by the match bench when a match is running, or by substitutes and reserves when
 * none is. Each card carries a status mark and a booking mark, placed by the direction of play.
 * Marks come from the team on the pitch if there is one, and otherwise from the squad and career
 * data. The page is rebuilt from scratch each time, so locks set on its cards while picking do not
 * outlast a rebuild.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

// The cards of the player page and the marks on them.
public partial class CStrategyComponent
{
    private const float BOOKING_TILT = 10f;

    private static void setAvailability(CSimpleButtonSprite aCard, bool aIsEnabled, bool aIsLocked)
    {
        aCard.setButtonEnabled(aIsEnabled);
        aCard.setLocked(aIsLocked);
    }

    /// <summary>
    /// Player cards are told from other slider entries by their type, and their button id is the
    /// player's index as text. A triple sprite with a non-numeric id would make the parse throw.
    /// </summary>
    private IEnumerable<(int Player, CSliderButton Card)> getPlayerCards() =>
        slider.getElementsList().OfType<CSimpleButtonTripleSprite>().Select(card => (int.Parse(card.getButtonID()), (CSliderButton)card));

    /// <summary>
    /// These questions go to the running match. Without one the answer is false, so no player
    /// counts as part of a substitution.
    /// </summary>
    private bool isWaitingForChange(int aPlayer) => mSoccerState?.isPlayerGoingToChange(getShownTeam(), aPlayer, true, false) ?? false;
    private bool wasChanged(int aPlayer) => mSoccerState?.isPlayerGoingToChange(getShownTeam(), aPlayer, false, true) ?? false;
    private bool isInSubstitution(int aPlayer) => isWaitingForChange(aPlayer) || wasChanged(aPlayer);

    private void buildPlayersPage(int aSelectedElement)
    {
        slider.clearSlider();

        // The goalkeeper's slot is not on the page.
        foreach (int player in shownValues.getInFieldPlayers(mIsMatchStrategy).Skip(1))
        {
            // A starter already queued to leave cannot be picked again, and a team the user may
            // not edit has all its starters locked.
            bool isFree = isCurrentStrategyTeamEnabled() && !isWaitingForChange(player);
            addPlayerCard(player, getStatusIcon(player), getBookingIcon(player), isFree, !isFree);
        }

        if (mSoccerState != null) addMatchBench(mSoccerState);
        else addBenchAndReserves();
        mStage.sliderSetup(aSelectedElement);
        slider.startScalingAnimation(0f);
    }

    private void addBenchAndReserves()
    {
        foreach (int player in shownValues.getSubstitutes(false).Concat(shownValues.getReserveOrderedPlayers()))
        {
            addPlayerCard(player, getStatusIcon(player), getBookingIcon(player), true, false);
        }
    }

    /// <summary>Substitutes who are spoken for come last, locked; with no changes left all are locked and dimmed.</summary>
    private void addMatchBench(CTRQBaseState aMatch)
    {
        bool hasChangesLeft = aMatch.getNumberOfSubstitutionsAvailable(getShownTeam()) > 0;
        Log.Info("changes remaining? " + (hasChangesLeft ? "True" : "False"));
        // False sorts before true and the sort is stable, so free substitutes come first and both
        // groups keep their bench order.
        foreach (int player in shownValues.getSubstitutes(true).OrderBy(isInSubstitution))
        {
            // A change already made gets the changing circle. If the player is waiting for another
            // change, the waiting mark from getStatusIcon takes its place.
            SpriteAsset? status =
                wasChanged(player) && !isWaitingForChange(player) ? CTRQSpriteLoader.getHUDChangingCircle() : getStatusIcon(player);
            // With changes left, a substitute who is spoken for is locked but stays enabled. With
            // none left, every card is both disabled and locked.
            addPlayerCard(player, status, null, hasChangesLeft, !hasChangesLeft || isInSubstitution(player));
        }

        // The discard button is added last, and only while there are pending changes to take back.
        if (!aMatch.hasChangesPending(getShownTeam())) return;
        CSliderButton discard =
            CScreenStageBase.createIconButton(DISCARD_ID, localise("discard_substitutions"), "icon_delete_slots", LIST_BANNER_SCALE, true);
        discard.setSpriteLoaderKey("icon_delete_slots");
        slider.addElement(discard);
    }

    private void addPlayerCard(int aPlayer, SpriteAsset? aStatus, SpriteAsset? aBooking, bool aIsEnabled, bool aIsLocked)
    {
        // The local team has its status on the right until the sides change, then on the left; the
        // away team is the other way round. The booking takes the opposite side.
        bool isStatusOnTheRight = playsFromTheLeft();
        (SpriteAsset? right, SpriteAsset? left) = isStatusOnTheRight ? (aStatus, aBooking) : (aBooking, aStatus);
        CSimpleButtonTripleSprite card =
            CSoccerUIUtils.createPlayerButton(shownValues.mTeamData, aPlayer, right, left).named("player_button");
        // The booking is the third image when it is on the left and the second when on the right.
        // The tilt is mirrored to match.
        if (aBooking != null && isStatusOnTheRight) card.getThirdImage().setRotation(-BOOKING_TILT);
        else if (aBooking != null) card.getSecondImage().setRotation(BOOKING_TILT);
        if (mFormationPanel.isInWrongPosition(aPlayer)) card.setTopTextColor(CTRQFormationPanel.WRONG_POSITION_COLOR);
        setAvailability(card, aIsEnabled, aIsLocked);
        slider.addElement(card);
    }

    private SpriteAsset? getStatusIcon(int aPlayer)
    {
        // Tested before injury, so a player who is both injured and waiting for a change shows the
        // waiting mark.
        if (isWaitingForChange(aPlayer) || isOut(aPlayer) || pitchTeam?.isPlayerBroken(aPlayer) == true)
        {
            return CTRQSpriteLoader.getPlayerWaitingForChangeCircle();
        }

        bool isInjured = shownValues.mTeamData.get(aPlayer).mRemainingDaysInjured > 0 || pitchTeam?.isPlayerInjured(aPlayer) == true;
        return isInjured ? CTRQSpriteLoader.getInjuryIcon(false) : null;
    }

    private SpriteAsset? getBookingIcon(int aPlayer)
    {
        (bool isRed, bool isYellow) = pitchTeam is { } team
            ? (team.hasPlayerReceivedRedCard(aPlayer), team.hasPlayerReceivedYellowCard(aPlayer))
            : getBookingsForNextMatch(aPlayer);
        // Red is tested first, so a player with both cards shows red.
        return isRed ? CTRQSpriteLoader.getRedCardIcon() : isYellow ? CTRQSpriteLoader.getYellowCardIcon() : null;
    }

    private (bool IsRed, bool IsYellow) getBookingsForNextMatch(int aPlayer)
    {
        CTRQTeamData team = shownValues.mTeamData;
        // A red card on the player himself settles the matter before any career is needed.
        // Otherwise the bookings come from the team's statistics in the next match's competition
        // stage, and without a career or such a stage there are none.
        if (team.get(aPlayer).isKickedForRedCard()) return (true, false);
        if (loadedCareer is not { } career) return (false, false);
        // A calendar that holds no competition match from today on, as one that lost its last match days, has no next match.
        CTournamentTeamStats? stats = career.getNextTournamentOfMatch(career.mCurrentDay)?.getCurrentStage()?.getTeamStats(team);
        return stats == null ? (false, false) : (stats.hasPlayerBeenKicked(aPlayer), stats.hasPlayerBeenYellowCarded(aPlayer));
    }
}

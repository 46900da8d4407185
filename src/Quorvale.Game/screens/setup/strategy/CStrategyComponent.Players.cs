/*
 * Handles the player page, where two picks in a row make an exchange. The first pick is kept in
 * mSelectedPlayerForChange, and cards that cannot go with it are locked. Picking the same player
 * again cancels, and picking another calls exchange, which swaps the two at once or queues a
 * substitution with the match. Both ways end in enterPlayersPage, which clears the pick and
 * rebuilds the cards. Highlighting a card fills the first or second comparison card, depending on
 * whether a pick is held.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

// The player page: the user picks two, who change places or, in a match, are queued for a substitution.
public partial class CStrategyComponent
{
    /// <summary>
    /// Marks that no first pick is held. Player indices start from 0, so it cannot clash with one.
    /// </summary>
    public const int NO_PLAYER_INDEX_IN_DATA = -1;
    public const float RESERVE_SELECT_PLAYER_TIME = 0.5f;

    private const string DISCARD_ID = "discard_changes";
    private const int PICK_MARK_X = 20;
    private const int PICK_MARK_Y = -30;

    private int mSelectedPlayerForChange = NO_PLAYER_INDEX_IN_DATA;

    public void undoSubstitution(int aPlayerGoingIn, int aPlayerGoingOut) =>
        mFormationPanel.removePendingChangeIcons(aPlayerGoingIn, aPlayerGoingOut);

    public void resetMenu()
    {
        showChangesLeft();
        mFormationPanel.unhighlightHighlightedPlayers();
        setState(STATE_PLAYERS);
    }

    /// <summary>
    /// Null when no match is running; callers then fall back on squad data or skip the step.
    /// </summary>
    private CTRQTeam? pitchTeam => mSoccerState?.mSoccerPitch.getTeam(getShownTeam());

    private bool hasFirstPick() => mSelectedPlayerForChange != NO_PLAYER_INDEX_IN_DATA;
    private bool isStarter(int aPlayer) => shownValues.getInFieldPlayers(mIsMatchStrategy).Contains(aPlayer);
    private bool isSubstitute(int aPlayer) => shownValues.getSubstitutes(mIsMatchStrategy).Contains(aPlayer);
    /// <summary>
    /// Defined by exclusion, so any index found neither on the field nor on the bench counts as a
    /// reserve.
    /// </summary>
    private bool isReserve(int aPlayer) => !isStarter(aPlayer) && !isSubstitute(aPlayer);
    private bool isOut(int aPlayer) => shownValues.mTeamData.get(aPlayer).mRemainingDaysOut > 0;
    /// <summary>
    /// Without a match there is no pitch team, so nobody counts as sent off.
    /// </summary>
    private bool isSentOff(int aPlayer) =>
        pitchTeam is { } team && (team.getKickedPlayer(aPlayer) != null || team.hasPlayerReceivedRedCard(aPlayer));

    /// <summary>Whether the shown team plays from left to right, which decides the side that each mark goes on.</summary>
    private bool playsFromTheLeft() => getShownTeam() == CTRQTeam.TEAM_LOCAL != mChangedSides;

    private void enterPlayersPage(int aSelectedElement)
    {
        // Clearing the pick here means that every entry to the page starts again with the choice
        // of a first player.
        mSelectedPlayerForChange = NO_PLAYER_INDEX_IN_DATA;
        mTeamOverall.setVisible(false);
        mComparison.hideSecond();
        mFormationPanel.turnPlayersOffForHighlighting(true);
        checkPositions();
        buildPlayersPage(aSelectedElement);
    }

    private void onPlayerHighlighted(int aPlayer, CSimpleButtonSprite aButton)
    {
        CTRQPlayer? onPitch = pitchTeam?.getPlayerByIndexInData(aPlayer);
        mStage.setOptionDescriptionText(
            localise(hasFirstPick() ? "pause_strategy_players_select_player_2" : "pause_strategy_players_select_player_1"));
        mFormationPanel.highlightPlayerByIndex(aPlayer);
        if (!hasFirstPick())
        {
            mFormationPanel.showAttitudeAndFormationName(false);
            mComparison.showFirst(shownValues, aPlayer, mIsMatchStrategy, onPitch);
        }
        else if (aPlayer == mSelectedPlayerForChange)
        {
            // The picked player is not compared with himself.
            mComparison.hideSecond();
        }
        else
        {
            mComparison.showSecond(shownValues, aPlayer, mIsMatchStrategy, onPitch);
            // The comparison is shown for a locked card too, but only a card that can be chosen
            // gets the selection mark.
            if (aButton is not CSimpleButtonTripleSprite card || card.isButtonEnableLocked()) return;
            markPick(card, "icon_selected");
            card.setIconSelectedType(mIsMatchStrategy && playsFromTheLeft()
                ? CSimpleButtonTripleSprite.ICON_SELECTED_TYPE_RIGHT
                : CSimpleButtonTripleSprite.ICON_SELECTED_TYPE_LEFT);
        }
    }

    /// <summary>
    /// The mark is moved 20 to the right in a match when the team plays from the right, and 20 to
    /// the left in all other cases.
    /// </summary>
    private void markPick(CSimpleButtonTripleSprite aCard, string aIcon) =>
        aCard.setSelectedIcon(icon(aIcon), mIsMatchStrategy && !playsFromTheLeft() ? PICK_MARK_X : -PICK_MARK_X, PICK_MARK_Y);

    /// <summary>
    /// The order of the tests matters. The two named buttons are not numbers and are dealt with
    /// first, and the lock is checked before any pick, so exchange never receives a locked card.
    /// Other ids that are not numbers are ignored.
    /// </summary>
    private void onButtonClickedPlayers(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (aButtonID == DISCARD_ID) mSoccerState?.undoSubstitutions(getShownTeam());
        else if (aButtonID == "pause_strategy_players_continue") setState(STATE_STRATEGY);
        else if (aButtonID == "locked" || aButton.isButtonEnableLocked()) Log.Info("locked!!");
        else if (!int.TryParse(aButtonID, out int player)) return;
        else if (!hasFirstPick()) pickFirst(player, aButton);
        else if (player == mSelectedPlayerForChange) cancelPick(getElementOf(player));
        else exchange(mSelectedPlayerForChange, player);
    }

    private int getElementOf(int aPlayer) => slider.getIndexOfElementByButtonID(aPlayer.ToString());

    private void pickFirst(int aPlayer, CSimpleButtonSprite aButton)
    {
        mSelectedPlayerForChange = aPlayer;
        if (isSubstitute(aPlayer) && (mIsMatchStrategy || !isOut(aPlayer))) Log.Info("Player was a sub");
        foreach ((int other, CSliderButton card) in getPlayerCards())
        {
            // Cards locked earlier keep their state. The new locks last until enterPlayersPage
            // rebuilds the page.
            if (other != aPlayer && !card.isButtonEnableLocked() && !canExchange(aPlayer, other)) setAvailability(card, false, true);
        }

        if (aButton is CSimpleButtonTripleSprite picked) markPick(picked, "icon_ribbon_new_tournament");
        mFormationPanel.highlightPlayerByIndex(aPlayer, true);
        recalculateTeamStats();
        mStage.setOptionDescriptionText(localise("pause_strategy_players_select_player_2"));
        // Picking a reserve moves the selection to a likely partner, as the starters and
        // substitutes he could replace are further up the list.
        if (isReserve(aPlayer) && !isOut(aPlayer)) glideToSamePosition(aPlayer);
    }

    /// <summary>
    /// In a match at least one of the two must be a starter who has not been sent off, so two
    /// substitutes cannot be paired. Outside a match two reserves cannot be paired, and a reserve
    /// as second choice must be available. With any other second choice, only the first player's
    /// availability counts.
    /// </summary>
    private bool canExchange(int aFirst, int aSecond)
    {
        if (mIsMatchStrategy)
        {
            // A man sent off cannot be replaced, but the gap that he leaves can be moved.
            return (isStarter(aFirst) && !isSentOff(aFirst)) || (isStarter(aSecond) && !isSentOff(aSecond));
        }

        if (isReserve(aSecond)) return !isOut(aSecond) && !isReserve(aFirst);
        return !isOut(aFirst);
    }

    private void glideToSamePosition(int aReserve)
    {
        CTRQTeamData team = shownValues.mTeamData;
        // Cards are searched in page order, so a starter with the same position type is preferred
        // to a substitute. The default entry has a null card, hence the check below.
        CSliderButton? match =
            getPlayerCards().FirstOrDefault(entry => team.get(entry.Player).mPositionType == team.get(aReserve).mPositionType).Card;
        if (match != null) slider.selectElement(match, RESERVE_SELECT_PLAYER_TIME);
    }

    private void cancelPick(int aSelectedElement)
    {
        // This must run before enterPlayersPage, which clears the pick that the comparison reads.
        mFormationPanel.unhighlightHighlightedPlayers(aSelectedElement == getElementOf(mSelectedPlayerForChange));
        enterPlayersPage(aSelectedElement);
    }

    private void exchange(int aFirst, int aSecond)
    {
        // The slot is looked up before the page is rebuilt, so the selection returns to the place
        // the first pick held, whoever is there afterwards.
        int element = getElementOf(aFirst);
        // Without a match any pair is swapped at once. In a match that holds only for two
        // starters, who just trade positions; anything else is queued as a substitution.
        if (mSoccerState == null || (isStarter(aFirst) && isStarter(aSecond)))
        {
            shownValues.swapPlayers(aFirst, aSecond, mIsMatchStrategy);
            pitchTeam?.swapPositions(aFirst, aSecond);
        }
        else
        {
            (int goingOut, int comingIn) = isStarter(aFirst) ? (aFirst, aSecond) : (aSecond, aFirst);
            // The starter is the one going out, whichever was picked first: picking substitute 14
            // and then starter 5 still sends 5 out and 14 in.
            mSoccerState.addChange(getShownTeam(), goingOut, comingIn);
            showChangesLeft();
        }

        if (CGame.inst().isClient()) mSoccerState?.addClientSubstitution(aFirst, aSecond);
        // A career's preset follows both kinds of exchange, when a career is being edited.
        editedCareer?.updateCurrentPresetPlayers(aFirst, aSecond);
        recalculateTeamStats();
        mFormationPanel.swapPlayers(aFirst, aSecond);
        mFormationPanel.unhighlightHighlightedPlayers();
        enterPlayersPage(element);
    }
}

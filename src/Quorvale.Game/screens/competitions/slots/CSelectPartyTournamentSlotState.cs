namespace Quorvale.Screens.Competitions;

/// <summary>The four save slots of party tournaments.</summary>
public class CSelectPartyTournamentSlotState()
    : CSlotScreenBase(MENU_PARTY, CTournamentManager.TOTAL_STANDARD_SLOTS + 1, CTournamentManager.TOTAL_PARTY_SLOTS, PresetTransitions.PARTY)
{
    private static readonly string[] HINT_KEYS = ["party_tournament_slot_1_mobile", "party_tournament_slot_2"];
    private static readonly string[] SECOND_TIME_HINT_KEYS = ["party_tournament_slot_3"];

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        offerHints(HINT_KEYS, SECOND_TIME_HINT_KEYS);
    }

    protected override CGameState createStartScreen(int aSlot) => new CCreatePartyTournamentState(aSlot);

    /// <summary>The party slots open on the first, also on coming back from a slot's options.</summary>
    protected override int getSelectedSlotCard() => 0;

    /// <summary>A party slot's footer repeats its card's caption; the next match, with the people's names, stands above the cards.</summary>
    protected override string? describe(CTournament aTournament, string aButtonID) =>
        getSlider().getISliderElementByID(aButtonID)?.getTopText()?.getText();

    protected override void preview(CSlotPreview aPreview, CTournament aTournament)
    {
        setLinesVisible(true, aIgnoreAnimations: true);
        // A team names the person who plays it only while its competition runs: the preview runs it while it is built, and
        // leaves nothing running.
        manager.setTournament(aTournament);
        try
        {
            aPreview.showParty(aTournament);
        }
        finally
        {
            manager.clearTournament();
        }
    }
}

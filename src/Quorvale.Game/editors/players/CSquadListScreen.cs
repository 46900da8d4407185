/*
 * Takes the team and the order of its players from the line-up in init; createSlider reads both,
 * so it may only be called after that. Card ids are read back as squad indices: onCardSelected and
 * onCardClicked parse them and hand the number to onPlayerSelected and onPlayerClicked, which
 * derived classes fill in. Ids that are no number are ignored there, and the back entry is
 * remembered through onButtonHasBeenSelected instead.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>A carousel of a team's players in line-up order.</summary>
public abstract class CSquadListScreen(string aTeamKey, bool aIsCareerMode, bool aIsAddedTeam)
    : CEditorScreen(aIsCareerMode)
{
    protected readonly string mTeamKey = aTeamKey;
    protected readonly bool mIsAddedTeam = aIsAddedTeam;
    protected CTRQTeamData mTeamData = null!;
    protected List<int> mOrderedPlayers = null!;

    public override void init()
    {
        base.init();
        CTeamMatchValues lineUp = CEditedTeam.getLineUp(mTeamKey, mIsCareerMode);
        (mTeamData, mOrderedPlayers) = (lineUp.mTeamData, lineUp.getAllPlayersOrdered());
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        leave();
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID == SLIDER_BACK_ID) rememberEntry(aButtonID);
    }

    protected abstract void onPlayerSelected(int aPlayerIndex);

    /// <summary>Keeps the id of the entry that the list is to open on next time, the back entry included.</summary>
    protected virtual void rememberEntry(string aID)
    {
    }

    protected abstract void onPlayerClicked(int aPlayerIndex);

    protected virtual void leave()
    {
        // A career goes back to its team manager; any other edit returns to the hub of the same
        // team, with the added-team flag passed on.
        if (mIsCareerMode) open(new CTRQCareerTeamManager(), true);
        else CEditedTeam.returnToHub(mTeamKey, false, false, mIsAddedTeam);
    }

    protected void createSlider(string aTitleKey, string aSelectedID)
    {
        setTitle(localise(aTitleKey));
        // Buttons go in by line-up order, while each one is made from the squad index, so position
        // and index may differ.
        foreach (int index in mOrderedPlayers) getSlider().addElement(CSoccerUIUtils.createPlayerButton(mTeamData, index));
        finishCards(aSelectedID);
    }

    protected sealed override void onCardSelected(string aID)
    {
        if (int.TryParse(aID, out int index)) onPlayerSelected(index);
    }

    protected sealed override void onCardClicked(string aID, CSimpleButtonSprite aButton)
    {
        if (int.TryParse(aID, out int index)) onPlayerClicked(index);
    }
}

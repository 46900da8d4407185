/*
 * Shows a menu of two cards and opens the editor behind the one that is chosen. init builds the
 * cards and puts the slider on the remembered option, onButtonHasBeenSelected updates that memory
 * and the description, and choose starts the transition to the new state. Back leads to the main
 * menu.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>The way to the team editor and the tournament editor.</summary>
public class CTRQGameEditors() : CCompetitionMenuState("")
{
    public const string ID_BUTTON_TEAM_EDITOR = "team_editor";
    public const string ID_BUTTON_TOURNAMENT_EDITOR = "tournament_editor";

    private const float TRANSITION_IMAGE_Y = 0.65f;

    /// <summary>
    /// Static, so it outlives the screen and a later visit starts on the card selected last.
    /// </summary>
    private static string mSelectedOption = ID_BUTTON_TEAM_EDITOR;

    public override void init()
    {
        base.init();
        CAudioManager.inst().playMusic(CTRQGame.MUSIC_CLUB_BOARD);
        CAudioManager.inst().setMusicVolume(1);
        setTitle(localise("editors_switch"));
        addCards(
            CMenuButtons.create(ID_BUTTON_TEAM_EDITOR, "icon_team_editor", "editor:title"),
            CMenuButtons.create(ID_BUTTON_TOURNAMENT_EDITOR, "icon_tournament_editor", "tournament_editor"));
        // Comes after addCards, because the option it selects has to exist.
        sliderSetup(mSelectedOption);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // The back button is no option; without this it would be remembered as the card to start
        // on.
        if (CMenuButtons.isBack(aButtonID)) return;
        mSelectedOption = aButtonID;
        setOptionDescriptionText(localise(aButtonID + ":desc"));
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        CGame.inst().setStateWithEffect(new CMainMenuState());
    }

    protected override void choose(string aButtonID, CSimpleButtonSprite aButton)
    {
        CGameState? editor = aButtonID switch
        {
            ID_BUTTON_TEAM_EDITOR => new CTRQTeamEditor(""),
            ID_BUTTON_TOURNAMENT_EDITOR => new CTRQTournamentEditor(),
            _ => null,
        };
        // An id that belongs to neither card leaves the screen as it is.
        if (editor == null) return;
        CGame.inst().setStateWithEffect(editor, StateTransitionEffects.FLAT_TRANSITION_WITH_IMAGE_AND_BAR, 1, false,
            getSelectedButtonBanner(), getColoredButtonImage(), TRANSITION_IMAGE_Y, aButton.getButtonText());
    }
}

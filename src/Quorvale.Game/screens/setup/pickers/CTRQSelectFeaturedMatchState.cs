/*
 * Fills a slider with one card per featured match and shows the two line-ups of the focused match
 * in a versus panel. The matches are copied into a list once, and a card's ID is its index in that
 * list, which ties a selected or clicked button back to its match. Selections have no effect on
 * the panel until the screen's opening animation has ended; the one focused then is played again.
 * A click opens the screen that precedes the match.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>Lists the featured matches of the current event.</summary>
public class CTRQSelectFeaturedMatchState() : CSetupScreen("featured_match", PresetTransitions.FEATURED_MATCH)
{
    private readonly List<CFeaturedMatchData> mFeaturedMatches = [.. CFeaturedMatchesDataManager.inst().getList()];
    private CVersusPanel? mTeams;
    private bool mScreenPanelHasFinishedAnimation;

    public static string describe(CFeaturedMatchData aMatch) =>
        $"{CTournamentManager.inst().getTournamentName(aMatch.mTrophyKey, true)}: {getPairing(aMatch)}";

    public override void init()
    {
        base.init();
        setTitle(CFeaturedMatchesDataManager.inst().getEventTitle(CLanguageSettings.getLanguage()));
        // A card's caption is the pairing on one line that wraps within the card. A line for each name and one for "vs"
        // would stand on the card's lower edge, and with long names run below the screen.
        foreach ((int index, CFeaturedMatchData match) in mFeaturedMatches.Index())
        {
            // The ID is the plain index, so the third card has the ID "2" and is parsed back to
            // mFeaturedMatches[2].
            var button = new CSimpleButtonDoubleSprite($"{index}", CTRQSpriteLoader.getButtonSprite("icon_featured_match_1"),
                CTRQSpriteLoader.getButtonSprite("icon_featured_match_2"), getPairing(match));
            button.setMainImageColors(createKit(match.mTeam1Key));
            button.getSecondImage().setMaterial(createKit(match.mTeam2Key));
            getSlider().addElement(button);
        }

        // With no featured matches the panel stays null, and the selection handler and the
        // resolution handler both pass over it.
        if (mFeaturedMatches is [var first, ..]) mTeams = new CVersusPanel(lineUp(first.mTeam1Key), lineUp(first.mTeam2Key), false, false, true);
        sliderSetup();
        hideSelectedButtonBanner();
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        mTeams?.layOut();
    }

    public override void notifyScreenPanelHasFinishedItsAnimation()
    {
        mScreenPanelHasFinishedAnimation = true;
        // A selection made during the animation returned early, so it is repeated here; otherwise
        // the panel would stay hidden until the user moved to another card.
        if (getSlider().getSelectedButton() is { } button) onButtonHasBeenSelected(button.getButtonID());
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (!mScreenPanelHasFinishedAnimation || mTeams == null) return;
        mTeams.showInPlace();
        // A button whose ID is no number, such as one for going back, leaves the panel on the
        // match shown before.
        if (!int.TryParse(aButtonID, out int index)) return;
        CFeaturedMatchData match = mFeaturedMatches[index];
        setOptionDescriptionText(describe(match));
        mTeams.mPanels[0].updateTeamMatchValues(lineUp(match.mTeam1Key));
        mTeams.mPanels[1].updateTeamMatchValues(lineUp(match.mTeam2Key));
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        open(new CMainMenuState());
    }

    protected override void onOptionClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        if (int.TryParse(aButtonID, out int index)) open(new CTRQPreFeaturedMatchState(mFeaturedMatches[index], null, null, true));
    }

    private static CTRQTeamData team(string aKey) => CTeamDataManager.inst().getTeam(aKey);
    private static CTeamMatchValues lineUp(string aKey) => new(team(aKey));

    private static string getPairing(CFeaturedMatchData aMatch) =>
        string.Join(' ', team(aMatch.mTeam1Key).getLongName(), localise("glossary:versus"), team(aMatch.mTeam2Key).getLongName());

    /// <summary>
    /// Each call takes a swapper of its own, so the colours of the second club are not swapped into
    /// the swapper that served the first.
    /// </summary>
    private static Material createKit(string aTeamKey)
    {
        var colors = new CAtlasColorSwapper();
        colors.swapColors(team(aTeamKey), 1, false);
        return colors.getMaterial();
    }
}

/*
 * Lets the user look through the club's seasons and open one. The seasons are gathered when the
 * screen is constructed, so a current career must be set by then. Each slider button has a
 * season's index in mSeasons as its id; selecting it refills the one shared trophy panel, and
 * choosing it opens that season's competitions with its statistics.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The club's seasons, the one in progress last, each with its row of trophies.</summary>
public class CTRQCareerHistoryState() : CCareerScreen(aBackground: BACKGROUND_MENU)
{
    private const int CENTER_TEXT_SIZE = 40;
    private const int CENTER_TEXT_Y_OFFSET = -15;
    private const float PANEL_Y = 0.36f;
    private const float LINE_LENGTH = 0.12f;
    private const float LINE_THICKNESS = 1.8f;
    private const float ENTRANCE_DELAY = 1.5f;

    /// <summary>
    /// Each season is reduced to the same three values whether it comes from memory or from a file,
    /// so the rest of the screen need not know which.
    /// </summary>
    private readonly List<(List<CTournament> Tournaments, bool Abandoned, CTRQCareerSeasonPlayerStats Stats)> mSeasons = getSeasons();

    private CTRQCareerHistoryPanel mPanel = null!;
    /// <summary>
    /// Empty until the first selection, which is how the entrance delay is given only once.
    /// </summary>
    private string mSelectedButton = "";

    // Seasons kept in files are read from every file of the slot, as the career itself holds only its last two; a file that
    // cannot be read is left out of the list.
    private static List<(List<CTournament> Tournaments, bool Abandoned, CTRQCareerSeasonPlayerStats Stats)> getSeasons()
    {
        // Without season files the career's own list is used as it stands.
        if (!CCareerManager.inst().mUseSeasonFiles) return [.. career.mSeasons.Select(season => (season.mTournaments, season.mAbandoned, season.mSeasonPlayerStats))];

        List<(List<CTournament>, bool, CTRQCareerSeasonPlayerStats)> seasons = [];
        // The slider and the numbering follow the order of these paths, and the last one read is
        // captioned as the season in progress.
        foreach (string name in getSeasonFilePaths(career.mSaveSlot))
        {
            CXml.tryRead(name, () => seasons.Add(CSeasonData.getSeasonTournaments(career.mSaveSlot, name, career.mTeamMatchValues)));
        }
        return seasons;
    }

    /// <summary>The slot's season files, oldest first; the board asks them too.</summary>
    public static List<string> getSeasonFilePaths(int aSlot) => [.. CSeasonData.getSeasonFiles(aSlot)];

    public override void init()
    {
        base.init();
        begin(MUSIC_CLUB, localise("career:club_seasons"));
        mPanel = new CTRQCareerHistoryPanel();
        layOut(() => mPanel.layOut(PANEL_Y * screenH));
        placeLine(true, PANEL_Y, LINE_LENGTH, LINE_THICKNESS);
        placeLine(false, PANEL_Y, LINE_LENGTH, LINE_THICKNESS);

        setSlider();
        // Is -1 when there are no seasons, and the loop then adds no button.
        int last = mSeasons.Count - 1;
        for (int i = 0; i <= last; i++)
        {
            // Captions are numbered from 1 while ids count from 0. The last season gets a second
            // line saying that it is in progress.
            string caption = localise("career:club_season") + (i == last ? "\n" + localise("career:club_record_season_in_progress") : "");
            var button = new CSliderButtonWithText(i.ToString(), (SpriteAsset?)null, caption, (i + 1).ToString(),
                aCenterTxtYOffset: CENTER_TEXT_Y_OFFSET);
            button.getCenterText().setFontSize(CENTER_TEXT_SIZE);
            getSlider().addElement(button);
        }

        // Starts at the newest season, not the first.
        sliderSetup(last);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        // An id that is not a number belongs to no season, so the banner takes the place of the
        // trophies.
        bool isSeason = int.TryParse(aButtonID, out int index);
        showBanner(!isSeason);
        mPanel.setVisible(isSeason);
        // Selecting the same season again must not refill the panel, as that would play the
        // trophies' entrance once more.
        if (isSeason && aButtonID != mSelectedButton)
        {
            var season = mSeasons[index];
            setOptionDescriptionText(localise("career:club_season") + " " + (index + 1));
            // Only the first season shown waits before its trophies appear; moving on to another
            // shows them without delay.
            mPanel.updateShownSeason(season.Tournaments, season.Abandoned, mSelectedButton == "" ? ENTRANCE_DELAY * uiSpeed : 0f);
        }

        // Set after the test for an empty id above; set earlier, it would take the delay from the
        // first season as well.
        mSelectedButton = aButtonID;
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        openBoard();
    }

    protected override void onChosen(string aButtonID)
    {
        if (!int.TryParse(aButtonID, out int index)) return;
        var season = mSeasons[index];
        // The index becomes the season's number by adding one, in step with the number on the
        // button.
        open(new CTRQCareerSeasonTournamentsState(season.Tournaments, index + 1, season.Stats));
    }
}

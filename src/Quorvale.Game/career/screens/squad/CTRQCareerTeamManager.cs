/*
 * Offers the squad's screens as a row of cards driven by one table, ENTRIES. The slider, the
 * descriptions and the opening of a screen all read that table, so a new card needs just a new row
 * with a unique ID. The last selected card is kept in a static field, since the menu is built anew
 * whenever it is returned to.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The menu of the squad's screens. It reopens on the card that was used last.</summary>
public class CTRQCareerTeamManager : CCareerScreen
{
    /// <summary>
    /// Screen is a function, so a screen is created when its card is chosen, with the team key of
    /// the career running at that moment.
    /// </summary>
    private static readonly (string Id, string TextKey, string Icon, string DescriptionKey, Func<CGameState> Screen)[] ENTRIES =
    [
        ("players_overview", "career:team_manager:players_overview", "g_playerOverview", "career:team_manager:players_overview:desc",
            () => new CTRQCareerPlayersOverview()),
        ("players_stats", "editor:team:stats", "g_playerStats", "career:team_manager:players_stats:desc",
            () => new CTRQSelectPlayerStatsEditor(career.mTeamKey, true, false)),
        ("players_skills", "editor:team:skills", "g_playerSkills", "editor:team:skills:desc",
            () => new CTRQSelectPlayerSkillsEditor(career.mTeamKey, true, false)),
        ("arrange_players", "career:team_manager:manage_players", "icon_change_players", "career:team_manager:manage_players:desc",
            () => new CTRQCareerPlayerArrangement(false)),
    ];

    private static string mStartingSliderPos = BUTTON_BACK_ID;

    /// <summary>
    /// Belongs to this instance: it stops the hint from repeating on each frame, while a menu
    /// opened later asks shouldShowSkillHint again.
    /// </summary>
    private bool mHintOffered;

    public override void init()
    {
        base.init();
        begin(MUSIC_CLUB, localise("career:team_manager"));
        setSlider();
        foreach (var entry in ENTRIES) getSlider().addElement(createPlainButton(entry.Id, entry.TextKey, entry.Icon));
        sliderSetup(mStartingSliderPos);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mHintOffered || !career.mHintsEnabled || !CTRQCareerSituationsState.shouldShowSkillHint()) return;
        mHintOffered = true;
        showHint(["career_first_player_skills"]);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID != BUTTON_BACK_ID) mStartingSliderPos = aButtonID;
        // For an ID without an entry, such as the back button, Array.Find returns a default tuple
        // whose DescriptionKey is null, so the pattern fails and no text is set.
        if (Array.Find(ENTRIES, entry => entry.Id == aButtonID).DescriptionKey is { } key) describe(key);
    }

    public override void onButtonBackClicked()
    {
        base.onButtonBackClicked();
        openBoard();
    }

    protected override void onChosen(string aButtonID)
    {
        // The same null test as for the description: without an entry there is no function to
        // call.
        if (Array.Find(ENTRIES, entry => entry.Id == aButtonID).Screen is { } create) open(create());
    }
}

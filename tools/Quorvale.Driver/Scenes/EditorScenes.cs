/*
 * Opens the team editors and steps through their slider cards to reach a given panel. Team and
 * Club differ only in where the team key comes from: a constant, or the career that
 * ClubScenes.Found returns. Both hand over to Open, which turns global hints off, shows the
 * screen, and clicks each card but the last, which it selects. The skills hint scene skips Open,
 * because it needs hints and a prepared player.
 */
namespace Quorvale.Driver;

/// <summary>The editors of a team's kits, coach, captain, flag and players, for a team of the game and for a career club.</summary>
public sealed class EditorScenes : ISceneSet
{
    /// <summary>
    /// The key that Team passes to its screens. The club scenes take theirs from the career
    /// instead.
    /// </summary>
    public const string TeamKey = "Team_URU";

    private const float EntranceSeconds = 4;

    /// <summary>
    /// The strings after each lambda are slider card ids in the order they are used. For
    /// "coach-clothes", "clothes" and "change_clothes" are clicked and "3" is selected, which takes
    /// 1 + 3 × 0.5 = 2.5 seconds inside the arrangement.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        Team("kits", key => new CTRQEditUniforms(key, false, false, false)),
        Team("kits-shirt", key => new CTRQEditUniforms(key, false, false, false), "shirt_color", "12"),
        Team("kits-goalkeeper", key => new CTRQEditUniforms(key, false, false, false), "uniform_type", "gloves_color"),
        Team("kits-copy", key => new CCopyTeamTournamentSelect(key, false, false, false)),
        Team("kits-copy-team", key => new CCopyTeamSelect("world_cup", key, false, false, false)),
        Team("coach", key => new CTRQEditCoach(key, false, false, false), "name"),
        Team("coach-head", key => new CTRQEditCoach(key, false, false, false), "head", "4"),
        Team("coach-clothes", key => new CTRQEditCoach(key, false, false, false), "clothes", "change_clothes", "3"),
        Team("captain", key => new CTRQSelectCaptain(key, false, false, false)),
        Team("players", key => new CTRQSelectPlayerEditor(key, false, false, false, false), "5"),
        Team("player", key => new CTRQPlayerAttributeEditor(key, 5, false, false, false, false), "number"),
        Team("player-head", key => new CTRQPlayerAttributeEditor(key, 5, false, false, false, false), "head", "7"),
        Team("player-hair", key => new CTRQPlayerAttributeEditor(key, 5, false, false, false, false), "hair_color", "3"),
        Team("stats-list", key => new CTRQSelectPlayerStatsEditor(key, false, false), "5"),
        Team("stats", key => new CTRQEditPlayerStats(key, 5, false, false, false), "power"),
        Team("skills-list", key => new CTRQSelectPlayerSkillsEditor(key, false, false), "5"),
        Team("skills", key => new CTRQEditPlayerSkills(key, 5, false, false, false), "16"),
        Club("club-kits", key => new CTRQEditUniforms(key, true, false, false)),
        Club("club-flag", key => new CTRQCareerEditFlag(key, false, false), "badge"),
        Club("club-flag-shapes", key => new CTRQCareerEditFlag(key, false, false), "type", "5"),
        Club("club-flag-badges", key => new CTRQCareerEditFlag(key, false, false), "badge", "3"),
        Club("club-captain", key => new CTRQSelectCaptain(key, true, false, false)),
        Club("club-stats-list", key => new CTRQSelectPlayerStatsEditor(key, true, false), "5"),
        Club("club-stats", key => new CTRQEditPlayerStats(key, 5, true, true, false)),
        Club("club-skills-list", key => new CTRQSelectPlayerSkillsEditor(key, true, false), "5"),
        Club("club-skills", key =>
        {
            // This must be the same player, 5, that the editor is opened for. His XP is set before
            // the screen is constructed, so the editor finds it there from the start.
            CTeamPlayerData player = CTeamDataManager.inst().getTeam(key).get(5);
            player.mXP = player.mTotalXP = 700;
            return new CTRQEditPlayerSkills(key, 5, true, true, false);
        }, "2"),
        new("editors/club-skills-hint", session =>
        {
            // The career itself is needed here and not only its key, because both its hint flag
            // and its player are changed before the screen is shown.
            CCareer career = ClubScenes.Found();
            career.mHintsEnabled = true;
            career.getTeam().get(5).mSkills = CTeamPlayerData.NO_SKILLS;
            session.Show(new CTRQEditPlayerSkills(career.mTeamKey, 5, true, false, false));
        }, EntranceSeconds + 2),
    ];

    /// <summary>
    /// The key is wrapped in a lambda only to fit Open, which must fetch a club's key late.
    /// </summary>
    private static Scene Team(string name, Func<string, CScreenStageBase> create, params string[] cards) =>
        Open(name, () => TeamKey, create, cards);

    /// <summary>
    /// ClubScenes.Found runs when the scene is opened, not when the list is read, so listing the
    /// scenes needs no career.
    /// </summary>
    private static Scene Club(string name, Func<string, CScreenStageBase> create, params string[] cards) =>
        Open(name, () => ClubScenes.Found().mTeamKey, create, cards);

    /// <summary>Opens a screen and clicks its cards in turn; the last one is only selected.</summary>
    private static Scene Open(string name, Func<string> team, Func<string, CScreenStageBase> create, string[] cards) => new("editors/" + name, session =>
    {
        // This is switched off before create runs, so the screen is built with hints already
        // disabled.
        CGameSettings.inst().setGlobalHintsActivated(false);
        CScreenStageBase screen = session.Show(create(team()));
        session.Run(1);
        // With no cards the loop does nothing, and the screen keeps the selection it opened with.
        for (int i = 0; i < cards.Length; i++)
        {
            // The slider is asked for again on each pass, because a click can bring up other
            // cards. In "kits-shirt", "12" is looked up only after "shirt_color" has been clicked,
            // so each id must belong to the slider showing at its turn.
            if (i < cards.Length - 1) screen.onButtonClicked(cards[i], screen.getSlider().getISliderElementByID(cards[i])!);
            else screen.getSlider().selectElement(cards[i]);
            session.Run(0.5f);
        }
    }, EntranceSeconds);
}

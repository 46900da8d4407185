/*
 * Rewrites the skills of a whole group of teams at one click. GROUPS drives it: setSlider makes a
 * card from each entry, and the card's id leads back through findGroup to that entry when it is
 * selected or clicked. A click walks the entry's rank list, turns each place into a number of
 * skills to remove and passes it to assignSkills, which draws a new skill string for each player
 * and saves the team. The old skills are not read, so a second click does not remove more, though
 * the random draw can spread the losses differently.
 */
namespace Quorvale.Practice;

/// <summary>Hands out skills to the official teams by rank: the lower a team stands, the more skills each of its players loses.</summary>
public class CTRQAutomaticTeamSkillsToolState() : CDeveloperScreen("AUTOMATIC TEAM SKILLS TOOL")
{
    private const string TROPHIES = "Sprites/game_trq/trophies/big/";
    /// <summary>
    /// Keeps a place in a rank list without naming a team, so the teams behind it do not move up.
    /// NOR stands at index 12 of the women's list and loses 17 + 12 / 4 = 20 skills; without the x
    /// before JPN it would stand at 11 and lose 19.
    /// </summary>
    private const string EMPTY_RANK = "x";
    private const int PICTURE_HEIGHT = 70;
    private const int PICTURE_OFFSET_Y = -15;

    private static readonly SGroup[] GROUPS =
    [
        new("countries", "NATIONAL TEAMS", "COUNTRIES", null, "national teams",
            "Sprites/base/ui_button_base/test_games_menu/champions_celebration", Step: 5, Base: 0, "", """
            BRA BEL FRA ARG ENG ITA ESP POR MEX HOL DEN GER URU SWI USA CRO COL WAL SWE SEN IRN PER JPN MOR SRB POL UKR CHI KOR NGA
            CRC EGY CZE AUT TUN RUS CMR x SCO HUN x AUS TUR ALG SVK ECU IRL ROU KSA PAR x x CIV NIR GRE x FIN VEN BIH GHA
            PAN MKD ISL JAM x ALB x x x x x x x x x x x BOL x x x HON x x x x x x x HAI
            """),
        new("liberty_cup_clubs", "LIBERTY CUP CLUBS", "LIBERTY CUP TEAMS", "LIBERTY CUP TEAMS", "liberty cup teams",
            TROPHIES + "libertadores_cup", Step: 4, Base: 0, "",
            "RP PAL BJ FLA GREM CNF CAP SAN ATN CAI CAM SPA OLI CPO LIB SCI RCL LDU IDV SLO COR FLU BOI CC VEL ELP CUD AAJ ALI VDG CAR OCA"),
        new("summer_games_men_teams", "SUMMER GAMES MEN TEAMS", "SUMMER GAMES MEN TEAMS", "SUMMER GAMES MEN TEAMS",
            "summer games men teams", TROPHIES + "olympic_cup", Step: 4, Base: 12, "_oly",
            "BRA GER NGA HON KOR POR COL DEN MEX JPN ARG IRQ RSA ALG SWE FIJ"),
        new("summer_games_women_teams", "SUMMER GAMES WOMEN TEAMS", "SUMMER GAMES WOMEN TEAMS", "SUMMER GAMES WOMEN TEAMS",
            "summer games women teams", TROPHIES + "female_olympic_cup", Step: 4, Base: 25, "_F_oly", "GER SWE CAN BRA USA FRA AUS CHN NZL RSA COL ZIM"),
        new("women_countries", "WOMEN NATIONAL TEAMS", "WOMEN NATIONAL TEAMS", "WOMEN NATIONAL TEAMS", "women national teams",
            TROPHIES + "female_world_cup", Step: 4, Base: 17, "_F", """
            USA GER SWE ENG FRA HOL CAN ESP BRA x JPN AUS NOR x ITA CHN x KOR x x SWI NZL SCO x COL x x x x x
            ARG x x x x MEX CRC x CHI x THA JAM x x x NGA x x x x x x x RSA x x x x CMR x x x x CIV ECU
            """),
        new("champions_league", "CHAMPIONS LEAGUE TEAMS", "CHAMPIONS LEAGUE TEAMS", "CHAMPIONS LEAGUE TEAMS", "champions league teams",
            TROPHIES + "champions_league", Step: 4, Base: 0, "", """
            FCB LIV MCI RM CHE BAR PSG JUV ATM MUN TOT AJAX PORT ARS BOR INT
            NAP BENF SPO RED OLYM FEY BRU MIL PSV CELT GALA FEN AVI NFO HAM STE
            """),
    ];

    /// <summary>
    /// Static, so the next screen of this kind opens on the card that was last selected or clicked.
    /// </summary>
    private static string mStartingSliderPos = "countries";

    /// <summary>
    /// The best team loses <c>Base</c> skills, and one more goes every <c>Step</c> ranks. A click logs the heading, if any, then
    /// a warning that names the group.
    /// </summary>
    private readonly record struct SGroup(
        string Id, string Caption, string Name, string? Heading, string Label, string Image, int Step, int Base, string Suffix, string Ranks);

    public override void init()
    {
        base.init();
        CAudioManager.inst().stopMusic();
    }

    public override void setSlider()
    {
        base.setSlider();
        foreach (SGroup group in GROUPS)
        {
            // The trophies are drawn larger than a card; each is shrunk into the picture area, clear of the caption.
            var button = new CSliderButton(group.Id, group.Image, group.Caption, aYOffset: PICTURE_OFFSET_Y);
            button.getMainImage().setSpriteSize(CSliderButton.BUTTON_WIDTH, PICTURE_HEIGHT, true);
            getSlider().addElement(button);
        }

        sliderSetup(mStartingSliderPos);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (aButtonID == CMenuButtons.ID_BACK) return;
        mStartingSliderPos = aButtonID;
        if (findGroup(aButtonID) is { } group) setOptionDescriptionText($"SET THE SKILLS OF THE {group.Name} IN TEAMS.XML");
    }

    protected override void onToolButtonClicked(string aButtonID)
    {
        mStartingSliderPos = aButtonID;
        if (findGroup(aButtonID) is not { } group) return;
        if (group.Heading != null) Log.Info(group.Heading);
        Log.Info($"Setting the skills on the {group.Label} (Warning: teams.xml will be modified!)");
        // The longer lists span several lines, so line breaks separate codes too; dropping empty
        // entries keeps a carriage return with its line feed from counting as a rank.
        string[] ranks = group.Ranks.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int rank = 0; rank < ranks.Length; rank++)
        {
            // The division is whole: with Step 5 and Base 0 the indexes 0 to 4 lose nothing, 5 to
            // 9 lose one skill, and NGA at index 29 loses five.
            if (ranks[rank] != EMPTY_RANK) assignSkills($"Team_{ranks[rank]}{group.Suffix}", group.Base + rank / group.Step);
        }

        Log.Info("Done!");
    }

    /// <summary>
    /// The cast to a nullable makes FirstOrDefault return null for an unknown id; on the bare
    /// struct it would return a default group that looks like a match.
    /// </summary>
    private static SGroup? findGroup(string aId) => GROUPS.Cast<SGroup?>().FirstOrDefault(group => group!.Value.Id == aId);

    // A key that the teams do not hold is logged by the lookup and skipped.
    private static void assignSkills(string aKey, int aSkillsRemoved)
    {
        CTeamDataManager teams = CTeamDataManager.inst();
        Log.Info("Processing team: " + aKey);
        if (!teams.tryGet(aKey, out CTRQTeamData? team)) return;

        // The draw runs once for each player, so teammates lose the same number of skills but not
        // necessarily the same ones.
        foreach (CTeamPlayerData player in team.getList()) player.setSkills(drawSkills(aSkillsRemoved));
        teams.updateTeamData(aKey, team);
        teams.saveData(team, false, false);
        Log.Info($"Team: {aKey} saved!");
    }

    /// <summary>
    /// Builds a string of NUM_SKILLS characters that start as '1' and turn to '0' when removed.
    /// Drawing a place that is already '0' changes nothing, so the loop counts the zeros instead of
    /// the draws.
    /// </summary>
    private static string drawSkills(int aSkillsRemoved)
    {
        char[] skills = [.. Enumerable.Repeat('1', CTRQPlayer.NUM_SKILLS)];
        // A target above the number of skills could not be reached, and the loop below would not
        // end.
        int target = Math.Min(aSkillsRemoved, skills.Length);
        while (skills.Count(static skill => skill == '0') < target) skills[CMath.randomIntBetween(0, skills.Length - 1)] = '0';
        return new string(skills);
    }
}

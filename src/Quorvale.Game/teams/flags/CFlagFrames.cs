/*
 * Turns a hand-ordered table of team codes into a lookup from full team key to frame number. The
 * position of an entry in the table is its frame, so the table has to keep the order of the
 * pictures, and CTRQFlagIcon uses the same number for the round, the rectangular and the in-field
 * atlas. The lookup is built once, when the class is first used, and is only read after that.
 */
namespace Quorvale.Teams;

/// <summary>Which frame of the flag atlases a team key shows. Women's, Olympic and historic squads share their nation's.</summary>
public static class CFlagFrames
{
    /// <summary>
    /// An unknown key gets this frame, which is also the place of the URU entry. A result of 82
    /// therefore doesn't show that a key is unknown; contains does.
    /// </summary>
    public const int DEFAULT_FRAME = 82;

    // The flag of the English language, the one key that is not a team's.
    private const string UNITED_KINGDOM = "UK";

    // One entry a frame: its team keys without their prefix.
    private static readonly string[] TEAMS_BY_FRAME =
    [
        "ALB", "ALG ALG_oly", "ARG ARG_1930 ARG_2022 ARG_F ARG_oly", "AUS AUS_F AUS_F_oly", "AUT", "VRK", "BEL BEL_1930", "BIH",
        "BOL BOL_1930", "BRA BRA_1930 BRA_2002 BRA_F BRA_F_oly BRA_oly", "TESTBAD", "ETF", "CAN CAN_F CAN_F_oly", "CEL",
        "CHI CHI_1930 CHI_F", "CHN CHN_F CHN_F_oly", "CIV CIV_F", "CMR CMR_F", "COL COL_F COL_F_oly COL_oly", "CARB", "CRC CRC_F",
        "CRO", "", "CZE", "DEN DEN_oly", "DGN", "DIA", "ECU ECU_F", "ETM", "ENG ENG_1966 ENG_F", "ESP ESP_1930 ESP_2010 ESP_F",
        "FIJ_oly", "FRA FRA_1930 FRA_2018 FRA_F FRA_F_oly", "GER GER_1930 GER_2014 GER_F GER_F_oly GER_oly", "GHA", "GRE",
        "TESTGOOD TESTGT", "HAI", "HIP", "HOL HOL_F", "HON HON_oly", "HRR", "HUN", "IRL", "IRN", "IRQ IRQ_oly", "ISL",
        "ITA ITA_1930 ITA_2006 ITA_F", "JAM JAM_F", "JPN JPN_F JPN_oly", "KOR KOR_F KOR_oly", "LIG", "MAR",
        "MEX MEX_1930 MEX_F MEX_oly", "", "NGA NGA_F NGA_oly", "NIR", "NOR_F", "NZL_F NZL_F_oly", "PAN", "PAR PAR_1930",
        "PER PER_1930", "POL", "POR POR_oly", "RAI", "ROU ROU_1930", "RSA RSA_F RSA_F_oly RSA_oly", "RUS", "SIN", "SPA", "STPM", "SPR",
        "STPF", "SVK", "SWE SWE_F SWE_F_oly SWE_oly", "SWI SWI_F", "TEST_A", "THA THA_F", "TEST", "TTA", "TUR", "UKR",
        "URU URU_1930 URU_1950", "USA USA_1930 USA_F USA_F_oly", "VEN", "VENE", "WAL", "YAC", "YUG_1930", "ZIM_F_oly", "FIN", "MKD",
        "SCO SCO_F", "KSA", "EGY", "MOR", "SRB", "TUN", "SEN", "UNV", "UNI", "MET", "CER", "VIK", "FNT", "DOL", "FRB", "SUN", "OTK",
        "MER", "MUT", "GAM", "MOC", "MVD", "UK", "YMN", "CHR", "BJ", "BOI", "CC", "FLA", "LIB", "GREM", "IDV", "SCI", "CNF", "OLI",
        "PAL", "CAP", "RCL", "RP", "SAN", "ALI", "AAJ", "ATN", "CAR", "CPO", "COR", "OCA", "FLU", "CAI", "LDU", "CAM", "SLO", "ELP",
        "CUD", "VDG", "VEL", "QAT", "SAL", "GRA", "GDL", "GUA", "MTN", "SUR", "TRI", "FCB", "RM", "MCI", "BAR", "JUV", "ATM", "MUN",
        "PSG", "LIV", "CHE", "GLT", "ATO", "WIZ", "HVO", "CMN", "AMZ", "SNO", "GAU", "BENF", "AJAX", "INT", "MIL", "CELT", "FEY",
        "NFO", "AVI", "HAM", "PORT", "STE", "PSV", "RED", "OLYM", "BOR", "ARS", "TOT", "FEN", "BRU", "NAP", "SPO", "GALA", "TJK",
        "LBN", "UZB", "SYR", "IND", "ARE", "HKG", "PSE", "IDN", "VNM", "MYS", "JOR", "BHR", "KGZ", "OMN", "SVN", "GNQ", "GNB", "CPV",
        "MOZ", "GIN", "GMB", "BUK", "MRT", "AGO", "MLI", "NAM", "COD", "ZMB", "TZA",
    ];

    /// <summary>
    /// The second entry, "ALG ALG_oly", gives Team_ALG and Team_ALG_oly, both with frame 1. An
    /// empty entry yields no key but still takes up its number, so removing one would shift the
    /// frames after it. A code listed twice makes ToDictionary throw, and the class then can't be
    /// used at all. This field must stay below the table, because static fields are set in the
    /// order of the text.
    /// </summary>
    private static readonly Dictionary<string, int> FRAMES = TEAMS_BY_FRAME
        .SelectMany((teams, frame) => teams.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(team => (team, frame)))
        .ToDictionary(entry => entry.team == UNITED_KINGDOM ? entry.team : "Team_" + entry.team, entry => entry.frame);

    /// <summary>
    /// Expects the full key, such as Team_BRA, and not the bare code of the table; UK is the one
    /// without a prefix.
    /// </summary>
    public static bool contains(string aKey) => FRAMES.ContainsKey(aKey);
    public static IEnumerable<string> getKeys() => FRAMES.Keys;
    public static int get(string aKey) => FRAMES.GetValueOrDefault(aKey, DEFAULT_FRAME);
}

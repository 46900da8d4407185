/*
 * Numbers the kinds of calendar day; the competitions run from LEAGUE_MATCH upwards because the
 * calendar screen indexes its competition ids by type minus LEAGUE_MATCH.
 */
namespace Quorvale.Career;

public partial class CTRQCareerSeasonCalendar
{
    public const int EMPTY_DAY = 0; // TODO
    public const int LEAGUE_MATCH = 1; // TODO
    public const int COUNTRY_CUP_MATCH = 2; // TODO
    public const int CONTINENTAL_CUP_MATCH = 3; // TODO
    public const int WORLD_CUP_MATCH = 4; // TODO
    public const int FRIENDLY_MATCH = 5; // TODO
}

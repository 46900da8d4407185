/*
 * Lists scenes that each begin a new career in slot 1 and open a board, calendar or cut-scene
 * screen on it. Begin creates the career and wins seasons until it stands in the wanted division;
 * Board adds the hazards and builds the situations screen. That screen and the calendar are given
 * no career, so Begin has to run before they are built.
 */
using Quorvale.Career;
using Quorvale.Career.Board;

namespace Quorvale.Driver;

/// <summary>The board room of each division, the calendar, and the cut-scenes in which the board speaks.</summary>
public sealed class BoardScenes : ISceneSet
{
    private const int FirstCardAfterTheFirstMatch = 8;

    /// <summary>
    /// Select passes each letter's index along with it, so division-a asks for division 0 and
    /// division-d for division 3.
    /// </summary>
    public IEnumerable<Scene> Scenes =>
    [
        .. "abcd".Select((letter, division) => Scene.Of($"board/division-{letter}", () => Board(division))),
        Scene.Of("board/talk", () => Board(talks: true), 4),
        Scene.Of("board/card", () => Board(day: FirstCardAfterTheFirstMatch, readsCard: true), 9),
        Scene.Of("board/hint", () => Board(hints: true), 4),
        Scene.Of("board/animals", () => Board(animals: true), 4),
        Scene.Of("board/calendar", () =>
        {
            Begin(day: FirstCardAfterTheFirstMatch);
            return new CTRQCareerEventsState();
        }),
        Scene.Of("board/discussion", () => new CTRQBoardDiscussionState(Begin().getTeam(), true), 5),
        Scene.Of("board/explanation", () => new CTRQBoardExplanationState(Begin().getTeam(), true), 5),
    ];

    /// <summary>Starts a career on a day of a season in some division.</summary>
    public static CCareer Begin(int division = CTRQCareerSeason.DIVISION_D, int day = 0, bool hints = false)
    {
        var careers = CCareerManager.inst();
        careers.setCurrentSlot(1);
        var career = careers.createNewCareer(CCustomTeamDataManager.inst().createNewTeam("career1", true), 1, "Mud Lane", true);
        // A lower number is a higher division. Each pass wins one league season and starts the
        // next, and the loop ends only because mDivision falls on the way. When the career already
        // starts at or below the wanted number, no season is played.
        while (career.getCurrentSeason().mDivision > division)
        {
            var league = career.getCurrentMainLeague();
            while (!league.isEnded())
            {
                // Scores are given with the home side first, so the club's 9 goes first at home
                // (9-0) and second away (0-9).
                bool isAtHome = league.getCurrentMatch()!.mTeam1!.mKeyName == career.mTeamKey;
                league.simulateCurrentMatchResult(isAtHome ? 9 : 0, isAtHome ? 0 : 9, 0, 0);
            }

            career.startNewSeason();
        }

        // Day and hints are set last, so they hold for the season that the loop ended in, whatever
        // the new seasons did to them.
        career.mCurrentDay = day;
        career.mHintsEnabled = hints;
        return career;
    }

    private static CTRQCareerSituationsState Board(
        int division = CTRQCareerSeason.DIVISION_D, int day = 0, bool talks = false, bool readsCard = false, bool hints = false,
        bool animals = false)
    {
        CCareer career = Begin(division, day, hints);
        if (animals)
        {
            career.setDogInField(CCareer.HAZARD_YES);
            career.setPorcupineInField(CCareer.HAZARD_YES);
        }

        return new CTRQCareerSituationsState(aGoStraightToSituation: readsCard, aShowDirectiveMessages: talks);
    }
}

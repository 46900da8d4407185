/*
 * Lists the experience earned in a match in two tables side by side and then decides where the
 * career goes on. Continue opens the tournament's closing screen if the season has turned or the
 * main league has just ended, and the board otherwise. The tournament key is that of the match
 * played and is handed on to the closing screen.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>Follows every career match with the experience that each player earned in it.</summary>
public class CTRQCareerXPEarned(CTRQPlayerEarnedXP[] aXPEarned, string aTournamentKey) : CCareerScreen(aCanGoBack: false, aShowNextMatch: false)
{
    public const string ID_BUTTON_CONTINUE = "continue";

    private const float TABLE_Y = 0.36f;
    private const float DIVIDER_LENGTH = 0.198f;

    public override void init()
    {
        base.init();
        begin(MUSIC_SELECTION, localise("career:xp:title"));
        CTRQGame.inst().removeMatchReferences();
        hideSelectedButtonBanner();
        placeTable(aXPEarned.Take(CSquadTable.VISIBLE_ROWS), 0.25f);
        // Continues where the left table stops, so no record is lost or shown twice. If there are
        // no more records, Skip yields an empty sequence.
        placeTable(aXPEarned.Skip(CSquadTable.VISIBLE_ROWS), 0.75f);
        // The line is turned by 90 degrees, so its x scale becomes the height on screen and its y
        // scale the thickness. Rounding up keeps it at least one pixel thick on small screens.
        place(CSoccerUIUtils.createSprite("divider", CTRQSpriteLoader.getWhiteLineSprite()), 0.5f, 0.35f,
            line => line.setBaseScaleXY(DIVIDER_LENGTH * scaleH, MathF.Ceiling(2f * scaleW))).setRotation(-90f);

        setSlider();
        getSlider().addElement(new CSliderButton(ID_BUTTON_CONTINUE, CTRQSpriteLoader.getPauseContinueButtonSprite(true),
            CTRQSpriteLoader.getPauseContinueButtonSprite(false), localise("career:xp:continue"), BANNER_SCALE));
        sliderSetup();
        describe("career:xp:continue");
        mScreenPanel?.skipAnimation();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The flag is kept in the career and set just when the hint is shown, so with hints
        // switched off it stays unused.
        if (!career.mHintsEnabled || career.mPostMatchScreenHintShown) return;
        career.mPostMatchScreenHintShown = true;
        showHint(["career_first_match_XP_energy"]);
    }

    public override void onButtonBackClicked() { }

    /// <summary>
    /// Both parts are needed: a match of another competition must not announce the league's end,
    /// even if the league is over.
    /// </summary>
    public bool leagueJustEnded() => aTournamentKey == career.getCurrentMainLeague().getID() && career.getCurrentMainLeague().isEnded();

    protected override void onChosen(string aButtonID)
    {
        if (aButtonID != ID_BUTTON_CONTINUE) return;
        // Day 0 means that the next season has begun already; the closing screen allows for this
        // by looking one season back.
        if (career.mCurrentDay == 0 || leagueJustEnded()) open(new CTRQCareerTournamentEndedState(aTournamentKey));
        else openBoard(true);
    }

    private void placeTable(IEnumerable<CTRQPlayerEarnedXP> aRecords, float aX) =>
        place(new CTRQCareerXPEarnedPanel(career.mTeamMatchValues, aRecords), aX, TABLE_Y, table => table.onScreenChangedResolution());
}

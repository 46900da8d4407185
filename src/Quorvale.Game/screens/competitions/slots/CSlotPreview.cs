/*
 * Builds and places the objects shown above a carousel. showProgress, showOutcome and showParty
 * each compose a picture of a tournament from the smaller add methods, which end in add. That
 * method stores each object with a callback that places it and runs the callback at once; layOut
 * runs them all again when the screen changes. The show methods do not remove what is already
 * there, so clear has to come before a new selection is built.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>What stands above a carousel, such as a saved competition. It is built afresh for each selection.</summary>
public sealed class CSlotPreview
{
    // Not 8.5: at that size the head of a running competition's captain runs over the band's upper line.
    private const float PLAYER_SCALE = 7.5f;
    private const float TROPHY_SCALE = 4;
    private const float LINE_SCALE = 0.4f;
    private const float LEAGUE_SCALE = 0.75f;
    private const float GROUP_SCALE = 1f;
    private const float KNOCKOUT_8_SCALE = 1.15f * 0.85f;
    private const float KNOCKOUT_16_SCALE = 0.775f;
    private const float NEXT_MATCH_SCALE = 0.6f;
    private const float WINNER_SCALE = 0.45f;
    private const float NAME_SIZE = 0.8f;
    private const float VERDICT_SIZE = 1.15f;
    private const string CONTROLLER_TEXT = "P1";

    // Shares of the screen.
    private static readonly CVector OVERALL_POS = new(0.25f, 0.34f);
    private static readonly CVector RUNNER_POS = new(0.5f, 0.45f);
    private static readonly CVector TABLE_POS = new(0.8f, 0.32f);

    // Lower shares of the height at which a bracket stands on its own stage screen.
    private const float KNOCKOUT_Y = 0.4116f;
    /// <summary>
    /// The factors raise the brackets: 0.4116 * 0.8 puts the smaller one at about 0.329 of the
    /// height, and 0.4116 * 0.875 the larger one at about 0.360.
    /// </summary>
    private static readonly CVector KNOCKOUT_8_POS = new(0.5f, KNOCKOUT_Y * 0.8f);
    private static readonly CVector KNOCKOUT_16_POS = new(0.5f, KNOCKOUT_Y * 0.875f);
    private static readonly CVector NEXT_MATCH_POS = new(0.5f, 0.53f);
    private static readonly CVector WINNER_POS = new(0.5f, 0.545f);
    private static readonly CVector PARTY_TROPHY_POS = new(0.5f, 0.44f);
    private static readonly CVector CAPTAIN_POS = new(0.2425f, 0.5f);
    private static readonly CVector TROPHY_POS = new(0.7475f, 0.51f);
    private static readonly CVector TEAM_NAME_POS = new(0.5f, 0.325f);
    private static readonly CVector MIDDLE_LINE_POS = new(0.5f, 0.375f);
    private static readonly CVector CUP_NAME_POS = new(0.5f, 0.425f);
    private static readonly CVector VERDICT_POS = new(0.5f, 0.49f);

    private const float LINES_TWEEN_TIME = 0.5f;
    private const float LINE_START_OFFSET = 0.4f;

    /// <summary>
    /// Each callback computes from the current screen values instead of keeping results, which is
    /// why running it again is enough after a change of resolution.
    /// </summary>
    private readonly List<(CDisplayObject Part, Action Place)> mParts = [];
    /// <summary>
    /// Set only by showProgress and reset by clear, so the slide does nothing for other previews.
    /// </summary>
    private (CSprite Left, CSprite Right)? mSideLines;

    /// <summary>Takes on an object that is already registered with the UI manager.</summary>
    public void add(CDisplayObject aPart, Action aPlace)
    {
        mParts.Add((aPart, aPlace));
        aPlace();
    }

    public void layOut() => mParts.ForEach(static entry => entry.Place());

    public void setVisible(bool aIsVisible) => mParts.ForEach(entry => entry.Part.setVisible(aIsVisible));

    public void clear()
    {
        // Hidden as well as marked dead, so that nothing relies on when dead objects are taken
        // away.
        foreach ((CDisplayObject part, _) in mParts)
        {
            part.setVisible(false);
            part.setDead(true);
        }
        mParts.Clear();
        mSideLines = null;
    }

    /// <summary>Slides the two lines beside a running competition in from beyond the edges of the screen.</summary>
    public void startNextMatchLinesInterpolation()
    {
        // A null pair does not match the pattern, so the method returns. On a screen 1000 wide the
        // left line travels from -400 to 0 and the right one from 1400 to 1000.
        if (mSideLines is not var (left, right)) return;
        left.setXY(-LINE_START_OFFSET * screenW, screenH / 2);
        left.setTweenSinerp(new CVector(0, screenH / 2), LINES_TWEEN_TIME * uiSpeed);
        right.setXY((1 + LINE_START_OFFSET) * screenW, screenH / 2);
        right.setTweenSinerp(new CVector(screenW, screenH / 2), LINES_TWEEN_TIME * uiSpeed);
    }

    public void showProgress(CTournament aTournament)
    {
        // A bracket takes the place of both table and team. In the other stages these need a
        // user's team and are left out without one; the side lines and the next match are added in
        // either case.
        if (aTournament.getCurrentStage() is CTournamentStageKnockout) addBracket(aTournament);
        else if (aTournament.getPlayer() is { } user) addTableAndTeam(aTournament, user);
        CSprite left = addLine(new CVector(0, 0.5f));
        left.registerImageLeft();
        CSprite right = addLine(new CVector(1, 0.5f));
        right.registerImageRight();
        mSideLines = (left, right);
        addNextMatch(aTournament);
    }

    public void showOutcome(CTournament aTournament)
    {
        // The outcome is told from the user's side, so without a user's team nothing is shown.
        if (aTournament.getPlayer()?.mTeamData is not { } user) return;
        // Compared by key. A tournament without a winner gives null here and counts as lost.
        bool hasWon = aTournament.getWinner()?.mKeyName == user.mKeyName;
        addSprite(new CTeamNamePanel(user, CONTROLLER_TEXT, aHideBackground: true), TEAM_NAME_POS, 1);
        addLine(MIDDLE_LINE_POS);
        addTitle(aTournament.getTournamentName(true), CUP_NAME_POS, NAME_SIZE);
        addTitle(localise(hasWon ? "champion" : "defeated") + "!", VERDICT_POS, VERDICT_SIZE);
        addCaptain(user, CAPTAIN_POS, hasWon ? CTRQPlayerIcon.STATE_CELEBRATION : CTRQPlayerIcon.STATE_DEFEAT);
        CTRQTrophy trophy = addTrophy(aTournament, TROPHY_POS);
        if (!hasWon) trophy.stopShining();
    }

    /// <summary>The party slots size their trophy and next match by the screen's height alone, not by its smaller scale.</summary>
    public void showParty(CTournament aTournament)
    {
        CTRQTrophy trophy = addTrophy(aTournament, PARTY_TROPHY_POS, () => scaleH);
        trophy.popIn(CPanelCell.ENTRANCE_TIME * uiSpeed);
        trophy.fadeIn(CPanelCell.ENTRANCE_TIME * uiSpeed);
        // A running tournament shows its next match. An ended one passes its winner as both teams
        // of the match, and without a winner only the trophy stands.
        if (!aTournament.isEnded()) addNextMatch(aTournament, () => scaleH);
        else if (aTournament.getWinner() is { } winner)
            addSprite(createMatch(aTournament, winner, winner), WINNER_POS, WINNER_SCALE, () => scaleH);
    }

    public void addOverall(CTeamMatchValues aTeam, CVector aPos, bool aShowPlayer)
    {
        var overall = new CTRQTeamOverallPanel(aTeam, false, aShowPlayer, false, false, false, false, false, true, false, false);
        add(overall.registered(), () =>
        {
            place(overall, aPos);
            overall.onScreenChangedResolution(scaleW, scaleH);
        });
        overall.startAllAnimations();
    }

    /// <param name="aFontSize">The font's size before the screen's scale; that of the name fields by default.</param>
    public void addLabel(string aText, CVector aPos, int aAlignment = CText.ALIGN_CENTER, float? aFontSize = null)
    {
        CText label = CSoccerUIUtils.createText(aText, CText.FONT_STYLE_TITLE_2, aAlignment);
        add(label, () =>
        {
            // The multiplication comes before ??, so a missing size gives null and the name
            // fields' size is used. Both are read anew on each layout.
            label.setFontSize(aFontSize * minScale ?? CNameField.fontSize);
            place(label, aPos);
        });
    }

    private static CNextMatchButton createMatch(CTournament aTournament, CTRQTeamData aTeam1, CTRQTeamData aTeam2) =>
        new(aTeam1, aTeam2, aTournament, aEnabled: false, aFinished: aTournament.isEnded(), aIsPlayerTeam1: aTournament.isPlayerTeam(aTeam1),
            aIsPlayerTeam2: aTournament.isPlayerTeam(aTeam2), aShowBackground: false);

    /// <summary>
    /// Turns shares into pixels: (0.25, 0.34) on a screen of 1920 by 1080 becomes (480, 367.2).
    /// </summary>
    private static void place(CGameObject aObject, CVector aShare) => aObject.setXY(aShare.x * screenW, aShare.y * screenH);

    private void addNextMatch(CTournament aTournament, Func<float>? aFactor = null)
    {
        // Adds nothing when no match is current; a current match is expected to have both its
        // teams.
        if (aTournament.getCurrentMatch() is { } match)
            addSprite(createMatch(aTournament, match.getTeam1()!, match.getTeam2()!), NEXT_MATCH_POS, NEXT_MATCH_SCALE, aFactor);
    }

    private void addBracket(CTournament aTournament)
    {
        var bracket = new CKnockoutPanel(aTournament);
        // Any number of rounds other than ROUNDS_OF_EIGHT takes the smaller scale and the lower
        // position.
        if (bracket.getTotalRounds() == CKnockoutPanel.ROUNDS_OF_EIGHT) addSprite(bracket, KNOCKOUT_8_POS, KNOCKOUT_8_SCALE);
        else addSprite(bracket, KNOCKOUT_16_POS, KNOCKOUT_16_SCALE);
    }

    private void addTableAndTeam(CTournament aTournament, CTeamMatchValues aUser)
    {
        // The declared type is needed: the two branches give different panels, and only their
        // common base lets highlight be called on either.
        CStandingsPanel table = aTournament.getCurrentStage() is CTournamentStageGroup groups
            ? addSprite(new CScreenSelectGroupStatsPanel(groups.mGroups.FirstOrDefault(group => group.contains(aUser.mTeamData.mKeyName)), groups),
                TABLE_POS, GROUP_SCALE)
            : addSprite(new CLeagueStandingsPanelMini(aTournament), TABLE_POS, LEAGUE_SCALE);
        table.highlight(aTournament.mPlayerTeams);

        addOverall(aUser, OVERALL_POS, aShowPlayer: false);
        addCaptain(aUser.mTeamData, RUNNER_POS, CTRQPlayerIcon.STATE_RUN_DOWN);
    }

    private void addCaptain(CTRQTeamData aTeam, CVector aPos, int aState) =>
        addSprite(new CTRQPlayerIcon(aTeam.mCaptainIndex, aTeam), aPos, PLAYER_SCALE).setState(aState);

    private CTRQTrophy addTrophy(CTournament aTournament, CVector aPos, Func<float>? aFactor = null)
    {
        CTRQTrophy trophy = addSprite(new CTRQTrophy(aTournament.mId, CSprite.RENDER_MODE_SCREEN), aPos, TROPHY_SCALE, aFactor);
        // Makes the position given for the trophy that of its foot, so trophies of different
        // heights stand on the same level.
        trophy.registerImageBottom();
        return trophy;
    }

    /// <param name="aFactor">The screen's scale that the scale is taken by; the smaller of its two when none is given.</param>
    public T addSprite<T>(T aSprite, CVector aPos, float aScale, Func<float>? aFactor = null) where T : CDisplayObject
    {
        add(aSprite.registered(), () =>
        {
            // The factor is passed as a function so that it is read again on each layout; a plain
            // number would keep the scale of the first screen. With a scale of 4 and a minScale of
            // 1.5 the sprite gets 6.
            aSprite.setBaseScale(aScale * (aFactor?.Invoke() ?? minScale));
            place(aSprite, aPos);
        });
        return aSprite;
    }

    private CSprite addLine(CVector aPos)
    {
        CSprite line = CSoccerUIUtils.createSprite("white_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        add(line, () =>
        {
            // The vertical scale is rounded up to a whole number, 0.6 to 1 and 1.2 to 2, so the
            // line does not get thinner than its sprite on a low screen.
            line.setBaseScaleXY(LINE_SCALE * scaleW, MathF.Ceiling(scaleH));
            place(line, aPos);
        });
        return line;
    }

    private void addTitle(string aText, CVector aPos, float aSize)
    {
        CText title = CSoccerUIUtils.createText(aText, CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER);
        add(title, () =>
        {
            // The full size is set anew before shrinking, so that a title shrunk on a narrow
            // screen can grow again on a wider one.
            title.setFontSize(aSize * minScale * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1));
            // LINE_SCALE serves here as a share of the width: on a screen 1920 wide a title may
            // take 768.
            title.shrinkToWidth(LINE_SCALE * screenW);
            place(title, aPos);
        });
    }
}

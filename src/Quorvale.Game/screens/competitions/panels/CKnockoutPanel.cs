using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>
/// A bracket of eight or sixteen teams, closing in from both sides on the final under the trophy. Only the first round
/// gives names, and a match for third place is not shown.
/// </summary>
public class CKnockoutPanel : CCompetitionPanel
{
    /// <summary>The slots of one round on the right half, from the top.</summary>
    private readonly record struct SColumn(float WideX, float NarrowX, float[] Y);

    public const float OFFSET_TEXT = 50;
    public const float OFFSET_SCORE = -50;
    public const int TEAM_TEXT_FONT_SIZE = 40;
    public const int SCORE_TEXT_FONT_SIZE = 40;
    public const int SCORE_TEXT_FONT_SIZE_CHINESE = 32;
    public const float TROPHY_SCALE = 2.8f;
    public const int LONG_BOX_WIDTH = 398;
    public const int LONG_BOX_HEIGHT = 52;
    public const int SHORT_BOX_WIDTH = 130;
    public const int SHORT_BOX_HEIGHT = 51;
    public const int ROUNDS_OF_EIGHT = 3;

    private const string BOX_IMAGES = "Sprites/game_trq/ui/panels/panel_knockout_";
    private const float LONG_BOX_OFFSET = 110;
    public const float OFFSET_BOXES_3_ROUND_TOURNAMENT = 7.935999f;
    public const float OFFSET_BOXES_4_ROUND_TOURNAMENT = 5.12f;

    // A later box stands this far inwards of its flag, less half the bracket's correction.
    private const float SHORT_BOX_INSET = 25;
    private const string EMPTY_SLOT_FLAG_TEAM = "Team_URU";
    private const float NAME_WIDTH = 245;
    private const float SCALE_FLAG = 2;
    private const float TROPHY_Y = -45;
    private const float LINK_WIDTH = 4;
    private const float SLOT_DELAY = 0.1f;
    private const float NARROW_ASPECT_RATIO = 1.45f;

    // As a share of the screen's height.
    private const float LIFT_OF_SIXTEEN = 0.05f;

    private static readonly Color LINK_COLOR = Color.FromBytes(110, 128, 190);
    private static readonly SColumn[] COLUMNS_OF_EIGHT = [new(399, 396, [-87, -31, 31, 87]), new(251, 249, [-59, 59]), new(104, 102, [0])];

    private static readonly SColumn[] COLUMNS_OF_SIXTEEN =
    [
        new(534, 530, [-204, -149, -86, -31, 32, 87, 150, 205]), new(387, 383, [-177, -59, 59, 177]),
        new(240, 236, [-118, 118]), new(93, 89, [0]),
    ];

    private CTournament mTournament = null!;
    private int mTotalRounds;

    public CKnockoutPanel() : this(CTournamentManager.inst().getTournament()!) { }

    public CKnockoutPanel(CTournament aTournament) : base("panel_knockout")
    {
        updateTournament(aTournament);
        startAllAnimations();
    }

    public int getTotalRounds() => mTotalRounds;

    public override void setXY(float aX, float aY) => base.setXY(aX, isOfEight() ? aY : aY - LIFT_OF_SIXTEEN * screenH);

    public void updateTournament(CTournament aTournament)
    {
        mTournament = aTournament;
        mTotalRounds = aTournament.getCurrentStage().getTotalRounds();
        refill(addBracket);
    }

    private static bool isNarrowScreen() => CCamera.inst().mCurrentDevice == CCamera.IPAD || CCamera.inst().mAspectRatio <= NARROW_ASPECT_RATIO;

    private static float getX(SColumn aColumn) => isNarrowScreen() ? aColumn.NarrowX : aColumn.WideX;

    private bool isOfEight() => mTotalRounds == ROUNDS_OF_EIGHT;

    /// <summary>Where a box after the first round stands, outwards of its slot: a negative number, so towards the middle.</summary>
    public float getShortBoxOffset() =>
        -(SHORT_BOX_INSET + (isOfEight() ? OFFSET_BOXES_3_ROUND_TOURNAMENT : OFFSET_BOXES_4_ROUND_TOURNAMENT) / 2);

    private void addBracket()
    {
        addTrophy(mTournament, TROPHY_Y, TROPHY_SCALE, CPanelCell.ENTRANCE_TIME);
        SColumn[] columns = [.. (isOfEight() ? COLUMNS_OF_EIGHT : COLUMNS_OF_SIXTEEN).TakeLast(mTotalRounds)];
        int slotsSoFar = 0;
        foreach ((int round, SColumn column) in columns.Index())
        {
            float x = getX(column);
            int perSide = column.Y.Length;
            if (round > 0 && round + 1 < columns.Length) addLinks(column, columns[round + 1]);
            for (int slot = 0; slot < 2 * perSide; slot++)
                addSlot(round, slot, slot < perSide ? -1 : 1, x, column.Y[slot % perSide], slotsSoFar++ * SLOT_DELAY);
        }
    }

    // After the first round the two teams of a match stand apart, so lines join them and lead on to the winner's box.
    private void addLinks(SColumn aColumn, SColumn aNext)
    {
        float x = getX(aColumn) + getShortBoxOffset();
        float length = getX(aColumn) - getX(aNext) - SHORT_BOX_WIDTH / 2f;
        foreach ((float[] pair, float y) in aColumn.Y.Chunk(2).Zip(aNext.Y))
        {
            for (int side = -1; side <= 1; side += 2)
            {
                addLink(side * x, y, LINK_WIDTH, pair[1] - pair[0] - SHORT_BOX_HEIGHT);
                addLink(side * (x - length / 2), y, length, LINK_WIDTH);
            }
        }

        void addLink(float aX, float aY, float aWidth, float aHeight) =>
            addBox(CBaseSpriteLoader.getPixelSpriteTopLeft(), aX, aY, (int)aWidth, (int)aHeight).getPart().setColor(LINK_COLOR);
    }

    private void addSlot(int aRound, int aSlot, int aSide, float aX, float aY, float aDelay)
    {
        (CTRQTeamData? team, int? goals) = getOccupant(aRound, aSlot);
        addSlotBox(aRound == 0, mTournament.isPlayerTeam(team), aSide, aX, aY);

        // A slot that nobody has reached yet keeps a flag of its own, hidden until the bracket is filled again.
        if (team == null)
        {
            addFlag(CTeamDataManager.inst().getTeam(EMPTY_SLOT_FLAG_TEAM), aSide * aX, aY, SCALE_FLAG, aDelay).mIsShown = false;
            return;
        }

        int scoreSize = CLanguageSettings.isLanguageChinese() ? SCORE_TEXT_FONT_SIZE_CHINESE : SCORE_TEXT_FONT_SIZE;
        addFlag(team, aSide * aX, aY, SCALE_FLAG, aDelay);
        if (goals != null) addText(CXml.toText(goals.Value), aSide * (aX + OFFSET_SCORE), aY, scoreSize, aDelay);
        if (aRound == 0)
            addText(team.getLongName(true), aSide * (aX + OFFSET_TEXT), aY, TEAM_TEXT_FONT_SIZE, aDelay, alignOutwards(aSide), NAME_WIDTH);
    }

    private void addSlotBox(bool aIsLong, bool aIsUser, int aSide, float aX, float aY)
    {
        string length = aIsLong ? "long" : "short";
        SpriteAsset? image = loadSprite(BOX_IMAGES + (aIsUser ? $"16_{length}_selected" : $"{(isOfEight() ? 8 : 16)}_{length}"));
        if (aIsLong) addBox(image, aSide * (aX + LONG_BOX_OFFSET), aY, LONG_BOX_WIDTH, LONG_BOX_HEIGHT);
        else addBox(image, aSide * (aX + getShortBoxOffset()), aY, SHORT_BOX_WIDTH, SHORT_BOX_HEIGHT);
    }

    // Until a round is drawn, its slots hold those who have already won their match of the round before.
    private (CTRQTeamData? Team, int? Goals) getOccupant(int aRound, int aSlot)
    {
        List<CTournamentRound> rounds = mTournament.getCurrentStage().mRounds;
        if (aRound >= rounds.Count)
            return (rounds.ElementAtOrDefault(aRound - 1)?.mMatches[aSlot] is { mPlayed: true } before ? before.getWinner() : null, null);

        CTournamentMatch match = aRound == mTotalRounds - 1 ? rounds[aRound].getLastMatch() : rounds[aRound].mMatches[aSlot / 2];
        bool isTeam1 = aSlot % 2 == 0;
        (int goals1, int goals2) = getDecidingScore(match);
        return (isTeam1 ? match.getTeam1() : match.getTeam2(), !match.mPlayed ? null : isTeam1 ? goals1 : goals2);
    }
}

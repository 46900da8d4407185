/*
 * Draws eight stats in two columns of four, each with an icon and five squares. Building the panel
 * creates and paints the widgets but does not place them, so the owner has to call positionPanel,
 * and again when the scale or the offset changes. New player data and a switch between colour and
 * grey both end in paint, which works from mPlayerData and mIsColored. The widgets belong to
 * mParts, which updates, renders and destroys them.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>A player's eight stats as rows of squares beside their icons, in colour or greyed.</summary>
public class CTRQPlayerStatisticsPanel : CGameObject
{
    public const int NUMBER_OF_STATS = 8;
    public const int MAX_NUMBER_OF_SQUARES = 5;

    /// <summary>
    /// Rows per column; with eight stats this gives two columns.
    /// </summary>
    private const int ROWS = 4;
    private const float CENTER_X = 205f;
    private const float TITLE_Y = 230f;
    private const float BACKGROUND_Y = 400f;
    private const float FIRST_COLUMN_X = 45f;
    private const float COLUMN_WIDTH = 200f;
    private const float FIRST_ROW_Y = 312f;
    private const float ROW_HEIGHT = 80f;
    private const float FIRST_SQUARE_X = 55f;
    private const float SQUARE_SPACING = 20f;
    // A square is a single pixel stretched by its scale, so 12 is its size at full screen, where a square picture would take a
    // fraction of its own size.
    private const float SQUARE_SIZE = 12f;
    private const float BACKGROUND_SCALE = 2.55f;
    private const float ICON_SCALE = 1.2f;

    private static readonly Color FILLED = new(1f, 0f, 0f);
    private static readonly Color FILLED_GREY = new(0.5f, 0.5f, 0.5f);
    private static readonly Color EMPTY = new(1f, 1f, 1f);

    private readonly CWidgetParts mParts = new();
    private readonly CSprite mBackground;
    private readonly CText mTitle;
    private readonly CSprite[] mIcons = new CSprite[NUMBER_OF_STATS];
    private readonly CSprite[,] mValues = new CSprite[NUMBER_OF_STATS, MAX_NUMBER_OF_SQUARES];
    private CTeamPlayerData mPlayerData;
    private bool mIsColored = true;

    public CTRQPlayerStatisticsPanel(CTRQTeamData aTeamData, int aPlayerIndex)
    {
        setName("playerPanel");
        mPlayerData = aTeamData.get(aPlayerIndex);
        mBackground = mParts.add(CSoccerUIUtils.createSprite("background", CTRQSpriteLoader.getStatPanelBackground()));
        mTitle = mParts.add(new CText(CText.FONT_STYLE_TITLE_2, localise("editor:player:stats")));
        for (int stat = 0; stat < NUMBER_OF_STATS; stat++)
        {
            mIcons[stat] = mParts.add(CSoccerUIUtils.createSprite("stat_icon", CTRQSpriteLoader.getPlayerStatIcon(stat)));
            for (int square = 0; square < MAX_NUMBER_OF_SQUARES; square++)
            {
                mValues[stat, square] = mParts.add(CSoccerUIUtils.createSprite("square", CBaseSpriteLoader.getPixelSpriteTopLeft()));
                mValues[stat, square].registerImageCenter();
            }
        }

        paint();
    }

    /// <summary>
    /// The squares are computed at the time of the call, so after a change to the player's stats
    /// this must be called again, even with the same object.
    /// </summary>
    public void setPlayerData(CTeamPlayerData aPlayerData)
    {
        mPlayerData = aPlayerData;
        paint();
    }

    public void color() => setColored(true);

    public void uncolor() => setColored(false);

    /// <summary>
    /// Distances follow the width and height scales separately, while icons and squares use
    /// minScale for their size, so they keep their shape when the screen's proportions change.
    /// </summary>
    public void positionPanel(float aOffsetX, float aOffsetY)
    {
        mTitle.setXY(aOffsetX + CENTER_X * scaleW, aOffsetY + TITLE_Y * scaleH);
        mTitle.setBaseScale(minScale);
        // Takes its x from the title, so the title has to be placed first.
        mBackground.setXY(mTitle.getX(), aOffsetY + BACKGROUND_Y * scaleH);
        mBackground.setBaseScaleXY(BACKGROUND_SCALE * scaleW, BACKGROUND_SCALE * scaleH);
        for (int stat = 0; stat < NUMBER_OF_STATS; stat++)
        {
            // The whole-number division picks the column and the remainder below picks the row.
            // Stat 6 falls in column 1, row 2, so its icon is at x 45 + 200 = 245 and y 312 + 160
            // = 472 before scaling and offset.
            float x = aOffsetX + (FIRST_COLUMN_X + stat / ROWS * COLUMN_WIDTH) * scaleW;
            float y = aOffsetY + (FIRST_ROW_Y + stat % ROWS * ROW_HEIGHT) * scaleH;
            mIcons[stat].setXY(x, y);
            mIcons[stat].setBaseScale(ICON_SCALE * minScale);
            for (int square = 0; square < MAX_NUMBER_OF_SQUARES; square++)
            {
                // For stat 6 the third square is at 245 + 55 + 40 = 340 before scaling and offset.
                mValues[stat, square].setXY(x + (FIRST_SQUARE_X + square * SQUARE_SPACING) * scaleW, y);
                mValues[stat, square].setBaseScale(SQUARE_SIZE * minScale);
            }
        }
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
    }

    /// <summary>
    /// Stores the mode before painting, so that a later setPlayerData keeps it.
    /// </summary>
    private void setColored(bool aIsColored)
    {
        mIsColored = aIsColored;
        paint();
    }

    private void paint()
    {
        CTeamPlayerData player = mPlayerData;
        // The order must match the indices given to getPlayerStatIcon in the constructor, or a row
        // shows another stat's value beside its icon.
        ReadOnlySpan<float> stats =
        [
            player.mStamina, player.mAgility, player.mAcceleration, player.mSpeed,
            player.mDribbling, player.mMarking, player.mPower, player.mAccuracy,
        ];
        for (int stat = 0; stat < NUMBER_OF_STATS; stat++)
        {
            // Null takes the black-and-white material off again when the panel returns to colour.
            mIcons[stat].setMaterial(mIsColored ? null : CTRQSpriteLoader.getBnWMaterial());
            int filled = CTeamPlayerData.calculateNumberOfSquares(stats[stat]);
            for (int square = 0; square < MAX_NUMBER_OF_SQUARES; square++)
            {
                // With three filled squares, 0 to 2 are red or grey and 3 and 4 are white. Empty
                // squares are white in both modes. A count above five fills the row, and zero
                // leaves it empty.
                mValues[stat, square].setColor(square >= filled ? EMPTY : mIsColored ? FILLED : FILLED_GREY);
            }
        }
    }
}

/*
 * Shows one player's stats as icons with pips, next to a details panel, and lets the whole group
 * glide sideways as the selection moves. The constructor builds the widgets and fills the pips
 * through setPlayerData, but gives nothing a position or scale. That is the job of positionPanel,
 * which works from a shared origin and finishes by calling scalePanel. Icons and pips belong to
 * mParts, so update, render and destroy reach them through it, while the background and title are
 * held apart and marked dead by hand.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

/// <summary>One player's eight stats as icons with rows of pips, beside his details. Several of these slide along in a strip.</summary>
public class CTRQPlayerStatsPanel
{
    public const int NUMBER_OF_STATS = 8;
    public const int MAX_NUMBER_OF_SQUARES = 5;

    private const int STATS_PER_COLUMN = 4;
    private const float GLIDE_TIME = 0.35f;
    private const float BACKGROUND_SCALE = 2.55f;
    /// <summary>
    /// The scales here are for a scaleH of 1; scalePanel multiplies each by scaleH.
    /// </summary>
    private const float ICON_SCALE = 1.2f;
    private const float PIP_SCALE = 0.12f;
    private const float PIP_SIZE = 100f;
    private const float DETAILS_SCALE = 0.9f;

    // In design units, from the middle of the screen's top edge.
    // The background also rises by 15 design units for each unit of height scale, so it sits at 417 on a 1080-line screen.
    private static readonly CVector BACKGROUND_POSITION = new(205f, 432f);
    private const float BACKGROUND_Y_SHRINK = 15f;
    private static readonly CVector TITLE_POSITION = new(205f, 230f);
    private static readonly CVector DETAILS_POSITION = new(-150f, 600f);
    private static readonly CVector FIRST_ICON_POSITION = new(45f, 312f);
    private static readonly CVector COLUMN_STEP = new(200f, 0f);
    private static readonly CVector ROW_STEP = new(0f, 80f);
    private static readonly CVector FIRST_PIP_OFFSET = new(55f, 0f);
    /// <summary>
    /// Five pips run from 55 to 135 design units right of their icon, which keeps them clear of the
    /// next column at 200.
    /// </summary>
    private static readonly CVector PIP_STEP = new(20f, 0f);
    private static readonly Color FILLED_PIP_COLOR = new(1f, 0f, 0f);

    private readonly CWidgetParts mParts = new();
    private readonly CSprite mBackground;
    private readonly CText mTitle;
    private readonly CSprite[] mIcons = new CSprite[NUMBER_OF_STATS];
    private readonly List<CSprite>[] mValues = new List<CSprite>[NUMBER_OF_STATS];
    private readonly CTRQPlayerDetailsPanel mPlayerPanel;
    private readonly CTeamPlayerData mPlayerData;
    /// <summary>
    /// This panel's place in the strip, which positionPanel compares with the selected place; it
    /// need not equal the player's index in the team data.
    /// </summary>
    private readonly int mPlayerIndexInPanel;

    public CTRQPlayerStatsPanel(CTRQTeamData aTeamData, int aPlayerIndex, bool aIsCareerMode, int aPanelIndex)
    {
        mBackground = CSoccerUIUtils.createSprite("stats_background", CTRQSpriteLoader.getStatPanelBackground()).registered();
        mPlayerData = aTeamData.get(aPlayerIndex);
        mPlayerIndexInPanel = aPanelIndex;
        for (int i = 0; i < NUMBER_OF_STATS; i++)
        {
            mIcons[i] = mParts.add(CSoccerUIUtils.createSprite("stat_icon", CTRQSpriteLoader.getPlayerStatIcon(i)));
            // The list is filled at once, so every stat keeps exactly MAX_NUMBER_OF_SQUARES pips
            // and later changes only recolour them.
            mValues[i] = [.. Enumerable.Range(0, MAX_NUMBER_OF_SQUARES).Select(_ => createPip())];
        }

        mPlayerPanel = new CTRQPlayerDetailsPanel(aTeamData, mPlayerData, aIsCareerMode);
        mTitle = CSoccerUIUtils.createText(localise("editor:player:stats"), CText.FONT_STYLE_TITLE_2, CText.ALIGN_CENTER);
        // Comes last because it writes to the pips and to the details panel, which must exist by
        // then.
        setPlayerData();
    }

    /// <summary>
    /// Colours the first aNumberOfSquares pips red and the rest white, so 3 of 5 gives three red
    /// and two white. Zero or less leaves them all white, and a number above the list's length just
    /// fills it.
    /// </summary>
    public static void setStat(List<CSprite> aSpriteList, int aNumberOfSquares)
    {
        for (int i = 0; i < aSpriteList.Count; i++) aSpriteList[i].setColor(i < aNumberOfSquares ? FILLED_PIP_COLOR : Color.White);
    }

    /// <summary>
    /// The pips don't follow the player's data by themselves, so call this again after his stats
    /// change.
    /// </summary>
    public void setPlayerData()
    {
        CTeamPlayerData p = mPlayerData;
        // The order must match the indices given to getPlayerStatIcon, because stats[i] fills the
        // pips beside mIcons[i]. The first four land in the left column, the others in the right.
        float[] stats = [p.mStamina, p.mAgility, p.mAcceleration, p.mSpeed, p.mDribbling, p.mMarking, p.mPower, p.mAccuracy];
        for (int i = 0; i < NUMBER_OF_STATS; i++) setStat(mValues[i], CTeamPlayerData.calculateNumberOfSquares(stats[i]));
        mPlayerPanel.setPlayerData(mPlayerData);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mParts.update(aDeltaTime, aIsGamePaused);
        mPlayerPanel.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        mParts.render();
        mPlayerPanel.render();
    }

    public void destroy()
    {
        mParts.destroy();
        mPlayerPanel.destroy();
        mBackground.setDead(true);
        mTitle.setDead(true);
    }

    /// <summary>
    /// Call this after construction, and again when the selection or the resolution changes. With
    /// aIsInterpolation the parts glide to their places, otherwise they jump there.
    /// </summary>
    public void positionPanel(int aSelectedPlayerIndex, float aSeparationBetweenPanels, bool aIsInterpolation)
    {
        mPlayerPanel.setSelected(true);
        // The selected panel is centred and the others stand whole separations away. At a scaleH
        // of 1 and a separation of 800, panel 3 with panel 1 selected lies 1600 pixels right of
        // centre.
        var origin = new CVector(screenW / 2f + scaleH * aSeparationBetweenPanels * (mPlayerIndexInPanel - aSelectedPlayerIndex), 0f);
        // The shrink is multiplied by scaleH here and again in place, so it grows with the square:
        // at a scaleH of 2 the background rises 30 design units, or 60 pixels.
        place(mBackground, BACKGROUND_POSITION - new CVector(0f, BACKGROUND_Y_SHRINK * scaleH));
        place(mTitle, TITLE_POSITION);
        for (int i = 0; i < NUMBER_OF_STATS; i++)
        {
            // Fills columns from top to bottom. Icon 5 gets column 5 / 4 = 1 and row 5 % 4 = 1, so
            // it stands at (245, 392).
            CVector icon = FIRST_ICON_POSITION + COLUMN_STEP * (i / STATS_PER_COLUMN) + ROW_STEP * (i % STATS_PER_COLUMN);
            place(mIcons[i], icon);
            for (int pip = 0; pip < MAX_NUMBER_OF_SQUARES; pip++) place(mValues[i][pip], icon + FIRST_PIP_OFFSET + PIP_STEP * pip);
        }

        CVector details = origin + DETAILS_POSITION * scaleH;
        // The glide passes on only x; the details panel is given its y just in the branch without
        // interpolation.
        if (aIsInterpolation) mPlayerPanel.interpolatePosition(details.x, GLIDE_TIME * uiSpeed);
        else mPlayerPanel.setXY(details.x, details.y);
        scalePanel(aSelectedPlayerIndex, aIsInterpolation);

        // Turns design units into screen pixels around the panel's origin, so all parts keep their
        // distances while the strip moves.
        void place(CGameObject aPart, CVector aDesignPosition)
        {
            if (aIsInterpolation) aPart.setTweenSinerp(origin + aDesignPosition * scaleH, GLIDE_TIME * uiSpeed);
            else aPart.setPos(origin + aDesignPosition * scaleH);
        }
    }

    /// <summary>
    /// Uses the same duration as the glide in positionPanel, so that size and place settle
    /// together.
    /// </summary>
    public void scalePanel(int aSelectedPlayerIndex, bool aIsInterpolation)
    {
        float time = GLIDE_TIME * uiSpeed;
        scale(mBackground, BACKGROUND_SCALE);
        scale(mTitle, 1f);
        for (int i = 0; i < NUMBER_OF_STATS; i++)
        {
            scale(mIcons[i], ICON_SCALE);
            foreach (CSprite pip in mValues[i]) scale(pip, PIP_SCALE);
        }

        mPlayerPanel.mScaleHMultiplier = DETAILS_SCALE;
        if (aIsInterpolation) mPlayerPanel.interpolateScales(time);
        else mPlayerPanel.onScreenChangedResolution();

        void scale(CDisplayObject aPart, float aScale)
        {
            if (aIsInterpolation) aPart.scaleTo(aScale * scaleH, time, 0f, CGameObject.INTERNAL_STATE_SCALING_HERMITE);
            else aPart.setScale(aScale * scaleH);
        }
    }

    /// <summary>Another arrangement of the icons, in design units: they close in on the middle when the player is selected.</summary>
    public static float getXForIcon(int aIconIndex, bool aIsSelected)
    {
        // The columns stand at 20 and 220 when selected, 200 apart, and at 70 and 170 otherwise,
        // 100 apart.
        float spread = aIsSelected ? 0f : 50f;
        return aIconIndex < STATS_PER_COLUMN ? 20f + spread : 220f - spread;
    }

    public static float getYForIcon(int aIconIndex, bool aIsSelected)
    {
        // Selected rows lie at 30, 110, 190 and 270, which is 80 apart; otherwise they lie at 90,
        // 130, 170 and 210, which is 40 apart. Both sets are centred on 150.
        float t = aIsSelected ? 10f : 30f;
        return (aIconIndex % STATS_PER_COLUMN) switch
        {
            0 => 3f * t,
            1 => 100f + t,
            2 => 200f - t,
            _ => 300f - 3f * t,
        };
    }

    private CSprite createPip()
    {
        // Adding the pip to mParts ties its updates, drawing and destruction to those of the
        // icons.
        CSprite pip = mParts.add(CSoccerUIUtils.createSprite("stat_pip", CBaseSpriteLoader.getPixelSpriteCenter()));
        pip.setSpriteSize(PIP_SIZE, PIP_SIZE);
        return pip;
    }
}

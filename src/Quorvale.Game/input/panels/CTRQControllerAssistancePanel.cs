/*
 * Shows a fixed table of assistance settings as rows, each an "on" or "off" value before its
 * label. The constructor asks CGameSettings once per row and creates the texts; setXY and
 * setBaseScaleXY then lay them out in one column or two. Scale the panel before placing it, since
 * the positions use the current scale and scaling does not move the rows.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Input;

/// <summary>Which kinds of assistance one player has switched on, as they stood when the panel was built.</summary>
public class CTRQControllerAssistancePanel : CHeadedPanel
{
    /// <summary>
    /// Rows 0 to 3 fill the left column and the rest the right one, so the order of ASSISTANCES
    /// decides where a setting appears.
    /// </summary>
    private const int LEFT_COLUMN_ROWS = 4;
    private const float SINGLE_COLUMN_VALUE_X = -170f * SCALE_MULTIPLIER_FOR_SETTINGS;
    private const float LINE_SCALE_X = 0.35f;

    private static readonly (string TextKey, Func<CGameSettings, int, bool> IsOn)[] ASSISTANCES =
    [
        ("settings:assist:passes:panel", (settings, player) => settings.getPassAssistance(player)),
        ("settings:assist:shots:panel", (settings, player) => settings.getKickAssistance(player)),
        ("settings:assist:automatic_actions:panel", (settings, player) => settings.getAutomaticActionsAssistance(player)),
        ("settings:assist:adjust_dir_to_ball:panel", (settings, player) => settings.getAdjustDirToBall(player)),
        ("settings:assist:change_automatic_player:panel", (settings, player) => settings.getChangeAutomaticPlayer(player)),
        ("settings:assist:menu_change_players",
            (settings, player) => settings.getChangePlayersOption(player) != CGameSettings.CHANGE_PLAYERS_NEAR_BALL),
        ("settings:manualGK_title:panel", (settings, player) => settings.getManualGoalkeeper(player)),
    ];

    private readonly List<(CText Label, CText Value)> mRows = [];
    private readonly bool mShowInTwoColumns;
    private readonly bool mShowTitleLine;

    public CTRQControllerAssistancePanel(int aPlayerId, bool aIsPreMatchScreen, bool aShowInTwoColumns, bool aShowTitleLine)
        : base("panel_controls_assistance", localise("settings:assist:panel_title"))
    {
        mShowInTwoColumns = aShowInTwoColumns;
        mShowTitleLine = aShowTitleLine;
        // The base class always creates the line, so a panel without one hides it.
        mLine.setVisible(aShowTitleLine);
        foreach ((string textKey, Func<CGameSettings, int, bool> isOn) in ASSISTANCES)
        {
            (string value, Color color) = isOn(CGameSettings.inst(), aPlayerId) ? (localise("glossary:on"), Color.Green) : (localise("glossary:off"), Color.Red);
            mRows.Add((addText(localise(textKey), CText.ALIGN_LEFT), addText(value, CText.ALIGN_RIGHT, color)));
        }
    }

    public override void setXY(float aX, float aY)
    {
        base.setXY(aX, aY);
        // A single column scales its x offsets by the vertical scale, as the font does, so the
        // gaps keep their proportion to the text on a stretched screen.
        float scaleX = mShowInTwoColumns ? getBaseScaleX() : getBaseScaleY();
        for (int row = 0; row < mRows.Count; row++)
        {
            // In two columns, row 5 becomes row 1 on the right, with its value at (250, 143.75)
            // before scaling. In one column the grid gives only y, and x is -212.5 in each row.
            CVector value = mShowInTwoColumns
                ? getGridOffset(row >= LEFT_COLUMN_ROWS, row % LEFT_COLUMN_ROWS)
                : getGridOffset(false, row) with { x = SINGLE_COLUMN_VALUE_X };
            float y = aY + value.y * getBaseScaleY();
            mRows[row].Value.setXY(aX + value.x * scaleX, y);
            // Values are right-aligned and labels left-aligned, so the gap of 70 * 1.25 = 87.5
            // between their anchors stays clear whatever the text lengths.
            mRows[row].Label.setXY(aX + (value.x + GRID_LABEL_GAP * SCALE_MULTIPLIER_FOR_SETTINGS) * scaleX, y);
        }
    }

    public override void setBaseScaleXY(float aBaseScaleX, float aBaseScaleY)
    {
        base.setBaseScaleXY(aBaseScaleX, aBaseScaleY);
        (float titleSize, float rowSize) = mShowInTwoColumns ? (1.6f, 1f) : (1.8f, 1.2f);
        // The line's length follows the vertical scale, even in two columns.
        scaleHeading(titleSize, LINE_SCALE_X * aBaseScaleY);
        foreach ((CText label, CText value) in mRows)
        {
            label.setFontSize(getFontSize(rowSize));
            value.setFontSize(getFontSize(rowSize));
        }
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        // Must follow the base call, which shows every child and would bring back a line that was
        // meant to stay hidden.
        mLine.setVisible(aIsVisible && mShowTitleLine);
    }
}

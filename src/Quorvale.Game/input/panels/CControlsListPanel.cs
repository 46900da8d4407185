/*
 * Builds rows of glyphs and labels when constructed, then places and sizes them whenever the panel
 * is moved or scaled. Each row keeps its label and its glyphs with unscaled offsets from a mark,
 * which getRowPlace supplies and subclasses may override. Subclasses append rows through addAction
 * and addActionPair after the movement row that this constructor makes. Set the scale before the
 * position, because setXY multiplies the offsets by the current scale and setBaseScaleXY moves
 * nothing.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Input;

/// <summary>Lists one player's actions, each with the button or key that performs it. The first row is always movement.</summary>
public abstract class CControlsListPanel : CHeadedPanel
{
    public const float KEYBOARD_GLYPH_SCALE = 2.7f;
    public const float KEYBOARD_GLYPH_KEY_FONT = 24f;

    private const float TITLE_SIZE = 1.6f;
    private const float LABEL_SIZE = 2f;
    private const float LINE_SCALE_X = 0.3f;
    private const float COLUMN_TOP = 100f;
    private const float COLUMN_ROW_STEP = 80f;
    private const float COLUMN_LABEL_GAP = 100f;
    private const float PAIR_OFFSET_X = 30f * SCALE_MULTIPLIER_FOR_SETTINGS;
    private const float MOVE_KEY_STEP = 20f;
    private const float MOVE_KEY_SCALE = 0.5f;

    // Before kick-off the column has room, so the up key sits higher above the other three.
    private const float PRE_MATCH_MOVE_UP_STEP = 40f;

    /// <summary>
    /// Cells are relative to the row's mark: the down key sits on it, left and right flank it, and
    /// up stands above.
    /// </summary>
    private static readonly (int Button, CVector Cell)[] MOVE_KEYS =
    [
        (CVirtualController.BUTTON_DOWN, CVector.ZERO),
        (CVirtualController.BUTTON_LEFT, CVector.LEFT),
        (CVirtualController.BUTTON_RIGHT, CVector.RIGHT),
        (CVirtualController.BUTTON_UP, CVector.UP),
    ];

    protected readonly bool mIsPreMatchScreen;

    private readonly CVirtualController mController;
    private readonly List<(CText Label, List<CGlyph> Glyphs)> mRows = [];

    /// <summary>
    /// Both fields must be set before addRow: the glyphs depend on the controller's type, and
    /// isOneColumn reads mIsPreMatchScreen. That virtual call also runs before a subclass's
    /// constructor body, so an override must not rely on fields assigned there.
    /// </summary>
    protected CControlsListPanel(int aPlayerId, bool aIsPreMatchScreen) : base("panel_player_controls", getTitle(aPlayerId))
    {
        mIsPreMatchScreen = aIsPreMatchScreen;
        mController = CGame.inst().getVirtualController(aPlayerId);
        addRow(localise("action:move"), isKeyboard()
            ? [.. MOVE_KEYS.Select(key => createKeyCap(key.Button, getMoveKeyOffset(key.Cell), MOVE_KEY_SCALE))]
            : [createPadGlyph("move", CVector.ZERO, 1f)]);
    }

    /// <summary>
    /// Counts the movement row too, so the first row added by a subclass has index 1.
    /// </summary>
    public int getRowCount() => mRows.Count;

    public override void setXY(float aX, float aY)
    {
        // Comes first because getOffsetPos starts from the panel's own position.
        base.setXY(aX, aY);
        for (int row = 0; row < mRows.Count; row++)
        {
            (CVector mark, float labelGap) = getRowPlace(row);
            // The gap is measured from the mark, not from the panel. In the default column, row 2
            // has its mark at (-100, 260) and a gap of 100, so its label starts at x = 0, y = 260
            // before scaling.
            mRows[row].Label.setPos(getOffsetPos(mark.x + labelGap, mark.y));
            foreach (CGlyph glyph in mRows[row].Glyphs)
            {
                CVector pos = getOffsetPos(mark.x + glyph.Offset.x, mark.y + glyph.Offset.y);
                glyph.Picture?.setPos(pos);
                glyph.Caption?.setPos(pos);
            }
        }
    }

    public override void setBaseScaleXY(float aBaseScaleX, float aBaseScaleY)
    {
        // Comes first because getFontSize and the heading read the scale stored here.
        base.setBaseScaleXY(aBaseScaleX, aBaseScaleY);
        scaleHeading(TITLE_SIZE, LINE_SCALE_X * aBaseScaleX);
        float multiplier = getSizeMultiplier();
        foreach ((CText label, List<CGlyph> glyphs) in mRows)
        {
            label.setFontSize(getFontSize(multiplier * LABEL_SIZE));
            foreach (CGlyph glyph in glyphs)
            {
                // Pictures follow the horizontal scale and captions the vertical one. At scale 1
                // before a match, a movement key gets a picture scale of 2.7 * 0.5 = 1.35 and a
                // font size of 24 * 0.5 = 12.
                glyph.Picture?.setBaseScale(multiplier * KEYBOARD_GLYPH_SCALE * aBaseScaleX * glyph.Scale);
                glyph.Caption?.setFontSize(multiplier * KEYBOARD_GLYPH_KEY_FONT * aBaseScaleY * glyph.Scale);
            }
        }
    }

    /// <summary>The unscaled offset of a row's glyph, and how far to its right the label starts. One column unless overridden.</summary>
    protected virtual (CVector Mark, float LabelGap) getRowPlace(int aRow) =>
        (new CVector(-COLUMN_LABEL_GAP, COLUMN_TOP + COLUMN_ROW_STEP * aRow), COLUMN_LABEL_GAP);

    protected void addAction(string aLabel, int aButton) => addRow(aLabel, [createGlyph(aButton, 0f, 1f)]);

    /// <summary>
    /// Both glyphs share one row, 37.5 unscaled units to either side of a slash that is a caption
    /// without a picture.
    /// </summary>
    protected void addActionPair(string aLabel, int aFirstButton, int aSecondButton) => addRow(aLabel,
    [
        createGlyph(aFirstButton, -PAIR_OFFSET_X, 1f),
        new CGlyph(null, addText("/", CText.ALIGN_CENTER), CVector.ZERO),
        createGlyph(aSecondButton, PAIR_OFFSET_X, 1f),
    ]);

    /// <summary>
    /// Static because it runs as an argument to the base constructor, before this object's fields
    /// are assigned. The style text loses its line breaks so that the title stays on one line.
    /// </summary>
    private static string getTitle(int aPlayerId)
    {
        string controller = aPlayerId == CGameConstants.DEFAULT_CONTROLLER
            ? localise("settings:controls:keyboard")
            : string.Format(localise("settings:controls:controller"), aPlayerId);
        string style = localise("settings:controls:mode:" + CGameSettings.inst().getControllerStyle(aPlayerId));
        return $"{controller} - {CUtils.removeNewLines(style)}";
    }

    /// <summary>Whether the rows stand in one column; the settings screens lay them out in two unless overridden.</summary>
    protected virtual bool isOneColumn() => mIsPreMatchScreen;

    private CVector getMoveKeyOffset(CVector aCell)
    {
        // In one column the up key of cell (0, -1) lands at (0, -40) and the left key at (-20, 0).
        // In two columns each step is 20 * 1.25 = 25, so up lands at (0, -25).
        float step = MOVE_KEY_STEP * (isOneColumn() ? 1f : SCALE_MULTIPLIER_FOR_SETTINGS);
        float upStep = isOneColumn() ? PRE_MATCH_MOVE_UP_STEP : step;
        return new CVector(aCell.x * step, aCell.y < 0f ? aCell.y * upStep : aCell.y * step);
    }

    private bool isKeyboard() => mController.getVirtualControllerType() == CVirtualController.TYPE_CONTROLLER_KEYBOARD;
    private float getSizeMultiplier() => mIsPreMatchScreen ? 1f : SCALE_MULTIPLIER_FOR_SETTINGS;
    private void addRow(string aLabel, List<CGlyph> aGlyphs) => mRows.Add((addText(aLabel, CText.ALIGN_LEFT), aGlyphs));

    /// <summary>
    /// The pad scale affects only gamepad pictures; a key cap here is drawn at scale 1.
    /// </summary>
    private CGlyph createGlyph(int aButton, float aOffsetX, float aPadScale) => isKeyboard()
        ? createKeyCap(aButton, new CVector(aOffsetX, 0f), 1f)
        : createPadGlyph(CTRQPlayerControlsPanel.getButtonID(aButton), new CVector(aOffsetX, 0f), aPadScale);

    private CGlyph createPadGlyph(string aName, CVector aOffset, float aScale) =>
        new(addSprite(CTRQHelpControlsState.getGlyph(aName, mController.getHardware())), null, aOffset, aScale);

    private CGlyph createKeyCap(int aButton, CVector aOffset, float aScale)
    {
        // Read once, while the row is built, so a key rebound later shows only in a new panel. An
        // unbound action shows the key whose id equals its own.
        int key = CInputManager.inst().getSelectedKeyboardMap().getButton(aButton);
        CSprite cap = addSprite(CTRQKeyboardGlyph.getKeyboardKeySprite(key));
        return new CGlyph(cap, addText(CTRQKeyboardGlyph.getKeyLabel(key), CText.ALIGN_CENTER).named("Keyboard_key"), aOffset, aScale);
    }

    /// <summary>
    /// Offset is unscaled and relative to the row's mark. A gamepad button has no Caption and the
    /// slash no Picture, so users must allow for null in either.
    /// </summary>
    private sealed record CGlyph(CSprite? Picture, CText? Caption, CVector Offset, float Scale = 1f);
}

/*
 * Shows the controllers of one side as a cluster of icons, each with a pulsing highlight and an
 * arrow, or an empty slot when there are none. Adding, removing, moving and scaling all end in
 * assembleControllerSprites, which lays out everything afresh from the position, mLayoutScale and
 * the number of entries. Colours are apart from that: call updateArrowColors after adding
 * controllers. The entries' sprites are registered, while the background is not, so the slot
 * updates, renders and destroys it itself.
 */
using static Quorvale.UI.CSoccerUIUtils;

namespace Quorvale.Screens.Setup;

/// <summary>The controllers that play for one side, each with an arrow in the colour of its marker on the pitch.</summary>
public class CControlSlot : CSprite
{
    /// <summary>
    /// Distances for a layout scale of 1; assembleControllerSprites multiplies them by
    /// mLayoutScale.
    /// </summary>
    private const float COLUMN_SEPARATION = 100f, ROW_SEPARATION = 70f, ARROW_OFFSET = 100f, LONE_ARROW_OFFSET = 160f;
    private const float ARROW_SCALE = 2f, LONE_ARROW_SCALE = 3.4f, CONTROLLER_SCALE = 4f, DEFAULT_CONTROLLER_SCALE = 0.7f,
        SHARED_SCALE = 0.7f;
    private const string HIGHLIGHT_PATH = "Sprites/base/ui_button_base/controller_screen/joystick_coop_highlight_1x";

    private readonly List<(int Controller, CSprite Icon, CSprite Highlight, CSprite Arrow)> mEntries = [];
    private readonly CSprite mBackground;
    private readonly bool mRightSide;
    private float mLayoutScale = 1f;
    private float mHighlightTimer;

    public CControlSlot(List<int> aControllers, bool aBlocked, bool aRightSide) : base(RENDER_MODE_SCREEN)
    {
        mRightSide = aRightSide;
        mBackground = createSprite("slot",
            aBlocked ? CTRQSpriteLoader.getBlockedControllerSlotBgPath() : CTRQSpriteLoader.getControllerSlotBgPath());
        // The slot draws no picture of its own. The background is a separate sprite, so it can be
        // hidden while the slot itself stays visible.
        setImage(CUILayout.EMPTY_SPRITE_PATH);
        this.registered();
        // Only this constructor checks for a blocked slot; addController accepts any controller,
        // so callers must keep a blocked side empty.
        if (!aBlocked) aControllers.ForEach(addController);
    }

    public void addController(int aCtrl)
    {
        // The default controller gets an empty highlight image but still has the sprite, so each
        // entry has the same three parts.
        mEntries.Add((aCtrl, createSprite("controller", CSetupWidgets.getControllerIconPath(aCtrl)).registered(),
            createSprite("highlight", aCtrl == CGameConstants.DEFAULT_CONTROLLER ? CUILayout.EMPTY_SPRITE_PATH : HIGHLIGHT_PATH).registered(),
            createSprite("arrow", "Sprites/base/dialog_box/arrow_white").registered()));
        assembleControllerSprites();
    }

    public void removeController(int aControl)
    {
        int index = mEntries.FindIndex(entry => entry.Controller == aControl);
        // A controller that isn't here is ignored.
        if (index < 0) return;
        // The parts must be marked dead before RemoveAt, because getParts finds them through the
        // entry.
        foreach (CSprite part in getParts(index)) part.setDead(true);
        mEntries.RemoveAt(index);
        assembleControllerSprites();
    }

    /// <summary>
    /// Each pass removes one entry, so the loop ends even if a controller is listed twice.
    /// </summary>
    public void reset()
    {
        while (mEntries.Count > 0) removeController(mEntries[^1].Controller);
    }

    public void setTopImageVisible(bool aIsVisible)
    {
        setVisible(aIsVisible);
        // The empty slot's picture returns only if no controller covers it.
        mBackground.setVisible(aIsVisible && mEntries.Count == 0);
        for (int i = 0; i < mEntries.Count; i++)
        {
            foreach (CSprite part in getParts(i)) part.setVisible(aIsVisible);
        }
    }

    /// <param name="aColorType">1 for the red team's colours, anything else for the blue team's.</param>
    public void updateArrowColors(int aColorType)
    {
        // Colours go by place in the list, not by controller number, so the chosen array needs at
        // least as many colours as there are entries.
        Color[] colors = aColorType == 1 ? CTRQPlayerSelectedIndicatorBase.RED_TEAM_COLORS : CTRQPlayerSelectedIndicatorBase.BLUE_TEAM_COLORS;
        for (int i = 0; i < mEntries.Count; i++)
        {
            mEntries[i].Arrow.setColor(colors[i]);
            mEntries[i].Highlight.setColor(colors[i]);
        }
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        assembleControllerSprites();
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        mLayoutScale = aBaseScale;
        assembleControllerSprites();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mBackground.update(aDeltaTime, aIsGamePaused);
        // The timer runs from 0 to 2 and wraps. Alpha rises and falls with it: 0 at 0, 0.5 at 0.5,
        // 1 at 1 and 0.5 again at 1.5. All highlights share it and so pulse together.
        mHighlightTimer = (mHighlightTimer + aDeltaTime) % 2f;
        foreach (var entry in mEntries) entry.Highlight.setAlpha(1f - MathF.Abs(mHighlightTimer - 1f));
    }

    public override void render()
    {
        base.render();
        mBackground.render();
    }

    public override void destroy()
    {
        base.destroy();
        mBackground.destroy();
    }

    private CSprite[] getParts(int aIndex) => [mEntries[aIndex].Icon, mEntries[aIndex].Highlight, mEntries[aIndex].Arrow];

    private void assembleControllerSprites()
    {
        // The base constructor runs before the background is created, so a position change from
        // there would otherwise fail here.
        if (mBackground == null) return;
        mBackground.setXY(getX(), getY());
        mBackground.setBaseScale(mLayoutScale);
        mBackground.setVisible(isVisible() && mEntries.Count == 0);
        bool isAlone = mEntries.Count == 1;
        for (int i = 0; i < mEntries.Count; i++)
        {
            (int controller, CSprite icon, CSprite highlight, CSprite arrow) = mEntries[i];
            (int column, int row) = CSetupWidgets.getClusterCell(i, mEntries.Count);
            // A pad alone is drawn at 4 and a shared one at 4 * 0.7 = 2.8; for the default
            // controller the figures are 0.7 and 0.49.
            float scale = (controller == CGameConstants.DEFAULT_CONTROLLER ? DEFAULT_CONTROLLER_SCALE : CONTROLLER_SCALE) * (isAlone ? 1f : SHARED_SCALE);
            icon.setXY(getX() + column * COLUMN_SEPARATION * mLayoutScale, getY() + row * ROW_SEPARATION * mLayoutScale);
            icon.setBaseScale(scale * mLayoutScale);
            // Copies the icon's position, so the icon has to be placed first; the same holds for
            // the arrow below.
            highlight.setPos(icon.getPos());
            highlight.setBaseScale(scale * mLayoutScale);

            // The arrow stands on the outer side of its icon. In the middle column it goes to the
            // slot's own side: left for home, right for away.
            int arrowSide = column != 0 ? column : mRightSide ? 1 : -1;
            arrow.setXY(icon.getX() + arrowSide * (isAlone ? LONE_ARROW_OFFSET : ARROW_OFFSET) * mLayoutScale, icon.getY());
            arrow.setBaseScale((isAlone ? LONE_ARROW_SCALE : ARROW_SCALE) * mLayoutScale);
            // The picture is used unturned on the left and turned half round on the right, so the
            // two mirror each other.
            arrow.setRotation(arrowSide < 0 ? 0f : 180f);
        }
    }
}

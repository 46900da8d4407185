/*
 * Tracks two slots, the hovered one and the picked one, and restyles their markers as they change.
 * turnPlayersOffForHighlighting starts or ends the mode, highlightPlayerByIndex moves a highlight
 * and unhighlightHighlightedPlayers drops it. Both fields hold slots in mPointers, not squad
 * indexes, so callers' squad indexes are translated first. The two never name the same slot.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Setup;

// Picking players: all are dimmed but the one under the cursor and the one already picked, whose highlight is static.
public partial class CTRQFormationPanel
{
    public const int NO_HIGHLIGHT = -1;
    public const float UNHIGHLIGHTED_ALPHA = 0.8f;
    public const float HIGHLIGHTED_SCALE = 1.3f;

    private const float HIGHLIGHT_FADE_TIME = 0.2f;
    private const float LIFT_TIME = 0.5f;
    private static readonly Color DIMMED_COLOR = new(0.5f, 0.5f, 0.5f);

    private int mHighlightedPointer = NO_HIGHLIGHT;
    private int mStaticHighlighterPointer = NO_HIGHLIGHT;
    private bool mHighlightingPlayers;

    public bool isStaticHighlightedPointer(int aIndex) => mStaticHighlighterPointer == getFormationIndexByIndexInData(aIndex);

    /// <summary>
    /// Takes a slot and sets colour and opacity at once, without a fade.
    /// </summary>
    public void setPointerForHighlight(int aIndex)
    {
        bool isDimmed = mHighlightingPlayers && aIndex != mHighlightedPointer && aIndex != mStaticHighlighterPointer;
        mPointers[aIndex].setHeadColor(isDimmed ? DIMMED_COLOR : Color.White);
        mPointers[aIndex].setAlpha(isDimmed ? UNHIGHLIGHTED_ALPHA : 1f);
    }

    public void turnPlayersOffForHighlighting(bool aHighlight)
    {
        if (aHighlight == mHighlightingPlayers) return;
        mHighlightingPlayers = aHighlight;
        // Cleared before the loop, though with the mode off each marker turns white and opaque
        // anyway.
        if (!aHighlight) mHighlightedPointer = mStaticHighlighterPointer = NO_HIGHLIGHT;
        for (int slot = 0; slot < mPointers.Count; slot++) setPointerForHighlight(slot);
    }

    public void highlightPlayerByIndex(int aIndexInXML, bool aStaticHighlight = false)
    {
        int slot = getFormationIndexByIndexInData(aIndexInXML);
        // Read before the fields change; after the assignment below, a newly picked slot would
        // count as lifted and would never grow. With 7 hovered and 4 picked, picking 7 dims 4 and
        // leaves 7 as it is.
        bool isLifted = slot == mHighlightedPointer || slot == mStaticHighlighterPointer;
        if (mHighlightedPointer != slot) dim(ref mHighlightedPointer);
        // A player without a slot only ends the hover; the picked one stays.
        if (slot == NO_HIGHLIGHT) return;

        if (aStaticHighlight)
        {
            if (mStaticHighlighterPointer != slot) dim(ref mStaticHighlighterPointer);
            (mStaticHighlighterPointer, mHighlightedPointer) = (slot, NO_HIGHLIGHT);
        }
        else if (!isLifted)
        {
            mHighlightedPointer = slot;
        }

        if (!isLifted) restyle(slot, Color.White, HIGHLIGHTED_SCALE, LIFT_TIME, 1f);
    }

    public void unhighlightHighlightedPlayers(bool aMakeStaticIntoNormalHighlight = false)
    {
        dim(ref mHighlightedPointer);
        // The picked marker keeps its look but now counts as hovered, so the next highlight
        // elsewhere dims it.
        if (aMakeStaticIntoNormalHighlight) (mHighlightedPointer, mStaticHighlighterPointer) = (mStaticHighlighterPointer, NO_HIGHLIGHT);
        else dim(ref mStaticHighlighterPointer);
    }

    /// <summary>
    /// Works on the field itself, so the slot is forgotten as its marker fades; an empty field is
    /// left alone.
    /// </summary>
    private void dim(ref int aHighlight)
    {
        if (aHighlight != NO_HIGHLIGHT) restyle(aHighlight, DIMMED_COLOR, 1f, HIGHLIGHT_FADE_TIME, UNHIGHLIGHTED_ALPHA);
        aHighlight = NO_HIGHLIGHT;
    }

    private void restyle(int aSlot, Color aHeadColor, float aScale, float aScaleTime, float aAlpha)
    {
        mPointers[aSlot].setHeadColor(aHeadColor);
        mPointers[aSlot].startScaleAnimation(aScaleTime * uiSpeed, 0f, aScale, INTERNAL_STATE_SCALING_BERP, true);
        mPointers[aSlot].startFadeIn(HIGHLIGHT_FADE_TIME * uiSpeed, 0f, aAlpha);
    }
}

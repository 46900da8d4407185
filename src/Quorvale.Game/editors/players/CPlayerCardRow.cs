using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>The squad's cards in a row that glides to the selected one, with his neighbours smaller and fainter.</summary>
public sealed class CPlayerCardRow
{
    private const float CENTER_X = 0.65f;
    private const float SPACING = 0.1f;
    private const float GLIDE_TIME = 0.35f;
    private const float PLAYER_ICONS_SCALE = 0.5f;

    private readonly List<CTRQPlayerDetailsPanel> mCards;
    private readonly List<int> mOrder;
    private int mSelectedIndex;

    public CPlayerCardRow(CTRQTeamData aTeam, List<int> aOrder, bool aIsCareerMode)
    {
        mOrder = aOrder;
        mCards = aOrder.ConvertAll(index => new CTRQPlayerDetailsPanel(aTeam, aTeam.get(index), aIsCareerMode).registered());
        foreach (CTRQPlayerDetailsPanel card in mCards) card.setScalePlayer(PLAYER_ICONS_SCALE);
    }

    /// <summary>
    /// Places the row at once on the entry that the list opens on. After the list's own back entry that is the player whose
    /// squad index is the number of players less one; a list that remembers no entry leaves the row at its start.
    /// </summary>
    public void showFirst(string aStartingID)
    {
        if (aStartingID == CScreenStageBase.SLIDER_BACK_ID) selectPlayer((mOrder.Count - 1).ToString(), true);
        else if (int.TryParse(aStartingID, out _)) selectPlayer(aStartingID, true);
    }

    /// <summary>Glides to the player of that squad index.</summary>
    public void selectPlayer(string aPlayerID, bool aIsInstant) =>
        select(int.TryParse(aPlayerID, out int index) ? mOrder.IndexOf(index) : 0, aIsInstant);

    public void select(int aPosition, bool aIsInstant = false)
    {
        mSelectedIndex = aPosition;
        for (int i = 0; i < mCards.Count; i++)
        {
            mCards[i].interpolatePosition((CENTER_X + SPACING * (i - aPosition)) * screenW, aIsInstant ? 0f : GLIDE_TIME * uiSpeed);
            mCards[i].setAlphaAndScaleState(Math.Abs(i - aPosition));
        }
    }

    /// <summary>
    /// Lays the row out again in the spacing of its glide. Spaced two thirds of the width apart, as a layout of each card's own
    /// place would put them, the neighbours would stand off the screen until the next player is selected.
    /// </summary>
    public void layOut(float aY)
    {
        foreach (CTRQPlayerDetailsPanel card in mCards)
        {
            card.setY(aY * screenH);
            card.onScreenChangedResolution();
        }

        select(mSelectedIndex, true);
    }
}

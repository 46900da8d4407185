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
    private int mSelectedIndex;

    public CPlayerCardRow(CTRQTeamData aTeam, List<int> aOrder, bool aIsCareerMode)
    {
        mCards = aOrder.ConvertAll(index => new CTRQPlayerDetailsPanel(aTeam, aTeam.get(index), aIsCareerMode).registered());
        foreach (CTRQPlayerDetailsPanel card in mCards) card.setScalePlayer(PLAYER_ICONS_SCALE);
    }

    public void select(int aPosition, bool aIsInstant = false)
    {
        mSelectedIndex = aPosition;
        for (int i = 0; i < mCards.Count; i++)
        {
            mCards[i].interpolatePosition((CENTER_X + SPACING * (i - aPosition)) * screenW, aIsInstant ? 0f : GLIDE_TIME * uiSpeed);
            mCards[i].setAlphaAndScaleState(Math.Abs(i - aPosition));
        }
    }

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

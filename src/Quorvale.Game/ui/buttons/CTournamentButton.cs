/*
 * Builds a badged card from a competition key, using the key's trophy for both pictures, and holds
 * the main picture at one fixed size. fitTrophy runs after construction and again after each
 * overridden base call that can change the picture.
 */
namespace Quorvale.UI;

/// <summary>A carousel card that shows a competition's trophy. Its id is the competition's key.</summary>
public class CTournamentButton : CBadgedButton
{
    private const int TROPHY_WIDTH = 61;
    private const int TROPHY_HEIGHT = 77;
    private const int TITLED_TROPHY_OFFSET_Y = -17;

    /// <summary>
    /// A locked card is created disabled. Without a title the name is empty and the trophy keeps
    /// offset 0 instead of being raised by 17.
    /// </summary>
    public CTournamentButton(
        string aTournamentKey, bool aIsLocked = false, int aBadgeType = BADGE_TYPE_NONE, int aBannerScale = 1, bool aShowCupTitle = true)
        : base(aTournamentKey, getTrophy(aTournamentKey), getTrophy(aTournamentKey), aBadgeType, aIsLocked,
            aShowCupTitle ? CTournamentManager.inst().getTournamentName(aTournamentKey, false) : "", aBannerScale, !aIsLocked,
            aShowCupTitle ? TITLED_TROPHY_OFFSET_Y : 0) => fitTrophy();

    public override void updateButtonConfirmationStatus()
    {
        base.updateButtonConfirmationStatus();
        // Must follow the base call, so that the size applies to whatever picture that call
        // leaves.
        fitTrophy();
    }

    public override void confirmOutsideWithoutRequirement(string aText, string? aConfirmImage = "")
    {
        base.confirmOutsideWithoutRequirement(aText, aConfirmImage);
        fitTrophy();
    }

    private static SpriteAsset? getTrophy(string aTournamentKey) => CTRQSpriteLoader.getTrophy(aTournamentKey, true, true);

    private void fitTrophy() => mMainImage?.setSpriteSize(TROPHY_WIDTH, TROPHY_HEIGHT, true);
}

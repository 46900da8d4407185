/*
 * Lets the user pick one of the standard save slots and previews the competition stored there. The
 * base class gets the range of slots and calls back into the overrides for the start screen and
 * the preview. A preview shows the outcome or the progress, then adds the difficulty as a label
 * placed by its own callback.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The eight save slots of cups and leagues.</summary>
public class CScreenSelectSlot : CSlotScreenBase
{
    private const int FIRST_SLOT = 1;
    private const float DIFFICULTY_X = 0.48f;
    private const float DIFFICULTY_ALPHA = 0.6f;

    private static readonly string[] HINT_KEYS = ["tournament_1"];

    /// <param name="aInitSlot">The slot to open on; a party slot, or none, opens on the first.</param>
    public CScreenSelectSlot(int aInitSlot)
        : base(MENU_TOURNAMENT, FIRST_SLOT, CTournamentManager.TOTAL_STANDARD_SLOTS, PresetTransitions.TOURNAMENT)
    {
        // Any other number leaves mCurrentSlot as the base class set it.
        if (aInitSlot is >= FIRST_SLOT and <= CTournamentManager.TOTAL_STANDARD_SLOTS) mCurrentSlot = aInitSlot;
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        offerHints(HINT_KEYS);
    }

    /// <summary>The height of the footer, at whose right end the difficulty stands.</summary>
    public float getDifficultyTextY() => mOptionDescriptionBg?.getY() ?? screenH;

    protected override CGameState createStartScreen(int aSlot) => new CSelectCompetitionState(aSlot, true);

    protected override void preview(CSlotPreview aPreview, CTournament aTournament)
    {
        if (aTournament.isEnded()) aPreview.showOutcome(aTournament);
        else aPreview.showProgress(aTournament);

        // An index outside DIFFICULTIES gives a default element whose key is null, and the preview
        // then goes without the label.
        if (CSelectCompetitionState.DIFFICULTIES.ElementAtOrDefault(aTournament.mDifficulty).Key is not { } difficulty) return;
        CText label = CSoccerUIUtils.createText(localise("settings:difficulty:" + difficulty), CText.FONT_STYLE_NORMAL, CText.ALIGN_RIGHT);
        label.setAlpha(DIFFICULTY_ALPHA);
        // The callback runs again on each layout, so size and position follow the screen. With a
        // footer 1000 wide on a screen of 1920, x is 960 + 480 = 1440.
        aPreview.add(label, () =>
        {
            label.setFontSize((int)(scaleH * CLanguageSettings.getFontSize() * OPTION_DESCRIPTION_TEXT_FONT_SIZE_MULTIP));
            label.setXY(screenW / 2 + DIFFICULTY_X * getOptionDescriptionTextBackgroundSizeX(), getDifficultyTextY());
        });
    }

    protected override void onSaveDeleted()
    {
        if (manager.areSavesEmpty()) startIn(FIRST_SLOT);
        else base.onSaveDeleted();
    }
}

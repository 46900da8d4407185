namespace Quorvale.Screens.Menus;

/// <summary>An empty base for demonstration screens: the menu furniture and nothing of its own.</summary>
public class CTRQDemoBaseState()
    : CScreenStageBase(BACKGROUND_RANDOM, 1, 1, aShowTitle: true, aShowButtonBack: true, aShowVignette: true, aShowSliderButtonBack: true);

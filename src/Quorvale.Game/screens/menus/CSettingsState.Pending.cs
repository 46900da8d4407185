/*
 * Opens as an unavailable screen, with the title and the way back to the main menu that
 * CUnavailableScreen provides. The static cycle and toggle methods take the pressed button and its
 * slider and return without touching them or any setting. The image getters return null and the
 * string getters an empty string, so callers have to cope with both.
 */
namespace Quorvale.Screens.Menus;

public partial class CSettingsState : CUnavailableScreen
{
    /// <summary>
    /// The argument is not kept, so the screen is the same for any value; CLangMenu passes 0.
    /// </summary>
    public CSettingsState(int aInitialSettings) { } // TODO
    /// <summary>
    /// Has no effect, like the other void methods here: after the call the button still shows the
    /// icon and caption it had.
    /// </summary>
    public static void cycleZoom(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleMatchSpeed(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void toggleConfetti(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void toggleVignette(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void toggleWeather(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void toggleShadows(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleSoundVolume(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleUISpeed(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleSlowMotion(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleDifficulty(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleSuperShotsEnabled(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleFoulChances(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleVSync(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleFPS(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cyclePing(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleBackgroundMode(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static void cycleSoundOnOff(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    /// <summary>
    /// The variants with a player ID do not read it, so no value is out of range and none throws.
    /// </summary>
    public static void cycleAssistPasses(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId) { } // TODO
    public static void cycleAssistKick(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId) { } // TODO
    public static void cycleAssistAutomaticActions(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId) { } // TODO
    public static void cycleAdjustDirToBall(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId) { } // TODO
    public static void cycleChangeAutomaticPlayer(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId) { } // TODO
    public static void cycleChangePlayerOption(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId) { } // TODO
    public static void cycleManualGoalkeeper(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId) { } // TODO
    public static void cycleControllerStyle(CSimpleButtonSprite aButton, CSlider aSlider, int aPlayerId) { } // TODO
    /// <summary>
    /// aDoNotStartMusic makes no difference: neither value starts or stops any music here.
    /// </summary>
    public static void cycleMusicVolume(CSimpleButtonSprite aButton, CSlider aSlider, bool aDoNotStartMusic) { } // TODO
    /// <summary>
    /// Takes the screen between the button and the slider, so its argument order differs from that
    /// of its neighbours.
    /// </summary>
    public static void cycleCRT(CSimpleButtonSprite aButton, CScreenStageBase aState, CSlider aSlider) { } // TODO
    /// <summary>
    /// The null! only quiets the nullable analysis. At run time the result is null for either value
    /// of aOff, and reading a member of it throws a NullReferenceException.
    /// </summary>
    public static SpriteAsset getPathZoomImage(bool aOff) => null!; // TODO
    public static SpriteAsset getPathSlowModeImage(bool aOff) => null!; // TODO
    public static SpriteAsset getSuperShotsImage(bool aOff) => null!; // TODO
    public static SpriteAsset getPathSoundOnOffImage(bool aOff) => null!; // TODO
    public static SpriteAsset getPathSoundVolumeImage(bool aOff) => null!; // TODO
    public static SpriteAsset getPathMusicOnOffImage(bool aOff) => null!; // TODO
    public static SpriteAsset getPathMusicVolumeImage(bool aOff) => null!; // TODO
    public static SpriteAsset getPathCrtImage(bool aOff) => null!; // TODO
    /// <summary>
    /// Null for each player as well as for either value of aOff, since neither argument is read.
    /// </summary>
    public static SpriteAsset getAssistPassesImage(bool aOff, int aPlayerId) => null!; // TODO
    public static SpriteAsset getAssistKickImage(bool aOff, int aPlayerId) => null!; // TODO
    public static SpriteAsset getAssistAutomaticActionsImage(bool aOff, int aPlayerId) => null!; // TODO
    public static SpriteAsset getAdjustDirToBallImage(bool aOff, int aPlayerId) => null!; // TODO
    public static SpriteAsset getChangeAutomaticPlayerImage(bool aOff, int aPlayerId) => null!; // TODO
    public static SpriteAsset getPathManualGoalkeeperImage(bool aOff, int aPlayerId) => null!; // TODO
    /// <summary>
    /// Empty but not null, so it can be joined to other text without a check and adds nothing to
    /// it.
    /// </summary>
    public static string getDifficultyString() => ""; // TODO
    public static string getFoulChanceString() => ""; // TODO
    public static void cycleOffsideEnabled(CSimpleButtonSprite aButton, CSlider aSlider) { } // TODO
    public static SpriteAsset getEditControlsImage(bool aOff) => null!; // TODO
    public static SpriteAsset getOffsideImage(bool aOff) => null!; // TODO
}

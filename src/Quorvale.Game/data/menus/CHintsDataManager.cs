/*
 * Loads the hints from XML and decides which may appear, using progress kept in CLocalData. That
 * store must be ready before the constructor runs, because parseHint() reads each hint's last date
 * from it. Callers ask canShowHint() or getValidHintList() first and report a showing with
 * markHintAsShown(). For each hint the save holds a flag under the key plus a suffix, and a date
 * under the bare key.
 */
namespace Quorvale.Data;

/// <summary>Every hint by key, and the rules for when one may be shown: once, once a day or every time.</summary>
public class CHintsDataManager : CDictionary<string, CHintData>
{
    public const string CHARACTER_NONE = "none";
    public const string CHARACTER_COACH = "coach";
    public const string CHARACTER_GHOST = "ghost";
    public const string CHARACTER_2D = "2D";
    public const string CHARACTER_SNOWMAN = "snowman";
    public const string HINTS_ENABLED_KEY = "hints_enabled";
    public const float APPEAR_DELAY = 0f;

    private const string SHOWN_SUFFIX = "_exists";
    private const string DEFAULT_CHARACTER_PATH = "Sprites/game_trq/ui/hints/guy";
    private const int CHARACTER_FPS = 4;
    private const float DEFAULT_POS_Y = 0.4f;
    private const float TUTORIAL_POS_Y = 0.17f;
    private const float NO_OUT_TIME = -1f;

    public static CHintsDataManager mInst = null!;

    public static CHintsDataManager inst() => mInst;

    public CHintsDataManager()
    {
        // An instance that is already registered stays the one that inst() returns; this one still
        // loads its own hints.
        mInst ??= this;
        loadHints(CDataFiles.getText("Data/hints"));
    }

    public override void destroy()
    {
        base.destroy();
        mInst = null!;
    }

    public void loadHints(string aXML) => CXml.read(aXML, root =>
    {
        foreach (CHintData hint in root.entries("hints").Select(parseHint)) add(hint.mKey, hint);
    }, "XML File for hints was badly formatted ");

    public bool canShowHint(string aHintKey)
    {
        // An unknown key is logged and refused here, so the lookup below is reached with a key
        // that exists.
        if (!contains(aHintKey))
        {
            Log.Error($"The key {aHintKey} is not valid.");
            return false;
        }

        CHintData hint = get(aHintKey);
        bool areHintsEnabled = CLocalData.inst().getBoolValue(HINTS_ENABLED_KEY, true, true);
        // Whole dates are compared, not elapsed hours: a daily hint last shown at 23:50 is due
        // again at 00:10, twenty minutes later.
        bool isDue = hint.mRepeats || (hint.mDaily && App.Clock.UtcNow.Date > hint.mLastShownDate.Date);
        if (areHintsEnabled && isDue) return true;
        // Reached by hints that are not due by repetition, or when hints are disabled. A hint with
        // no saved flag has not been marked as shown, so it may appear if hints are enabled.
        return !CLocalData.inst().getBoolValue(aHintKey + SHOWN_SUFFIX, false, true) && areHintsEnabled;
    }

    /// <summary>
    /// Keeps the order of the given keys and drops the ones refused, logging an error for each
    /// unknown key.
    /// </summary>
    public List<string> getValidHintList(IEnumerable<string> aKeys) => aKeys.Where(canShowHint).ToList();

    public void markHintAsShown(string aHintKey)
    {
        // The flag is stored without asking for a save and the date with one, so a single write of
        // the file covers both.
        CLocalData.inst().setBoolValue(aHintKey + SHOWN_SUFFIX, true, false);
        CLocalData.inst().setStringValue(aHintKey, CMath.getCurrentDateString(), true);
    }

    public static bool isCharacter2D(string aKey) => aKey == CHARACTER_2D;

    /// <summary>
    /// Only the coach needs a known team; for any other figure the team key is not looked at.
    /// </summary>
    public bool isTeamValidForCharacter(string aTeamDataKey, string aCharacterKey) =>
        aCharacterKey != CHARACTER_COACH || CTeamDataManager.inst().contains(aTeamDataKey);

    /// <summary>The drawn figure that presents a hint, at a position given in fractions of the screen.</summary>
    public static CAnimatedSprite? get2DCharacter(string aKey, CVector aPos, string aPath)
    {
        if (!isCharacter2D(aKey)) return null;

        var figure = new CAnimatedSprite(CSprite.RENDER_MODE_SCREEN);
        SpriteAsset[] frames = CSpriteCache.sheet(aPath.Length > 0 ? aPath : DEFAULT_CHARACTER_PATH);
        figure.setFrames(frames);
        // Frame indices are inclusive, hence the minus one: eight frames run from 0 to 7 and last
        // two seconds at four frames a second.
        figure.initAnimation(0, frames.Length - 1, CHARACTER_FPS, true);
        // Scales fractions to screen units: (0.5, 0.25) on a 1920 by 1080 screen becomes (960,
        // 270). The camera instance must exist by now.
        figure.setXY(aPos.x * CCamera.mInst.mScreenWidth, aPos.y * CCamera.mInst.mScreenHeight);
        return figure;
    }

    private static CHintData parseHint(XElement aElement)
    {
        string key = aElement.getString("key");
        // Without a yPos, the key chooses the height: one containing "tutorial" gets 0.17, any
        // other 0.4. Renaming a hint can therefore move its box.
        var hint = new CHintData(
            key, aElement.getString("textKey"), aElement.getString("buttonID", ""),
            aElement.getString("characterKey", CHARACTER_NONE), aElement.getBool("repeats", false),
            aElement.getBool("canTapOutOfButton", false), aElement.getBool("daily", false),
            aElement.getFloat("yPos", key.Contains("tutorial") ? TUTORIAL_POS_Y : DEFAULT_POS_Y),
            aElement.getFloat("outTime", NO_OUT_TIME), aElement.getString("titleKey", "hint:title"),
            aElement.getString("spritePath", ""), aElement.getBool("career", false))
        {
            mButtonForcedToBePressed = aElement.getBool("buttonForcedToBePressed", true),
            mSkipByCode = aElement.getBool("skipByCode", false),
        };

        string lastShown = CLocalData.inst().getStringValue(key, CMath.getDateString(DateTime.MinValue), false);
        // A saved date that cannot be read leaves mLastShownDate at its minimum, so the hint still
        // loads and, if daily, counts as due.
        CXml.tryRead($"the date of hint {key}", () => hint.mLastShownDate = CMath.getDateFromString(lastShown));
        return hint;
    }
}

/*
 * Loads a fixed list of fonts once, in the constructor, and files each under the name it was
 * loaded by. CText.setFont() fetches them through inst(), so the manager has to exist before the
 * first text is made.
 */
namespace Quorvale.Engine;

/// <summary>The fonts by name. Several names may share a face.</summary>
public class CFontManager : CDictionary<string, Font>
{
    private static readonly string[] NAMES =
    [
        CText.FONT_TRQ_TITLE, CText.FONT_TRQ_NORMAL, CText.FONT_TRQ_BUTTONS, CText.FONT_04B_0, CText.FONT_ARABIC, CText.FONT_KOREAN,
        CText.FONT_JAPANESE, CText.FONT_RUSSIAN, CText.FONT_CHINESE_SIMPLIFIED, CText.FONT_CHINESE_TRADITIONAL, CText.FONT_TURKISH,
    ];

    public static CFontManager mInst = null!;

    public CFontManager()
    {
        CSingleton.register(ref mInst!, this);
        // A name that setFont() is to find has to be in NAMES, since nothing is loaded later.
        foreach (string name in NAMES) add(name, App.Resources.LoadFont(name));
    }

    public static CFontManager inst() => mInst;

    public override void destroy()
    {
        base.destroy();
        CSingleton.release(ref mInst!, this);
    }
}

namespace Quorvale.Screens.Menus;

/// <summary>Deals names at random, three to a line. Every name comes once before any comes again.</summary>
public class CCreditsRoll(IReadOnlyList<string> aNames)
{
    private const int NAMES_PER_LINE = 3;

    private readonly List<string> mUnshown = [];

    /// <summary>The people who worked on earlier versions.</summary>
    public static CCreditsRoll load()
    {
        IEnumerable<XElement> entries = App.Resources.LoadXml("Data/previousVersionsCredits")?.Root?.Elements("credits").Elements() ?? [];
        return new CCreditsRoll([.. entries.Attributes("text").Select(name => name.Value)]);
    }

    public string nextLine() => aNames.Count == 0 ? "" : string.Join("  -  ", Enumerable.Range(0, NAMES_PER_LINE).Select(_ => nextName()));

    private string nextName()
    {
        if (mUnshown.Count == 0) mUnshown.AddRange(aNames);

        string name = CMath.random(mUnshown);
        mUnshown.Remove(name);
        return name;
    }
}

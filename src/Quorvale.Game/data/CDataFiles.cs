namespace Quorvale.Data;

/// <summary>The game's read-only documents.</summary>
public static class CDataFiles
{
    private const string EMPTY_DOCUMENT = "<data/>";

    /// <summary>The text at a resource path. A missing document is recorded by the resource store and reads as an empty one.</summary>
    public static string getText(string aPath) => App.Resources.LoadText(aPath) ?? EMPTY_DOCUMENT;

    public static XElement getRoot(string aPath) => XElement.Parse(getText(aPath));
}

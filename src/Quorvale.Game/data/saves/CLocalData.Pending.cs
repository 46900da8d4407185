/*
 * Getters answer null or 0 whatever the key or default, and the setter leaves the store unchanged.
 */
namespace Quorvale.Data;

public partial class CLocalData
{
    public static CLocalData inst() => null!; // TODO
    public XElement? getDocumentValue(string aKey) => null; // TODO
    public int getIntValue(string aKey, int aDefaultValue, bool aShouldSave) => 0; // TODO
    public void setIntValue(string aKey, int aValue, bool aShouldSave) { } // TODO
}

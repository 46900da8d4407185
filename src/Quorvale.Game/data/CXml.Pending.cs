/*
 * Adds two static members to CXml, one extending XElement.
 */
namespace Quorvale.Data;

public static partial class CXml
{
    public static string toText(int aValue) => ""; // TODO
    public static string getString(this XElement aElement, string aName, string aDefault) => aDefault; // TODO
}

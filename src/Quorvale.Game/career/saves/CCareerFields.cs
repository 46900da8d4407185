using System.Globalization;
using System.Reflection;

namespace Quorvale.Career;

/// <summary>Writes, reads and resets the fields of a career that are marked <see cref="SavedAttribute"/>.</summary>
public static class CCareerFields
{
    private sealed record CField(FieldInfo Info, string Name, CareerReset Reset);

    private static readonly CField[] FIELDS =
    [
        .. from field in typeof(CCareer).GetFields()
           let saved = field.GetCustomAttribute<SavedAttribute>()
           where saved != null
           orderby field.MetadataToken
           select new CField(field, saved.As ?? char.ToLowerInvariant(field.Name[1]) + field.Name[2..], saved.Reset),
    ];

    /// <summary>The names of the attributes that <see cref="write"/> writes, in its order.</summary>
    public static IEnumerable<XName> names() => FIELDS.Select(field => (XName)field.Name);

    public static void write(CCareer aCareer, XElement aElement)
    {
        foreach (CField field in FIELDS) aElement.withAttributes((field.Name, field.Info.GetValue(aCareer)!));
    }

    /// <summary>
    /// A value that is missing or unreadable is left as it is, except that a bad whole number reads as 0. An unreadable one
    /// marks the element, so that the save is kept aside as it was found before the career is written over it. So does one
    /// that reads but that <see cref="write"/> writes otherwise, as "True", " false", "+5" or "0.50": it reads as it spells.
    /// </summary>
    public static void read(CCareer aCareer, XElement aElement)
    {
        string owner = $"the career in slot {aCareer.mSaveSlot}";
        foreach (CField field in FIELDS)
        {
            if (aElement.Attribute(field.Name)?.Value is not { } text) continue;
            field.Info.SetValue(aCareer, field.Info.GetValue(aCareer) switch
            {
                int => CXml.toInt(text, aElement, aName: field.Name, aWho: owner),
                bool current => bool.TryParse(text, out bool value) ? keep(field, text, value, CXml.toText(value)) : standIn(current),
                // A comma for the decimal point, which some writers put, reads as ours.
                float current => float.TryParse(text.Replace(',', '.'), CultureInfo.InvariantCulture, out float value)
                    ? keep(field, text.Replace(',', '.'), value, CXml.toText(value))
                    : standIn(current),
                _ => (object)text,
            });
        }

        object keep(CField aField, string aText, object aValue, string aKeptText)
        {
            CXml.markIfSpelledOtherwise(aElement, aField.Name, aText, aKeptText, owner);
            return aValue;
        }

        object standIn(object aCurrent)
        {
            CSavedList.markStandIn(aElement);
            return aCurrent;
        }
    }

    public static void copy(CareerReset aReset, CCareer aSource, CCareer aTarget)
    {
        foreach (CField field in FIELDS.Where(field => field.Reset == aReset)) field.Info.SetValue(aTarget, field.Info.GetValue(aSource));
    }
}

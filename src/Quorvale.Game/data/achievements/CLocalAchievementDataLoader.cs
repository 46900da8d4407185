/*
 * Fills the given manager from the XML, skipping elements without an id and defaulting a missing
 * stat to empty text and a missing target to 0.
 */
namespace Quorvale.Data;

/// <summary>Reads the achievements document.</summary>
public static class CLocalAchievementDataLoader
{
    public static void load(string aXML, CLocalAchievementDataManager aManager) => CXml.read(aXML, root =>
    {
        foreach (XElement element in root.entries("achievements").Where(element => element.has("id")))
        {
            string id = element.getString("id");
            // The first definition of an id wins; later ones are only logged.
            if (aManager.contains(id)) Log.Warning($"The achievement with id {id} is duplicated on the xml.");
            else aManager.add(id, new CLocalAchievementData(id, element.getString("stat", ""), element.getInt("statTarget", 0)));
        }
    });
}

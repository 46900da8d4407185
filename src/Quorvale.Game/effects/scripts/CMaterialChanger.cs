namespace Quorvale.Effects;

/// <summary>Dresses the sprites that make up one object in a random one of several sets of materials.</summary>
public class CMaterialChanger(params SpriteRenderer[] aSlots)
{
    /// <summary>The list holds the sets one after another, each with a material for every slot.</summary>
    public void setMaterials(List<Material> aList)
    {
        int group = CMath.randomIntBetween(0, aList.Count / aSlots.Length - 1);
        Log.Info($"{group}");
        for (int i = 0; i < aSlots.Length && i < aList.Count; i++) aSlots[i].Material = aList[aSlots.Length * group + i];
    }
}

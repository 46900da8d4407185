namespace Quorvale.Baker.Data;

/// <summary>The documents under content/Data, which are written by hand and copied once they are known to parse.</summary>
public sealed class DataFamily : Family
{
    public override IEnumerable<string> Uses => ["content/Data"];

    public override void Bake(Batch batch)
    {
        foreach (var file in batch.Workspace.SourcesIn("Data", deep: true))
        {
            if (Path.GetExtension(file.Path) == ".xml") file.Xml();
            batch.Bytes(Workspace.Relative(batch.Workspace.Sources, file.Path), File.ReadAllBytes(file.Path));
        }
    }
}

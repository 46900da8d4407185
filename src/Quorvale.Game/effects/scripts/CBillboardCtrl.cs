namespace Quorvale.Effects;

/// <summary>Keeps a billboard material told of its sprite's scale.</summary>
public class CBillboardCtrl
{
    private readonly SpriteRenderer mRenderer;

    public CBillboardCtrl(SpriteRenderer aRenderer)
    {
        mRenderer = aRenderer;
        lateUpdate();
    }

    public void lateUpdate()
    {
        mRenderer.Material?.SetFloat("_sX", mRenderer.Scale.X);
        mRenderer.Material?.SetFloat("_sY", mRenderer.Scale.Y);
        mRenderer.Material?.SetFloat("_sZ", mRenderer.Scale.Z);
    }
}

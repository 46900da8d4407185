/*
 * Builds a small white texture whose alpha falls off from the centre, and stretches one sprite of
 * it to the light's diameter. The constructor fixes the size; after that the render overloads all
 * end in renderLight, which only moves the sprite. Each light makes its own texture, so destroy
 * releases that along with the sprite.
 */
using System.Numerics;

namespace Quorvale.Engine;

/// <summary>A round light in the world: a glow of its radius that is added to what lies under it.</summary>
public class CLight : CDisplayObject
{
    private const int GLOW_SIZE = 32;

    private readonly SpriteRenderer mEngineObject = new()
    {
        Sprite = createGlow(),
        Material = new Material(new Shader("Light", ShaderKind.Additive)),
        SortingLayer = CGameConstants.SORTING_LAYER_PARTICLES,
    };

    public CLight(int aRadius)
    {
        setRadius(aRadius);
        setTransform(mEngineObject);
        mEngineObject.Material!.SetFloat("_AdditiveColorMultiplier", 1);
        // A radius of 48 gives 2 * 48 / 32 = 3, so the 32-pixel glow becomes 96 wide, the
        // diameter.
        mEngineObject.Scale = new Vector3(2f * aRadius / GLOW_SIZE);
    }

    public override void setName(string aName) => mName = mEngineObject.Name = aName;

    public override void render() => render(getPos());
    public override void render(CVector aPos) => render(aPos.x, aPos.y, aPos.z);

    public override void render(float aX, float aY, float aZ)
    {
        base.render();
        renderLight(aX, aY, aZ);
    }

    public void renderLight(float aX, float aY, float aZ) => mEngineObject.Position = new Vector3(aX, aZ - aY, 0).round();

    public override void destroy()
    {
        base.destroy();
        mEngineObject.Sprite?.Texture.Destroy();
        mEngineObject.Destroy();
    }

    private static SpriteAsset createGlow()
    {
        const float radius = GLOW_SIZE / 2f;
        var texture = new Texture(GLOW_SIZE, GLOW_SIZE);
        for (int y = 0; y < GLOW_SIZE; y++)
        {
            // Adding 0.5 measures from pixel centres, which keeps the glow symmetrical.
            for (int x = 0; x < GLOW_SIZE; x++)
                texture.SetPixel(x, y, Color.White.WithAlpha(1 - CMath.distXY(x + 0.5f, y + 0.5f, radius, radius) / radius));
        }
        return new SpriteAsset(texture);
    }
}

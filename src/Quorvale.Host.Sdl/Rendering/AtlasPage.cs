namespace Quorvale.Host.Sdl;

/// <summary>Deals out the room of one large texture, by cutting the tightest free rectangle in two.</summary>
internal sealed class AtlasPage(uint handle)
{
    public const int Side = 4096;

    private readonly List<(int X, int Y, int Width, int Height)> free = [(0, 0, Side, Side)];

    public uint Handle => handle;

    /// <summary>The share of the page that is taken.</summary>
    public float Load { get; private set; }

    public (int X, int Y)? Take(int width, int height)
    {
        int best = -1;
        for (int i = 0; i < free.Count; i++)
        {
            if (free[i].Width >= width && free[i].Height >= height && (best < 0 || AreaOf(i) < AreaOf(best))) best = i;
        }
        if (best < 0) return null;

        var (x, y, roomWidth, roomHeight) = free[best];
        bool wideRemainder = roomWidth - width > roomHeight - height;
        free[best] = (x + width, y, roomWidth - width, wideRemainder ? roomHeight : height);
        free.Add((x, y + height, wideRemainder ? width : roomWidth, roomHeight - height));
        Load += (float)width * height / (Side * Side);
        return (x, y);
    }

    private int AreaOf(int index) => free[index].Width * free[index].Height;
}

using System.Numerics;
using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>
/// Both grading tables at their amounts, worked into one cube that is fine enough to be read without filtering. That is one
/// fetch a pixel instead of sixteen, which matters where OpenGL runs in software.
/// </summary>
internal sealed class GradingCube(GL gl)
{
    private const int Side = 64;

    private (Table First, Table Second) baked;
    private uint handle;

    /// <summary>How many times the cube has been worked out, which tells one content of its texture from another.</summary>
    public int Bakes { get; private set; }

    /// <summary>The entry for black, as the shaders read it.</summary>
    public Vector3 Black { get; private set; }

    /// <summary>The cube's texture; 0 when the look has no table.</summary>
    public uint For(ColorGrading look)
    {
        bool usesSecond = (look.Features & GradingFeatures.SecondTable) != 0;
        var wanted = (First: Table.Of(look.TableA, look.AmountA), Second: usesSecond ? Table.Of(look.TableB, look.AmountB) : default);
        if (wanted == default) return 0;
        if (wanted != baked) Bake(wanted.First, wanted.Second);
        baked = wanted;
        return handle;
    }

    private void Bake(Table first, Table second)
    {
        Func<Vector3, Vector3> gradeFirst = first.Prepare(), gradeSecond = second.Prepare();
        var cube = new Pixel[Side * Side * Side];
        Parallel.For(0, Side, blue =>
        {
            for (int i = 0; i < Side * Side; i++)
            {
                var color = gradeSecond(gradeFirst(new Vector3(i % Side, i / Side, blue) / (Side - 1)));
                cube[blue * Side * Side + i] = (Pixel)new Color(color.X, color.Y, color.Z);
            }
        });
        Bakes++;
        Color black = cube[0];
        Black = new Vector3(black.R, black.G, black.B);
        gl.DeleteTexture(handle);
        handle = gl.Create(TextureTarget.Texture3D);
        gl.TexImage3D<Pixel>(TextureTarget.Texture3D, 0, InternalFormat.Rgba8, Side, Side, Side, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, cube);
    }

    private readonly record struct Table(Texture? Strip, float Amount)
    {
        /// <summary>A texture that is not a strip of square tiles is no table.</summary>
        public static Table Of(Texture? strip, float amount) =>
            strip is { Height: > 1 } && strip.Width == strip.Height * strip.Height && amount != 0 ? new Table(strip, amount) : default;

        public Func<Vector3, Vector3> Prepare()
        {
            if (Strip is null) return color => color;
            var (texels, side, amount) = (Array.ConvertAll(Strip.GetPixels(), c => new Vector3(c.R, c.G, c.B)), Strip.Height, Amount);
            return color => Vector3.Lerp(color, Sample(texels, side, color), amount);
        }

        private static Vector3 Sample(Vector3[] texels, int side, Vector3 color)
        {
            var at = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * (side - 1);
            var cell = Vector3.Min(Vector3.Truncate(at), new Vector3(side - 2));
            var within = at - cell;
            int corner = ((int)cell.Y * side + (int)cell.Z) * side + (int)cell.X;
            return Vector3.Lerp(AlongBlue(corner), AlongBlue(corner + side * side), within.Y);

            Vector3 AlongBlue(int index) => Vector3.Lerp(AlongRed(index), AlongRed(index + side), within.Z);
            Vector3 AlongRed(int index) => Vector3.Lerp(texels[index], texels[index + 1], within.X);
        }
    }
}

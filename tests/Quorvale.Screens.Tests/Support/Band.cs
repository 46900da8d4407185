namespace Quorvale.Screens.Tests;

/// <summary>The band of the generic panel as a picture of the screen shows it.</summary>
internal static class Band
{
    // The band starts at this share of the height, under its white line.
    private const float TopLine = 0.135f;

    /// <summary>The band's upper line shows across the 160 columns about a share of the width: nothing there runs over it.</summary>
    public static void AssertTopLineShows(Texture aPicture, float aX)
    {
        // Rows of the picture count down from the top.
        int line = (int)MathF.Round(TopLine * aPicture.Height);
        int middle = (int)(aX * aPicture.Width);
        foreach (int x in Enumerable.Range(middle - 80, 160))
        {
            bool isLineShown = Enumerable.Range(line - 4, 9).Select(y => aPicture.GetPixel(x, y))
                .Any(color => color.R > 0.7f && color.G > 0.7f && color.B > 0.7f);
            Assert.True(isLineShown, $"column {x}");
        }
    }
}

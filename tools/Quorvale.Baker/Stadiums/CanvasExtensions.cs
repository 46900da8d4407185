namespace Quorvale.Baker.Stadiums;

internal static class CanvasExtensions
{
    /// <summary>Draws a picture with the middle of its bottom edge at the given place.</summary>
    public static Canvas Stand(this Canvas canvas, Canvas picture, int x, int y) =>
        canvas.Draw(picture, x - picture.Width / 2, y - picture.Height);

    /// <summary>Fades a distant thing into the air; its lights stay lights.</summary>
    public static Canvas Hazed(this Canvas picture, Rgba air, float share) =>
        picture.Map(colour => Lights.IsLight(colour) ? colour : colour.Mix(air, share));
}

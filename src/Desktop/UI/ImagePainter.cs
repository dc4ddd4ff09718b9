using System.Numerics;
using Desktop.Rendering;
using Platform.UI;
using Raylib_cs;
using Color = Platform.Rendering.Color;
using Image = Platform.UI.Image;

namespace Desktop.UI;

/// <summary>Draws an image: its sprite tinted by its colour, whole, cut by a bar fill, or swept by a radial one.</summary>
internal sealed class ImagePainter(SpritePainter sprites, ClipStack clips)
{
    /// <param name="r">the image's rectangle in the current local frame</param>
    public void Draw(Image image, Rectangle r, in Matrix3x2 toWindow)
    {
        var sprite = image.sprite;
        var shape = sprite?.shape ?? SpriteShape.Rectangle;
        var color = Multiply(image.drawColor, sprite?.color ?? Color.white).ToRaylib();
        // A clear image still takes the pointer (a play area) but has nothing to draw.
        if (color.A == 0 || (image.type == ImageType.Filled && image.fillAmount <= 0f))
            return;
        if (image.preserveAspect)
            r = CentredSquare(r);
        if (image.type == ImageType.Simple || image.fillAmount >= 1f)
        {
            sprites.Draw(sprite, r, color);
            return;
        }
        if (image.fillMethod == FillMethod.Radial360)
        {
            float sweep = MathF.Tau * image.fillAmount * (image.fillClockwise ? 1f : -1f);
            sprites.Pie(r, shape is SpriteShape.Circle or SpriteShape.Ring, StartAngle(image.fillOrigin), sweep, color);
            return;
        }
        clips.Push(LocalFrame.WindowBounds(FilledPart(image, r), toWindow));
        sprites.Draw(sprite, r, color);
        clips.Pop();
    }

    // Local frames run y down, so angles grow clockwise on screen.
    private static float StartAngle(FillOrigin origin) => origin switch
    {
        FillOrigin.Bottom => MathF.PI / 2f,
        FillOrigin.Top => -MathF.PI / 2f,
        FillOrigin.Left => MathF.PI,
        _ => 0f,
    };

    private static Rectangle FilledPart(Image image, Rectangle r)
    {
        float f = image.fillAmount;
        if (image.fillMethod == FillMethod.Vertical)
        {
            return image.fillOrigin == FillOrigin.Top
                ? new Rectangle(r.X, r.Y, r.Width, r.Height * f)
                : new Rectangle(r.X, r.Y + r.Height * (1f - f), r.Width, r.Height * f);
        }
        return image.fillOrigin == FillOrigin.Right
            ? new Rectangle(r.X + r.Width * (1f - f), r.Y, r.Width * f, r.Height)
            : new Rectangle(r.X, r.Y, r.Width * f, r.Height);
    }

    private static Rectangle CentredSquare(Rectangle r)
    {
        float side = MathF.Min(r.Width, r.Height);
        return new Rectangle(r.X + (r.Width - side) * 0.5f, r.Y + (r.Height - side) * 0.5f, side, side);
    }

    private static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
}

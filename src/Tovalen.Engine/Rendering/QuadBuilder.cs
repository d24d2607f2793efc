using System.Numerics;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// Turns placed quads into draw commands. A command's origin is measured in the quad as drawn, after any
/// flip, as a sprite batch does; so a mirrored quad mirrors its origin too and turns about the same pivot.
/// </summary>
internal static class QuadBuilder
{
    /// <summary>The whole source stretched over the quad.</summary>
    public static void AddSimple(List<DrawCommand> commands, ITexture texture, PixelRect source, in QuadPlacement quad, Color color)
    {
        // A fully transparent quad changes no pixel.
        if (source.Width <= 0 || source.Height <= 0 || !(quad.Size.X > 0f) || !(quad.Size.Y > 0f) || color.A == 0)
        {
            return;
        }

        var originX = quad.PivotFraction.X * source.Width;
        var originY = (1f - quad.PivotFraction.Y) * source.Height;
        if (quad.FlipX)
        {
            originX = source.Width - originX;
        }

        if (quad.FlipY)
        {
            originY = source.Height - originY;
        }

        var scale = new Vector2(quad.Size.X / source.Width, quad.Size.Y / source.Height);
        commands.Add(new DrawCommand(texture, source, quad.Pivot, new Vector2(originX, originY), scale, quad.Rotation, color, quad.FlipX, quad.FlipY));
    }

    /// <summary>
    /// Nine slices: corners keep their border size (texture pixels times <paramref name="borderScale"/>),
    /// edges stretch along one axis and the centre along both. Borders shrink evenly when the quad is too small.
    /// </summary>
    public static void AddSliced(List<DrawCommand> commands, ITexture texture, PixelRect source, SpriteBorder border, Vector2 borderScale, in QuadPlacement quad, Color color)
    {
        var size = quad.Size;
        if (source.Width <= 0 || source.Height <= 0 || !(size.X > 0f) || !(size.Y > 0f) || color.A == 0)
        {
            return;
        }

        var left = Math.Clamp(border.Left, 0, source.Width);
        var right = Math.Clamp(border.Right, 0, source.Width - left);
        var top = Math.Clamp(border.Top, 0, source.Height);
        var bottom = Math.Clamp(border.Bottom, 0, source.Height - top);

        var destLeft = left * borderScale.X;
        var destRight = right * borderScale.X;
        var destTop = top * borderScale.Y;
        var destBottom = bottom * borderScale.Y;
        var across = destLeft + destRight;
        if (across > size.X)
        {
            var f = size.X / across;
            destLeft *= f;
            destRight *= f;
        }

        var down = destTop + destBottom;
        if (down > size.Y)
        {
            var f = size.Y / down;
            destTop *= f;
            destBottom *= f;
        }

        // The pivot inside the quad, top-left origin, after the flip.
        var pivotX = quad.PivotFraction.X * size.X;
        var pivotY = (1f - quad.PivotFraction.Y) * size.Y;
        if (quad.FlipX)
        {
            pivotX = size.X - pivotX;
        }

        if (quad.FlipY)
        {
            pivotY = size.Y - pivotY;
        }

        var cos = MathF.Cos(quad.Rotation);
        var sin = MathF.Sin(quad.Rotation);
        for (var row = 0; row < 3; row++)
        {
            var sourceY = row == 0 ? 0 : row == 1 ? top : source.Height - bottom;
            var sourceH = row == 0 ? top : row == 1 ? source.Height - top - bottom : bottom;
            var destY = row == 0 ? 0f : row == 1 ? destTop : size.Y - destBottom;
            var destH = row == 0 ? destTop : row == 1 ? size.Y - destTop - destBottom : destBottom;
            if (sourceH <= 0 || destH <= 0f)
            {
                continue;
            }

            if (quad.FlipY)
            {
                destY = size.Y - destY - destH;
            }

            for (var col = 0; col < 3; col++)
            {
                var sourceX = col == 0 ? 0 : col == 1 ? left : source.Width - right;
                var sourceW = col == 0 ? left : col == 1 ? source.Width - left - right : right;
                var destX = col == 0 ? 0f : col == 1 ? destLeft : size.X - destRight;
                var destW = col == 0 ? destLeft : col == 1 ? size.X - destLeft - destRight : destRight;
                if (sourceW <= 0 || destW <= 0f)
                {
                    continue;
                }

                if (quad.FlipX)
                {
                    destX = size.X - destX - destW;
                }

                var dx = destX - pivotX;
                var dy = destY - pivotY;
                var position = quad.Pivot + new Vector2(dx * cos - dy * sin, dx * sin + dy * cos);
                var piece = new PixelRect(source.X + sourceX, source.Y + sourceY, sourceW, sourceH);
                var scale = new Vector2(destW / sourceW, destH / sourceH);
                commands.Add(new DrawCommand(texture, piece, position, Vector2.Zero, scale, quad.Rotation, color, quad.FlipX, quad.FlipY));
            }
        }
    }
}

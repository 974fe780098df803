/*
 * Draws one UI image per call, choosing between a picture and a plain panel and cutting either to
 * its fill amount. Draw converts colour and rectangle to window terms and drops what would be
 * invisible; DrawPicture or DrawPanel then does the work. Radial fills go to RadialFill, while
 * straight fills pass through Crop, which shrinks the destination and its source together. Rounded
 * or outlined panels end in PanelPainter.
 */
using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// UI images: a plain panel in the image's colour (rounded and outlined when asked) or its picture, kept in aspect when
/// asked, cut to the fill amount: from the left, from the bottom, or swept clockwise from the top.
/// </summary>
internal sealed class ImageDrawer
{
    private const float OutlineWidth = 3f; // reference pixels

    private readonly PictureTextures _textures;
    private readonly PanelPainter _panels;

    public ImageDrawer(PictureTextures textures, PanelPainter panels)
    {
        _textures = textures;
        _panels = panels;
    }

    public void Draw(UIImage image, in UiSpace space, long frame)
    {
        var color = RayConvert.ToRay(image.DrawColor);
        if (color.A == 0) return;
        var dest = space.ToWindow(image.Rect.CanvasRect);
        if (dest.Width <= 0 || dest.Height <= 0) return;
        // Without a fill method the image is drawn whole, whatever its FillAmount holds.
        float fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (image.Picture is { } picture) DrawPicture(image, picture, dest, fill, color, frame);
        else DrawPanel(image, dest, fill, color, space.Scale);
    }

    private void DrawPanel(UIImage image, Rectangle dest, float fill, Raylib_cs.Color color, float scale)
    {
        // A radial panel is a plain sweep: roundness and outline are not applied to it.
        if (image.FillMethod == FillMethod.Radial)
        {
            RadialFill.Draw(Rlgl.GetTextureIdDefault(), dest, new Rectangle(0, 0, 1, 1), fill, color);
            return;
        }
        // A plain panel has no source picture, so this rectangle only satisfies Crop and is then
        // ignored.
        var unit = new Rectangle(0, 0, 1, 1);
        Crop(image.FillMethod, fill, ref dest, ref unit);
        if (image.Roundness <= 0f && image.Outline is null)
        {
            Raylib.DrawRectangleRec(dest, color);
            return;
        }
        // The outline's alpha is multiplied by the image's, so both fade together: 0.8 on an image
        // at 0.5 gives 0.4.
        var outline = image.Outline is { } o ? RayConvert.Rgba(o * new Engine.Color(1, 1, 1, image.DrawColor.A)) : Vector4.Zero;
        // The rectangle is already cropped, so corners are rounded on the part that remains, and
        // the painter skips it when nothing remains.
        _panels.Draw(dest, image.Roundness, color, image.Outline is null ? 0f : OutlineWidth * scale, outline);
    }

    private void DrawPicture(UIImage image, Picture picture, Rectangle dest, float fill, Raylib_cs.Color color, long frame)
    {
        var texture = _textures.Get(picture, frame);
        // Fitted before the crop, so the fill amount measures the visible picture and not the
        // empty bands beside it. The cast avoids integer division.
        if (image.PreserveAspect) dest = FitAspect(dest, picture.Width / (float)picture.Height);
        if (image.FillMethod == FillMethod.Radial)
        {
            RadialFill.Draw(texture.Id, dest, new Rectangle(0, 0, 1, 1), fill, color);
            return;
        }
        var source = new Rectangle(0, 0, picture.Width, picture.Height);
        Crop(image.FillMethod, fill, ref dest, ref source);
        if (dest.Width > 0 && dest.Height > 0) Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, color);
    }

    /// <summary>Cuts a destination and its source alike: horizontal fills grow from the left, vertical from the bottom.</summary>
    private static void Crop(FillMethod method, float fill, ref Rectangle dest, ref Rectangle source)
    {
        if (method == FillMethod.Horizontal)
        {
            dest.Width *= fill;
            source.Width *= fill;
        }
        else if (method == FillMethod.Vertical)
        {
            // The top edge moves before the height shrinks, because the shift needs the full
            // height. Y 100, height 40 and fill 0.25 give Y 130 and height 10, so the bottom stays
            // at 140.
            dest.Y += dest.Height * (1 - fill);
            dest.Height *= fill;
            source.Y += source.Height * (1 - fill);
            source.Height *= fill;
        }
    }

    private static Rectangle FitAspect(Rectangle r, float aspect)
    {
        // A box wider than the picture is narrowed and centred across, otherwise it is shortened
        // and centred down. A 200×100 box with aspect 1 becomes 100×100, moved right by 50.
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new Rectangle(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new Rectangle(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }
}

using System.IO;
using Engine.Rendering;
using SkiaSharp;

namespace Content.Interface.Kit;

/// <summary>Paints SVG path data. The origin is top left.</summary>
public sealed class Brush
{
    readonly SKCanvas canvas;

    Brush(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>Paints a picture of that many units, with <paramref name="scale"/> pixels to each.</summary>
    public static Texture Paint(float width, float height, float scale, Action<Brush> paint)
    {
        var texture = new Texture((int)(width * scale), (int)(height * scale)) { Wrap = TextureWrap.Clamp };
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        // A texture is stored bottom row first.
        surface.Canvas.Translate(0, texture.Height);
        surface.Canvas.Scale(scale, -scale);
        paint(new Brush(surface.Canvas));

        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        straight.GetPixelSpan().CopyTo(System.Runtime.InteropServices.MemoryMarshal.AsBytes(texture.Pixels));
        return texture;
    }

    public Brush Fill(string path, Ink ink, float blur = 0) => Draw(path, ink, width: 0, blur, SKBlendMode.SrcOver);

    public Brush Stroke(string path, Ink ink, float width = 1, float blur = 0) =>
        Draw(path, ink, width, blur, SKBlendMode.SrcOver);

    /// <summary>Fills a shape over a line drawn round it.</summary>
    public Brush Edged(string path, Ink ink, Ink edge, float width = 1) =>
        Stroke(path, edge, 2 * width).Fill(path, ink);

    /// <summary>Clears a shape, or with a width, a line.</summary>
    public Brush Erase(string path, float width = 0) => Draw(path, Color.White, width, blur: 0, SKBlendMode.DstOut);

    /// <summary>A disc that blends from its centre to its rim.</summary>
    public Brush Glow(float x, float y, float radius, Color centre, Color rim)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y),
            radius,
            [Skia(centre), Skia(rim)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        return this;
    }

    /// <summary>Paints only inside a shape.</summary>
    public Brush Within(string path, Action<Brush> paint)
    {
        using var shape = Parse(path);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Paints with the origin moved, on a layer of its own so that erasing spares what lies below.</summary>
    public Brush Placed(float x, float y, float scale, Action<Brush> paint, float degrees = 0)
    {
        canvas.SaveLayer();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Paints, then paints again mirrored about an upright line.</summary>
    public Brush Mirrored(float x, Action<Brush> paint)
    {
        paint(this);
        canvas.Save();
        canvas.Scale(-1, 1, x, 0);
        paint(this);
        canvas.Restore();
        return this;
    }

    Brush Draw(string path, Ink ink, float width, float blur, SKBlendMode blend)
    {
        if (path.Length == 0)
            return this;
        using var shape = Parse(path);
        using var shader = ink.Top == ink.Bottom ? null : Blend(ink, shape.TightBounds);
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? Skia(ink.Top) : SKColors.White,
            Shader = shader,
            MaskFilter = softening,
            BlendMode = blend,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
        return this;
    }

    static SKShader Blend(Ink ink, SKRect box) =>
        SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top),
            new SKPoint(0, box.Bottom),
            [Skia(ink.Top), Skia(ink.Bottom)],
            SKShaderTileMode.Clamp
        );

    static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new InvalidDataException($"Not a path: {path}");

    static SKColor Skia(Color32 color) => new(color.R, color.G, color.B, color.A);
}

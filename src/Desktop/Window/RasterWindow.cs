/*
 * Skia paints into a picture in ordinary memory, which Present copies to the window. BeginFrame
 * makes that picture anew when the window's size in pixels changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TubbetShop.Desktop;

/// <summary>A window drawn by the processor, for computers without OpenGL.</summary>
internal sealed unsafe class RasterWindow : NativeWindow
{
    private SKSurface? surface;
    private SDL_Surface* picture;

    private RasterWindow(SDL_Window* window)
        : base(window) { }

    public static RasterWindow? TryOpen(SKSizeI size)
    {
        var window = CreateWindow(size);
        return window is null ? null : new RasterWindow(window);
    }

    public override SKCanvas? BeginFrame()
    {
        var size = PixelSize;
        if (picture is null || size != new SKSizeI(picture->w, picture->h))
        {
            ReleasePicture();
            // A picture of our own has a known pixel format; the window's is whatever the display uses.
            picture = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // ReleasePicture has already cleared the surface, so this frame is skipped and the
            // next one tries again.
            if (picture is null)
                return null;
            // XRGB8888 names a 32-bit value, which a little-endian processor stores as blue,
            // green, red, unused: Skia's Bgra8888.
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(info, picture->pixels, picture->pitch);
        }
        return surface?.Canvas;
    }

    public override void Present()
    {
        // The window's surface is fetched each time because a resize makes the old one invalid.
        // The blit converts to its pixel format.
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(Handle), null);
        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        ReleasePicture();
        base.Dispose();
    }

    /// <summary>
    /// The surface draws in the picture's own memory, so it must go first. Both may still be null
    /// on the first frame.
    /// </summary>
    private void ReleasePicture()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(picture);
    }
}

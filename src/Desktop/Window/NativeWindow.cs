using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TubbetShop.Desktop;

/// <summary>A native window with a surface that Skia draws on.</summary>
internal abstract unsafe class NativeWindow : IDisposable
{
    protected NativeWindow(SDL_Window* window) => Handle = window;

    public SDL_Window* Handle { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Opens a window, still hidden, with OpenGL where there is any.</summary>
    public static NativeWindow Open(SKSizeI size) =>
        GlWindow.TryOpen(size)
        ?? (NativeWindow?)RasterWindow.TryOpen(size)
        ?? throw new StartupException($"The window could not be opened ({SDL_GetError()}); check your display.");

    /// <summary>Gives the canvas of the whole window, or null when there is nothing to draw on just now.</summary>
    public abstract SKCanvas? BeginFrame();

    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    protected static SDL_Window* CreateWindow(SKSizeI size, SDL_WindowFlags flags = 0) =>
        SDL_CreateWindow(
            "Tubbet Shop",
            size.Width,
            size.Height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
}

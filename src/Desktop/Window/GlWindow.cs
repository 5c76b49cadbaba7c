/*
 * Lets Skia draw straight into the window's own framebuffer. TryOpen builds window, GL context and
 * Skia context in that order and undoes them if a later one fails; its null makes
 * NativeWindow.Open fall back to RasterWindow. After that, each picture is a BeginFrame, drawing
 * on the canvas it gives, and a Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TubbetShop.Desktop;

/// <summary>A window drawn through OpenGL.</summary>
internal sealed unsafe class GlWindow : NativeWindow
{
    private const int StencilBits = 8;
    private const long ScratchBytes = 8 << 20;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    private GlWindow(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
        : base(window)
    {
        this.context = context;
        this.skia = skia;
    }

    public static GlWindow? TryOpen(SKSizeI size)
    {
        // Attributes count only for windows created after them. The stencil size must match the
        // one BeginFrame tells Skia.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context is not null)
        {
            using var functions = GRGlInterface.Create(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            {
                // The loop keeps its own time; waiting for the display as well would make it miss frames.
                SDL_GL_SetSwapInterval(0);
                skia.SetResourceCacheLimit(ScratchBytes);
                return new GlWindow(window, context, skia);
            }
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    public override SKCanvas? BeginFrame()
    {
        var size = PixelSize;
        // The surface wraps framebuffer 0 at a fixed size, so a resize needs a new one. If
        // creation fails, the canvas is null and the next frame tries again.
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                sampleCount: 0,
                StencilBits,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            // OpenGL counts rows from the bottom; another origin would turn the picture upside
            // down. The colour type must agree with Rgba8 above.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }
        return surface?.Canvas;
    }

    public override void Present()
    {
        // Skia holds back drawing commands, so they must reach OpenGL before the buffers are
        // swapped.
        skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        // Goes from the inside out: Skia frees its resources through the GL context, which must
        // therefore outlive it, and the window goes last.
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    // GLX answers any name with an address, and Skia would crash calling the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}

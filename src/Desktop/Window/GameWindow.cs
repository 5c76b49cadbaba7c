using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TubbetShop.Desktop;

/// <summary>The game's window: it opens at a size that suits the display and shows a world, letterboxed.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the desktop's height that the window takes at most, leaving room for its frame.</summary>
    private const float DesktopShare = 0.92f;
    private const int IconPixels = 128;

    /// <summary>SDL's switch for the X input extension, which its bindings do not name.</summary>
    private static ReadOnlySpan<byte> XInput2Hint => "SDL_VIDEO_X11_XINPUT2"u8;

    private static readonly SKColor Bars = Palette.Ink.ToSkia();

    private readonly NativeWindow window;
    private readonly Renderer renderer = new();
    private Script? titledIn;
    private SKRect firstViewport;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata("Tubbet Shop", AppHelper.AppVersion, AppIdentity.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Under a window manager that takes clicks for focusing, X's input extension reports a click quicker than a
        // millisecond twice, and the game would see two taps. The core pointer events report each click once, and
        // carry all that a finger does: one button, motion and the wheel.
        SDL_SetHint(XInput2Hint, "0");
        // Wayland's library prints an error of its own when it is tried where there is no Wayland.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on; start the game from a desktop.");

        window = NativeWindow.Open(FirstSize());
        SDL_SetWindowMinimumSize(window.Handle, Screen.Width / 4, Screen.Height / 4);
        SetIcon();
    }

    public bool UsesOpenGl => window is GlWindow;

    internal static Sprite Icon => Assets.Sheet("art/services/icon.svg")["icon"];

    internal SDL_Window* Handle => window.Handle;

    /// <summary>SDL's opener, which only Windows and macOS answer truly (see <see cref="Browser"/>).</summary>
    public static Task OpenBrowser(Uri address) =>
        SDL_OpenURL(address.AbsoluteUri) ? Task.CompletedTask : Task.FromException(new IOException(SDL_GetError()));

    public void Draw(World world)
    {
        if (titledIn != world.TextScript())
            SDL_SetWindowTitle(Handle, TitleIn(world.TextScript()));
        if (titledIn is null)
            SDL_ShowWindow(Handle);
        titledIn = world.TextScript();
        Paint(world);
    }

    /// <summary>Draws a sample while the window is still hidden, since the first use of each shader is slow.</summary>
    public void WarmUp()
    {
        var sample = new World();
        sample.Root.Add(new Picture(Icon));
        sample.Root.Add(new Picture(Icon) { Rotation = 10, Alpha = 0.5f });
        sample.Root.Add(new Dimmer(Palette.Night) { Alpha = 0.5f });
        Paint(sample);
        firstViewport = new Letterbox(window.PixelSize).Viewport;
    }

    /// <summary>
    /// Paints the pictures of a world's next frame ahead, several at a time, so that the frame is quick to show. Any
    /// thread may do this after <see cref="WarmUp"/>, while nothing else draws in the window.
    /// </summary>
    public void Prepare(World world) => renderer.Prepare(world, firstViewport);

    /// <summary>Converts a pointer position, which SDL gives in points rather than pixels.</summary>
    public Vector2 ToWorld(float x, float y) =>
        new Letterbox(window.PixelSize).ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    private static string TitleIn(Script script) =>
        Texts.Get(
            Enum.GetValues<UserData.LocalizeId>().First(id => Texts.ScriptOf(id) == script),
            "services.banner.shop"
        );

    private static SKSizeI FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(
                scale,
                Math.Min(desktop.h * DesktopShare / Screen.Height, desktop.w / (float)Screen.Width)
            );
        return new SKSizeI((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
    }

    private void Paint(World world)
    {
        if (window.BeginFrame() is not { } canvas)
            return;
        canvas.Clear(Bars);
        renderer.Draw(world, canvas, new Letterbox(window.PixelSize).Viewport);
        window.Present();
    }

    private void SetIcon()
    {
        using var pixels = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(IconPixels / 2f, IconPixels / 2f);
        canvas.Scale(IconPixels / Icon.Size.X);
        Icon.Paint(canvas);

        const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var surface = SDL_CreateSurfaceFrom(IconPixels, IconPixels, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}

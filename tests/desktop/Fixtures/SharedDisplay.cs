using SDL;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Desktop.Tests.Fixtures;

/// <summary>The display for windows of the test process itself.</summary>
/// <remarks>The window system serves one thread at a time, so the tests that open such a window form one collection.</remarks>
public sealed class SharedDisplay : IDisposable
{
    private VirtualDisplay? server;

    public VirtualDisplay Server => server ??= new VirtualDisplay();

    public GameWindow Open(WindowOptions options)
    {
        _ = SDL3.SDL_setenv_unsafe("DISPLAY", Server.Name, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11"u8);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        return new GameWindow(options);
    }

    public void Dispose() => server?.Dispose();
}

[CollectionDefinition(nameof(SharedDisplay))]
public sealed class SharedDisplayCollection : ICollectionFixture<SharedDisplay>;

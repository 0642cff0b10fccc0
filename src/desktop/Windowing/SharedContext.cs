using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>A second OpenGL context on the window, which shares the first one's buffers, textures and programs.</summary>
internal sealed unsafe class SharedContext(SDL_Window* window, SDL_GLContextState* context) : IDisposable
{
    /// <summary>On the thread that is to draw with it.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(window, context))
            throw new InvalidOperationException($"The second OpenGL context cannot be used: {SDL_GetError()}");
    }

    /// <summary>On the thread that drew with it, before it is disposed.</summary>
    public void Release() => SDL_GL_MakeCurrent(window, null);

    public void Dispose() => SDL_GL_DestroyContext(context);
}

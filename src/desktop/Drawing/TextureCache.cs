/*
 * Supplies GpuCache with the steps particular to textures: naming, uploading and deleting a copy,
 * and how long one may stay unused. Bind asks for the copy that matches the texture's current
 * Version and leaves it bound for the next draw. The flag given at construction settles mipmaps,
 * wrapping and filtering for the whole cache.
 */
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <param name="isForWorld">World textures repeat and are seen from afar; the interface's are shown once, near their own size.</param>
internal sealed class TextureCache(GL gl, double idleLimit, bool isForWorld) : GpuCache<Texture, uint>(idleLimit)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Seconds that a large interface picture is kept unused, so that it is not held through the race that follows.</summary>
    private const double LargePictureIdleLimit = 1;

    private readonly GL _gl = gl;
    private readonly bool _isForWorld = isForWorld;

    public void Bind(Texture texture) => _gl.BindTexture(Target, CopyOf(texture, texture.Version));

    protected override uint Create() => _gl.GenTexture();

    protected override void Upload(Texture source, uint copy, bool isRenewal)
    {
        // The calls below, UploadLevel's among them, act on whichever texture is bound, so this
        // comes first.
        _gl.BindTexture(Target, copy);
        var (width, height) = ((uint)source.Width, (uint)source.Height);
        // Rows are width * 4 bytes, which suits OpenGL's default row alignment of 4 at every
        // width.
        _gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        if (_isForWorld)
            Mipmaps.ForEachLevel(source, UploadLevel);

        var filter = source.IsPointFiltered ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = _isForWorld ? GLEnum.Repeat : GLEnum.ClampToEdge;
        _gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)filter);
        // Point filtering in the world affects only magnification; smaller than its own size, a
        // texture is blended within the nearest mipmap level.
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)(_isForWorld ? GLEnum.LinearMipmapNearest : filter));
        _gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    protected override void Delete(uint copy) => _gl.DeleteTexture(copy);

    /// <summary>
    /// The smaller limit wins: where the base gives 300 a large interface picture gets 1, and where
    /// it gives 0.5 it keeps 0.5.
    /// </summary>
    protected override double IdleLimitOf(Texture source) => !_isForWorld && source.IsLarge
        ? Math.Min(LargePictureIdleLimit, base.IdleLimitOf(source))
        : base.IdleLimitOf(source);

    private void UploadLevel(int level, int width, int height, ReadOnlySpan<byte> pixels) => _gl.TexImage2D(
        Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
}

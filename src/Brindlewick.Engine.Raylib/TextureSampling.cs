using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>How the backend's textures are sampled.</summary>
internal static class TextureSampling
{
    private const int MinFilter = 0x2801, MagFilter = 0x2800;
    private const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701;

    /// <summary>
    /// Bilinear sampling from the one mipmap level nearest the drawn size: a picture drawn smaller
    /// than it was baked stays smooth, at half the lookups of blending two levels.
    /// </summary>
    public static void NearestMipmapBilinear(Texture2D tex)
    {
        Rlgl.TextureParameters(tex.Id, MagFilter, Linear);
        Rlgl.TextureParameters(tex.Id, MinFilter, tex.Mipmaps > 1 ? LinearMipmapNearest : Linear);
    }

    /// <summary>
    /// A texture drawn this frame no smaller than this part of its size only ever samples its full-size
    /// level: nearest-mipmap sampling moves to the next level at about 0.71.
    /// </summary>
    public const float FullSizeOnly = 0.75f;

    /// <summary>
    /// Bilinear sampling of the full-size picture alone, for a texture drawn this frame at no less than
    /// <see cref="FullSizeOnly"/> of its size: it shows exactly what <see cref="NearestMipmapBilinear"/>
    /// shows there, and spares working out the mipmap level of every pixel. Given false, back to that.
    /// </summary>
    public static void FullSizeBilinear(Texture2D tex, bool fullSize) =>
        Rlgl.TextureParameters(tex.Id, MinFilter, fullSize || tex.Mipmaps <= 1 ? Linear : LinearMipmapNearest);

    /// <summary>
    /// The nearest texel of the full-size picture, for a texture drawn this frame only one texel to one
    /// pixel (see <see cref="TexelForPixel"/>): it shows what bilinear sampling shows there, for less.
    /// </summary>
    public static void NearestTexel(Texture2D tex)
    {
        Rlgl.TextureParameters(tex.Id, MagFilter, Nearest);
        Rlgl.TextureParameters(tex.Id, MinFilter, Nearest);
    }
}

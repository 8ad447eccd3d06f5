using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>How the backend's textures are sampled.</summary>
internal static class TextureSampling
{
    private const int MinFilter = 0x2801, MagFilter = 0x2800;
    private const int Linear = 0x2601, LinearMipmapNearest = 0x2701;

    /// <summary>
    /// Bilinear sampling from the one mipmap level nearest the drawn size: a picture drawn smaller
    /// than it was baked stays smooth, at half the lookups of blending two levels.
    /// </summary>
    public static void NearestMipmapBilinear(Texture2D tex)
    {
        Rlgl.TextureParameters(tex.Id, MagFilter, Linear);
        Rlgl.TextureParameters(tex.Id, MinFilter, tex.Mipmaps > 1 ? LinearMipmapNearest : Linear);
    }
}

using Raylib_cs;

namespace Brindlewick.Engine;

/// <summary>
/// The shader every picture is drawn with: its texel times the colour of its corners. The library's own
/// shader multiplies by a second colour as well, which we always leave white; a software renderer pays
/// for that multiply on every pixel it fills, about a tenth of the cost of filling it. Loaded once the
/// window is open; where it cannot be compiled the library's own shader is used, which draws the same.
/// </summary>
internal static class TintShader
{
    private static Shader? _shader;
    private static bool _tried;

    /// <summary>Draws with the shader from here on (ending the batch drawn so far); false where it could not be made.</summary>
    public static bool Begin()
    {
        if (Load() is not { } shader) return false;
        Raylib.BeginShaderMode(shader);
        return true;
    }

    /// <summary>Back to the library's own shader.</summary>
    public static void End() => Raylib.EndShaderMode();

    /// <summary>Lets the shader go with the window it was made in; a window opened after makes its own.</summary>
    public static void Unload()
    {
        if (_shader is { } shader) Raylib.UnloadShader(shader);
        (_shader, _tried) = (null, false);
    }

    private static Shader? Load()
    {
        if (_tried) return _shader;
        _tried = true;
        var source = FragmentSource(Rlgl.GetVersion());
        var shader = Raylib.LoadShaderFromMemory(null, source);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Console.Error.WriteLine("warning: the tint shader could not be made; pictures are drawn with the library's own");
            return null;
        }
        _shader = shader;
        return shader;
    }

    /// <summary>The fragment shader in the dialect of the OpenGL version the window runs on; the vertex shader is the library's own.</summary>
    public static string FragmentSource(GlVersion version) => version switch
    {
        GlVersion.OpenGl21 =>
            "#version 120\nvarying vec2 fragTexCoord;\nvarying vec4 fragColor;\nuniform sampler2D texture0;\n" +
            "void main() { gl_FragColor = texture2D(texture0, fragTexCoord) * fragColor; }\n",
        GlVersion.OpenGlEs20 =>
            "#version 100\nprecision mediump float;\nvarying vec2 fragTexCoord;\nvarying vec4 fragColor;\nuniform sampler2D texture0;\n" +
            "void main() { gl_FragColor = texture2D(texture0, fragTexCoord) * fragColor; }\n",
        _ =>
            "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nout vec4 finalColor;\nuniform sampler2D texture0;\n" +
            "void main() { finalColor = texture(texture0, fragTexCoord) * fragColor; }\n",
    };
}
